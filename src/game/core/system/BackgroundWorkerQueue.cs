namespace Vembleton.Game.Core;

/// <summary>A first-in, first-out queue of background jobs, whose callbacks come back to the main thread.</summary>
public sealed class BackgroundWorkerQueue
{
    private readonly Lock lockingObject = new();

    /// <summary>The end of a chain of jobs. It moves on without the frame loop, so it can be waited for at quit.</summary>
    private Task workQueue = Task.CompletedTask;

    public void AddTask<T>(Func<T> task, Action<T?, Exception?>? callback)
    {
        lock (lockingObject)
        {
            workQueue = workQueue.ContinueWith(_ => Run(task, callback), TaskScheduler.Default);
        }
    }

    /// <summary>Without <paramref name="onError"/> a failure is dropped in silence.</summary>
    public void AddTask(Action simpleAction, Action<Exception>? onError = null)
    {
        AddTask(RunSimple, ReportFailure);

        bool RunSimple()
        {
            simpleAction();
            return true;
        }

        void ReportFailure(bool succeeded, Exception? error)
        {
            if (error is not null)
            {
                onError?.Invoke(error);
            }
        }
    }

    /// <summary>Blocks until every job added so far has run.</summary>
    public void WaitUntilIdle() => Volatile.Read(ref workQueue).Wait();

    private static void Run<T>(Func<T> task, Action<T?, Exception?>? callback)
    {
        T? result = default;
        Exception? error = null;
        try
        {
            result = task();
        }
        catch (Exception exception)
        {
            error = exception;
        }
        if (callback is not null)
        {
            Engine.Post(() => callback(result, error));
        }
    }
}
