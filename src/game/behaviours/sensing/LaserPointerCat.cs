/*
 * Drives a laser dot through a small cycle: DoHop turns the beam off, picks one of four directions
 * and restarts the wait, and OnFrame turns it on again once the wait is long enough. Each frame
 * Target works out where the dot belongs and, through Tease, advances both the twitch and
 * secondsSinceLastHop. OnFrame then acts on laserOn for turning, sound and visibility, and glides
 * the dot to its target. Before the run starts and after death, Target holds the beam off.
 */
namespace Vembleton.Game.Behaviours.Sensing;

/// <summary>
/// Someone off screen has a laser pointer. After each hop the red dot lands beside the cat and, while the player waits,
/// twitches to one side and back; the cat's eyes follow it, and once the cat has stood still a moment the beam buzzes on and
/// the cat turns to face the dot.
/// </summary>
public sealed class LaserPointerCat : Component
{
    [Required] public Transform laserPointer = null!;
    public string lookLeftAttackAnim = "";
    public string lookLeftReleaseAnim = "";
    public string lookRightAttackAnim = "";
    public string lookRightReleaseAnim = "";
    public string[] lookForwardAnims = [];
    public SoundClip? laserBuzz;
    public PlayerController? player;
    public Vector3 laserVelocity;
    /// <summary>
    /// Pause, attack, sustain and release in seconds, so a twitch lasts 0.12 once its pause is
    /// over. The pause is 0 until ResetTease first draws one.
    /// </summary>
    public readonly PasrTimer teaseCat = new(0, 0.07f, 0.02f, 0.03f);
    public bool teaseLeft;
    public SoundSource? laserAudio;
    public float secondsSinceLastHop;
    public int lastDirection;
    public bool laserOn = true;
    public float laserTime;

    protected override void OnFirstFrame()
    {
        laserPointer.SetParent(null, keepWorldPose: true);
        player ??= GameController.instance.playerController;
        laserAudio ??= Get<SoundSource>();
        if (laserAudio is { } audio)
        {
            audio.Clip = laserBuzz;
            audio.Loop = true;
        }
    }

    protected override void OnDestroyed()
    {
        // The dot left the model, so it would outlive the avatar.
        if (laserPointer.Exists())
        {
            laserPointer.Owner.Destroy();
        }
    }

    public void DoHop()
    {
        secondsSinceLastHop = 0;
        ResetTease();
        laserOn = false;
        lastDirection = Rng.Effects.Range(0, 4);
    }

    public void ResetTease()
    {
        teaseCat.PauseTime = Rng.Effects.Range(0.3f, 2f);
        teaseCat.Reset();
        teaseLeft = Rng.Effects.Value > 0.5f;
    }

    protected override void OnFrame()
    {
        if (player is not { } avatar)
        {
            return;
        }

        // Comes first, since it moves the wait clock on and may clear laserOn, and the steps below
        // read both.
        var target = Target(avatar);
        // The threshold is drawn anew each frame, so the beam can come on at any moment after 0.2
        // seconds of standing and surely does past 0.5.
        if (secondsSinceLastHop > Rng.Effects.Range(0.2f, 0.5f) && !avatar.isDead && GameController.instance.isGameStarted)
        {
            if (!laserOn)
            {
                laserAudio?.Play();
            }
            laserOn = true;
            // Directions 2 and 3 put the dot on the -X and +X side and turn the cat that way; 0
            // and 1 leave its facing alone.
            if (lastDirection is 2 or 3)
            {
                avatar.SetDesiredRotation(Rotations.Euler(0, lastDirection == 2 ? -90 : 90, 0));
                avatar.rotatePasr.Tick(2 * Time.Delta);
            }
        }

        var dot = laserPointer.Owner;
        if (laserOn)
        {
            if (!dot.ActiveSelf)
            {
                laserTime = 0.25f;
                laserAudio?.Volume = 0.5f;
                dot.SetActive(true);
            }
            else if ((laserTime -= Time.Delta) < 0 && laserAudio is { } audio)
            {
                audio.Volume = Maths.Lerp(audio.Volume, 0.1f, 5 * Time.Delta);
            }
        }
        else
        {
            laserAudio?.Volume = 0;
            dot.SetActive(false);
        }

        var tremble = Rng.Effects.InsideUnitCircle * 0.1f;
        // Runs while the dot is hidden too, so it is already gliding near its new place when the
        // beam returns.
        laserPointer.Position = Maths.SmoothDamp(laserPointer.Position, target + new Vector3(tremble.X, 0, tremble.Y), ref laserVelocity, 0.05f);
    }

    /// <summary>Where the dot should be this frame; ticks the tease while the cat waits.</summary>
    private Vector3 Target(PlayerController avatar)
    {
        if (!GameController.instance.isGameStarted)
        {
            laserOn = false;
            return new Vector3(0, 0, 1);
        }

        var target = avatar.targetPosition;
        if (avatar.isDead)
        {
            laserOn = false;
            return target;
        }

        var moving = avatar.IsHopping;
        var d = Rng.Effects.Value;
        var side = 0f;
        if (!avatar.IsMoving)
        {
            side = Tease(avatar);
        }

        var reach = (moving ? 2 : 1) + d * 0.5f;
        // The sign of side flips between 2 and 3 so that a left twitch, which is negative, stays
        // on the left of a cat facing the dot: towards -Z for 2, towards +Z for 3.
        return lastDirection switch
        {
            0 => target + new Vector3(side, 0, -reach),
            1 => target + new Vector3(side, 0, reach),
            2 => target + new Vector3(-reach, 0, side),
            _ => target + new Vector3(reach, 0, -side),
        };
    }

    private float Tease(PlayerController avatar)
    {
        var side = teaseCat.Tick(Time.Delta);
        // Kept because ResetTease may flip teaseLeft below, while this frame's side still belongs
        // to the old twitch.
        var wasLeft = teaseLeft;
        if (teaseCat.reachedAttack())
        {
            avatar.qanimator.PlayAnimation(teaseLeft ? lookLeftAttackAnim : lookRightAttackAnim);
        }
        else if (teaseCat.reachedRelease())
        {
            avatar.qanimator.PlayAnimation(teaseLeft ? lookLeftReleaseAnim : lookRightReleaseAnim);
        }
        else if (teaseCat.reachedFinished() && lookForwardAnims.Length > 0)
        {
            avatar.qanimator.PlayAnimation(lookForwardAnims[Rng.Effects.Range(0, lookForwardAnims.Length)]);
        }
        if (teaseCat.isFinished())
        {
            ResetTease();
        }
        // Grows only while the avatar stands still, because Target skips this method when it
        // moves.
        secondsSinceLastHop += Time.Delta;
        return wasLeft ? -side : side;
    }
}
