/*
 * Names the screen's two shapes; Screen reports a square as Landscape.
 */
namespace Vembleton.Platform.App;

public enum ScreenOrientation
{
    Portrait,
    Landscape,
}
