namespace Vembleton.Game.Behaviours.Followers;

/// <summary>Echoes that make every move of the avatar one frame later, side by side with it.</summary>
[RunOrder(RunOrders.FollowerDrivers)]
public sealed class CrossingToad : Component
{
    private const int FrameEndsLate = 1;

    public List<FakePlayerController> followers = [];

    private readonly EchoedActions echoes = new(FrameEndsLate);
    private PlayerController playerController = null!;

    /// <summary>Passes one action on to the echoes as a change of the avatar's would be.</summary>
    public void FlowInput(int action) => echoes.Add(action);

    protected override void OnFirstFrame()
    {
        foreach (var follower in followers)
        {
            follower.Transform.SetParent(null);
        }
        playerController = Require<PlayerController>();
    }

    protected override void OnFrame() => echoes.Watch(playerController.nextPlayerAction);

    protected override void OnLateFrame()
    {
        echoes.EndFrame();
        while (echoes.TryTakeDue(playerController, out var action))
        {
            foreach (var follower in followers)
            {
                if (!follower.IsDead())
                {
                    follower.NextPlayerAction = action;
                }
            }
        }
    }
}
