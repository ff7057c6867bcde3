/*
 * Ties an owner to its callbacks, so that the server can find the entry by owner and deliver
 * through it.
 */
namespace Vembleton.Game.Core;

/// <summary>One object's registration under one notification name.</summary>
public sealed class Notification(SceneObject owner, Action<object?>? action, Action? simpleAction)
{
    public readonly SceneObject theObject = owner;
    public readonly Action<object?>? theAction = action;
    public readonly Action? theSimpleAction = simpleAction;

    public void send(object? notificationObject)
    {
        // Either callback may be null and is then skipped; with both set, the one that takes the
        // payload runs first.
        theAction?.Invoke(notificationObject);
        theSimpleAction?.Invoke();
    }
}
