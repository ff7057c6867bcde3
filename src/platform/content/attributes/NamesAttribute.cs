namespace Vembleton.Platform.Attributes;

/// <summary>
/// An authored text, or list of texts, that names something for the content check to follow: an entry of a kind,
/// a method ("messages"), or whatever an <see cref="IContentRule"/> declares. The prefix is put before the text.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NamesAttribute(string kind, string prefix = "") : Attribute
{
    public string Kind => kind;

    public string Prefix => prefix;
}
