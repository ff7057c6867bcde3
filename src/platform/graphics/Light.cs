namespace Vembleton.Platform;

/// <summary>A sun: parallel light along its object's +z. A camera takes the first three that share a layer with it.</summary>
public sealed class Light : Component
{
    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public float Intensity { get; set; } = 1;

    /// <summary>Only one light of a camera casts shadows.</summary>
    [Authored]
    public bool Shadows { get; set; }

    [Authored]
    public LayerMask Layers { get; set; } = LayerMask.All;

    internal static List<Light> Running { get; } = [];

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
