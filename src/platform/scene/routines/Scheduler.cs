/*
 * Keeps the live routines and the delayed calls in two lists, in starting order. RunFrame makes
 * the due calls, then advances the due routines; RunEndOfFrame advances those that wait for the
 * frame's end. Callbacks may start, stop or cancel work in the middle of a pass, so stopping only
 * marks an entry, and marked entries are swept out when RunFrame's passes end. Each entry holds
 * one count of its owner's PendingWork until it ends.
 */
namespace Vembleton.Platform.Routines;

/// <summary>Resumes routines and makes delayed calls, each in the order they were started.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Routines = [];
    private static readonly List<DelayedCall> Calls = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Owner.ActiveInHierarchy)
        {
            Log.Error("A routine cannot start on an inactive object", owner);
            // The constructor has already counted the routine, so Stop gives the count back. The
            // caller gets a routine that is done and has run no step.
            routine.Stop();
            return routine;
        }
        // Added before its first steps run, so a routine they start lands behind it in the list.
        // ResumeWaiters relies on that order.
        Routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public static void StopRoutines(Component owner, string? methodName)
    {
        // The count also covers delayed calls, so it only ends the search early once the owner has
        // neither kind left.
        for (var i = 0; i < Routines.Count && owner.PendingWork > 0; i++)
        {
            if (Routines[i].Owner == owner && (methodName is null || Routines[i].WasMadeBy(methodName)))
            {
                Routines[i].Stop();
            }
        }
    }

    public static void CallAfter(Component owner, float seconds, Action action)
    {
        if (!owner.IsDestroyed)
        {
            owner.PendingWork++;
            Calls.Add(new DelayedCall(owner, action, null, null, Time.Scaled + seconds));
        }
    }

    public static void CallAfter(Component owner, float seconds, MessageHandler handler, string methodName)
    {
        if (!owner.IsDestroyed)
        {
            owner.PendingWork++;
            Calls.Add(new DelayedCall(owner, null, handler, methodName, Time.Scaled + seconds));
        }
    }

    /// <summary>With neither an action nor a name, cancels every call of the owner.</summary>
    public static void CancelCalls(Component owner, Action? action, string? methodName)
    {
        for (var i = 0; i < Calls.Count && owner.PendingWork > 0; i++)
        {
            if (Calls[i].Owner == owner && Calls[i].Matches(action, methodName))
            {
                Retire(i);
            }
        }
    }

    public static bool IsCallPending(Component owner, string methodName)
    {
        foreach (var call in Calls)
        {
            if (call.Owner == owner && call.MethodName == methodName)
            {
                // A call is retired before it is made, so a method asking about its own name sees
                // only further calls.
                return true;
            }
        }
        return false;
    }

    public static void RunFrame()
    {
        MakeDueCalls();
        // The count is read again each time, so routines started during the pass are looked at
        // too, though a wait begun in this frame is not yet due unless it is for a finished
        // routine.
        for (var i = 0; i < Routines.Count; i++)
        {
            if (Routines[i].IsDue)
            {
                var routine = Routines[i];
                routine.Advance();
                if (routine.IsDone)
                {
                    // A routine that waits for this one started earlier, and goes on in the same frame.
                    ResumeWaiters(i);
                }
            }
        }
        Routines.RemoveAll(static routine => routine.IsDone);
    }

    public static void RunEndOfFrame()
    {
        // The count is fixed first, so a routine started during this pass waits for the next one.
        for (int i = 0, count = Routines.Count; i < count; i++)
        {
            if (Routines[i].WaitsForEndOfFrame)
            {
                Routines[i].Advance();
            }
        }
    }

    private static void ResumeWaiters(int below)
    {
        // Going backwards lets a chain finish in one frame: with A, B and C at 0, 1 and 2, each
        // waiting for the next, the end of C resumes B, and if B ends, A follows.
        for (var i = below - 1; i >= 0; i--)
        {
            if (Routines[i].WaitsForFinishedRoutine)
            {
                Routines[i].Advance();
            }
        }
    }

    private static void MakeDueCalls()
    {
        // With the count fixed, a method that schedules itself again with no delay runs once a
        // frame and cannot keep the loop going.
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            if (Calls[i] is { Owner: not null } call && Time.Scaled >= call.DueAt)
            {
                // Retired first, so the count is given back even if the call throws, and
                // cancelling from inside cannot retire it twice. The local copy still holds the
                // owner and the action.
                Retire(i);
                try
                {
                    call.Make();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, call.Owner);
                }
            }
        }
        Calls.RemoveAll(static call => call.Owner is null);
    }

    private static void Retire(int index)
    {
        Calls[index].Owner!.PendingWork--;
        // Blanked, not removed, so the indexes of a loop in progress stay valid.
        Calls[index] = default;
    }

    /// <summary>Made either with an action or by a method's name.</summary>
    private readonly record struct DelayedCall(Component? Owner, Action? Action, MessageHandler? Handler, string? MethodName, double DueAt)
    {
        /// <summary>
        /// Delegates are equal when method and target are, so passing the same instance method
        /// again finds its call. Calls made by name hold no action, and the reverse, so neither
        /// kind matches a search for the other.
        /// </summary>
        public bool Matches(Action? action, string? methodName) =>
            action is not null ? Action == action : methodName is null || MethodName == methodName;

        public void Make()
        {
            if (Action is not null)
            {
                Action();
            }
            else
            {
                Handler!.Call(Owner!, null);
            }
        }
    }
}
