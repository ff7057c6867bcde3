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
}
