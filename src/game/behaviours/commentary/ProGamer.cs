namespace Vembleton.Game.Behaviours.Commentary;

/// <summary>
/// A commentator talks over the run: calmly while the player takes it easy, yelling when the taps come fast, over a crowd that
/// roars with the excitement. When the avatar dies the voice trails off and one last line gives the game up.
/// </summary>
public sealed class ProGamer : Component
{
    private const float MostExcitement = 18;
    private const float ExcitementPerTap = 0.25f;
    private const float CalmDownPerSecond = 0.9f;
    private const float FadePerSecondWhenDead = 2;
    private const float LastWordDelay = 0.3f;

    [Required] public PlayerController player = null!;
    [Required] public SoundSource commentator = null!;
    [Required] public SoundSource crowdRoar = null!;
    public SoundClip[] calmSounds = [];
    public SoundClip[] yellingSounds = [];
    public SoundClip[] playerDiedSounds = [];

    private readonly PlayerController.TouchDelegateAction onTouch;
    private SoundSource ownSource = null!;
    private int actions;
    private float excitementLevel;
    private float nextSoundDelay = 1;
    private bool playedGG;

    public ProGamer() => onTouch = Touched;

    public float ExcitementLevel => excitementLevel;

    public int Actions => actions;

    public void Touched(int direction)
    {
        actions++;
        excitementLevel += ExcitementPerTap;
    }

    protected override void OnCreated() => ownSource = Require<SoundSource>();

    protected override void OnEnabled() => PlayerController.OnTouch += onTouch;

    protected override void OnDisabled() => PlayerController.OnTouch -= onTouch;

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        if (!GameController.instance.isGameStarted)
        {
            nextSoundDelay = 1;
        }
        excitementLevel = excitementLevel > 0 ? MathF.Min(excitementLevel - CalmDownPerSecond * dt, MostExcitement) : 0;
        crowdRoar.Volume = MathF.Max(0, excitementLevel / 6) + 0.3f;

        if (!commentator.IsPlaying && player.IsAlive)
        {
            nextSoundDelay -= dt;
            if (nextSoundDelay <= 0)
            {
                Speak();
            }
        }
        if (player.isDead)
        {
            commentator.Volume -= FadePerSecondWhenDead * dt;
            excitementLevel -= FadePerSecondWhenDead * dt;
            if (!playedGG)
            {
                playedGG = true;
                StartRoutine(GiveUp());
            }
        }
    }

    /// <summary>The hotter the run, the likelier a yell: its chance is the excitement over the excitement plus ten.</summary>
    private void Speak()
    {
        var yells = Rng.Effects.Range(0, excitementLevel + 10) > 10;
        var lines = yells ? yellingSounds : calmSounds;
        nextSoundDelay = yells ? 0 : Rng.Effects.Range(0.5f, 1f);
        if (lines.Length > 0)
        {
            commentator.Clip = lines[Rng.Effects.Range(0, lines.Length)];
            commentator.Play();
        }
    }

    private IEnumerator<Wait> GiveUp()
    {
        yield return Wait.Seconds(LastWordDelay);
        if (playerDiedSounds.Length > 0)
        {
            ownSource.PlayOneShot(playerDiedSounds[Rng.Effects.Range(0, playerDiedSounds.Length)]);
        }
    }
}
