/*
 * Works as a small state machine driven by OnFrame: wait for the start, show the line, then take
 * it away. The three flags only go from false to true, so an instance serves one run. A fade and a
 * death can overlap, which is harmless because both end with the line disabled.
 */
namespace Vembleton.Game.Lan.Multiplayer;

/// <summary>Shows two players which half of the screen is theirs, until both have got going or one has died.</summary>
public sealed class MultiplayerCenterLine : Component
{
    private const float FadeSeconds = 0.5f;

    [Required] public SpriteRenderer sprite = null!;
    [Required] public Renderer lineRenderer = null!;
    public int hideAfterScore = 3;

    private bool hasGameStarted;
    private bool hasGameEnded;
    private bool hasHidden;

    protected override void OnEnabled()
    {
        Transform.SetParent(GameController.instance.cameraUI.Transform);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
        Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        var game = GameController.instance;
        if (!hasGameStarted)
        {
            // Until the start, the line's visibility copies the game's flag, so the frame that
            // sees the start also shows the line.
            lineRenderer.Enabled = hasGameStarted = game.isGameStarted;
            return;
        }
        if (hasGameEnded)
        {
            return;
        }
        // The lowest score must exceed the limit, so with 3 both players need at least 4.
        if (!hasHidden && game.playersManager.GetLowestIndividualScore() > hideAfterScore)
        {
            hasHidden = true;
            StartRoutine(Fade());
        }
        if (!game.playersManager.AreAllCharactersAlive())
        {
            hasGameEnded = true;
            lineRenderer.Enabled = false;
        }
    }

    private IEnumerator<Wait> Fade()
    {
        yield return Wait.For(AnimationHelper.lerpMe(this, FadeSeconds, fraction =>
            sprite.Color = Color.White with { A = 1 - Easing.EaseIn(fraction, EasingType.Cubic) }));
        lineRenderer.Enabled = false;
    }
}
