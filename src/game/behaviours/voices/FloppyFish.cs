namespace Vembleton.Game.Behaviours.Voices;

/// <summary>Flops from cell to cell: every hop lands facing any way, with a hop of its own size and a little splash.</summary>
public sealed class FloppyFish : Component
{
    public PlayerController? playerController;
    public ParticleSystem? splashEmitter;

    private readonly PasrTimer hop = new(0, 0.07f, 0, 0.12f);

    protected override void OnFirstFrame() => playerController = GameController.instance.playerController;

    public void DoHop()
    {
        if (playerController is not { } avatar)
        {
            return;
        }
        avatar.SetDesiredRotation(Rotations.Euler(0, Rng.Effects.Range(0, 4) * 90, 0));
        HopShapes.Springy(avatar, hop);
        splashEmitter?.Emit(Rng.Effects.Range(1, 4));
    }
}
