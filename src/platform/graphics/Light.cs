namespace Vembleton.Platform;

/// <summary>
/// A sun, parallel along its object's +z, or a lamp that shines all round from its object and fades out at its range.
/// A camera takes the first three suns and the four brightest lamps that share a layer with it.
/// </summary>
public sealed class Light : Component
{
    /// <summary>A lamp rather than a sun.</summary>
    [Authored]
    public bool Point { get; set; }

    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public float Intensity { get; set; } = 1;

    /// <summary>Only one sun of a camera casts shadows.</summary>
    [Authored]
    public bool Shadows { get; set; }

    /// <summary>How much of the sun a shadow takes away: 1 leaves only the other lights.</summary>
    [Authored]
    public float ShadowStrength { get; set; } = 1;

    /// <summary>How far a lamp reaches, in world units.</summary>
    [Authored]
    public float Range { get; set; } = 10;

    /// <summary>A picture that a sun shines through, repeated across the world. Only the camera's first sun shows one.</summary>
    [Authored]
    public Texture? Cookie { get; set; }

    /// <summary>The width of the world that one copy of the cookie covers.</summary>
    [Authored]
    public float CookieSize { get; set; } = 10;

    [Authored]
    public LayerMask Layers { get; set; } = LayerMask.All;

    internal static List<Light> Running { get; } = [];

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
