namespace Vembleton.Game.Core.Cameras;

/// <summary>Where a world's camera effects go.</summary>
internal static class PlayerView
{
    /// <summary>The run's player camera; outside a run, the one that draws the scene.</summary>
    public static Camera Camera => GameController.instance.OrNull()?.cameraPlayer.Require<Camera>() ?? Camera.Main!;

    public static bool IsSavingPower => GlobalController.instance.OrNull()?.LowPowerMode() ?? false;

    public static void AddEffect(Material material) => Camera.Owner.Add<CameraEffect>(effect => effect.material = material);
}
