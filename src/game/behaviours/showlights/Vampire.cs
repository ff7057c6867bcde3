/*
 * Recolours the run's lights at creation, then checks two independent deadlines each frame,
 * changeTime and batFlyoverTime, until the player dies. Change flips isBat, and the rest hangs on
 * that flag: which animation a hop plays, whether flapTimer advances, and whether the mesh is
 * lifted. OnFrame advances flapTimer, while DoUpdatePlayerPosition only reads it.
 */
namespace Vembleton.Game.Behaviours.Showlights;

/// <summary>
/// Brings a blue night, and every so often turns its wearer into a bat and back in a puff of smoke; now and then a swarm of
/// bats flies over. As a bat it flutters a little above the ground.
/// </summary>
public sealed class Vampire : Component
{
    public const string VampireIdle = "char-vampire-idle";
    public const string VampireJump = "char-vampire-jump";
    public const string BatFly = "bat-fly";
    public const float FlutterHeight = 0.5f;

    public static readonly Color NightAmbient = new(0, 0, 1);
    public static readonly Color NightFront = new(73 / 255f, 136 / 255f, 1);
    public static readonly Color NightShadow = new(139 / 255f, 139 / 255f, 1);

    public bool isBat;
    [Required] public QAnimator animator = null!;
    public ParticleSystem? poof;
    public ParticleSystem? bats;
    public SoundClip[] laughSounds = [];
    public SoundClip? transformSound;
    public SoundClip? batFlapSound;
    public SoundClip? batFlyOverSound;
    public PasrTimer flapTimer = new(0.06f, 0.7f, 0.06f, 0.7f);
    public Transform? meshTransform;
    public PlayerController? playerController;
    public float changeTime;
    public float batFlyoverTime;

    protected override void OnCreated()
    {
        var run = GameController.instance;
        run.SetAmbientLight(NightAmbient);
        run.lightFromFront.Color = NightFront;
        run.lightWithShadow.Color = NightShadow;
        changeTime = Time.Now + Rng.Effects.Range(2f, 5f);
    }

    protected override void OnFirstFrame()
    {
        // Replaces the time drawn in OnCreated, so the first change comes two to five seconds
        // after the first frame, however long that frame was in coming.
        changeTime = Time.Now + Rng.Effects.Range(2f, 5f);
        batFlyoverTime = Time.Now + Rng.Effects.Range(8f, 30f);
        playerController = GameController.instance.playerController;
        flapTimer.Init(0.06f, 0.7f, 0.06f, 0.7f);
        meshTransform = animator.Transform;
    }

    protected override void OnFrame()
    {
        // The pattern fails for a missing player as well as a dead one, so both deadlines and the
        // flapping stand still in either case.
        if (playerController is not { isDead: false })
        {
            return;
        }

        var now = Time.Now;
        if (now > changeTime)
        {
            Change();
        }

        if (now > batFlyoverTime)
        {
            SoundEmitter.instance.playClip(batFlyOverSound, 1);
            bats?.Play();
            batFlyoverTime = now + Rng.Effects.Range(10f, 40f);
        }

        if (isBat)
        {
            // Restarting a finished timer before the tick makes the flutter loop for as long as
            // the bat form lasts.
            if (flapTimer.isFinished())
            {
                flapTimer.Reset();
            }

            flapTimer.Tick(Time.Delta);
        }
    }

    public void DoUpdatePlayerPosition()
    {
        if (isBat && meshTransform is { } mesh)
        {
            // The lift is added to whatever position the mesh has now, so calls without a fresh
            // placement of the mesh in between would pile up.
            mesh.LocalPosition += new Vector3(0, flapTimer.GetValue() * FlutterHeight, 0);
        }
    }

    public void DoHop()
    {
        if (!isBat)
        {
            animator.PlayAnimation(VampireJump);
            return;
        }

        animator.PlayAnimation(BatFly);
        SoundEmitter.instance.playRandomPitch(batFlapSound, 0.7f);
    }

    private void Change()
    {
        isBat = !isBat;
        if (isBat)
        {
            animator.PlayAnimation(BatFly);
            // The timer only ticks in bat form, so without this a new bat would take up the
            // flutter where the last one left off.
            flapTimer.Reset();
        }
        else
        {
            animator.PlayAnimation(VampireIdle);
            if (laughSounds.Length > 0)
            {
                SoundEmitter.instance.playClip(laughSounds[Rng.Effects.Range(0, laughSounds.Length)], 1);
            }
        }

        // Moving the deadline on here is what stops OnFrame from changing the form again on the
        // very next frame.
        changeTime = Time.Now + Rng.Effects.Range(5f, 15f);
        if (transformSound is not null)
        {
            Require<SoundSource>().PlayOneShot(transformSound);
        }

        poof?.Emit(20);
    }
}
