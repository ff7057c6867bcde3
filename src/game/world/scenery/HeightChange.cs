/*
 * While enabled, the cell is registered as a trigger, and its callbacks raise the player's height
 * offset on entry and lower it on exit. The two calls must come in pairs with extraHeight
 * unchanged between them, or the offset would not return to its old value.
 */
namespace Vembleton.Game.World.Scenery;

/// <summary>A raised cell, on which the avatar stands higher.</summary>
public sealed class HeightChange : Component, IPlayerTriggerable
{
    public float extraHeight = 0.125f;

    private bool triggered;
    private bool exited;

    public Vector3 GetTriggerPosition() => Transform.Position;

    public Vector2 GetTriggerSize() => Vector2.One;

    public bool HasTriggered() => triggered;

    public bool HasExited() => exited;

    public void OnPlayerEntered(PlayerController player)
    {
        (triggered, exited) = (true, false);
        player.extraHeightOffset += extraHeight;
    }

    public void OnPlayerExited(PlayerController player)
    {
        (triggered, exited) = (false, true);
        player.extraHeightOffset -= extraHeight;
    }

    protected override void OnEnabled()
    {
        // Both flags stay false until a player enters.
        triggered = exited = false;
        this.RegisterTrigger();
    }

    protected override void OnDisabled() => this.DeregisterTrigger();
}
