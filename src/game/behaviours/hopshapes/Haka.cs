namespace Vembleton.Game.Behaviours.Hopshapes;

/// <summary>Whenever he stands still in a run he breaks into his fierce war dance, picking it up wherever it falls.</summary>
public sealed class Haka : Component
{
    public const string Dance = "char-rugby_star-dance";
    public const float DanceSpeed = 3;

    public PlayerController? m_Player;
    public bool m_IsPlayingIdle;

    protected override void OnFirstFrame() => m_Player ??= GameController.instance.playerController;

    protected override void OnFrame()
    {
        if (!GameController.instance.isGameStarted || m_Player is not { IsAlive: true } avatar)
        {
            return;
        }
        if (avatar.IsMoving)
        {
            m_IsPlayingIdle = false;
        }
        else if (!m_IsPlayingIdle)
        {
            avatar.qanimator.PlayAnimation(Dance, randomStartFrame: true);
            avatar.qanimator.SetAnimationSpeed(DanceSpeed);
            m_IsPlayingIdle = true;
        }
    }
}
