namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>Tips a part over to a set angle at each hop and lets it swing back.</summary>
public sealed class TweenRotateOnHop : Component
{
    [Required] public Transform m_Target = null!;
    public Vector3 m_AxisAngles;
    public float m_Delay;
    public float m_Attack;
    public float m_Sustain;
    public float m_Release;
    public PasrTimer? m_BouncePasr;
    public Quaternion m_RestRotation = Quaternion.Identity;
    public Quaternion m_NewRotation = Quaternion.Identity;

    public void DoHop()
    {
        Envelope().Reset();
        m_NewRotation = Rotations.Euler(m_AxisAngles);
    }

    protected override void OnFirstFrame()
    {
        m_RestRotation = m_Target.LocalRotation;
        Envelope();
    }

    protected override void OnFrame()
    {
        var value = Envelope().Tick(Time.Delta);
        m_Target.LocalRotation = Rotations.Slerp(m_RestRotation, m_NewRotation, Easing.EaseOut(value, EasingType.Cubic));
    }

    /// <summary>Made at the first frame, or at a hop that comes first; until a hop it stands finished at 0.</summary>
    private PasrTimer Envelope()
    => m_BouncePasr ??= new PasrTimer(m_Delay, m_Attack, m_Sustain, m_Release);
}
