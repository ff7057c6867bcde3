/*
 * Chooses how a panel travels; PanelMover reads fadeIn as a fade both ways.
 */
namespace Vembleton.Game.Frontend.Menus;

public enum PanelTransitionType
{
    none,
    fromTop,
    fromBottom,
    fromLeft,
    fromRight,
    fadeIn,
}
