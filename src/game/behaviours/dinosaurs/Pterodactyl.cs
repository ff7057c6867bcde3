/*
 * Turns hops into a flight animation by way of a countdown: DoHop tops it up, OnFrame drains it.
 * isFlaying records which animation was last asked for, so PlayAnimation is called when the state
 * changes and not on every frame.
 */
namespace Vembleton.Game.Behaviours.Dinosaurs;

/// <summary>Each hop banks a little flying time, up to three seconds; the wings beat while any is left.</summary>
public sealed class Pterodactyl : Component
{
    public const string IdleAnim = "char-pterodactyl-idle-1";
    public const string FlyingAnim = "dinosaurs-pterodactyl-flying";
    public const float MostBanked = 3;

    public QAnimator? qanimator;
    public PlayerController? playerController;
    public float flyingTime;
    public bool isFlaying;

    protected override void OnFirstFrame() => playerController ??= GetInParents<PlayerController>() ?? GameController.instance.playerController;

    /// <summary>
    /// The cap cuts off the surplus: a hop worth 0.7 at 2.8 seconds leaves 3, not 3.5.
    /// </summary>
    public void DoHop() => flyingTime = MathF.Min(flyingTime + Rng.Effects.Range(0.5f, 1f), MostBanked);

    protected override void OnFrame()
    {
        flyingTime = MathF.Max(0, flyingTime - Time.Delta);
        // Death ends the flight at once, even with time still banked, and a missing player counts
        // as not flying.
        var shouldFly = playerController is { isDead: false } && flyingTime > 0;
        if (shouldFly && !isFlaying)
        {
            StartFlying();
        }
        else if (!shouldFly && isFlaying)
        {
            StopFlying();
        }
    }

    public void StartFlying()
    {
        isFlaying = true;
        qanimator?.PlayAnimation(FlyingAnim);
    }

    public void StopFlying()
    {
        isFlaying = false;
        qanimator?.PlayAnimation(IdleAnim);
    }
}
