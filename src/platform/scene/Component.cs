namespace Vembleton.Platform;

/// <summary>A piece of behaviour on a scene object. Only the hooks a type overrides cost anything.</summary>
public abstract partial class Component : SceneElement
{
    private bool enabled = true;
    private bool isCreated;
    private bool isTornDown;

    protected Component() => Kind = ComponentKind.Of(GetType());

    [Authored]
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, with its object and all that object's parents active.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentKind Kind { get; }

    internal bool HasHadFirstFrame { get; set; }

    /// <summary>Rises with each instance made: the tie-break within one run order.</summary>
    internal long Serial { get; set; }

    /// <summary>The hook lists that hold this component, possibly as a stale entry.</summary>
    internal int ListedHooks { get; set; }

    public override void DestroyNow()
    {
        if (!IsDestroyed)
        {
            TearDown();
            IsDestroyed = true;
            Owner.ComponentList.Remove(this);
        }
    }

    /// <summary>Once, when the object first becomes active; authored values are set by then.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once in the component's life, before its first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnFixedStep() { }

    /// <summary>Also runs before destruction, on scene unload and at quit.</summary>
    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Once a frame, after the late frame: the place for immediate-mode debug widgets.</summary>
    protected virtual void OnDebugGui() { }

    /// <summary>Once a frame, only while the application reports the authoring tools.</summary>
    protected virtual void OnGizmos() { }

    /// <summary>Runs whichever of created, enabled and disabled the component's state now calls for.</summary>
    internal void Refresh()
    {
        if (Owner is null || IsDestroyed)
        {
            return;
        }
        if (!isCreated && Owner.ActiveInHierarchy)
        {
            isCreated = true;
            Run(Hook.Created);
        }
        SetRunning(isCreated && enabled && Owner.ActiveInHierarchy && !IsDestroyed);
    }

    internal void TearDown()
    {
        enabled = false;
        SetRunning(false);
        StopAllRoutines();
        CancelCalls();
        if (isCreated && !isTornDown)
        {
            isTornDown = true;
            Run(Hook.Destroyed);
        }
    }

    internal void Run(Hook hook, bool flag = false)
    {
        try
        {
            Dispatch(hook, flag);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
        {
            return;
        }
        IsRunning = running;
        if (running)
        {
            Lifecycle.Enlist(this);
        }
        Run(running ? Hook.Enabled : Hook.Disabled);
    }

    private void Dispatch(Hook hook, bool flag)
    {
        switch (hook)
        {
            case Hook.Frame: OnFrame(); break;
            case Hook.LateFrame: OnLateFrame(); break;
            case Hook.FixedStep: OnFixedStep(); break;
            case Hook.FirstFrame: OnFirstFrame(); break;
            case Hook.DebugGui: OnDebugGui(); break;
            case Hook.Gizmos: Gizmos.ResetPen(); OnGizmos(); break;
            case Hook.AppPause: OnAppPause(flag); break;
            case Hook.AppFocus: OnAppFocus(flag); break;
            case Hook.AppQuit: OnAppQuit(); break;
            case Hook.Created: OnCreated(); break;
            case Hook.Enabled: OnEnabled(); break;
            case Hook.Disabled: OnDisabled(); break;
            case Hook.Destroyed: OnDestroyed(); break;
        }
    }
}
