namespace Vembleton.Game.Behaviours.Companions;

/// <summary>
/// A ghost that drifts about the middle of the view, steering for one spot after another, and is gone once the avatar falls.
/// </summary>
public sealed class WSLGhost : Component
{
    private const float Reach = 3;
    private const float Roam = 3;
    private const float Acceleration = 2;
    private const float TopSpeed = 3;

    public Transform thisTranform = null!;
    public Vector2 movementVector;
    public float moveSpeed;
    public float maxSpeed;
    public Vector2 targetPosition;
    public PlayerController? playerController;

    protected override void OnCreated() => thisTranform = Transform;

    protected override void OnFirstFrame() => playerController ??= GameController.instance.playerController;

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        var position = thisTranform.Position;
        if (Vector2.Distance(new Vector2(position.X, position.Y), targetPosition) < Reach)
        {
            targetPosition = new Vector2(Rng.Effects.Range(-Roam, Roam), Rng.Effects.Range(-Roam, Roam));
        }
        movementVector.X = Steer(movementVector.X, position.X, targetPosition.X, dt);
        movementVector.Y = Steer(movementVector.Y, position.Y, targetPosition.Y, dt);
        thisTranform.Position = position + new Vector3(movementVector * dt, 0);
        // A run left without a fall takes its avatar with it; the ghost goes then too.
        if (!playerController.Exists() || playerController.isDead)
        {
            Owner.Destroy();
        }
    }

    private static float Steer(float velocity, float from, float to, float dt) =>
        Math.Clamp(velocity + MathF.Sign(to - from) * Acceleration * dt, -TopSpeed, TopSpeed);
}
