namespace Vembleton.Game.Behaviours.Sensing;

/// <summary>
/// Keeps an eye on the road ahead of her, every couple of seconds; a car coming within five cells gets a blast of her whistle
/// and a raised hand. She rests a little after each whistle, and stops for good when she falls.
/// </summary>
public sealed class Policewoman : Component
{
    public const string SearchRoutine = nameof(UpdateInfrequently);
    public const string HandAnimation = "char-police_woman-hand";
    public const float LookDistance = 5;

    public SoundClip[] whistleSounds = [];
    public float nextWhistleTimer;
    public bool whistling;
    public PlayerController? playerController;
    [Required] public Transform NoiseFlash = null!;
    public QAnimator? qanimator;
    public float noiseDisplayTimer;

    protected override void OnFirstFrame()
    {
        playerController ??= GameController.instance.playerController;
        qanimator ??= playerController.qanimator;
        NoiseFlash.Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (playerController is not { } avatar)
        {
            return;
        }

        if (!whistling && !avatar.isDead)
        {
            if (nextWhistleTimer > 0)
            {
                nextWhistleTimer -= Time.Delta;
            }
            else
            {
                whistling = true;
                StartRoutine(UpdateInfrequently());
                nextWhistleTimer = 2;
            }
        }

        if ((noiseDisplayTimer -= Time.Delta) <= 0 && NoiseFlash.Owner.ActiveSelf)
        {
            NoiseFlash.Owner.SetActive(false);
        }

        if (avatar.isDead && nextWhistleTimer < 9999)
        {
            nextWhistleTimer = 9999;
            StopRoutines(SearchRoutine);
        }
    }

    protected override void OnDisabled() => StopRoutines(SearchRoutine);

    private IEnumerator<Wait> UpdateInfrequently()
    {
        while (whistling)
        {
            yield return Wait.Seconds(Rng.Effects.Range(1.5f, 2f));
            LookForCars();
            yield return Wait.Frame;
        }
    }

    /// <summary>One look along her line of sight; a car there gets the whistle.</summary>
    public void LookForCars()
    {
        var origin = new Vector3(Maths.RoundToInt(Transform.Position.X), 1, Maths.RoundToInt(Transform.Position.Z));
        if (CarAI.RaycastCars(origin, NoiseFlash.Forward * 2, LookDistance) is null)
        {
            return;
        }

        whistling = false;
        noiseDisplayTimer = 0.4f;
        NoiseFlash.Owner.SetActive(true);
        qanimator?.PlayAnimation(HandAnimation);
        if (whistleSounds.Length > 0)
        {
            SoundEmitter.instance.playRandomPitch(whistleSounds[Rng.Effects.Range(0, whistleSounds.Length)], 1);
        }
    }
}
