namespace Vembleton.Platform.Ui;

/// <summary>Eases its object between the poses of a controller, as triggers are set.</summary>
public sealed class StateAnimator : Component
{
    private const float EaseRate = 18;
    private const float BeatSeconds = 2 / 3f;

    /// <summary>What is scaled; the animator's own object when unset.</summary>
    public Transform? target;

    private string? trigger;
    private float triggeredAt;

    [Authored] public StateController? Controller { get; set; }

    public bool IsInitialised => IsRunning && Controller is not null;

    /// <summary>The look that the pose adds to a button; a flash blinks.</summary>
    public SlabState Slab => (Pose?.slab ?? SlabState.Rest) & (Beat < 0.5f ? ~SlabState.Rest : ~SlabState.Flash);

    private static float Beat => Maths.Repeat(Time.UnscaledNow / BeatSeconds, 1);

    private StateController.Pose? Pose =>
        trigger is not null && Controller is not null && Controller.triggers.TryGetValue(trigger, out var pose)
        && (pose.seconds == 0 || Time.UnscaledNow - triggeredAt < pose.seconds)
            ? pose
            : Controller?.rest;

    public void SetTrigger(string name) => (trigger, triggeredAt) = (name, Time.UnscaledNow);

    protected override void OnDisabled() => trigger = null;

    protected override void OnFrame()
    {
        if (Pose is { } pose)
        {
            var scaled = target ?? Transform;
            var scale = pose.scale + pose.pulse * MathF.Sin(Beat * MathF.Tau);
            scaled.LocalScale = new Vector3(Maths.Lerp(scaled.LocalScale.X, scale, EaseRate * Time.UnscaledDelta));
        }
    }
}
