namespace Vembleton.Platform.Models;

/// <summary>One box of a model, in voxels. Boxes stay on the axes; only a slanting turn is kept apart, as the pose.</summary>
internal readonly record struct Box(Vector3 Min, Vector3 Max, Color32 Color, Box.Effect Does, bool Glows)
{
    private const float Precision = 1024;

    public enum Effect
    {
        Fill,
        Paint,
        Cut,
    }

    public Matrix4x4 Pose { get; init; } = Matrix4x4.Identity;

    public Bounds Bounds => Bounds.FromCorners(Min, Max).Transformed(Pose);

    public float Volume => (Max.X - Min.X) * (Max.Y - Min.Y) * (Max.Z - Min.Z);

    public static Bounds BoundsOf(IEnumerable<Box> boxes) =>
        boxes.Where(box => box.Does == Effect.Fill).Select(box => box.Bounds).DefaultIfEmpty().Aggregate((a, b) => a.Union(b));

    public Box Moved(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Box Transformed(in Matrix4x4 by)
    {
        var pose = Pose * by;
        if (!KeepsAxes(pose))
        {
            return this with { Pose = pose };
        }
        var (a, b) = (Snap(Vector3.Transform(Min, pose)), Snap(Vector3.Transform(Max, pose)));
        return this with { Min = Vector3.Min(a, b), Max = Vector3.Max(a, b), Pose = Matrix4x4.Identity };
    }

    /// <summary>Faces that should meet must do so exactly, whatever rounding a turn or stretch brought.</summary>
    private static Vector3 Snap(Vector3 point) => Vector3.Round(point * Precision) / Precision;

    private static bool KeepsAxes(in Matrix4x4 m) => IsAxis(m.M11, m.M12, m.M13) && IsAxis(m.M21, m.M22, m.M23) && IsAxis(m.M31, m.M32, m.M33);

    private static bool IsAxis(float x, float y, float z) => MathF.Abs(x * y) + MathF.Abs(y * z) + MathF.Abs(z * x) < 1e-5f;
}
