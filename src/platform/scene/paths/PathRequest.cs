namespace Vembleton.Platform.Paths;

/// <summary>A question put to a <see cref="GridGraph"/>, answered on a later frame: poll <see cref="IsDone"/> or be called back.</summary>
public sealed class PathRequest
{
    private readonly List<Vector3> waypoints = [];

    public Vector3 Start { get; private set; }

    public Vector3 End { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>Set with no waypoints when there is no way, or no grid to ask; <see cref="Reason"/> says which.</summary>
    public bool HasError { get; private set; }

    public string Reason { get; private set; } = "";

    /// <summary>
    /// In the world: the start, the centres of the cells between, then the end, each of the two ends moved onto the nearest
    /// walkable cell when it lay off the grid or on a blocked cell. Kept until the request is asked again.
    /// </summary>
    public IReadOnlyList<Vector3> Waypoints => waypoints;

    internal int AskedInFrame { get; private set; }

    internal Action<PathRequest>? OnDone { get; private set; }

    internal List<Vector3> WaypointList => waypoints;

    internal void Begin(Vector3 start, Vector3 end, Action<PathRequest>? onDone)
    {
        (Start, End, OnDone, AskedInFrame) = (start, end, onDone, Time.FrameCount);
        (IsDone, HasError, Reason) = (false, false, "");
        waypoints.Clear();
    }

    internal void Finish(string? error)
    {
        (IsDone, HasError, Reason) = (true, error is not null, error ?? "");
        if (error is not null)
        {
            waypoints.Clear();
        }
        var onDone = OnDone;
        OnDone = null;
        onDone?.Invoke(this);
    }
}
