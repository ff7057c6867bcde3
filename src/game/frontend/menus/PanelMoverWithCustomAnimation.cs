namespace Vembleton.Game.Frontend.Menus;

/// <summary>A panel that moves along curves of its own.</summary>
public sealed class PanelMoverWithCustomAnimation : PanelMover
{
    [Required] public Curve moveIn = null!;
    [Required] public Curve moveOut = null!;

    public override Curve curveForMoveIn() => moveIn;

    public override Curve curveForMoveOut() => moveOut;
}
