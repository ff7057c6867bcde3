/*
 * Samples the keyboard into twelve action slots, six for each of two players. Update asks the
 * static IsDown about each slot and compares the answer with the previous sample to set the press
 * and release flags. Those flags hold until the next Update, so call it once a frame, before they
 * are read.
 */
namespace BrasswickInput;

/// <summary>The keyboard as two players' sets of action slots.</summary>
public sealed class KeyboardInput
{
    public const int Up = 0;
    public const int Down = 1;
    public const int Left = 2;
    public const int Right = 3;
    public const int Back = 4;
    public const int Advance = 5;
    public const int P2Up = 6;
    public const int P2Down = 7;
    public const int P2Left = 8;
    public const int P2Right = 9;
    public const int P2Back = 10;
    public const int P2Advance = 11;
    public const int KeyCount = 12;

    public readonly bool[] wasPressed = new bool[KeyCount];
    public readonly bool[] wasReleased = new bool[KeyCount];

    /// <summary>
    /// Indexed by the slot constants, so both must keep the same order. The empty rows mean that
    /// P2Back and P2Advance are never down.
    /// </summary>
    private static readonly Key[][] KeysBySlot =
    [
        [Key.W, Key.Up], [Key.S, Key.Down], [Key.A, Key.Left], [Key.D, Key.Right], [Key.Escape], [Key.Space, Key.Return, Key.KeypadEnter],
        [Key.I], [Key.K], [Key.J], [Key.L], [], [],
    ];

    private readonly bool[] last = new bool[KeyCount];
    private readonly bool[] current = new bool[KeyCount];

    /// <summary>Whether any key of the slot is down right now.</summary>
    public static bool IsDown(int slot)
    {
        foreach (var key in KeysBySlot[slot])
        {
            if (Input.IsDown(key))
            {
                return true;
            }
        }
        return false;
    }

    public void Update()
    {
        for (var slot = 0; slot < KeyCount; slot++)
        {
            // Save the old sample before overwriting it. Pressing Up while W is held gives no
            // second press, because the slot was already down.
            last[slot] = current[slot];
            current[slot] = IsDown(slot);
            wasPressed[slot] = current[slot] && !last[slot];
            wasReleased[slot] = last[slot] && !current[slot];
        }
    }
}
