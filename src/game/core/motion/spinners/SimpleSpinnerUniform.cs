namespace Vembleton.Game.Core.Motion.Spinners;

/// <summary>A spinner that keeps step with all the others, where the scene has a <see cref="GlobalSimpleSpinner"/>.</summary>
public sealed class SimpleSpinnerUniform : SimpleSpinner
{
    public bool uniformRotation = true;

    protected override void OnFrame()
    {
        if (uniformRotation && GlobalSimpleSpinner.GetInstance(errorOnFail: false) is { } shared)
        {
            Transform.Rotation = Rotations.AngleAxis(shared.GetCurrentRotation(), axis);
        }
        else
        {
            base.OnFrame();
        }
    }
}
