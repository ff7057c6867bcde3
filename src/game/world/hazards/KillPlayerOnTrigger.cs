namespace Vembleton.Game.World.Hazards;

/// <summary>An area that kills any player who enters it.</summary>
public sealed class KillPlayerOnTrigger : PlayerTriggerable
{
    public string deathType = "blorvrush";

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        if (player.IsAlive)
        {
            player.Kill(deathType);
        }
    }
}
