namespace Vembleton.Platform;

public abstract partial class Component
{
    /// <summary>Counts live routines and delayed calls, so that stopping them is free for a component with none.</summary>
    internal int PendingWork { get; set; }

    /// <summary>Runs the steps at once up to their first wait. They die, unfinished, when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scheduler.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops this component's routines that were made by the iterator method of that name.</summary>
    public void StopRoutines(string methodName) => Scheduler.StopRoutines(this, methodName);

    public void StopAllRoutines() => Scheduler.StopRoutines(this, null);

    /// <summary>Calls after scaled seconds. Unlike a routine, the call survives deactivation; destruction cancels it.</summary>
    public void CallAfter(float seconds, Action action) => Scheduler.CallAfter(this, seconds, action);

    /// <summary>Calls this component's method of that name, taking no argument, after scaled seconds.</summary>
    public void CallAfter(float seconds, string methodName)
    {
        if (Kind.HandlerFor(methodName) is { } handler)
        {
            Scheduler.CallAfter(this, seconds, handler, methodName);
        }
        else
        {
            Log.Error($"{GetType().Name} has no method {methodName} to call later", this);
        }
    }

    /// <summary>Cancels this component's delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) => Scheduler.CancelCalls(this, action, null);

    /// <summary>Cancels the calls made by name.</summary>
    public void CancelCalls(string methodName) => Scheduler.CancelCalls(this, null, methodName);

    /// <summary>Whether a call of that name is still to come.</summary>
    public bool IsCallPending(string methodName) => Scheduler.IsCallPending(this, methodName);
}
