namespace Vembleton.Game.Shell;

/// <summary>
/// Where work crosses threads: three serial worker queues, and a queue of actions that the main thread drains
/// every frame.
/// </summary>
public sealed class BackgroundTasks : Component
{
    public static readonly BackgroundWorkerQueue ImportantQueue = new();
    public static readonly BackgroundWorkerQueue UnimportantQueue = new();
    public static readonly BackgroundWorkerQueue SaveGameDataQueue = new();

    private static readonly Queue<Action> executionQueue = [];
    private static BackgroundTasks? instance;

    /// <summary>Callable from any thread.</summary>
    public static void RunOnMainThread(Action? action)
    {
        if (action is null)
        {
            return;
        }
        lock (executionQueue)
        {
            executionQueue.Enqueue(action);
        }
    }

    protected override void OnCreated()
    {
        if (instance.Exists() && instance != this)
        {
            Owner.DestroyNow();
            return;
        }
        instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        lock (executionQueue)
        {
            while (executionQueue.TryDequeue(out var action))
            {
                action();
            }
        }
    }
}
