namespace Vembleton.Platform.Attributes;

/// <summary>The top-level key under which content files define assets of this type and its subclasses.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetKindAttribute(string kind) : Attribute
{
    public string Kind => kind;
}
