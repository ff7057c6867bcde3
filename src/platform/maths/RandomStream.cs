namespace Vembleton.Platform;

/// <summary>A seeded generator that gives the same numbers on every system and runtime. Each draw takes one step.</summary>
public sealed class RandomStream(long seed)
{
    /// <summary>The whole state: read it and write it back to undo draws.</summary>
    public ulong State { get; set; } = Mix((ulong)seed);

    /// <summary>0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)0xFFFFFF;

    /// <summary>A random direction, even over the sphere: two draws, height then angle.</summary>
    public Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            return new Vector3(OnCircle(MathF.Sqrt(1 - height * height)), height);
        }
    }

    /// <summary>Even over the ball: a direction, then the radius; three draws.</summary>
    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>Even over the disc: the radius, then the angle; two draws.</summary>
    public Vector2 InsideUnitCircle
    {
        get
        {
            var radius = MathF.Sqrt(Value);
            return OnCircle(radius);
        }
    }

    /// <summary>Even over every turn there is; three draws.</summary>
    public Quaternion Rotation
    {
        get
        {
            var (tilt, first, second) = (Value, Value * MathF.Tau, Value * MathF.Tau);
            var (one, other) = (MathF.Sqrt(1 - tilt), MathF.Sqrt(tilt));
            return Quaternion.Normalize(new Quaternion(one * MathF.Sin(first), one * MathF.Cos(first), other * MathF.Sin(second), other * MathF.Cos(second)));
        }
    }

    public void Seed(long value) => State = Mix((ulong)value);

    /// <summary>Both ends included, in either order.</summary>
    public float Range(float a, float b) => a + (b - a) * Value;

    /// <summary>The top is excluded; an empty range gives the bottom.</summary>
    public int Range(int bottom, int top) => (int)(bottom + (long)(((Next() >> 32) * (ulong)Math.Max((long)top - bottom, 0)) >> 32));

    private static ulong Mix(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    private ulong Next() => Mix(State += 0x9E3779B97F4A7C15);

    private Vector2 OnCircle(float radius)
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * radius;
    }
}
