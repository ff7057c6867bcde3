namespace Vembleton.Platform;

/// <summary>Components with a lower order are created and ticked first. The default is 0; ties keep authored order.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
