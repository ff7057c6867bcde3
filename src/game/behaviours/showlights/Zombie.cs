/*
 * Gives the run's two lights their colour and intensity through Dusk, then watches each frame for
 * the player's death. explodedHead latches on that first sight of it, so the headless animation
 * starts once and the head is switched on once.
 */
namespace Vembleton.Game.Behaviours.Showlights;

/// <summary>A rusty dusk for the whole run; at death the head comes off and flies.</summary>
public sealed class Zombie : Component
{
    public const string Headless = "zombie-headless";

    public Color lightFromFrontColor = new(126 / 255f, 53 / 255f, 26 / 255f);
    public float lightFromFrontIntensity = 0.7f;
    public Color lightWithShadowColor = new(26 / 255f, 11 / 255f, 4 / 255f);
    public float lightWithShadowIntensity = 1;
    public PlayerController? playerController;
    [Required] public QAnimator qanimator = null!;
    [Required] public SceneObject head = null!;
    public bool explodedHead;

    protected override void OnCreated() => Dusk();

    protected override void OnFirstFrame()
    {
        // Applied a second time, so that anything that set these lights between creation and the
        // first frame is overridden.
        Dusk();
        playerController = GameController.instance.playerController;
    }

    protected override void OnFrame()
    {
        // A player not yet found fails the pattern just as a living one does, so nothing happens
        // until a dead one is seen.
        if (explodedHead || playerController is not { isDead: true })
        {
            return;
        }

        explodedHead = true;
        qanimator.PlayAnimation(Headless);
        head.SetActive(true);
    }

    private void Dusk()
    {
        var run = GameController.instance;
        run.lightFromFront.Color = lightFromFrontColor;
        run.lightFromFront.Intensity = lightFromFrontIntensity;
        run.lightWithShadow.Color = lightWithShadowColor;
        run.lightWithShadow.Intensity = lightWithShadowIntensity;
    }
}
