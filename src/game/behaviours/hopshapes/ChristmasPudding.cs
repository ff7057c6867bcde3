namespace Vembleton.Game.Behaviours.Hopshapes;

/// <summary>The pudding's iced top and its holly hop up off it at every hop and settle back, turning and squashing with it.</summary>
public sealed class ChristmasPudding : Component
{
    public const float Lift = 0.4f;

    public PlayerController? player;
    [Required] public Transform lid = null!;
    [Required] public Transform box = null!;
    public PasrTimer jumpTimer = new(0, 0.04f, 0.01f, 0.14f);

    protected override void OnFirstFrame()
    {
        player ??= GameController.instance.playerController;
        jumpTimer.Complete();
    }

    public void DoHop() => jumpTimer.Reset();

    protected override void OnFrame()
    {
        var y = jumpTimer.Tick(Time.Delta) * Lift;
        lid.LocalPosition = new Vector3(0, box.LocalPosition.Y + y + 0.01f, 0);
        lid.LocalRotation = box.LocalRotation;
        lid.LocalScale = box.LocalScale;
    }
}
