namespace Vembleton.Game.Behaviours.Hopshapes;

/// <summary>
/// Bobs from cell to cell on short springy hops, each a splash, and now and then looks round to one side or the other.
/// </summary>
public sealed class Nessy : Component
{
    public const string LookLeft = "char-nessy-idle-left";
    public const string LookRight = "char-nessy-idle-right";

    public PlayerController? playerController;
    public ParticleSystem? splashEmitter;

    private readonly PasrTimer hop = new(0, 0.07f, 0, 0.12f);

    protected override void OnFirstFrame()
    {
        playerController = GameController.instance.playerController;
        StartRoutine(LookAround());
    }

    public void DoHop()
    {
        if (playerController is { } avatar)
        {
            HopShapes.Springy(avatar, hop);
            splashEmitter?.Emit(Rng.Effects.Range(1, 4));
        }
    }

    private IEnumerator<Wait> LookAround()
    {
        yield return Wait.Seconds(Rng.Effects.Range(1f, 2f));
        while (playerController is { isDead: false } avatar)
        {
            switch (Rng.Effects.Range(0, 3))
            {
                case 0:
                    avatar.qanimator.PlayAnimation(LookLeft);
                    break;
                case 1:
                    avatar.qanimator.PlayAnimation(LookRight);
                    break;
            }
            yield return Wait.Seconds(Rng.Effects.Range(1f, 2f));
        }
    }
}
