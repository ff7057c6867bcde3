namespace Vembleton.Game.Behaviours.Looks;

/// <summary>
/// A child on a sugar high who rolls in at the start and then will not stop talking: a line when each roll or hop settles
/// back to idling, and one at a hop after three quiet seconds. Lines come in turn and never talk over each other.
/// </summary>
public sealed class TooMuchCandy : Component
{
    public const string RollIn = "TooMuchCandy-roll1";
    public const float AfterRoll = 0.7f, QuietBeforeHopLine = 3;

    public PlayerController? m_playerController;
    [Required] public QAnimator m_qanimator = null!;
    [Required] public SoundSource m_audioSource = null!;
    public SoundClip[] m_audioClips = [];
    public float m_timeSinceLastSound;
    public int m_soundIndex;

    // A line asked for a little later; a timer in place of a delayed call keeps the frame free of allocation.
    private float pendingLineIn = -1;

    public void PlaySound()
    {
        if (m_audioSource.IsPlaying || m_audioClips.Length == 0)
        {
            return;
        }
        m_soundIndex = (m_soundIndex + 1) % m_audioClips.Length;
        m_audioSource.Clip = m_audioClips[m_soundIndex];
        m_audioSource.Pitch = Rng.Effects.Range(1, 1.1f);
        m_audioSource.Play();
        m_timeSinceLastSound = 0;
    }

    public void AnimationCompleteCallback(string currentAnimationName, string nextAnimationName)
    {
        if (nextAnimationName.Contains("roll", StringComparison.Ordinal))
        {
            pendingLineIn = AfterRoll;
        }
        else if (nextAnimationName.Contains("idle", StringComparison.Ordinal))
        {
            PlaySound();
        }
    }

    public void DoHop()
    {
        if (m_timeSinceLastSound >= QuietBeforeHopLine)
        {
            PlaySound();
        }
    }

    protected override void OnFirstFrame()
    {
        m_playerController ??= GameController.instance.playerController;
        m_qanimator.OnAnimationComplete += AnimationCompleteCallback;
        m_qanimator.PlayAnimation(RollIn);
        pendingLineIn = AfterRoll;
    }

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        m_timeSinceLastSound += dt;
        if (pendingLineIn >= 0 && (pendingLineIn -= dt) < 0)
        {
            PlaySound();
        }
    }

    protected override void OnDisabled() => m_qanimator.OnAnimationComplete -= AnimationCompleteCallback;
}
