namespace Vembleton.Game.Behaviours.Hopshapes;

/// <summary>
/// The start of two Japanese characters: the samurai gives his cry as he finishes readying his sword, and the daruma doll
/// bobs on short springy hops, landing each one facing whichever way it happens to.
/// </summary>
public sealed class JapanCharacterStart : Component
{
    public const string SamuraiId = "353";
    public const string DarumaDollId = "358";
    public const string ReadySuffix = "ready-1";

    [Required] public QAnimator m_qanimator = null!;
    public bool m_isSamurai;
    public bool m_isDarumaDoll;

    private readonly PasrTimer hop = new(0, 0.07f, 0, 0.12f);
    private PlayerController? avatar;
    private bool listening;

    protected override void OnFirstFrame()
    {
        avatar = GameController.instance.playerController;
        var id = avatar.playerCharacter.id;
        m_isSamurai = id == SamuraiId;
        m_isDarumaDoll = id == DarumaDollId;
        if (m_isSamurai)
        {
            m_qanimator.OnAnimationComplete += OnSamuraiAnimationComplete;
            listening = true;
        }
    }

    protected override void OnDisabled()
    {
        if (listening)
        {
            m_qanimator.OnAnimationComplete -= OnSamuraiAnimationComplete;
            listening = false;
        }
    }

    public void OnSamuraiAnimationComplete(string currentAnimationName, string nextAnimationName)
    {
        if (currentAnimationName.EndsWith(ReadySuffix, StringComparison.Ordinal))
        {
            avatar?.PlayHop();
        }
    }

    public void DoHop()
    {
        if (m_isDarumaDoll && avatar is { } doll)
        {
            doll.SetDesiredRotation(Rotations.Euler(0, Rng.Effects.Range(0, 4) * 90, 0));
            HopShapes.Springy(doll, hop);
        }
    }
}
