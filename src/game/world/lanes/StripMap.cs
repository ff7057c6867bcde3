/*
 * Keeps one slot for each column from min to max, both included, and logs an out-of-range column
 * instead of throwing.
 */
namespace Vembleton.Game.World.Lanes;

/// <summary>What stands in each column of one lane.</summary>
public sealed class StripMap(int min, int max)
{
    private readonly PoolableObject?[] slots = new PoolableObject?[max - min + 1];

    public int size => slots.Length;

    public void Set(int x, PoolableObject? occupant)
    {
        if (x < min || x > max)
        {
            Log.Error($"Invalid cell to set [{x}]");
            return;
        }

        // Shifts the column to a zero-based index: with min -4 and max 4, column -4 lands in slot
        // 0 and column 4 in slot 8.
        slots[x - min] = occupant;
    }

    public PoolableObject? Get(int x)
    {
        if (x < min || x > max)
        {
            Log.Error($"GEt {x} {size}");
            return null;
        }

        return slots[x - min];
    }

    public bool Contains(PoolableObject occupant) => Array.IndexOf(slots, occupant) >= 0;

    public void Clear() => Array.Clear(slots);
}
