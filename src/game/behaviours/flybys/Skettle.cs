/*
 * Reacts to three events in the character's run. DoHop and DoKill change what is drawn through
 * overrides in the shared QAnimationManager, which swap one animation name for another, while
 * Spotted is called by a SkettleCop and plays a sound at a limited rate.
 */
namespace Vembleton.Game.Behaviours.Flybys;

/// <summary>
/// The character who leapt out of a comic strip: every other jump is the other pose, the cops of the strip take notice of it, and
/// when traffic gets it, its bag of loot flies loose and spins.
/// </summary>
public sealed class Skettle : Component
{
    private const float BagSpin = 790;
    private const float BagSpinTime = 0.8f;

    public string normal = "char-skettle-jump";
    public string alternate = "char-skettle-jump-alt";
    public string idle = "char-skettle-idle";
    public string dead = "char-skettle-dead";
    [Required] public QAnimator qAnimator = null!;
    public Transform? bag;
    public SoundSource? spottedAudio;
    public SoundClip[] spottedClips = [];
    public float minSecondsPerSpotted = 2;
    public bool toggle;

    private PlayerController? pc;
    /// <summary>
    /// Starts in the past so that a sighting at time 0 counts as 10 seconds after the last, well
    /// over the default gap of 2.
    /// </summary>
    private float lastSpotTime = -10;

    public void Spotted(SkettleCop cop)
    {
        // Several cops may spot the character close together, so calls within the gap, or while
        // the source is still playing, are dropped.
        if (Time.RealNow - lastSpotTime <= minSecondsPerSpotted || spottedAudio is null || spottedAudio.IsPlaying || spottedClips.Length == 0)
        {
            return;
        }

        spottedAudio.PlayOneShot(spottedClips[Rng.Effects.Range(0, spottedClips.Length)]);
        lastSpotTime = Time.RealNow;
    }

    protected override void OnFirstFrame() => pc = Get<PlayerController>();

    private void DoHop()
    {
        toggle = !toggle;
        QAnimationManager.instance.SetOverride(normal, toggle ? alternate : normal);
    }

    private void DoKill()
    {
        // A null pc gives a null death type, which matches none of these and so also returns.
        if (pc?.deathType is not (DeathTypes.Car or DeathTypes.CarSide or DeathTypes.Train or DeathTypes.TooSlow or DeathTypes.TrainSide))
        {
            return;
        }

        if (bag.Exists())
        {
            // Detached first, so the bag no longer follows the character while it spins.
            bag.SetParent(null);
            bag.Owner.SetActive(true);
            StartRoutine(SpinBag(bag));
        }

        // Maps idle to the dead pose too, so that a later request for idle does not stand the
        // character up again.
        QAnimationManager.instance.SetOverride(idle, dead);
        qAnimator.PlayAnimation(dead);
    }

    private static IEnumerator<Wait> SpinBag(Transform bag)
    {
        var start = bag.LocalEulerAngles;
        for (var elapsed = 0f; elapsed < BagSpinTime; elapsed += Time.Delta)
        {
            bag.LocalEulerAngles = start with { Y = start.Y + BagSpin * Easing.EaseOut(elapsed / BagSpinTime, EasingType.Cubic) };
            yield return Wait.EndOfFrame;
        }

        // The loop stops before drawing the full time, so the final angle is set exactly here.
        bag.LocalEulerAngles = start with { Y = start.Y + BagSpin };
    }
}
