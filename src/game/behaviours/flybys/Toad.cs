/*
 * Looks for ants on a timer and stages the toad's death. The first OnFrame starts the Lick
 * routine, which calls LookAhead every half second to a second, and LookAhead hands any hill it
 * finds to EatAnts through antHill. OnFrame stops the routine once the player is dead, and
 * OnDisabled stops it too. DoKill picks an ending from the player's deathType.
 */
namespace Vembleton.Game.Behaviours.Flybys;

/// <summary>
/// A toad that licks up the ants of any hill in front of it, a few licks to a hill, and meets its end in style: flattened into a
/// spray of bits that flies off the way the traffic went, or swallowed whole.
/// </summary>
public sealed class Toad : Component
{
    public const string AntsTag = "Ants";
    public const string LickAnimation = "char-vembletoad-lick-1";
    public const string IdleAnimation = "char-vembletoad-idle-1";
    private const float LookReach = 1;
    private const float LookHeight = 1;

    public ParticleSystem? antHill;
    [Required] public Transform meshTransform = null!;
    public SoundClip? lickClip;
    public SoundClip? pingClip;
    public SoundClip? eatenClip;
    [Required] public ParticleSystem toadDeath = null!;
    [Required] public SceneObject toadBody = null!;
    [Required] public QAnimator animator = null!;
    public bool isLicking;
    public int lickCountMax = 4;
    public int lickCount;
    public bool started;

    private PlayerController playerController = null!;
    private Routine? licking;

    /// <summary>One look ahead: a hill of ants is licked, and open ground lets the toad start counting again.</summary>
    public void LookAhead()
    {
        var at = Transform.Position;
        // Rounding x and z starts the ray at the middle of the toad's grid square, so with a reach
        // of 1 it tests just the square ahead, even in mid-hop.
        var origin = new Vector3(MathF.Round(at.X), LookHeight, MathF.Round(at.Z));
        if (!Physics.Raycast(origin, meshTransform.Forward, LookReach, out var hit))
        {
            lickCount = 0;
            return;
        }

        // Anything else in the way is ignored and leaves lickCount as it was, since only open
        // ground clears it.
        if (hit.Owner.Tag == AntsTag)
        {
            antHill = hit.Owner.GetInChildren<ParticleSystem>();
            EatAnts();
        }
    }

    public void EatAnts()
    {
        if (isLicking || lickCount >= lickCountMax || antHill is null)
        {
            return;
        }

        // Counted before the hill is checked, so looks at an empty hill use up the limit as well.
        // After four, the toad stops until it has faced open ground.
        lickCount++;
        if (antHill.Count == 0)
        {
            isLicking = false;
            return;
        }

        isLicking = true;
        animator.PlayAnimation(LickAnimation);
        antHill.Stop();
        // Cleared so that a further lick needs LookAhead to find the hill again.
        antHill = null;
        SoundEmitter.instance.playSetPitch(lickClip, 1, Rng.Effects.Range(0.9f, 1.1f));
        CallAfter(0.1f, () => animator.PlayAnimation(IdleAnimation));
        // The pose returns to idle after 0.1 seconds, but new licks stay blocked until 0.3.
        CallAfter(0.3f, () => isLicking = false);
    }

    protected override void OnFirstFrame()
    {
        playerController = GameController.instance.playerController;
        toadDeath.Owner.SetActive(false);
        toadBody.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (!started)
        {
            started = true;
            licking = StartRoutine(Lick());
        }
        else if (!playerController.IsAlive && licking is not null)
        {
            StopRoutine(licking);
            // Forgetting the routine keeps this branch from stopping it again on each later frame.
            licking = null;
        }
    }

    protected override void OnDisabled()
    {
        StopRoutine(licking);
        licking = null;
    }

    private IEnumerator<Wait> Lick()
    {
        if (!playerController.IsAlive)
        {
            yield break;
        }

        while (true)
        {
            yield return Wait.Seconds(Rng.Effects.Range(0.5f, 1f));
            LookAhead();
        }
    }

    private void DoKill()
    {
        var deathType = playerController.deathType;
        if (deathType is DeathTypes.Car or DeathTypes.Train)
        {
            // Half of the traffic deaths end here, with no special effect and the body still
            // showing.
            if (Rng.Effects.Value >= 0.5f)
            {
                return;
            }

            SoundEmitter.instance.playClip(pingClip, 1);
            // OnFirstFrame switched this object off, so it has to be active before Play.
            toadDeath.Owner.SetActive(true);
            var right = Transform.Right;
            // The search starts 10 units to the toad's right. A car found there turns the spray to
            // 90, and none turns it to -90.
            var carComing = CarAI.RaycastCars(Transform.Position + right * 10, right, 20) is not null;
            toadDeath.shapeYaw = carComing ? 90 : -90;
            toadDeath.Play();
            // Hidden so that only the flying bits are left to see.
            toadBody.SetActive(false);
        }
        else if (deathType == DeathTypes.BlorvRush)
        {
            toadBody.SetActive(false);
            SoundEmitter.instance.playClip(eatenClip, 1);
        }
    }
}
