namespace Vembleton.Platform.Attributes;

/// <summary>Treats a property or a non-public field like a public field: content can set it, and copies carry it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
