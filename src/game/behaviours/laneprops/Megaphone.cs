namespace Vembleton.Game.Behaviours.Laneprops;

/// <summary>Slides in along its lane to shout at whoever lands there, then slides back out.</summary>
public sealed class Megaphone : PoolableObject
{
    private const float StartPosX = -5;
    private const float StartRotY = 90;

    /// <summary>How far short of the avatar it stops, in columns.</summary>
    private const float ShoutDistance = 2;

    [Required] public QAnimator m_qanimator = null!;
    public ParticleSystem? m_particles;
    public SoundClip[] m_sounds = [];

    /// <summary>Shared by every megaphone, so that two shouts in a row differ.</summary>
    private static int LastSoundIndex = -99;

    private readonly PasrTimer m_pasrTimer = new(0, 0.3f, 0.5f, 0.3f);
    private SoundSource? m_audioSource;
    private int m_posZ;
    private int m_lastPlayerZ;
    private float targetX;

    public bool InProgress { get; private set; }

    public void Init(float y, float z)
    {
        Transform.Position = new Vector3(StartPosX, y, z);
        Transform.Rotation = Rotations.Euler(0, StartRotY, 0);
        m_posZ = Maths.RoundToInt(z);
    }


    /// <summary>True once each time the position enters the lane.</summary>
    public bool HasPlayerLandedInLane(Vector3 playerPos)
    {
        var z = Maths.RoundToInt(playerPos.Z);
        if (z == m_lastPlayerZ)
        {
            return false;
        }
        m_lastPlayerZ = z;
        return z == m_posZ;
    }

    public void Trigger(Vector3 playerPos)
    {
        if (!InProgress)
        {
            InProgress = true;
            targetX = MathF.Max(playerPos.X - ShoutDistance, StartPosX);
            m_pasrTimer.Reset();
        }
    }

    public override void OnPooledEnable()
    {
        GameController.instance.worldManager.allMegaphones.Add(this);
        m_audioSource = Get<SoundSource>();
        m_qanimator.PlayAnimation("megaphone-idle");
        m_lastPlayerZ = -99;
    }

    public override void OnPooledDisable()
    {
        GameController.instance.worldManager.allMegaphones.Remove(this);
        m_pasrTimer.Stop();
        InProgress = false;
    }

    /// <summary>The yell, in real time: in over 0.3 s, a shout of 0.5 s, out over 0.3 s. A frame hook rather than a routine, which would allocate at every shout.</summary>
    protected override void OnFrame()
    {
        if (!InProgress)
        {
            return;
        }
        var reach = Easing.EaseOut(m_pasrTimer.Tick(Time.UnscaledDelta), EasingType.Quintic);
        Transform.Position = Transform.Position with { X = Maths.LerpUnclamped(StartPosX, targetX, reach) };
        if (m_pasrTimer.reachedSustain())
        {
            Shout();
        }
        if (m_pasrTimer.isFinished())
        {
            Transform.Position = Transform.Position with { X = StartPosX };
            InProgress = false;
        }
    }

    private void Shout()
    {
        m_qanimator.PlayAnimation("megaphone-yell");
        if (m_sounds.Length > 0 && m_audioSource is { } source)
        {
            var index = Rng.Effects.Range(0, m_sounds.Length);
            if (index == LastSoundIndex)
            {
                index = (index + 1) % m_sounds.Length;
            }
            source.PlayOneShot(m_sounds[index]);
            LastSoundIndex = index;
        }
        m_particles?.Play();
    }
}
