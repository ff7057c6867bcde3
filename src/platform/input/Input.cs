namespace Vembleton.Platform;

/// <summary>The devices as they stand in this frame. The host reports into it between frames.</summary>
public static class Input
{
    private static readonly TouchScreen Fingers = new();
    private static readonly Pad[] PadSlots = [new(0), new(1), new(2), new(3)];
    private static float reportedWheel;
    private static string reportedText = "";
    private static string typedText = "";
    private static float wheel;

    /// <summary>Not affected by <see cref="IsCaptured"/>.</summary>
    public static ButtonStates<Key> Keyboard { get; } = new();

    /// <summary>Not affected by <see cref="IsCaptured"/>.</summary>
    public static ButtonStates<MouseButton> Mouse { get; } = new();

    /// <summary>While something modal holds the devices, the queries here report no presses, touches or pads.</summary>
    public static bool IsCaptured { get; set; }

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 MousePosition { get; set; }

    /// <summary>Notches turned in this frame, positive away from the player; captured or not.</summary>
    public static float AnyWheel => wheel;

    /// <summary>Stands in the typed text for a press of Backspace, so that letters and erasures keep their order.</summary>
    public const char TypedBackspace = '\b';

    /// <summary>What was typed since the last frame, captured or not, in order, with <see cref="TypedBackspace"/> where the player erased.</summary>
    public static string TypedText => typedText;

    public static bool MultiTouchEnabled { get; set; } = true;

    /// <summary>What kind of surface the host's touches come from.</summary>
    public static TouchType TouchSurface { get => Fingers.Type; set => Fingers.Type = value; }

    public static ReadOnlySpan<Touch> Touches => IsCaptured ? [] : Fingers.Touches;

    /// <summary>All four slots, connected or not; none while captured.</summary>
    public static ReadOnlySpan<Pad> Pads => IsCaptured ? [] : PadSlots;

    /// <summary>Not affected by <see cref="IsCaptured"/>.</summary>
    public static ReadOnlySpan<Pad> AllPads => PadSlots;

    /// <summary>Not affected by <see cref="IsCaptured"/>.</summary>
    public static ReadOnlySpan<Touch> AllTouches => Fingers.Touches;

    public static bool IsDown(Key key) => !IsCaptured && Keyboard.IsDown(key);

    public static bool WasPressed(Key key) => !IsCaptured && Keyboard.WasPressed(key);

    public static bool WasReleased(Key key) => !IsCaptured && Keyboard.WasReleased(key);

    public static bool IsDown(MouseButton button) => !IsCaptured && Mouse.IsDown(button);

    public static bool WasPressed(MouseButton button) => !IsCaptured && Mouse.WasPressed(button);

    public static bool WasReleased(MouseButton button) => !IsCaptured && Mouse.WasReleased(button);

    public static void ReportWheel(float notches) => reportedWheel += notches;

    public static void ReportText(string text) => reportedText += text;

    public static void ReportTouch(int fingerId, Vector2 position, bool down) => Fingers.Report(fingerId, position, down);

    internal static void BeginFrame()
    {
        (wheel, reportedWheel) = (reportedWheel, 0);
        (typedText, reportedText) = (reportedText, "");
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Fingers.BeginFrame(MultiTouchEnabled);
        foreach (var pad in PadSlots)
        {
            pad.Buttons.BeginFrame();
        }
    }

    internal static void ReleaseAll()
    {
        Keyboard.ReleaseAll();
        Mouse.ReleaseAll();
        Fingers.ReleaseAll();
    }
}
