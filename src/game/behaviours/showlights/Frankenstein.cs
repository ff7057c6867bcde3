/*
 * Keeps one absolute deadline, nextLightning, and checks it each frame while the player lives.
 * When it passes, the next one is drawn before asking whether the run has started, so a strike
 * that falls due too early is dropped instead of being saved up for the start.
 */
namespace Vembleton.Game.Behaviours.Showlights;

/// <summary>Every so often lightning whitens the screen and thunder rolls, once the run is under way.</summary>
public sealed class Frankenstein : Component
{
    public SoundClip? lightning;
    public float nextLightning;
    [Required] public PlayerController playerController = null!;
    public Color flashColor = new(1, 1, 1, 0.8f);

    protected override void OnEnabled() => nextLightning = Time.Now + Rng.Effects.Range(6f, 15f);

    protected override void OnFrame()
    {
        if (playerController.isDead || Time.Now <= nextLightning)
        {
            return;
        }

        nextLightning = Time.Now + Rng.Effects.Range(6f, 30f);
        if (GameController.instance.isGameStarted)
        {
            GlobalController.instance.flashScreen.Flash(flashColor, 0, 0.05f, 0.1f, 0.1f);
            SoundEmitter.instance.playRandomPitch(lightning, 1);
        }
    }
}
