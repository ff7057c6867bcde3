namespace Vembleton.Game.Run.Ground;

/// <summary>A rectangle on the ground that an avatar enters and leaves.</summary>
public interface IPlayerTriggerable
{
    Vector3 GetTriggerPosition();

    /// <summary>Width along x, depth along z.</summary>
    Vector2 GetTriggerSize();

    /// <summary>While true, no entry is reported.</summary>
    bool HasTriggered();

    /// <summary>Together with <see cref="HasTriggered"/>, the area is spent: no exit is reported either.</summary>
    bool HasExited();

    void OnPlayerEntered(PlayerController player);

    void OnPlayerExited(PlayerController player);
}
