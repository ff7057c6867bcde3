namespace Vembleton.Game.Behaviours.Setters;

/// <summary>Flattens the avatar's hop, so that it glides from cell to cell.</summary>
public sealed class DontHop : Component
{
    protected override void OnFirstFrame() => GameController.instance.playerController.SetHop(null, 0);
}
