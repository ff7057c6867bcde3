/*
 * Calls a named method on the components of an active object, or of its subtree, and logs an error
 * when a required message finds no handler.
 */
namespace Vembleton.Platform;

/// <summary>Delivers by-name messages.</summary>
internal static class Messages
{
    public static void Deliver(SceneObject target, string message, object? argument, bool required, bool toSubtree)
    {
        if (!target.ActiveInHierarchy)
        {
            return;
        }
        // Handlers may add or remove components, so the loop walks a copy.
        using var snapshot = ComponentSnapshot.Rent();
        if (toSubtree)
        {
            target.CollectInChildren(snapshot.Components);
        }
        else
        {
            snapshot.Components.AddRange(target.ComponentList);
        }

        var received = false;
        foreach (var receiver in snapshot.Components)
        {
            // The compound assignment does not short-circuit, so later components are still called
            // once one has received.
            received |= !receiver.IsDestroyed && TryCall(receiver, message, argument);
        }
        if (required && !received)
        {
            Log.Error($"The message {message} has no receiver", target);
        }
    }

    private static bool TryCall(Component receiver, string message, object? argument)
    {
        var handler = receiver.Kind.HandlerFor(message);
        try
        {
            handler?.Call(receiver, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, receiver);
        }
        // A handler that threw still counts as a receiver.
        return handler is not null;
    }
}
