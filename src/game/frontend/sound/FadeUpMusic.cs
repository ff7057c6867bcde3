namespace Vembleton.Game.Frontend.Sound;

/// <summary>Music that swells during play. The fade out takes a third as long as the fade in.</summary>
public sealed class FadeUpMusic : Component
{
    private const float DeathFadeRate = 3;

    [Required] public SoundSource source = null!;
    public float minVol;
    public float maxVol = 1;
    public float fadeTime = 1;
    public EasingType easing = EasingType.Linear;

    private float timer;
    private bool started;

    protected override void OnFrame()
    {
        if (GameController.instance.OrNull() is not { isGameStarted: true } game)
        {
            return;
        }
        // Held at fadeTime, or a long run would have to be counted back down before the music began to fade.
        timer = game.playerController.isDead
            ? Maths.MoveTowards(timer, 0, DeathFadeRate * Time.Delta)
            : MathF.Min(timer + Time.Delta, fadeTime);
        if (!started)
        {
            started = true;
            source.Volume = 0;
            source.Play();
        }
        source.Volume = Maths.Lerp(minVol, maxVol, Easing.EaseIn(timer / fadeTime, easing));
    }
}
