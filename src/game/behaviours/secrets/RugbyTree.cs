namespace Vembleton.Game.Behaviours.Secrets;

/// <summary>A tree with a rugby ball in its branches, grown from the squirrel's acorns; walk up to it and the ball leaps at you.</summary>
public sealed class RugbyTree : PlayerTriggerable
{
    public const string PoolKey = "rugby-tree";
    public const string UnlockId = "913";

    private const float JumpHeight = 2;

    public bool played;
    [Required] public Transform rugbyBallTransform = null!;
    public Transform? playerTransform;
    public Vector3 initPosition;
    public PasrTimer jumpTimer = new(0, 0, 0, 0.5f);
    public Vector3 targetPosition;
    public SoundSource? jumpAudio;

    private Vector3 ballInBranches;

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        if (played || !GlobalController.instance.CanUnlockSecretCharacters(false))
        {
            return;
        }
        GlobalController.instance.UnlockSecretCharacter(UnlockId, false);
        played = true;
        JumpAtPlayer();
    }

    public void JumpAtPlayer()
    {
        targetPosition = (playerTransform ?? GameController.instance.playerController.Transform).Position;
        StartRoutine(Jump());
        jumpAudio?.Play();
    }

    protected override void OnCreated() => ballInBranches = rugbyBallTransform.LocalPosition;

    /// <summary>Each time it is taken from its pool it is a new tree, with the ball back in its branches.</summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        played = false;
        rugbyBallTransform.LocalPosition = ballInBranches;
    }

    protected override void OnFirstFrame()
    {
        playerTransform = GameController.instance.playerController.OrNull()?.Transform;
        jumpTimer = new PasrTimer(0, 0, 0, 0.5f);
    }

    /// <summary>From the branches to where the avatar stood, in a low arc.</summary>
    private IEnumerator<Wait> Jump()
    {
        initPosition = rugbyBallTransform.Position;
        jumpTimer.Reset();
        while (!jumpTimer.isFinished())
        {
            var a = 1 - jumpTimer.Tick(Time.Delta);
            rugbyBallTransform.Position = Vector3.Lerp(initPosition, targetPosition, Maths.Clamp01(a))
                + new Vector3(0, MathF.Max(0, JumpHeight * MathF.Sin(a * MathF.PI)), 0);
            yield return Wait.Frame;
        }
    }
}
