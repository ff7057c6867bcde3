namespace Vembleton.Game;

/// <summary>Slides in along its lane to shout at whoever lands there.</summary>
public sealed class Megaphone : PoolableObject
{
    private const float StartPosX = -5;
    private const float StartRotY = 90;
    private const float ShoutDistance = 2;

    private readonly PasrTimer m_pasrTimer = new(0, 0.3f, 0.5f, 0.3f);
    private int m_posZ;
    private int? m_lastPlayerZ;
    private float targetX;

    public void Init(float y, float z)
    {
        Transform.Position = new Vector3(StartPosX, y, z);
        Transform.Rotation = Rotations.Euler(0, StartRotY, 0);
        m_posZ = Maths.RoundToInt(z);
    }

    /// <summary>For a spawner, which places first and can pass no arguments.</summary>
    public void InitInPlace() => Init(Transform.Position.Y, Transform.Position.Z);

    /// <summary>True once each time the position enters the lane.</summary>
    public bool HasPlayerLandedInLane(Vector3 playerPos)
    {
        var wasInLane = m_lastPlayerZ == m_posZ;
        m_lastPlayerZ = Maths.RoundToInt(playerPos.Z);
        return m_lastPlayerZ == m_posZ && !wasInLane;
    }

    public void Trigger(Vector3 playerPos)
    {
        if (m_pasrTimer.isFinished())
        {
            targetX = MathF.Max(playerPos.X - ShoutDistance, StartPosX);
            m_pasrTimer.Reset();
        }
    }

    public override void OnPooledEnable()
    {
        m_lastPlayerZ = null;
        GameController.instance.worldManager.allMegaphones.Add(this);
    }

    public override void OnPooledDisable()
    {
        m_pasrTimer.Stop();
        GameController.instance.worldManager.allMegaphones.Remove(this);
    }

    protected override void OnFrame()
    {
        if (m_pasrTimer.isFinished())
        {
            return;
        }
        var reach = Easing.EaseOut(m_pasrTimer.Tick(Time.UnscaledDelta), EasingType.Quintic);
        Transform.Position = Transform.Position with { X = Maths.Lerp(StartPosX, targetX, reach) };
        if (m_pasrTimer.reachedSustain())
        {
            Get<SoundSource>()?.Play();
        }
    }
}
