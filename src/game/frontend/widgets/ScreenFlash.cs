/*
 * Flash paints the full colour at once and starts a timer. OnFrame then blends towards the same
 * colour at zero alpha until the timer has finished, and hides the cover. A null timer means that
 * no flash is running.
 */
namespace Vembleton.Game.Frontend.Widgets;

/// <summary>Covers the screen with a colour and fades it out. A new flash replaces a running one.</summary>
public abstract class ScreenFlash : Component
{
    private PasrTimer? timerFlash;
    private Color startColor;
    private Color endColor;

    public void Flash(Color color, float pause, float attack, float hold, float release)
    {
        startColor = color;
        endColor = color with { A = 0 };
        timerFlash = new PasrTimer(pause, attack, hold, release);
        timerFlash.Reset();
        SetVisible(true);
        SetColor(startColor);
    }

    public void Flash(Color color, float hold, float release) => Flash(color, 0, 0, hold, release);

    protected abstract void SetVisible(bool visible);

    protected abstract void SetColor(Color color);

    protected override void OnFrame()
    {
        if (timerFlash is null)
        {
            return;
        }
        // Both ends share red, green and blue, so only the opacity moves: a start alpha of 0.8 and
        // a tick of 0.25 give 0.2.
        SetColor(Color.Lerp(endColor, startColor, timerFlash.Tick(Time.Delta)));
        if (timerFlash.isFinished())
        {
            timerFlash = null;
            SetVisible(false);
        }
    }
}
