namespace Vembleton.Game.Devtools.Soak;

/// <summary>
/// Finds what is switched on to be seen but sits on a layer that no running camera draws: a power that works and that nobody
/// sees, as a flock of followers on a layer of their own once was. What the kill's snapshot alone films is left out: its
/// captions are drawn only at the moment of the picture.
/// </summary>
public static class UndrawnRenderers
{
    public static IEnumerable<Renderer> Find()
    {
        var drawn = 0;
        foreach (var camera in Camera.All)
        {
            drawn |= camera.Layers;
        }
        return Scenes.FindAll<Renderer>().Where(renderer =>
            renderer.IsRunning && !((LayerMask)drawn).Has(renderer.Owner.Layer) && renderer is not MeshRenderer { Mesh: null }
            && renderer.Owner.GetInParents<CaptureCam>() is null);
    }
}
