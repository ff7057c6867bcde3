/*
 * Steps an iterator from wait to wait and tells the Scheduler when it may go on. Advance runs the
 * steps and stores their new wait, which IsDue and the two WaitsFor properties read. The owner's
 * PendingWork goes up in the constructor and comes down once, in Stop.
 */
namespace Vembleton.Platform.Routines;

/// <summary>A running iterator, owned by a component.</summary>
public sealed class Routine : IPending
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double dueAt;
    private int waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
        owner.PendingWork++;
    }

    /// <summary>Finished or stopped.</summary>
    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    internal bool WaitsForEndOfFrame => !IsDone && wait.Kind == Wait.Reason.EndOfFrame;

    internal bool WaitsForFinishedRoutine => !IsDone && wait.Pending is Routine { IsDone: true };

    /// <summary>
    /// The order of the cases matters: an inner routine that has ended frees its waiter even in the
    /// frame the wait began, while timed and other pending waits need a later frame.
    /// </summary>
    internal bool IsDue => !IsDone && wait.Kind switch
    {
        Wait.Reason.EndOfFrame => false,
        Wait.Reason.Pending when wait.Pending is Routine inner => inner.IsDone,
        _ when Time.FrameCount == waitingSinceFrame => false,
        Wait.Reason.Seconds => Time.Scaled >= dueAt,
        Wait.Reason.RealSeconds => Time.Unscaled >= dueAt,
        Wait.Reason.Pending => wait.Pending!.IsDone,
        _ => true,
    };

    public void Stop()
    {
        if (!IsDone)
        {
            IsDone = true;
            Owner.PendingWork--;
        }
    }

    /// <summary>The compiler names an iterator's class after its method, in angle brackets.</summary>
    internal bool WasMadeBy(string methodName) => steps.GetType().Name.AsSpan(1).StartsWith(methodName + ">");

    internal void Advance()
    {
        try
        {
            // Waiting for a routine that has already ended is no wait, so the steps go straight
            // on. IsDone ends the loop when they stop their own routine.
            do
            {
                if (!steps.MoveNext())
                {
                    Stop();
                    return;
                }
                wait = steps.Current;
            }
            while (!IsDone && wait.Pending is Routine { IsDone: true });

            waitingSinceFrame = Time.FrameCount;
            // A wait of 2 seconds begun at 10 is due at 12, on the clock of its kind.
            dueAt = wait.Duration + (wait.Kind == Wait.Reason.RealSeconds ? Time.Unscaled : Time.Scaled);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
            Stop();
        }
    }
}
