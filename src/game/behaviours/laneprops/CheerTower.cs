namespace Vembleton.Game;

/// <summary>A human arch, two columns wide, that performs its stunt when the right character hops through.</summary>
public sealed class CheerTower : PoolableObject
{
    [Required] public QAnimator m_qanimator = null!;

    private int m_posX;
    private int m_posZ;

    public bool IsTriggered { get; private set; }

    /// <summary>Takes the left of its two columns, and its row.</summary>
    public void Init(float posX, float posZ) => (m_posX, m_posZ) = (Maths.RoundToInt(posX), Maths.RoundToInt(posZ));

    /// <summary>For a spawner, which places first and can pass no arguments.</summary>
    public void InitInPlace() => Init(Transform.Position.X, Transform.Position.Z);

    public bool HasPlayerJumpedThrough(Vector3 oldPlayerPos, Vector3 newPlayerPos) =>
        !IsTriggered
        && Maths.RoundToInt(oldPlayerPos.Z) == m_posZ
        && Maths.RoundToInt(newPlayerPos.Z) == m_posZ + 1
        && Maths.RoundToInt(newPlayerPos.X) - m_posX is 0 or 1;

    public void Trigger()
    {
        IsTriggered = true;
        m_qanimator.PlayAnimation("cheer-stunt-go");
        Get<SoundSource>()?.Play();
    }

    public override void OnPooledEnable()
    {
        IsTriggered = false;
        m_qanimator.PlayAnimation("cheer-stunt-prepare");
        GameController.instance.worldManager.allCheerTowers.Add(this);
    }

    public override void OnPooledDisable() => GameController.instance.worldManager.allCheerTowers.Remove(this);
}
