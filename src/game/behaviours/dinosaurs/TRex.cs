/*
 * Runs one endless routine, started on the first frame, that sleeps for a random time, checks the
 * player and then roars. The sound comes first, and the animation and camera shake follow 0.3
 * seconds later.
 */
namespace Vembleton.Game.Behaviours.Dinosaurs;

/// <summary>Now and then, while its avatar stands still, it roars: the avatar throws its head back and the camera shakes.</summary>
public sealed class TRex : Component
{
    public const string BellowAnimation = "trex-bellow";

    public SoundSource? roarAudio;
    public SoundClip[] roars = [];
    public float shakeStrength = 5;
    public float shakeDuration = 2;
    public float minWait = 10;
    public float maxWait = 30;
    public PlayerController? player;

    /// <summary>How many roars this run has heard.</summary>
    public int Roars { get; private set; }

    protected override void OnFirstFrame()
    {
        // The player must be found before the routine starts, because its loop ends for good if it
        // finds none.
        player ??= GetInParents<PlayerController>() ?? GameController.instance.playerController;
        roarAudio ??= Get<SoundSource>();
        StartRoutine(RoarFrequently());
    }

    public IEnumerator<Wait> RoarFrequently()
    {
        while (player is { isDead: false })
        {
            yield return Wait.Seconds(Rng.Effects.Range(minWait, maxWait));
            // The wait can last 30 seconds by default, so the player may have died since the
            // loop's own check.
            if (player.isDead)
            {
                yield break;
            }
            if (player.IsMoving)
            {
                // A moving player forfeits this roar, and a whole new wait begins.
                continue;
            }
            if (roars.Length > 0 && roarAudio is not null)
            {
                roarAudio.Clip = roars[Rng.Effects.Range(0, roars.Length)];
                roarAudio.Play();
            }
            Roars++;
            yield return Wait.Seconds(0.3f);
            player.qanimator.PlayAnimation(BellowAnimation);
            GameController.instance.ShakeCamera(shakeStrength, shakeDuration);
        }
    }
}
