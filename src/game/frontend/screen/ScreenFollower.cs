namespace Vembleton.Game.Frontend;

/// <summary>Applies itself when enabled, and again on every change of the screen.</summary>
public abstract class ScreenFollower : Component
{
    protected Canvas? Canvas => GetInParents<Canvas>();

    /// <summary>Screen pixels to a canvas unit.</summary>
    protected float CanvasScale => Canvas?.ScaleFactor ?? 1;

    protected abstract void Apply();

    protected override void OnEnabled()
    {
        Apply();
        ScreenEx.OnScreenChange += Apply;
    }

    protected override void OnDisabled() => ScreenEx.OnScreenChange -= Apply;
}
