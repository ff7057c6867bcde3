namespace Vembleton.Game.Behaviours.Worldanimals;

/// <summary>Keeps the whales out of a world's rivers: the log spawners read the switch as they start.</summary>
public sealed class DisableTandrelLogs : Component
{
    protected override void OnEnabled()
    {
        if (GameController.instance.Exists())
        {
            GameController.instance.canSpawnWhales = false;
        }
    }
}
