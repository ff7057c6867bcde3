namespace Vembleton.Game.Behaviours.Laneprops;

/// <summary>A human arch, two columns wide, that performs its stunt when a cheerleader hops forward through it.</summary>
public sealed class CheerTower : PoolableObject
{
    /// <summary>Real seconds of whistle before the clapping.</summary>
    private const float WhistleLength = 0.6f;

    [Required] public QAnimator m_qanimator = null!;
    public ParticleSystem? m_unlockParticles;
    [Required] public SoundClip m_clapSound = null!;
    public SoundClip[] m_whistleSounds = [];

    /// <summary>Called out after the clapping: "one", "two"... by the count of towers so far.</summary>
    public SoundClip[] m_countSounds = [];

    /// <summary>Shared by every tower, so that neighbours never whistle alike.</summary>
    private static int WhistleSoundIndex;

    private SoundSource? m_audioSource;
    private int m_posX;
    private int m_posZ;

    // The cheer's sounds in turn, stepped by the frame hook, as a routine would allocate at every cheer.
    private Cheer cheer;
    private float clapAt;
    private int countToCall;

    private enum Cheer
    {
        Quiet,
        Whistling,
        Clapping,
    }

    public bool IsTriggered { get; private set; }

    /// <summary>Takes the left of its two columns, and its row.</summary>
    public void Init(float posX, float posZ) => (m_posX, m_posZ) = (Maths.RoundToInt(posX), Maths.RoundToInt(posZ));


    /// <summary>A forward hop out of the tower's row, through either of its columns.</summary>
    public bool HasPlayerJumpedThrough(Vector3 oldPlayerPos, Vector3 newPlayerPos) =>
        !IsTriggered
        && Maths.RoundToInt(oldPlayerPos.Z) == m_posZ
        && Maths.RoundToInt(newPlayerPos.Z) == m_posZ + 1
        && Maths.RoundToInt(newPlayerPos.X) - m_posX is 0 or 1;

    public void Trigger(int totalCount, bool secretUnlocked)
    {
        if (IsTriggered)
        {
            return;
        }
        m_qanimator.PlayAnimation("cheer-stunt-go");
        countToCall = m_countSounds.Length == 0 ? 0 : (totalCount - 1) % m_countSounds.Length + 1;
        Whistle();
        if (secretUnlocked)
        {
            m_unlockParticles?.Play();
            SoundEmitter.instance.OrNull()?.playClip(SoundEmitter.instance.resultRankingHighlight, 1);
        }
        IsTriggered = true;
    }

    public override void OnPooledEnable()
    {
        GameController.instance.worldManager.allCheerTowers.Add(this);
        m_audioSource = Get<SoundSource>();
        m_qanimator.PlayAnimation("cheer-stunt-prepare");
        IsTriggered = false;
    }

    public override void OnPooledDisable()
    {
        GameController.instance.worldManager.allCheerTowers.Remove(this);
        cheer = Cheer.Quiet;
    }

    protected override void OnFrame()
    {
        if (cheer == Cheer.Whistling && Time.UnscaledNow >= clapAt)
        {
            m_audioSource!.Stop();
            Play(m_clapSound);
            cheer = countToCall >= 1 && countToCall <= m_countSounds.Length ? Cheer.Clapping : Cheer.Quiet;
        }
        else if (cheer == Cheer.Clapping && !m_audioSource!.IsPlaying)
        {
            Play(m_countSounds[countToCall - 1]);
            cheer = Cheer.Quiet;
        }
    }

    private void Whistle()
    {
        if (m_audioSource is null)
        {
            return;
        }
        if (m_whistleSounds.Length > 0)
        {
            WhistleSoundIndex = (WhistleSoundIndex + 1) % m_whistleSounds.Length;
            Play(m_whistleSounds[WhistleSoundIndex]);
        }
        clapAt = Time.UnscaledNow + WhistleLength;
        cheer = Cheer.Whistling;
    }

    private void Play(SoundClip clip)
    {
        m_audioSource!.Clip = clip;
        m_audioSource.Play();
    }
}
