namespace Vembleton.Game.Devtools.Soak;

/// <summary>
/// Finds what a character's power or a themed world put on the interface and that still shows: over the end screen, the title
/// or the carousel, where a run's panel has no place.
/// </summary>
public static class LeftoverInterface
{
    private static readonly string[] PowerFamilies = ["Vembleton.Game.Behaviours", "Vembleton.Game.Themes"];

    public static IEnumerable<Renderer> Find()
    {
        var play = GameController.instance.OrNull()?.cameraPlayer.Get<Camera>();
        var screens = new List<Camera>();
        foreach (var camera in Camera.All)
        {
            if (camera != play && camera.Target is null)
            {
                screens.Add(camera);
            }
        }
        return Scenes.FindAll<Renderer>().Where(renderer =>
            renderer.IsRunning && screens.Exists(camera => Shows(camera, renderer)) && IsAPowers(renderer.Owner)
            && renderer.Owner.GetInParents<ScoreCornerLine>() is null);
    }

    /// <summary>
    /// On a power's object, or within what a power hung from a camera: a panel that holds the power's parts holds its frame too.
    /// A line that a power adds under the score stays with the score, as it is meant to.
    /// </summary>
    private static bool IsAPowers(SceneObject shown)
    {
        for (var at = shown.Transform; at is not null; at = at.Parent)
        {
            if (at.Owner.Components.ToArray().Any(IsPower))
            {
                return true;
            }
            if (at.Parent?.Owner.Get<Camera>() is not null)
            {
                return at.Owner.GetAllInChildren<Component>(includeInactive: true).Any(IsPower);
            }
        }
        return false;
    }

    private static bool IsPower(Component part) =>
        Array.Exists(PowerFamilies, family => part.GetType().Namespace!.StartsWith(family, StringComparison.Ordinal));

    /// <summary>On the camera's layers and somewhere in its view: a ball parked above the picture shows nothing.</summary>
    private static bool Shows(Camera camera, Renderer renderer)
    {
        if (!camera.Layers.Has(renderer.Owner.Layer))
        {
            return false;
        }
        var (bounds, low, high) = (renderer.Bounds, new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var inView = camera.WorldToViewport(point);
            (low, high) = (Vector3.Min(low, inView), Vector3.Max(high, inView));
        }
        return low.X <= 1 && high.X >= 0 && low.Y <= 1 && high.Y >= 0 && high.Z >= camera.Near && low.Z <= camera.Far;
    }
}
