namespace Vembleton.Game.Frontend.Banners;

/// <summary>The timing that both kinds of banner share: the strip unrolls, its contents follow, the button pops.</summary>
internal sealed class BannerEntrance
{
    public const float UnrollTime = 0.25f;
    public const float SlideTime = 0.5f;

    /// <summary>How long the contents wait for the strip.</summary>
    public const float Lag = 0.15f;

    private readonly PasrTimer popButton = ButtonPop.NewTimer();
    private PasrTimer showSprite = new(0, 0, 0, 0);
    private PasrTimer showAnchor = new(0, 0, 0, 0);
    private bool playedEnd;

    public bool IsFinished => showSprite.isFinished() && showAnchor.isFinished();

    /// <summary>Once the strip has begun to move, the entrance goes on to its end whatever happens to the contents.</summary>
    public bool IsUnderWay { get; private set; }

    public void Start(float delay)
    {
        showSprite = new PasrTimer(0, 0, delay, UnrollTime);
        showAnchor = new PasrTimer(0, 0, delay + Lag, SlideTime);
        showSprite.Reset();
        showAnchor.Reset();
        popButton.Stop();
        (playedEnd, IsUnderWay) = (false, false);
    }

    /// <summary>How far the strip is unrolled, from 0 to 1; null once it rests.</summary>
    public float? TickStrip()
    {
        IsUnderWay = true;
        return 1 - Tick(showSprite);
    }

    /// <summary>How much of the way the contents still have to come, from 1 to 0; null once they rest.</summary>
    public float? TickAnchor() => Tick(showAnchor);

    public void TickButton(SceneObject? button) => ButtonPop.Animate(popButton, button?.Transform);

    /// <summary>True once for each start.</summary>
    public bool JustArrived()
    {
        var arrived = !playedEnd && showAnchor.isFinished();
        playedEnd |= arrived;
        return arrived;
    }

    /// <summary>A banner with nothing to press arrives quietly.</summary>
    public void Announce(SceneObject? button, SoundClip? sound, float pitch, bool pop)
    {
        if (button is not { ActiveSelf: true })
        {
            return;
        }
        SoundEmitter.instance.OrNull()?.playSetPitch(sound, 1, pitch);
        if (pop)
        {
            popButton.Reset();
        }
    }

    private static float? Tick(PasrTimer timer) => timer.isFinished() ? null : Easing.EaseIn(timer.Tick(Time.Delta), EasingType.Cubic);
}
