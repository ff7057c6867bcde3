namespace Vembleton.Platform.Attributes;

/// <summary>Lets an object say <c>key: value</c> for this component with one member set, or <c>key: { ... }</c> for several.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class ShorthandAttribute(string key, string member) : Attribute
{
    public string Key => key;

    public string Member => member;
}
