namespace Vembleton.Game.Behaviours.Scenery;

/// <summary>Turns a prop's mesh about the vertical to look at someone, keeping its own height.</summary>
internal static class Facing
{
    public static void FaceLevel(Transform mesh, Vector3 target)
    {
        var own = mesh.Position;
        var flat = new Vector3(target.X - own.X, 0, target.Z - own.Z);
        if (flat.LengthSquared() > 1e-6f)
        {
            mesh.Rotation = Rotations.Look(flat);
        }
    }
}
