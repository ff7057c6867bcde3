namespace Vembleton.Game.Roster.Turntables;

/// <summary>How menus pose and turn a character's model.</summary>
public static class Turntable
{
    /// <summary>Tipped towards the viewer and turned three-quarters on.</summary>
    public static Quaternion StartRotation { get; } = Rotations.Euler(20, 180, 0) * Rotations.AngleAxis(-45, Vector3.UnitY);

    /// <summary>One frame's turn about the model's own upright.</summary>
    public static void Turn(Transform model, float degreesPerSecond) =>
        model.LocalRotation = Quaternion.Normalize(model.LocalRotation * Rotations.AngleAxis(degreesPerSecond * Time.Delta, Vector3.UnitY));

    public static float HeightOf(Component model) => model.Require<MeshRenderer>().Mesh?.Bounds.Size.Y ?? 0;

    /// <summary>
    /// The share of its size that a model may keep in a slot of the given height and of the given reach from its upright, turned
    /// any way: a long snout or tail swings towards the viewer as it turns, so the reach counts as much as the height.
    /// </summary>
    public static float FitOf(Component model, float height, float reach)
    {
        if (model.Require<MeshRenderer>().Mesh is not { } mesh)
        {
            return 1;
        }
        var (min, max) = (mesh.Bounds.Min, mesh.Bounds.Max);
        var across = new Vector2(MathF.Max(-min.X, max.X), MathF.Max(-min.Z, max.Z)).Length();
        return MathF.Min(1, MathF.Min(height / MathF.Max(mesh.Bounds.Size.Y, 0.01f), reach / MathF.Max(across, 0.01f)));
    }
}
