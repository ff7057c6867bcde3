namespace Vembleton.Platform.App;

/// <summary>Frame time, in seconds. The host supplies it, so without a window it runs as fast as the machine does.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame counts as this long in scaled time, so that nothing leaps after a stall.</summary>
    public const float LongestFrame = 0.1f;

    private static double sceneLoadedAt;

    public static float Scale { get; set; } = 1;

    /// <summary>This frame's scaled length; inside a fixed step, the step's.</summary>
    public static float Delta { get; internal set; }

    public static float UnscaledDelta { get; private set; }

    public static float Now => (float)Scaled;

    public static float UnscaledNow => (float)Unscaled;

    /// <summary>Since start, stalls and pauses included.</summary>
    public static float RealNow => (float)Real;

    public static float SinceSceneLoad => (float)(Scaled - sceneLoadedAt);

    public static int FrameCount { get; private set; }

    internal static double Scaled { get; private set; }

    internal static double Unscaled { get; private set; }

    internal static double Real { get; private set; }

    internal static void Advance(float elapsed)
    {
        FrameCount++;
        UnscaledDelta = MathF.Min(elapsed, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Real += elapsed;
        Unscaled += UnscaledDelta;
        Scaled += Delta;
    }

    internal static void MarkSceneLoaded() => sceneLoadedAt = Scaled;
}
