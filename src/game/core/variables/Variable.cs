namespace Vembleton.Game.Core.Variables;

/// <summary>A value that is authored once and shared.</summary>
[AssetKind("variables")]
public abstract class Variable<T> : Asset
{
    public abstract T Value { get; }
}
