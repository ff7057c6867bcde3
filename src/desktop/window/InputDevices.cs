/*
 * Poll, called once a frame, takes the window's waiting events and reports the resulting state of
 * keyboard, mouse and pads to Input. Presses that began and ended between two polls are reported
 * first, from queues, and the current state follows, so that a quick tap is not missed. Typed
 * characters and Backspaces come from separate queues and are merged back into the order of
 * typing. The tables pair the engine's keys and buttons with the library's.
 */
using System.Text;
using Raylib_cs;
using MouseButton = Vembleton.Platform.MouseButton;

namespace Vembleton.Desktop.Window;

/// <summary>Reports the window's keyboard, mouse and pads to the engine.</summary>
internal sealed class InputDevices
{
    /// <summary>
    /// Must stay above Keys: static fields are set in order of appearance, and building Keys reads
    /// this one.
    /// </summary>
    private static readonly Dictionary<Key, KeyboardKey> NamedOtherwise = new()
    {
        [Key.Return] = KeyboardKey.Enter,
        [Key.KeypadEnter] = KeyboardKey.KpEnter,
        [Key.Equals] = KeyboardKey.Equal,
        [Key.Backquote] = KeyboardKey.Grave,
    };

    private static readonly string BackspaceText = Input.TypedBackspace.ToString();

    // Where each of a frame's Backspaces fell among its typed characters; a frame holds at most the platform's key queue.
    private static readonly int[] ErasedAfter = new int[16];

    /// <summary>
    /// Built once, as matching by name is slow. A key without a counterpart is paired with Null,
    /// which the press queue never yields, as Null ends it.
    /// </summary>
    private static readonly (Key Key, KeyboardKey Native)[] Keys = [.. Enum.GetValues<Key>().Select(key => (key, NativeOf(key)))];

    /// <summary>
    /// The order counts: a button's position is its bit in the mask of queued clicks, so left is 1,
    /// middle 2 and right 4.
    /// </summary>
    private static readonly (MouseButton Button, Raylib_cs.MouseButton Native)[] MouseButtons =
    [
        (MouseButton.Left, Raylib_cs.MouseButton.Left),
        (MouseButton.Middle, Raylib_cs.MouseButton.Middle),
        (MouseButton.Right, Raylib_cs.MouseButton.Right),
    ];

    private static readonly (PadButton Button, GamepadButton Native)[] PadButtons =
    [
        (PadButton.Up, GamepadButton.LeftFaceUp), (PadButton.Down, GamepadButton.LeftFaceDown),
        (PadButton.Left, GamepadButton.LeftFaceLeft), (PadButton.Right, GamepadButton.LeftFaceRight),
        (PadButton.North, GamepadButton.RightFaceUp), (PadButton.South, GamepadButton.RightFaceDown),
        (PadButton.West, GamepadButton.RightFaceLeft), (PadButton.East, GamepadButton.RightFaceRight),
        (PadButton.LeftShoulder, GamepadButton.LeftTrigger1), (PadButton.RightShoulder, GamepadButton.RightTrigger1),
        (PadButton.Select, GamepadButton.MiddleLeft), (PadButton.Start, GamepadButton.MiddleRight),
    ];

    private readonly QueuedClicks clicks = new();

    /// <summary>Takes the window's waiting events, which also updates its size and focus.</summary>
    public void Poll()
    {
        // Looked at before polling, which takes these events off the queue.
        var pressed = clicks.Peek();
        Raylib.PollInputEvents();
        ReportKeyboard();
        ReportMouse(pressed);
        foreach (var pad in Input.AllPads)
        {
            ReportPad(pad);
        }
    }

    /// <summary>
    /// Digits are matched by distance, so Digit3 becomes Zero + 3. Other keys go through the
    /// exceptions first, then by equal name.
    /// </summary>
    private static KeyboardKey NativeOf(Key key) =>
        key is >= Key.Digit0 and <= Key.Digit9 ? KeyboardKey.Zero + (key - Key.Digit0)
        : NamedOtherwise.TryGetValue(key, out var native) || Enum.TryParse(key.ToString(), out native) ? native
        : KeyboardKey.Null;

    private static void ReportKeyboard()
    {
        // The queue also has the keys that are up again already.
        var erasures = 0;
        var lettersBefore = 0;
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            // Further Backspaces than the array holds are dropped.
            if (pressed == KeyboardKey.Backspace && erasures < ErasedAfter.Length)
            {
                // The characters come in a queue of their own: count how many of them were typed before this erasure.
                ErasedAfter[erasures++] = lettersBefore;
            }
            else if (IsTypingKey(pressed))
            {
                lettersBefore++;
            }
            foreach (var (key, native) in Keys)
            {
                if (native == pressed)
                {
                    // Released first, so that a key let go and pressed again between two polls
                    // counts as a new press.
                    Input.Keyboard.Report(key, false);
                    Input.Keyboard.Report(key, true);
                }
            }
        }
        foreach (var (key, native) in Keys)
        {
            // Puts the true state last: a key that was only tapped ends up released.
            Input.Keyboard.Report(key, Raylib.IsKeyDown(native));
        }
        var letters = 0;
        var erased = 0;
        // Typing a, Backspace, b notes one erasure after 1 letter. At a, 1 <= 0 fails and a is
        // reported; at b, 1 <= 1 holds, so the Backspace goes out before b.
        while (Raylib.GetCharPressed() is > 0 and var typed)
        {
            for (; erased < erasures && ErasedAfter[erased] <= letters; erased++)
            {
                Input.ReportText(BackspaceText);
            }
            // An invalid code reports no text but is still counted, as its key was counted too;
            // otherwise later erasures would shift.
            Input.ReportText(Rune.IsValid(typed) ? char.ConvertFromUtf32(typed) : "");
            letters++;
        }
        // Backspaces that came after the last character, or with no character at all.
        for (; erased < erasures; erased++)
        {
            Input.ReportText(BackspaceText);
        }
    }

    /// <summary>The keys that type a character on any common layout: letters, digits, the space bar, punctuation, the keypad.</summary>
    private static bool IsTypingKey(KeyboardKey key) =>
        key is (>= KeyboardKey.Apostrophe and <= KeyboardKey.Grave) or KeyboardKey.Space
            or (>= KeyboardKey.Kp0 and <= KeyboardKey.KpAdd) or KeyboardKey.KpEqual;

    private static void ReportMouse(int pressed)
    {
        var position = Raylib.GetMousePosition();
        // The library measures from the top and the engine from the bottom: in a window 600 high,
        // 10 becomes 590.
        Input.MousePosition = position with { Y = Raylib.GetScreenHeight() - position.Y };
        Input.ReportWheel(Raylib.GetMouseWheelMove());
        for (var i = 0; i < MouseButtons.Length; i++)
        {
            // A click that was over before the poll shows up only in the mask; the line after this
            // block then reports the button's present state.
            if ((pressed & (1 << i)) != 0)
            {
                Input.Mouse.Report(MouseButtons[i].Button, true);
            }
            Input.Mouse.Report(MouseButtons[i].Button, Raylib.IsMouseButtonDown(MouseButtons[i].Native));
        }
    }

    private static void ReportPad(Pad pad)
    {
        bool connected = Raylib.IsGamepadAvailable(pad.Index);
        // A pad unplugged just now passes this test once more, so that its held buttons and sticks
        // are reported as let go.
        if (!connected && !pad.IsConnected)
        {
            return;
        }
        if (!pad.IsConnected)
        {
            // The name is fetched only when a pad appears, not on every frame.
            pad.Name = Raylib.GetGamepadName_(pad.Index);
        }
        pad.IsConnected = connected;
        pad.LeftStick = Stick(pad, GamepadAxis.LeftX, GamepadAxis.LeftY);
        pad.RightStick = Stick(pad, GamepadAxis.RightX, GamepadAxis.RightY);
        foreach (var (button, native) in PadButtons)
        {
            pad.Buttons.Report(button, Raylib.IsGamepadButtonDown(pad.Index, native));
        }
    }

    /// <summary>
    /// The library counts a stick pushed down as positive, the engine one pushed up.
    /// </summary>
    private static Vector2 Stick(Pad pad, GamepadAxis across, GamepadAxis down) =>
        new(Raylib.GetGamepadAxisMovement(pad.Index, across), -Raylib.GetGamepadAxisMovement(pad.Index, down));
}
