namespace Vembleton.Game.Behaviours.Hopshapes;

/// <summary>
/// A roly-poly that slides without hopping: at each move it tips up to 20° the way it goes and rocks 10° back a moment later.
/// </summary>
// Sees the pending move before the avatar takes it.
[RunOrder(RunOrders.FollowerDrivers)]
public sealed class Tumblor : Component
{
    public PlayerController? playerController;
    public Transform? playerMeshTransform;
    public PasrTimer wobblePasr1 = new(0.01f, 0.1f, 0.17f, 0.1f);
    public PasrTimer wobblePasr2 = new(0.21f, 0.1f, 0.17f, 0.1f);
    public Vector3 wobbleDirection = Vector3.UnitZ;
    public Vector3 wobbleAxis;
    public int lastAction = -99;

    protected override void OnFirstFrame()
    {
        playerController = GameController.instance.playerController;
        playerMeshTransform = playerController.characterMeshTransform;
        playerController.SetHop(null, 0);
        wobblePasr1.Complete();
        wobblePasr2.Complete();
    }

    protected override void OnFrame()
    {
        if (playerController is not { } avatar || playerMeshTransform is not { } mesh || avatar.nextPlayerAction == lastAction)
        {
            return;
        }
        wobbleDirection = avatar.nextPlayerAction switch
        {
            TouchController.Up => Vector3.UnitZ,
            TouchController.Down => -Vector3.UnitZ,
            TouchController.Left => -Vector3.UnitX,
            TouchController.Right => Vector3.UnitX,
            _ => wobbleDirection,
        };
        wobbleAxis = Vector3.Cross(wobbleDirection, mesh.Up);
        lastAction = avatar.nextPlayerAction;
    }

    public void DoHop()
    {
        wobblePasr1.Reset();
        wobblePasr2.Reset();
    }

    public void DoUpdatePlayerPosition()
    {
        if (playerMeshTransform is not { } mesh)
        {
            return;
        }
        mesh.LocalRotation = Rotations.Euler(0, 160, 0);
        var dt = Time.Delta;
        var tip = (20 * wobblePasr1.Tick(dt)) - (10 * wobblePasr2.Tick(dt));
        if (wobbleAxis.LengthSquared() > 1e-6f)
        {
            // Turning against the axis tips the top towards the way it goes in this right-handed space.
            mesh.LocalRotation = Rotations.AngleAxis(-tip, Vector3.Normalize(wobbleAxis)) * mesh.LocalRotation;
        }
    }
}
