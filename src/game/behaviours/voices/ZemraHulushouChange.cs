namespace Vembleton.Game.Behaviours.Voices;

/// <summary>
/// A lucky charm of three forms: the gourd, the deer and the peach. Each run it wakes in one of them, a charm token on the way turns
/// it into that token's form in a puff of cloud, and its tune picks up in the next run where this one left off.
/// </summary>
public sealed class ZemraHulushouChange : Component
{
    public const int Gourd = 1, Deer = 2, Peach = 3;

    private static readonly string[] FormAnimations = ["", "zemraLongevity-hu", "zemraLongevity-lu", "zemraLongevity-shou"];

    // Kept for the whole process, so the tune runs on across runs.
    private static float lastMusicTime;

    [Required] public QAnimator animator = null!;
    public ParticleSystem? yunhu;
    public ParticleSystem? yunlu;
    public ParticleSystem? yunshou;
    public ParticleSystem? dieyun;
    public Transform? meshTransform;
    public int hulushouID = Gourd;
    public SoundClip? changeSounds;
    public SoundSource? mainSounds;

    private PlayerController? player;
    private SoundSource? ownSource;

    protected override void OnCreated()
    {
        // Hooked before the avatar's first frame, which calls it just ahead of the start animation.
        player = Get<PlayerController>();
        player?.OnChangeAnim = ChangeFirstHero;
    }

    protected override void OnFirstFrame()
    {
        meshTransform ??= animator.Transform;
        ownSource = Get<SoundSource>();
        SetHero(Rng.Effects.Range(Gourd, Peach + 1));
        mainSounds?.Position = lastMusicTime;
    }

    public void ChangeFirstHero() => SetHero(Rng.Effects.Range(Gourd, Peach + 1));

    /// <summary>Takes a form in a puff of its own cloud.</summary>
    public void ChangeHero(int heroID)
    {
        SetHero(heroID);
        var cloud = heroID switch { Peach => yunshou, Deer => yunlu, Gourd => yunhu, _ => null };
        cloud?.Emit(15);
        if (ownSource is { } source)
        {
            source.Clip = changeSounds;
            source.Play();
        }
    }

    private void SetHero(int form)
    {
        hulushouID = Math.Clamp(form, Gourd, Peach);
        // The avatar's own idle and death looks follow the form, as the charm's animations come one to a form.
        player?.AnimationIndexLock = hulushouID - 1;
        animator.PlayAnimation(FormAnimations[hulushouID]);
    }

    protected override void OnFrame()
    {
        if (mainSounds is { } music)
        {
            lastMusicTime = music.Position;
        }
    }

    public void DoHop() => animator.PlayAnimation(FormAnimations[hulushouID]);

    public void DoKill()
    {
        if (dieyun is { } cloud)
        {
            cloud.Emit(15);
            if (meshTransform?.Owner.Get<Renderer>() is { } body)
            {
                body.Enabled = false;
            }
        }
    }
}
