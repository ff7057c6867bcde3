namespace Vembleton.Game.Devtools.Gallery;

/// <summary>Lifts a free body back to where it started at each hop, to fall again.</summary>
public sealed class DropOnHop : Component
{
    [Required] public PhysicsBody body = null!;

    private Vector3 start;

    public void DoHop()
    {
        body.Transform.Position = start;
        (body.velocity, body.IsKinematic) = (Vector3.Zero, false);
    }

    protected override void OnCreated() => start = body.Transform.Position;
}
