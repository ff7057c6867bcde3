/*
 * Tells where a panel stands; PanelMover counts a moving state as its destination.
 */
namespace Vembleton.Game.Frontend.Menus;

public enum PanelMoverState
{
    offscreen,
    onscreen,
    movingOffscreen,
    movingOnscreen,
    unknown,
}
