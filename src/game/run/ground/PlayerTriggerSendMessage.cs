/*
 * Forwards entries and exits to a target object as messages that carry the avatar, after the base
 * class has updated its own flags.
 */
namespace Vembleton.Game.Run.Ground;

/// <summary>A trigger area that tells another object, by message, which avatar came and went.</summary>
public sealed class PlayerTriggerSendMessage : PlayerTriggerable
{
    public SceneObject? target;
    public string onEnter = "";
    public string onExit = "";

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        Tell(onEnter, player);
    }

    public override void OnPlayerExited(PlayerController player)
    {
        base.OnPlayerExited(player);
        Tell(onExit, player);
    }

    private void Tell(string message, PlayerController player)
    {
        // An empty message name, the default, mutes that direction; a missing target mutes both.
        if (target.Exists() && message.Length > 0)
        {
            target.Send(message, player);
        }
    }
}
