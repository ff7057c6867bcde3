namespace Vembleton.Platform;

/// <summary>An asset being loaded for a later frame.</summary>
public sealed class ContentRequest<T> : IPending where T : Asset
{
    internal ContentRequest(string name) => Engine.Post(() =>
    {
        Asset = Content.Load<T>(name);
        IsDone = true;
        Completed?.Invoke(Asset);
    });

    public event Action<T?>? Completed;

    public bool IsDone { get; private set; }

    /// <summary>Null until done, and when nothing could be loaded.</summary>
    public T? Asset { get; private set; }
}
