namespace Vembleton.Game;

public enum PanelTransitionType
{
    none,
    fromTop,
    fromBottom,
    fromLeft,
    fromRight,
    fadeIn,
}
