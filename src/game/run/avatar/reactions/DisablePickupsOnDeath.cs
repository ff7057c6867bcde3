/*
 * Checks each frame until some player is no longer alive, then once stops the spawner and gives
 * the vehicles in the scene back to the pool; a later revival doesn't start the spawning again.
 */
namespace Vembleton.Game.Run.Avatar.Reactions;

/// <summary>Takes the rideable vehicles away once a player is down.</summary>
public sealed class DisablePickupsOnDeath : Component
{
    [Required] public MiscObjectSpawner spawner = null!;

    private bool stopped;

    protected override void OnFrame()
    {
        if (stopped || GameController.instance.playersManager.AreAllCharactersAlive())
        {
            return;
        }
        stopped = true;
        spawner.isSpawningEnabled = false;
        foreach (var vehicle in Scenes.FindAll<CharacterVehicle>())
        {
            ObjectPooler.instance.DestroyGameObject(vehicle.poolableObject);
        }
    }
}
