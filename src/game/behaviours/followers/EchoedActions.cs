namespace Vembleton.Game.Behaviours.Followers;

/// <summary>
/// The changes of the avatar's pending action, each held for a number of frame ends before it is passed on. A fixed ring, so
/// that echoing allocates nothing; a driver ticks it once at the end of each frame.
/// </summary>
public sealed class EchoedActions(int frameEnds)
{
    private const int Capacity = 32;

    private readonly int[] values = new int[Capacity];
    private readonly int[] frameEndsLeft = new int[Capacity];
    private int first;
    private int count;
    private int lastSeen = PlayerController.NoAction;

    /// <summary>Remembers the pending action when it differs from what was seen last; answers whether it did.</summary>
    public bool Watch(int pending)
    {
        if (pending == lastSeen)
        {
            return false;
        }
        lastSeen = pending;
        Add(pending);
        return true;
    }

    /// <summary>Holds one action to be passed on as a change would be.</summary>
    public void Add(int action)
    {
        if (count == Capacity)
        {
            // Far more changes than frame ends cannot happen in play; the oldest goes first.
            first = (first + 1) % Capacity;
            count--;
        }
        var slot = (first + count) % Capacity;
        (values[slot], frameEndsLeft[slot]) = (action, frameEnds);
        count++;
    }

    /// <summary>Counts a frame's end for every held action.</summary>
    public void EndFrame()
    {
        for (var i = 0; i < count; i++)
        {
            frameEndsLeft[(first + i) % Capacity]--;
        }
    }

    /// <summary>
    /// The oldest action whose frame ends are all counted, in the order the changes came. Nothing once the avatar being copied
    /// has died: the run ends with it, so a move not yet passed on is dropped.
    /// </summary>
    public bool TryTakeDue(PlayerController avatar, out int action)
    {
        if (avatar.isDead)
        {
            count = 0;
        }
        if (count == 0 || frameEndsLeft[first] > 0)
        {
            action = PlayerController.NoAction;
            return false;
        }
        action = values[first];
        first = (first + 1) % Capacity;
        count--;
        return true;
    }
}
