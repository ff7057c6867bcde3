/*
 * Accumulates one shared angle, which uniform spinners read in place of turning by themselves.
 */
namespace Vembleton.Game.Core.Motion.Spinners;

/// <summary>The one angle that a scene's uniform spinners show.</summary>
public sealed class GlobalSimpleSpinner : SingletonMono<GlobalSimpleSpinner>
{
    public float speed = -10;
    public bool randomSpeed;
    public float rotationValue;

    public float GetCurrentRotation() => rotationValue;

    protected override void OnFirstFrame() => speed = randomSpeed ? SimpleSpinner.Varied(speed) : speed;

    /// <summary>
    /// Advancing in the late step lets spinners that read during the ordinary step see one angle
    /// within a frame.
    /// </summary>
    protected override void OnLateFrame() => rotationValue += speed * Time.Delta;
}
