/*
 * Plays the splash sound and fades the backdrop by a timer that Begin restarts and OnFrame ticks,
 * until IsComplete tells the polling caller that the timer has run out.
 */
using BrasswickInput;

namespace Vembleton.Game.Shell.Boot;

/// <summary>Lifts a backdrop off the splash picture for a moment, and keeps touches from the game behind it.</summary>
public sealed class SplashController : InputReceiver
{
    [Required] public SoundSource splashAudio = null!;
    [Required] public SpriteRenderer spriteBG = null!;

    private readonly PasrTimer fadeTimer = new(0, 0, 0, 0.15f);
    private Color colorOn;
    private Color colorOff;

    public void Begin(float splashDuration)
    {
        splashAudio.Play();
        fadeTimer.SustainTime = splashDuration;
        fadeTimer.Reset();
    }

    public bool IsComplete() => fadeTimer.isFinished();

    public override bool OnDragStart(int dragId, Vector2 position) => true;

    protected override void OnCreated()
    {
        colorOn = spriteBG.Color;
        colorOff = colorOn with { A = 0 };
    }

    /// <summary>
    /// At a timer value of 0 the backdrop has its full colour, at 1 it is transparent, so the
    /// picture shows while the value is high.
    /// </summary>
    protected override void OnFrame() => spriteBG.Color = Color.Lerp(colorOn, colorOff, fadeTimer.Tick(Time.Delta));
}
