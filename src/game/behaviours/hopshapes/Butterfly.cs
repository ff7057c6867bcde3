namespace Vembleton.Game.Behaviours.Hopshapes;

/// <summary>A high, floating hop, and wings that give an extra beat every so often while it lives.</summary>
public sealed class Butterfly : Component
{
    public const string Flutter = "char-butterfly-jump";

    public PlayerController? playerController;
    [Required] public QAnimator animator = null!;

    protected override void OnFirstFrame()
    {
        playerController = GameController.instance.playerController;
        HopShapes.Give(0, 0.07f, 0.05f, 0.07f, 0.8f);
        StartRoutine(FlutterNowAndThen());
    }

    private IEnumerator<Wait> FlutterNowAndThen()
    {
        while (playerController is { isDead: false })
        {
            yield return Wait.Seconds(Rng.Effects.Range(0.2f, 0.7f));
            if (Rng.Effects.Value > 0.5f)
            {
                animator.PlayAnimation(Flutter);
            }
        }
    }
}
