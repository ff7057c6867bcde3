namespace BrasswickInput;

/// <summary>The base of everything that takes input. Each handler answers true when it consumed the event.</summary>
public abstract class InputReceiver : Component
{
    /// <summary>Passed to <see cref="RegisterWithInputManager"/> to keep the authored priority.</summary>
    public const int KeepPriority = int.MinValue;

    /// <summary>Lower values are offered events first.</summary>
    public int inputPriority;

    protected InputManager? inputManager;

    public virtual bool SupportsMultiTouch() => false;

    public virtual bool OnDragStart(int dragId, Vector2 position) => false;

    public virtual bool OnDragContinue(int dragId, Vector2 position) => false;

    public virtual bool OnDragEnd(int dragId, Vector2 position, bool cancelled) => false;

    /// <summary>The value is 1 for a press and 0 for a release.</summary>
    public virtual bool OnAction(ControllerActionType action, int controllerIndex, float value) => false;

    /// <summary>Only the keyboard's back key asks to exit.</summary>
    public virtual bool OnBack(bool exit) => false;

    public virtual bool OnPause() => false;

    public void RegisterWithInputManager(int setPriority = KeepPriority)
    {
        inputManager = InputManager.Instance.OrNull();
        if (inputManager is null)
        {
            Log.Error("Unable to find InputManager Game Object", this);
            return;
        }
        if (setPriority != KeepPriority)
        {
            inputPriority = setPriority;
        }
        inputManager.Register(this);
    }

    public void DeregisterWithInputManager()
    {
        inputManager = InputManager.Instance.OrNull();
        inputManager?.Deregister(this);
    }

    /// <summary>A TV remote reports shares of its surface, but a mouse reports pixels.</summary>
    protected static Vector2 OnSurface(Vector2 position) =>
        position.X > 1 || position.Y > 1 ? position / new Vector2(Screen.Width, Screen.Height) : position;

    /// <summary>Registers. A receiver that listens only part of the time overrides this without calling it.</summary>
    protected override void OnEnabled() => RegisterWithInputManager();

    protected override void OnDisabled() => DeregisterWithInputManager();
}
