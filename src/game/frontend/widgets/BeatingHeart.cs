/*
 * Alternates between a resting size and a swollen one in an endless routine, which starts on
 * enabling and has to be stopped on disabling.
 */
namespace Vembleton.Game.Frontend.Widgets;

/// <summary>Makes its object beat while it is active.</summary>
public sealed class BeatingHeart : Component
{
    private const float Swell = 1.15f;

    [Required] public Transform beatingTransform = null!;

    protected override void OnEnabled() => StartRoutine(Beat(beatingTransform.LocalScale));

    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerator<Wait> Beat(Vector3 baseScale)
    {
        // Worked out once from the starting scale, so the swelling can't compound: 2 becomes 2.3
        // on each beat.
        var upScale = baseScale * Swell;
        while (true)
        {
            yield return Wait.Seconds(0.5f);
            Transform.LocalScale = upScale;
            yield return Wait.Seconds(0.3f);
            Transform.LocalScale = baseScale;
        }
    }
}
