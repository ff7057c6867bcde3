namespace Vembleton.Platform.Paths;

/// <summary>
/// One mover's way to ask a grid for paths. It keeps one request and reuses it, so a new question replaces one still
/// waiting, which then never answers; read the answer when it comes.
/// </summary>
public sealed class PathSeeker : Component
{
    /// <summary>Left empty, the first running grid of the scene.</summary>
    public GridGraph? graph;

    public PathRequest Request { get; } = new();

    /// <summary>Keep the callback in a field, as a new delegate for every call would cost an allocation each time.</summary>
    public PathRequest StartPath(Vector3 start, Vector3 end, Action<PathRequest>? onDone = null)
    {
        graph = graph.OrNull() ?? Scenes.Find<GridGraph>();
        if (graph is { IsRunning: true })
        {
            return graph.RequestPath(start, end, onDone, Request);
        }
        Request.Begin(start, end, onDone);
        Request.Finish("no grid to find a way on");
        return Request;
    }

    protected override void OnDisabled() => graph.OrNull()?.Forget(Request);
}
