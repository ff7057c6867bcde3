/*
 * Chooses the animator controller of a canvas button from two inputs, the stored state and whether
 * the button is highlighted, and plays its sounds. State requests and selection events end in
 * UpdateController, which combines the two. Pointer releases and controller submits end in
 * Release, which fires the animator's trigger. A state requested while the object is inactive
 * waits in stateToSetOnEnable until OnEnabled applies it.
 */
using BrasswickInput;

namespace Vembleton.Game.Frontend.Buttons;

/// <summary>The look and the sounds of a canvas button.</summary>
public sealed class ButtonAnimation : Component, IPointerHandler, ISelectionHandler
{
    private const string ReleasedTrigger = "Released";
    private const float SubmitReleaseDelay = 0.15f;

    public ButtonState stateToSetOnEnable;
    public StateController? normal;
    public StateController? disabled;
    public StateController? flashing;
    public StateController? highlighted;
    public StateController? disabledHighlighted;
    public StateController? flashingHighlighted;
    public UiButton theButton = null!;
    public StateAnimator theAnimator = null!;

    private ButtonState buttonState;

    public bool IsButtonHighlighted { get; private set; }

    private static bool IsControllerInUse => InputManager.Instance.OrNull()?.IsControllerInUse() == true;

    public void SetNormalState() => UpdateButtonState(ButtonState.Normal);

    public void SetFlashingState() => UpdateButtonState(ButtonState.Flashing);

    public void SetDisabledState() => UpdateButtonState(ButtonState.Disabled);

    /// <summary>A hidden button keeps the request until it is next enabled.</summary>
    public void UpdateButtonState(ButtonState state)
    {
        if (Owner.ActiveInHierarchy)
        {
            buttonState = state;
            UpdateController();
        }
        else
        {
            stateToSetOnEnable = state;
        }
    }

    public void OnPointerDown(UiPointer pointer) => SoundEmitter.ButtonDown();

    public void OnPointerUp(UiPointer pointer)
    {
        Release();
        // Like the game button, it forgives sliding off before the release. A release over it is the canvas button's own click.
        if (pointer.Hit?.Transform.IsWithin(Transform) != true)
        {
            theButton.onClick.Invoke();
            Log.Info($"[BUTTON] Invoking callback for button: {Name}");
        }
    }

    public void OnSelected()
    {
        // Selection that comes while no controller is in use changes neither the look nor the
        // sound.
        if (IsControllerInUse)
        {
            Highlight(true);
            SoundEmitter.FocusMoved();
        }
    }

    public void OnDeselected()
    {
        if (IsControllerInUse)
        {
            Highlight(false);
        }
    }

    public void OnSubmit()
    {
        if (IsControllerInUse && Owner.ActiveInHierarchy)
        {
            AnimationHelper.playAfterDelay(this, SubmitReleaseDelay, Release);
        }
    }

    protected override void OnEnabled()
    {
        theAnimator ??= Require<StateAnimator>();
        theButton ??= Require<UiButton>();
        // Selection is read before the state is applied, because UpdateButtonState ends in
        // UpdateController, which needs the current highlight.
        IsButtonHighlighted = UiEvents.Selected == Owner;
        UpdateButtonState(stateToSetOnEnable);
        // The request is spent, so a button hidden and shown again comes back Normal unless
        // another state was asked for while it was hidden.
        stateToSetOnEnable = ButtonState.Normal;
    }

    private void Highlight(bool on)
    {
        IsButtonHighlighted = on;
        UpdateController();
    }

    private void Release()
    {
        // Until the animator is initialised, a release gives neither the trigger nor the sound.
        if (theAnimator.IsInitialised)
        {
            theAnimator.SetTrigger(ReleasedTrigger);
            SoundEmitter.ButtonUp(invalid: buttonState == ButtonState.Disabled);
        }
    }

    private void UpdateController()
    {
        // A controller left null keeps the current one: a highlighted Disabled button wants
        // disabledHighlighted, and without it the look does not change.
        var controller = buttonState switch
        {
            ButtonState.Disabled => IsButtonHighlighted ? disabledHighlighted : disabled,
            ButtonState.Flashing => IsButtonHighlighted ? flashingHighlighted : flashing,
            _ => IsButtonHighlighted ? highlighted : normal,
        };
        // A screen may set the state from its own enabled hook, ahead of ours.
        theAnimator ??= Require<StateAnimator>();
        if (controller is not null && controller != theAnimator.Controller)
        {
            theAnimator.Controller = controller;
        }
    }
}
