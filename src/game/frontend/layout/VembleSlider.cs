/*
 * Moves an object between its home position and home plus slideDirection. Enabling it replays the
 * slide home, and Hide sends it out again. Both load a fresh timer and set the show flag; OnFrame
 * then does the moving until the timer is finished.
 */
namespace Vembleton.Game.Frontend.Layout;

/// <summary>Slides an object home from an offset after a delay, or out to it, and says when it has got there.</summary>
public sealed class VembleSlider : Component
{
    public Vector3 slideDirection;
    public float slideTime;
    public float slideDelay;
    public Component? callback;
    public string showCompleteMessage = "";
    public string hideCompleteMessage = "";

    private PasrTimer slideTimer = new(0, 0, 0, 0);
    private Vector3 initialPosition;
    private bool show;

    public void Show()
    {
        if (!show)
        {
            Transform.LocalPosition = initialPosition + slideDirection;
            Start(showing: true);
        }
    }

    public void Hide()
    {
        if (show)
        {
            Start(showing: false);
        }
    }

    /// <summary>
    /// Restarts the slide in at once, because OnEnabled clears the flag that would make Show return
    /// early.
    /// </summary>
    public void SetDelay(float delay)
    {
        slideDelay = delay;
        OnEnabled();
    }

    /// <summary>
    /// Home has to be read before Show displaces the object.
    /// </summary>
    protected override void OnCreated() => initialPosition = Transform.LocalPosition;

    protected override void OnEnabled()
    {
        show = false;
        Show();
    }

    protected override void OnFrame()
    {
        if (slideTimer.isFinished())
        {
            return;
        }
        var remaining = slideTimer.Tick(Time.Delta);
        Transform.LocalPosition = initialPosition + slideDirection * Easing.EaseIn(show ? remaining : 1 - remaining, EasingType.Cubic);

        var message = show ? showCompleteMessage : hideCompleteMessage;
        // Reached on the tick that ends a slide, since later frames return at the top. An empty
        // message sends nothing.
        if (slideTimer.isFinished() && message.Length > 0)
        {
            callback.OrNull()?.Send(message, required: true);
        }
    }

    private void Start(bool showing)
    {
        slideTimer = new PasrTimer(0, 0, slideDelay, slideTime);
        slideTimer.Reset();
        show = showing;
    }
}
