namespace Vembleton.Game.Behaviours.Worldanimals;

/// <summary>How the animals by the lanes follow the player with their eyes and shiver.</summary>
internal static class Watch
{
    /// <summary>Turns a mesh about its upright to face whatever it watches.</summary>
    public static void Turn(Transform mesh, Transform? watched)
    {
        if (!watched.Exists())
        {
            return;
        }
        var towards = watched.Position - mesh.Position;
        towards.Y = 0;
        if (towards.LengthSquared() > 1e-6f)
        {
            mesh.Rotation = Rotations.Look(Vector3.Normalize(towards));
        }
    }

    /// <summary>One step of a shiver, on every other frame on average: a nudge to alternate sides, a little up, a little along.</summary>
    public static void Jitter(Transform mesh, float strength, ref bool leftRight)
    {
        if (Rng.Effects.Value >= 0.5f)
        {
            return;
        }
        leftRight = !leftRight;
        var x = leftRight ? Rng.Effects.Range(0, strength) : Rng.Effects.Range(-strength, 0);
        mesh.LocalPosition = new Vector3(x, Rng.Effects.Range(0, strength), Rng.Effects.Range(-strength, strength));
    }
}
