namespace Vembleton.Game.Run;

/// <summary>
/// Who ticks before whom in a frame, where it matters; lower goes first, and the rest keep their authored order.
/// A behaviour that must see something between two of these takes a value between them.
/// </summary>
public static class RunOrders
{
    /// <summary>Turns keys, pads and touches into actions, so that all that follows sees this frame's input.</summary>
    public const int Input = -1000;

    public const int Pools = -200;

    public const int RunController = -100;

    public const int GlobalController = -50;

    /// <summary>Reads the avatar's pending action after input has queued it and before the avatar takes it.</summary>
    public const int FollowerDrivers = -10;

    public const int Avatar = 0;

    /// <summary>After the run controller, whose new game makes the avatar that the lanes are built around.</summary>
    public const int World = 10;

    /// <summary>After the world manager.</summary>
    public const int AfterWorld = 20;
}
