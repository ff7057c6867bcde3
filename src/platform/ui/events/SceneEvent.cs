namespace Vembleton.Platform.Ui.Events;

/// <summary>An authored message to send, and listeners added by code.</summary>
public sealed class SceneEvent
{
    public SceneObject? target;
    public string message = "";
    public string? argument;

    /// <summary>Further authored messages.</summary>
    public SceneEvent[] then = [];

    private Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    /// <summary>The authored messages stay.</summary>
    public void RemoveAllListeners() => listeners = null;

    public void Invoke()
    {
        target.OrNull()?.Send(message, argument, required: true);
        foreach (var next in then)
        {
            next.Invoke();
        }
        listeners?.Invoke();
    }
}
