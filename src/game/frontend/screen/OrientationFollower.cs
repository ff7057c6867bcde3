namespace Vembleton.Game.Frontend;

/// <summary>Applies itself when enabled, and again whenever the screen turns between portrait and landscape.</summary>
public abstract class OrientationFollower : Component
{
    private bool wasPortrait;

    private static bool IsPortrait => Screen.Width < Screen.Height;

    protected abstract void Apply(bool isPortrait);

    protected override void OnEnabled()
    {
        wasPortrait = IsPortrait;
        Apply(wasPortrait);
    }

    protected override void OnFrame()
    {
        if (wasPortrait != IsPortrait)
        {
            OnEnabled();
        }
    }
}
