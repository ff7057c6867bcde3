namespace Vembleton.Game.Behaviours.Worldanimals;

/// <summary>A mailbox by the lane, left open: it snaps shut as the player goes by, once.</summary>
public sealed class Mailbox : PoolablePlayerTriggerable
{
    public const string OpenAnimation = "mailbox-open";
    public const string ClosedAnimation = "mailbox-closed";

    [Required] public QAnimatorFrame frame = null!;
    public SoundSource? thisAudioSource;
    public bool open = true;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        open = true;
        frame.PlayAnimation(OpenAnimation);
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        open = !open;
        frame.PlayAnimation(open ? OpenAnimation : ClosedAnimation);
        thisAudioSource?.Play();
        hasTriggered = true;
    }

    /// <summary>Walking away leaves it as it is, and it stays spent until it is placed again.</summary>
    public override void OnPlayerExited(PlayerController player)
    {
    }
}
