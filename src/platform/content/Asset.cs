namespace Vembleton.Platform;

/// <summary>Authored data that is loaded once and shared, never copied with the objects that refer to it.</summary>
public abstract class Asset
{
    /// <summary>Empty for an asset written in place.</summary>
    public string Name { get; set; } = "";

    /// <summary>The definition it was read from, for errors found later; null when made by code.</summary>
    public ContentNode? Source { get; private set; }

    public override string ToString() => $"{GetType().Name} {Name}";

    internal void ReadFrom(ContentNode node)
    {
        Source = node;
        Read(node);
    }

    /// <summary>Takes the definition, with bases merged and parameters filled in. By default it sets authored members.</summary>
    protected virtual void Read(ContentNode node) => node.BindTo(this);
}
