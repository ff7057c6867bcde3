namespace Vembleton.Platform.Services;

/// <summary>Runs a service's disk work in order, off the main thread.</summary>
internal sealed class SerialWorker
{
    private static readonly TimeSpan LongestWaitAtQuit = TimeSpan.FromSeconds(5);
    private static readonly List<SerialWorker> Workers = [];

    private Task last = Task.CompletedTask;

    public SerialWorker() => Workers.Add(this);

    /// <summary>Gives up on a disk that does not answer, such as a lost network folder.</summary>
    public static void DrainAll() => Task.WaitAll([.. Workers.Select(worker => worker.last)], LongestWaitAtQuit);

    /// <summary>From one thread at a time.</summary>
    public void Add(Action work) => last = last.ContinueWith(_ => Run(work), TaskScheduler.Default);

    private static void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
