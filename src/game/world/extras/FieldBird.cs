/*
 * Runs a pooled bird through two states, idling and flying. OnCreated makes the choices that last
 * for the object's lifetime, and Setup has to follow placement on every use, because it records
 * the point from which the flight starts. OnFrame pecks while isIdling is set; OnPlayerEntered
 * counts the scare and calls Fly, after which OnFrame moves the bird to its target and returns it
 * to the pool.
 */
namespace Vembleton.Game.World.Extras;

/// <summary>Pecks at the grass until the avatar comes near, then flies off.</summary>
public sealed class FieldBird : PoolablePlayerTriggerable
{
    private const string ScarerCharacter = "315";
    private const string RavenCharacter = "316";
    private const int BirdsToUnlockRaven = 20;
    private const float FlightDistance = 25;

    [Required] public QAnimator qanimator = null!;

    private readonly PasrTimer flyTimer = new(0, 0, 0, 0);
    private Vector3 initialPosition;
    private Vector3 targetPosition;
    private float peckTimer;
    private bool isIdling = true;
    private SoundClip? startle;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        Play("bird-idle-1");
    }

    public void Setup()
    {
        // The random first delay keeps birds set up together from pecking in step.
        peckTimer = Rng.Range(0, 0.3f);
        initialPosition = Transform.Position;
        // A reused bird still has this false from its last flight, and without the reset it could
        // neither peck nor be scared.
        isIdling = true;
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        // A bird already in flight is not counted again for the unlock, challenges or quests.
        if (!isIdling)
        {
            return;
        }

        // Counting stops once the character is unlocked. The scare that brings the total to 20
        // triggers the unlock.
        if (player.playerCharacter?.id == ScarerCharacter && LaneContext.IsLocked(RavenCharacter))
        {
            DataKeys.RavensScared = MathEx.AddSaturating(DataKeys.RavensScared, 1);
            if (DataKeys.RavensScared >= BirdsToUnlockRaven)
            {
                GlobalController.instance.UnlockSecretCharacter(RavenCharacter, true);
            }
        }

        ChallengesController.EventBirdScared();
        QuestManager.Instance.OrNull()?.ScaredBird();
        Fly();
    }

    public void Fly()
    {
        var voice = Require<SoundSource>();
        voice.Pitch = LaneDraws.Pitch();
        // One look is drawn and supplies both sound and animation, so the two match.
        var takeoff = WorldPieceManager.Require("bird-flap-takeoff").GetRandomVariation();

        // A world whose lawns keep some other creature gives it a cry of its own.
        voice.Clip = takeoff.ReplacementSound1 ?? startle;
        voice.Play();
        isIdling = false;
        qanimator.PlayAnimation(takeoff.Animation.name, false);

        var climb = Rng.Range(2f, 16f);
        var veer = Rng.Range(-9f, 9f);
        // The bird leaves the way it faces: 25 forward, up to 9 to either side and 2 to 16 up.
        targetPosition = Transform.Position + FlightDistance * Transform.Forward + veer * Transform.Right + climb * Vector3.UnitY;
        flyTimer.Reset();
    }

    // Whether a bird is new or reused differs between players, so its creation must leave the daily level's generator alone.
    protected override void OnCreated()
    {
        startle = Require<SoundSource>().Clip;
        Face(Rng.Effects.Range(0, 4));
        // Sets the flight time, 2.5 to 4 seconds, which Reset in Fly starts afresh for each
        // flight.
        flyTimer.Init(0, 0, 0, Rng.Effects.Range(2.5f, 4));
    }

    protected override void OnFrame()
    {
        // A pooled bird must not peck, which would also draw random numbers.
        if (isPooled)
        {
            return;
        }

        if (isIdling)
        {
            Peck();
            return;
        }

        var remaining = Easing.EaseInOut(flyTimer.Tick(Time.Delta), EasingType.Sine);
        // The eased value falls from 1 to 0, so the bird is at its start at 1, halfway at 0.5 and
        // at its target at 0.
        Transform.Position = Maths.Lerp(initialPosition, targetPosition, 1 - remaining);
        if (flyTimer.reachedFinished())
        {
            ReturnToPool();
        }
    }

    private void Peck()
    {
        if (peckTimer <= 0)
        {
            peckTimer = Rng.Range(0.1f, 0.6f);
            Play("bird-idle-2");
            // Four pecks in ten on average also pick a new quarter turn, which may be the present
            // one.
            if (Rng.Value > 0.6f)
            {
                Face(Rng.Range(0, 4));
            }
        }

        peckTimer -= Time.Delta;
    }

    private void Face(int quarter) => Transform.LocalRotation = Rotations.Euler(0, 90 * quarter, 0);

    private void Play(string piece) => qanimator.PlayAnimation(WorldPieceManager.DrawLook(piece), false);
}
