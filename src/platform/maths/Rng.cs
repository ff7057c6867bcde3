namespace Vembleton.Platform;

/// <summary>The game's one shared generator. Seeded levels depend on the number and order of its draws.</summary>
public static class Rng
{
    public static RandomStream Shared { get; } = new(Environment.TickCount64);

    /// <summary>For the engine's particles and sound, which must not disturb the game's draws.</summary>
    public static RandomStream Effects { get; } = new(1);

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value => Shared.Value;

    /// <inheritdoc cref="RandomStream.OnUnitSphere"/>
    public static Vector3 OnUnitSphere => Shared.OnUnitSphere;

    /// <inheritdoc cref="RandomStream.InsideUnitSphere"/>
    public static Vector3 InsideUnitSphere => Shared.InsideUnitSphere;

    /// <inheritdoc cref="RandomStream.InsideUnitCircle"/>
    public static Vector2 InsideUnitCircle => Shared.InsideUnitCircle;

    /// <inheritdoc cref="RandomStream.Rotation"/>
    public static Quaternion Rotation => Shared.Rotation;

    public static void Seed(long seed) => Shared.Seed(seed);

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float a, float b) => Shared.Range(a, b);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int bottom, int top) => Shared.Range(bottom, top);
}
