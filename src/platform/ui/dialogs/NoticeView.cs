/*
 * Shows one notice at a time, as a new text replaces the old one and restarts its countdown, which
 * OnFrame runs down in unscaled time.
 */
namespace Vembleton.Platform.Ui;

/// <summary>A strip of text that fades away after a time that suits its length.</summary>
public sealed class NoticeView : Component
{
    private const float FadeSeconds = 0.25f;

    [Required] public UiText label = null!;
    [Required] public UiGroup group = null!;
    public float leastSeconds = 2.5f;
    public float secondsPerCharacter = 0.04f;

    private float secondsLeft;

    public void Show(string text)
    {
        label.Text = text;
        // With the default values, 50 characters stay for 2.5 + 50 * 0.04, or 4.5 seconds.
        secondsLeft = leastSeconds + text.Length * secondsPerCharacter;
        Owner.SetActive(true);
    }

    protected override void OnFrame()
    {
        secondsLeft -= Time.UnscaledDelta;
        group.Alpha = Maths.MoveTowards(group.Alpha, secondsLeft > 0 ? 1 : 0, Time.UnscaledDelta / FadeSeconds);
        // The countdown runs on below zero so that the fade-out can finish before the object is
        // switched off.
        Owner.SetActive(secondsLeft > -FadeSeconds);
    }
}
