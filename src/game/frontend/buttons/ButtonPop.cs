namespace Vembleton.Game.Frontend.Buttons;

/// <summary>Swells a button for a moment, with a sound, to draw the eye.</summary>
public sealed class ButtonPop : Component
{
    public SoundClip? popSound;
    public float popSoundPitch = 1;

    private readonly PasrTimer timerPopButton = NewTimer();

    public void Pop()
    {
        timerPopButton.Reset();
        SoundEmitter.instance.OrNull()?.playSetPitch(popSound, 1, popSoundPitch);
    }

    /// <summary>The banners pop their buttons in the same way.</summary>
    internal static PasrTimer NewTimer() => new(0, 0.1f, 0.2f, 0.35f);

    internal static void Animate(PasrTimer timer, Transform? button)
    {
        if (!timer.isFinished())
        {
            var swell = Easing.EaseIn(timer.Tick(Time.Delta), EasingType.Cubic);
            button?.LocalScale = new Vector3(1 + 0.3f * swell);
        }
    }

    protected override void OnFrame() => Animate(timerPopButton, Transform);
}
