namespace Vembleton.Platform;

/// <summary>A component's hooks, each named after its method. Those before <see cref="Created"/> are run from a list.</summary>
internal enum Hook
{
    FirstFrame,
    Frame,
    LateFrame,
    FixedStep,
    DebugGui,
    Gizmos,
    AppPause,
    AppFocus,
    AppQuit,
    Created,
    Enabled,
    Disabled,
    Destroyed,
}
