namespace Vembleton.Platform.App;

/// <summary>The ways a handheld screen may turn by itself.</summary>
[Flags]
public enum AutoRotation
{
    None = 0,
    LandscapeLeft = 1,
    LandscapeRight = 2,
    Portrait = 4,
    PortraitUpsideDown = 8,
    Any = LandscapeLeft | LandscapeRight | Portrait | PortraitUpsideDown,
}
