namespace Vembleton.Game.Behaviours.Setters;

/// <summary>Sets how often lanes get coins, each time it is enabled.</summary>
public sealed class SetSpawnCoinChance : Component
{
    public float spawnCoinChance = 0.09f;
    public float grassEmptySpawnCoinChance = 0.45f;

    protected override void OnEnabled()
    {
        var world = GameController.instance.worldManager;
        world.spawnCoinChance = spawnCoinChance;
        world.grassEmptySpawnCoinChance = grassEmptySpawnCoinChance;
    }
}
