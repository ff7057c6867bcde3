namespace Vembleton.Tests;

/// <summary>Has one of each kind of reference that the content check follows.</summary>
public sealed class Wanting : Component
{
    [Required] public Transform target = null!;
    [Names("texts")] public string label = "";
    [Names("messages")] public string message = "";
}
