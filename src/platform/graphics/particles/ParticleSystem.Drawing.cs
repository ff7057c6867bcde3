namespace Vembleton.Platform.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>Any small model; "quad" turns to face the camera.</summary>
    public Mesh shape = Mesh.Cube;
    public Vector3 stretch = Vector3.One;

    /// <summary>The closing share of its life over which a particle shrinks away.</summary>
    public float shrink = 0.4f;

    /// <summary>The same for fading, which needs a see-through material.</summary>
    public float fade;

    /// <summary>How many times its first size a particle has grown to by its end.</summary>
    public float grow = 1;

    protected override Material DefaultMaterial => shape == Mesh.Quad ? Material.Sprite : Material.Default;

    protected internal override void AppendQuads(QuadList quads)
    {
        if (particles.Count == 0)
        {
            return;
        }
        var faces = shape == Mesh.Quad;
        var facing = faces ? quads.Camera!.Transform.Rotation : Quaternion.Identity;
        if (worldSpace)
        {
            quads.Matrix = Matrix4x4.Identity;
        }
        else if (faces)
        {
            facing = Quaternion.Conjugate(Transform.Rotation) * facing;
        }

        foreach (ref readonly var particle in Particles)
        {
            var left = 1 - particle.Age / particle.Lifetime;
            var scale = particle.Size * Maths.Lerp(grow, 1, left) * Remaining(left, shrink);
            var turn = Quaternion.CreateFromAxisAngle(faces ? Vector3.UnitZ : particle.SpinAxis, particle.Spin * particle.Age * Maths.DegToRad);
            var pose = Matrix4x4.CreateScale(stretch * scale) * Matrix4x4.CreateFromQuaternion(facing * turn);
            pose.Translation = particle.Position;
            quads.Add(shape, pose, particle.Color with { A = particle.Color.A * Remaining(left, fade) });
        }
    }

    private static float Remaining(float lifeLeft, float closingShare) => lifeLeft < closingShare ? lifeLeft / closingShare : 1;
}
