/*
 * Moves and reshapes a dead avatar. AnimateDeath picks a step by deathType; the steps read timers
 * that were reset at the moment of death and mostly write targetPosition and desiredMeshScale.
 * OnFrame calls UpdatePlayerPosition straight afterwards to carry the target into the transform,
 * so that order must hold. Types with no case here, such as Time, get no movement of their own.
 */
namespace Vembleton.Game.Run.Avatar;

// What a dead avatar does, frame by frame.
public sealed partial class PlayerController
{
    /// <summary>Whatever carries a dead avatar lets go beyond this x, well before its pool takes it back.</summary>
    private const float OutOfSightX = 10.5f;

    private static readonly Vector3 TumbleDegreesPerSecond = new(80, 50, 200);

    private readonly PasrTimer drownPasr = new(0, 0, 0, 1);
    private readonly PasrTimer splatPasr = new(0, 0, 0, 0.1f);
    private readonly PasrTimer spreadPasr = new(0, 0, 0, 1);
    private readonly PasrTimer knockedAwayPasr = new(0.01f, 0.5f, 0, 0.5f);
    private int knockedAwayDirection;
    private float knockedAwayHeight;
    private float knockedAwayZ;

    private void AnimateDeath(float dt)
    {
        var position = thisTransform.Position;
        var isOutOfSight = MathF.Abs(position.X) > OutOfSightX;
        switch (deathType)
        {
            case DeathTypes.Car or DeathTypes.Squash:
                Flatten(dt);
                break;
            case DeathTypes.CarSide:
                StickToKiller(position, isOutOfSight, dt);
                break;
            case DeathTypes.Train when isOutOfSight:
                thisTransform.SetParent(null);
                break;
            case DeathTypes.Water or DeathTypes.Croc:
                Sink(position);
                break;
            case DeathTypes.Log when isOutOfSight:
                currentLog = null;
                break;
            case DeathTypes.TooSlow:
                targetPosition = position with { Y = heightOffset };
                break;
            case DeathTypes.Stampede:
                Tumble(position, dt);
                break;
        }
    }

    private void Flatten(float dt)
    {
        // Two avatars flattened on one cell must not flicker through each other.
        targetPosition.Y = heightOffset + 0.0001f * PlayerIndex;
        // Both timers fall from 1 to 0, the splat one sooner, so the height drops from 1.05 to
        // 0.05 while the width grows from 1 to 2.
        desiredMeshScale = new Vector3(2 - spreadPasr.Tick(dt), splatPasr.Tick(dt) + 0.05f, 1);
    }

    private void StickToKiller(Vector3 position, bool isOutOfSight, float dt)
    {
        desiredMeshScale = new Vector3(1, 1.3f, splatPasr.Tick(dt) + 0.05f);
        // Subtracting the offset puts the avatar back at the x it had relative to its killer. Once
        // the killer is gone it stays where it is, at ground height.
        targetPosition = killerCar.Exists()
            ? killerCar.Transform.Position + new Vector3(-killerXOffset, 0.3f, -0.6f)
            : position with { Y = heightOffset };
        if (isOutOfSight)
        {
            killerCar = null;
        }
    }

    private void Sink(Vector3 position)
    {
        // In ordinary water y eases from 0.2 towards -1.2 while the timer runs; when it has
        // finished, the depth of 7 puts the avatar at -6.8.
        var depth = drownPasr.isFinished() ? 7 : FallsIntoTheDeep ? 10 : 1.4f;
        targetPosition = position with { Y = 0.2f - depth * Easing.EaseOut(1 - drownPasr.GetValue(), EasingType.Quintic) };
    }

    private void Tumble(Vector3 position, float dt)
    {
        knockedAwayPasr.Tick(dt);
        // Each finished arc starts another at half the height, such as 3, 1.5, 0.75, for as long
        // as the type stays Stampede.
        if (knockedAwayPasr.isFinished())
        {
            knockedAwayPasr.Reset();
            knockedAwayHeight /= 2;
        }
        var lift = knockedAwayHeight * Easing.EaseOut(knockedAwayPasr.GetValue(), EasingType.Quadratic);
        targetPosition = new Vector3(position.X + 5 * knockedAwayDirection * dt, heightOffset + 0.5f + lift, knockedAwayZ);
        thisTransform.Rotate(TumbleDegreesPerSecond * dt);
    }
}
