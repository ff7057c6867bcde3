namespace Vembleton.Game.Behaviours.Followers;

/// <summary>
/// A pair that goes everywhere together: the partner copies every move a moment later, side by side. The leader wears one of
/// two looks and the partner one of two models, and the pairing moves on from one run to the next.
/// </summary>
[RunOrder(RunOrders.FollowerDrivers)]
public sealed class Pamploo : Component
{
    private const int FrameEndsLate = 4;

    /// <summary>Which pairing the next run starts on; kept, as a plain number, for as long as the game runs.</summary>
    private static int sequence = -1;

    [Required] public FakePlayerController follower = null!;
    [Required] public QAnimator qanimatorLeader = null!;
    [Required] public MeshRenderer meshFilterFollower = null!;
    [Required] public Mesh mesh0 = null!;
    [Required] public Mesh mesh1 = null!;
    public bool followerAlwaysDifferent;

    private readonly EchoedActions echoes = new(FrameEndsLate);
    private PlayerController? playerController;

    /// <summary>Passes one action on to the partner as a change of the avatar's would be.</summary>
    public void FlowInput(int action) => echoes.Add(action);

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

    /// <summary>
    /// The leader's animations each hold its two looks as frames 0 and 1, and every animation it plays starts on the chosen
    /// one. With <see cref="followerAlwaysDifferent"/> the partner takes the other; otherwise four runs show all four pairings.
    /// </summary>
    private void ChooseLooks()
    {
        playerController = Require<PlayerController>();
        if (sequence == -1)
        {
            sequence = Rng.Effects.Range(0, 4);
        }
        qanimatorLeader.PlayAnimation(playerController.playerCharacter.GetIdleAnimation().name);
        qanimatorLeader.ForcedFrameIndex = sequence & 1;
        if (followerAlwaysDifferent)
        {
            meshFilterFollower.Mesh = qanimatorLeader.Frame == 0 ? mesh1 : mesh0;
            sequence = (sequence + 1) % 2;
        }
        else
        {
            meshFilterFollower.Mesh = (sequence & 2) == 0 ? mesh0 : mesh1;
            sequence = (sequence + 1) % 4;
        }
    }
}
