namespace Vembleton.Game.Behaviours.Followers;

/// <summary>
/// A twin that copies every move of the avatar a moment later, side by side with it. The two wear different looks of the
/// character, and swap them from one run to the next.
/// </summary>
[RunOrder(RunOrders.FollowerDrivers)]
public sealed class CopyCatFollow : Component
{
    private const int FrameEndsLate = 4;

    /// <summary>Which look the next copy-cat starts on; kept, as a plain number, for as long as the game runs.</summary>
    private static int sequence = -1;

    [Required] public FakePlayerController follower = null!;
    [Required] public QAnimator qanimatorLeader = null!;
    public int numberOfCharacterTypes = 2;
    public bool followerAlwaysDifferent;

    private readonly EchoedActions echoes = new(FrameEndsLate);
    private PlayerController? playerController;
    private bool mUseCustomJumpSequence;
    private int mCustomJumpFrameIndex = 1;

    /// <summary>Passes one action on to the twin as a change of the avatar's would be.</summary>
    public void FlowInput(int action) => echoes.Add(action);

    public void DoHop()
    {
        if (!mUseCustomJumpSequence || playerController is null)
        {
            return;
        }
        var anim = playerController.playerCharacter.anim;
        var name = CharacterLooks.CustomJumpName(anim, mCustomJumpFrameIndex, playerController.AnimationIndexLock);
        if (!QAnimationManager.instance.HasAnimation(name))
        {
            mCustomJumpFrameIndex = 1;
            name = CharacterLooks.CustomJumpName(anim, 1, playerController.AnimationIndexLock);
        }
        playerController.qanimator.PlayAnimation(name);
        mCustomJumpFrameIndex++;
    }

    protected override void OnFirstFrame() => follower.Transform.SetParent(null);

    protected override void OnFrame()
    {
        if (playerController is not null)
        {
            echoes.Watch(playerController.nextPlayerAction);
        }
    }

    protected override void OnLateFrame()
    {
        if (playerController is null)
        {
            ChooseLooks();
            return;
        }
        echoes.EndFrame();
        while (echoes.TryTakeDue(playerController, out var action))
        {
            if (!follower.IsDead())
            {
                follower.NextPlayerAction = action;
            }
        }
    }

    private void ChooseLooks()
    {
        playerController = Require<PlayerController>();
        if (sequence == -1)
        {
            sequence = Rng.Effects.Range(0, numberOfCharacterTypes);
        }
        var character = playerController.playerCharacter;
        playerController.AnimationIndexLock = sequence;
        qanimatorLeader.PlayAnimation(character.GetIdleAnimation(sequence).name);
        if (QAnimationManager.instance.HasAnimation(CharacterLooks.CustomJumpName(character.anim, 1, playerController.AnimationIndexLock)))
        {
            mUseCustomJumpSequence = true;
            playerController.playJumpAnim = false;
        }
        var variant = (sequence + 1) % numberOfCharacterTypes;
        if (numberOfCharacterTypes > 3 && followerAlwaysDifferent)
        {
            do
            {
                variant = Rng.Effects.Range(0, numberOfCharacterTypes);
            }
            while (variant == sequence);
        }
        follower.Character = character;
        follower.AnimationIndexLock = variant;
        follower.qanimator?.PlayAnimation(character.GetIdleAnimation(variant).name);
        follower.UseCustomJumpSequence = mUseCustomJumpSequence;
        sequence = (sequence + 1) % numberOfCharacterTypes;
    }
}
