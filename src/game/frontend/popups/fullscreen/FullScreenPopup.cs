/*
 * Carries the shared life of a full-screen notice. Show checks for content and activates the
 * owner, which leads to OnEnabled filling in the texts, setting the focus and starting the slide;
 * Close marks the notice as seen and deactivates it. Subclasses supply the texts, the first focus
 * and MarkSeen, and override NeedToShow if they are to ask for opening by themselves.
 */
using BrasswickInput;

namespace Vembleton.Game.Frontend.Popups.Fullscreen;

/// <summary>A canvas panel with a header, a body and one button, which slides into place when it is activated.</summary>
public abstract class FullScreenPopup : Component, IFullScreenPopup
{
    private const float EntranceTime = 0.35f;

    [Required] public UiRect rectTransform = null!;
    [Required] public UiText header = null!;
    [Required] public UiText body = null!;
    public Vector2 fromMin;
    public Vector2 fromMax;
    public Vector2 toMin;
    public Vector2 toMax;

    /// <summary>
    /// Kept from Show until Close, where it decides whether MarkSeen is called.
    /// </summary>
    private bool debug;

    public bool IsShowing => Owner.ActiveSelf;

    protected abstract string HeaderText { get; }

    protected abstract string BodyText { get; }

    protected abstract SceneObject FirstFocus { get; }

    public virtual bool HasContent() => !string.IsNullOrWhiteSpace(HeaderText) && !string.IsNullOrWhiteSpace(BodyText);

    public virtual bool NeedToShow() => false;

    public bool Show(bool isDebug)
    {
        if (!HasContent())
        {
            return false;
        }
        debug = isDebug;
        Owner.SetActive(true);
        return true;
    }

    protected abstract void MarkSeen();

    protected void Close()
    {
        if (!debug)
        {
            MarkSeen();
        }
        SoundEmitter.ButtonUp();
        Owner.SetActive(false);
    }

    protected override void OnEnabled()
    {
        // The owner can also be activated without Show, so the content is checked again and an
        // empty panel turns itself off.
        if (!HasContent())
        {
            Owner.SetActive(false);
            return;
        }
        InputManager.SetSelectedGameObject(FirstFocus);
        header.Text = HeaderText;
        body.Text = BodyText;
        StartRoutine(Enter());
    }

    private IEnumerator<Wait> Enter()
    {
        var elapsed = 0f;
        while (elapsed < EntranceTime)
        {
            elapsed += Time.Delta;
            // The last frame can carry elapsed past 0.35 seconds; clamping to 1 lands the panel
            // exactly on toMin and toMax.
            var progress = Easing.EaseOut(Maths.Clamp01(elapsed / EntranceTime), EasingType.Cubic);
            rectTransform.OffsetMin = Maths.Lerp(fromMin, toMin, progress);
            rectTransform.OffsetMax = Maths.Lerp(fromMax, toMax, progress);
            yield return Wait.Frame;
        }
    }
}
