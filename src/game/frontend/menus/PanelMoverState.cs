namespace Vembleton.Game;

public enum PanelMoverState
{
    offscreen,
    onscreen,
    movingOffscreen,
    movingOnscreen,
    unknown,
}
