namespace Vembleton.Game;

/// <summary>Counts the cheer towers that its avatar hops through, over all runs.</summary>
public sealed class Cheerleader : Component
{
    public void OnJumpedThroughCheerTower(CheerTower tower)
    {
        DataKeys.CheerTowerCount++;
        tower.Trigger();
    }
}
