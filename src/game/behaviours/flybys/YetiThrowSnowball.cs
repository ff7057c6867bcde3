namespace Vembleton.Game.Behaviours.Flybys;

/// <summary>
/// A yeti that lobs snowballs at whatever is in front of it: cars, trees and rocks, and, when it is set to, players. As a character
/// it also shakes the ground with every hop.
/// </summary>
public sealed class YetiThrowSnowball : Component
{
    public const string ThrowAnimation = "christmas-yeti-throwSnow-1";
    private const float ThrowHeight = 1;
    private const float ShakeDelay = 0.2f;
    private const float ShakeTime = 0.1f;

    public QAnimator? animator;
    public Transform? throwDirection;
    public float raycastDistance = 5;
    public SoundClip? throwSnowball;
    public SoundSource? myAudio;

    /// <summary>Set on a yeti of the lanes; a yeti played as a character would only hit itself.</summary>
    public bool hitPlayers;
    public bool doShake;
    public float shakeTicker;

    public int Throws { get; private set; }

    /// <summary>Throws when anything it may hit is within reach ahead; says whether it threw.</summary>
    public bool AttemptThrowSnowball()
    {
        var run = LaneContext.Run;
        if (run is null || !run.playerController.IsAlive)
        {
            return false;
        }

        var at = Transform.Position;
        var origin = new Vector3(MathF.Round(at.X), ThrowHeight, MathF.Round(at.Z));
        var forward = (throwDirection ?? Transform).Forward;
        forward = new Vector3(forward.X, 0, forward.Z);
        if (forward.LengthSquared() < 1e-6f)
        {
            return false;
        }

        forward = Vector3.Normalize(forward);
        var end = origin + forward * raycastDistance;
        var target = (hitPlayers && run.playersManager.RaycastPlayers(origin, forward, raycastDistance) is not null)
            || CarAI.RaycastCars(origin, forward, raycastDistance) is not null
            || run.worldManager.FindBlockingObjectInDirection(origin.X, origin.Z, end.X, end.Z) is not null;
        if (target)
        {
            ThrowSnowball(origin, forward);
        }

        return target;
    }

    public void ThrowSnowball(Vector3 from, Vector3 direction)
    {
        animator?.PlayAnimation(ThrowAnimation);
        LaneContext.Pool.Take<YetiSnowball>(YetiSnowball.PoolKey, from).Throw(from, direction, hitPlayers);
        myAudio?.PlayOneShot(throwSnowball);
        Throws++;
    }

    protected override void OnEnabled() => StartRoutine(ThrowNowAndThen());

    protected override void OnFrame()
    {
        if (!doShake)
        {
            return;
        }

        shakeTicker -= Time.Delta;
        if (shakeTicker <= 0)
        {
            doShake = false;
            GameController.instance.ShakeCamera(Rng.Effects.Range(0.2f, 0.3f), ShakeTime);
        }
    }

    private IEnumerator<Wait> ThrowNowAndThen()
    {
        while (LaneContext.Run is not { } run || run.playerController.IsAlive)
        {
            yield return Wait.Seconds(Rng.Effects.Range(1.5f, 3f));
            AttemptThrowSnowball();
        }
    }

    private void DoHop()
    {
        doShake = true;
        shakeTicker = ShakeDelay;
    }
}
