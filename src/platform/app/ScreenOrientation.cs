namespace Vembleton.Platform;

public enum ScreenOrientation
{
    Portrait,
    Landscape,
}
