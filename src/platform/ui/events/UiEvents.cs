namespace Vembleton.Platform.Ui.Events;

/// <summary>Hands the pointers, keys and pads to the canvases, and keeps the one selected object.</summary>
public static class UiEvents
{
    public const int MouseId = -1;

    private static readonly UiPointer Mouse = new();
    private static readonly UiPointer Finger = new();
    private static readonly UiKeys Keys = new();
    private static SceneObject? selected;
    private static SceneObject? armed;
    private static UiButton? armedCancel;
    private static SceneObject? selectedUnderModal;
    private static Transform? modal;

    public static SceneObject? Selected => selected.OrNull();

    /// <summary>The direction that keys or pads stepped in this frame, or zero.</summary>
    public static Vector2 Step => Keys.Step;

    public static void Select(SceneObject? target)
    {
        if (modal.Exists() && target?.Transform.IsWithin(modal) != true)
        {
            selectedUnderModal = target ?? selectedUnderModal;
        }
        else if (target != Selected)
        {
            var previous = Selected;
            selected = target;
            Tell<ISelectionHandler>(previous, static handler => handler.OnDeselected());
            Tell<ISelectionHandler>(target, static handler => handler.OnSelected());
        }
    }

    /// <summary>Any other id than a finger's means the mouse.</summary>
    public static bool IsPointerOverUi(int pointerId = MouseId)
    {
        foreach (var touch in Input.AllTouches)
        {
            if (touch.FingerId == pointerId)
            {
                return Canvas.Pick(touch.Position) is not null;
            }
        }
        return Mouse.Hit is not null;
    }

    /// <summary>Whether a pointer or the submit key is down on an object.</summary>
    public static bool IsHeld(SceneObject target) =>
        Mouse.Pressed == target || Finger.Pressed == target || (armed == target && Selected == target);

    /// <summary>Keeps the selection inside one tree; null gives it back to whatever had it, or has asked for it since.</summary>
    internal static void SetModal(Transform? root)
    {
        selectedUnderModal = modal is null ? Selected : selectedUnderModal;
        modal = root;
        if (root is null)
        {
            Select(selectedUnderModal.OrNull());
        }
    }

    internal static void Update()
    {
        // Decided first, so that the release which closes a dialog is swallowed too.
        Input.IsCaptured = Dialogs.IsOpen;
        Mouse.Update(Input.MousePosition, Input.Mouse.IsDown(MouseButton.Left), Input.AnyWheel);
        if (Input.AllTouches is [var touch, ..])
        {
            Finger.Update(touch.Position, touch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled), 0);
        }
        Keys.Read(isTyping: Selected?.Get<UiTextField>() is not null);
        Navigate();
    }

    /// <summary>Lets go of everything without clicking it.</summary>
    internal static void Cancel()
    {
        (armed, armedCancel) = (null, null);
        Mouse.Cancel();
        Finger.Cancel();
    }

    internal static void Tell<THandler, TArgument>(SceneObject? target, TArgument argument, Action<THandler, TArgument> call)
        where THandler : class
    {
        for (var i = 0; target.Exists() && i < target.Components.Length; i++)
        {
            var component = target.Components[i];
            try
            {
                if (component.IsRunning && component is THandler handler)
                {
                    call(handler, argument);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    private static void Tell<THandler>(SceneObject? target, Action<THandler> call) where THandler : class =>
        Tell<THandler, Action<THandler>>(target, call, static (handler, action) => action(handler));

    /// <summary>Submit and cancel act on release, so that the key's release never reaches the screen they open.</summary>
    private static void Navigate()
    {
        if (Keys.Step != Vector2.Zero)
        {
            Selected?.Get<UiSelectable>()?.Move(Keys.Step);
        }
        if (Keys.Submit.Began)
        {
            armed = Selected;
        }
        if (Keys.Submit.Ended)
        {
            var target = armed == Selected ? armed : null;
            armed = null;
            Tell<ISelectionHandler>(target, static handler => handler.OnSubmit());
        }
        if (Keys.Cancel.Began)
        {
            Tell<ISelectionHandler>(Selected, static handler => handler.OnCancel());
            armedCancel = UiButton.AnsweringCancel();
        }
        if (Keys.Cancel.Ended)
        {
            Tell<ISelectionHandler>(armedCancel?.Owner, static handler => handler.OnSubmit());
            armedCancel = null;
        }
    }
}
