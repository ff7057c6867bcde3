/*
 * Loops a routine that waits, then picks a new local y angle.
 */
namespace Vembleton.Game.Core.Motion;

/// <summary>Faces a new way every so often.</summary>
public sealed class RandomlyChangeRotation : Component
{
    public float yAngleMin = -110;
    public float yAngleMax = -70;
    public float delayBetweenChange = 8;

    /// <summary>
    /// The delay is read here once, so a change counts from the next enabling.
    /// </summary>
    protected override void OnEnabled() => StartRoutine(KeepTurning(Wait.Seconds(delayBetweenChange)));

    /// <summary>
    /// Without this, enabling again could leave two loops running.
    /// </summary>
    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerator<Wait> KeepTurning(Wait theWait)
    {
        while (true)
        {
            yield return theWait;
            Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Y = Rng.Range(yAngleMin, yAngleMax) };
        }
    }
}
