/*
 * Setup places a pooled crowd and starts its sound, after which each frame moves it along X, makes
 * it hop and tests it against the players. The position is kept in currentPosition and copied to
 * the transform, so the hit test uses the place shown in that frame. Returning to the pool stops
 * the sound.
 */
namespace Vembleton.Game.World.Road;

/// <summary>A knot of hurrying people that tramples any player in its way.</summary>
public sealed class Crowd : PoolableObject
{
    private const float HopHeight = 0.25f;

    [Required] public Transform meshTransform = null!;
    public SoundSource? stampedeAudioSource;
    public Vector3 ColliderSize = new(1.27f, 1, 1.65f);

    private readonly PasrTimer bouncePasr = new(0, 0.1f, 0, 0);
    private Vector3 initialPosition;
    private Vector3 currentPosition;
    private float moveSpeed;

    public void Setup(float speed, Vector3 position, float leadTime)
    {
        moveSpeed = speed;
        initialPosition = position;
        // The lead moves only the logical position: from X 10 at speed -3, two seconds give X 4.
        // The transform catches up in the next OnFrame.
        currentPosition = position with { X = position.X + speed * MathF.Max(leadTime, 0) };
        bouncePasr.Reset();
        Transform.LocalRotation = Quaternion.Identity;
        Transform.Position = position;
        meshTransform.LocalRotation = Rotations.Euler(0, speed >= 0 ? 90 : -90, 0);
        if (stampedeAudioSource is { } footsteps)
        {
            footsteps.Position = LaneDraws.PlaceIn(footsteps.Clip);
            footsteps.Pitch = LaneDraws.Pitch();
            footsteps.Play();
        }
    }

    public void TestPlayerCollision()
    {
        foreach (var player in LaneContext.Players)
        {
            if (player.IsHitBy(currentPosition, ColliderSize))
            {
                player.Kill("squash", Owner, moveSpeed > 0 ? Vector3.UnitX : -Vector3.UnitX);
            }
        }
    }

    public override void OnPooledDisable() => stampedeAudioSource?.Stop();

    protected override void OnFrame()
    {
        var hop = HopHeight * Easing.EaseInOut(bouncePasr.Tick(Time.Delta), EasingType.Cubic);
        if (bouncePasr.isFinished())
        {
            bouncePasr.Reset();
        }

        currentPosition.X += moveSpeed * Time.Delta * LaneContext.SpeedMultiplier;
        // The height is rebuilt from the starting height each frame, so hops do not add up.
        currentPosition.Y = initialPosition.Y + LaneContext.World.carHeight + hop;
        Transform.Position = currentPosition;
        TestPlayerCollision();
    }
}
