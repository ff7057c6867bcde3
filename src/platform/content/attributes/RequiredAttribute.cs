namespace Vembleton.Platform.Attributes;

/// <summary>An authored member that the content check reports when it is left empty.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RequiredAttribute : Attribute;
