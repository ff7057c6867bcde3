namespace Vembleton.Platform.Routines;

/// <summary>What a routine yields. Every wait but one for a finished routine lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(Reason kind, float duration = 0, IPending? pending = null)
    {
        Kind = kind;
        Duration = duration;
        Pending = pending;
    }

    internal enum Reason { Frame, EndOfFrame, Seconds, RealSeconds, Pending }

    public static Wait Frame => default;

    /// <summary>Resumes in this frame, after drawing.</summary>
    public static Wait EndOfFrame => new(Reason.EndOfFrame);

    internal Reason Kind { get; }

    internal float Duration { get; }

    internal IPending? Pending { get; }

    public static Wait Seconds(float seconds) => new(Reason.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Reason.RealSeconds, seconds);

    /// <summary>Waits for a request or another routine.</summary>
    public static Wait For(IPending pending) => new(Reason.Pending, pending: pending);
}
