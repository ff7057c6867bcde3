/*
 * Turns held keys, buttons and sticks into edges and single steps. UiEvents calls Read once per
 * update and acts on the results straight after, as Began, Ended and Step hold only until the next
 * Read. Submit and Cancel compare the new state with the last one, while ReadStep keeps the held
 * direction and the time of its next repeat.
 */
namespace Vembleton.Platform.Ui.Events;

/// <summary>Reads keys and pads as the canvas's submit, cancel and steps, which repeat while a direction is held.</summary>
internal sealed class UiKeys
{
    private const float DeadZone = 0.5f;
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.12f;

    private Vector2 held;
    private float repeatAt;

    public Edges Submit { get; private set; }

    public Edges Cancel { get; private set; }

    /// <summary>One of the four directions, or zero.</summary>
    public Vector2 Step { get; private set; }

    /// <summary>While the player is typing, letters and the space bar are text, whatever they are bound to.</summary>
    public void Read(bool isTyping)
    {
        // Custom bindings are left out while the player types or a dialog has the input; otherwise
        // each unset action falls back to the usual keys on its own.
        var bindings = isTyping || Input.IsCaptured ? null : UiNavigation.Current;
        Submit = Submit.Next(bindings?.Submit?.Invoke()
            ?? (Down(Key.Return, Key.Space) || Down(Key.KeypadEnter) || OnPad(PadButton.South)));
        Cancel = Cancel.Next(bindings?.Cancel?.Invoke() ?? (Down(Key.Escape) || OnPad(PadButton.East)));
        ReadStep(bindings?.Move?.Invoke() ?? Sticks() + new Vector2(
            Axis(Key.Right, Key.D, PadButton.Right) - Axis(Key.Left, Key.A, PadButton.Left),
            Axis(Key.Up, Key.W, PadButton.Up) - Axis(Key.Down, Key.S, PadButton.Down)));

        bool Down(Key key, Key printing = Key.None) => Input.Keyboard.IsDown(key) || (!isTyping && Input.Keyboard.IsDown(printing));

        float Axis(Key arrow, Key letter, PadButton button) => Down(arrow, letter) || OnPad(button) ? 1 : 0;
    }

    private static bool OnPad(PadButton button)
    {
        foreach (var pad in Input.AllPads)
        {
            if (pad.Buttons.IsDown(button))
            {
                return true;
            }
        }
        return false;
    }

    private static Vector2 Sticks()
    {
        var sum = Vector2.Zero;
        foreach (var pad in Input.AllPads)
        {
            sum += pad.LeftStick;
        }
        return sum;
    }

    private void ReadStep(Vector2 move)
    {
        // A tie goes to the vertical: (0.6, -0.3) steps right, but (1, 1) steps up.
        var direction = move.Length() < DeadZone ? Vector2.Zero
            : MathF.Abs(move.X) > MathF.Abs(move.Y) ? new Vector2(MathF.Sign(move.X), 0)
            : new Vector2(0, MathF.Sign(move.Y));
        Step = Vector2.Zero;
        if (direction != held || Time.UnscaledNow >= repeatAt)
        {
            // Worked out before held changes, as it depends on whether the direction is new: a
            // press steps at once, again after 0.4 seconds, then at least 0.12 apart. Letting go
            // sets held to zero, so the next press steps at once.
            repeatAt = Time.UnscaledNow + (direction != held ? RepeatDelay : RepeatInterval);
            Step = held = direction;
        }
    }

    public readonly record struct Edges(bool IsDown, bool Began, bool Ended)
    {
        public Edges Next(bool isDown) => new(isDown, isDown && !IsDown, !isDown && IsDown);
    }
}
