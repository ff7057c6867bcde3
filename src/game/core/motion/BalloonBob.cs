/*
 * Drives the model's local height from the sine of a running clock, writing only to meshTransform.
 */
namespace Vembleton.Game.Core.Motion;

/// <summary>Floats a model up and down.</summary>
public sealed class BalloonBob : Component
{
    public float sineSpeed = 1;
    public float magnitude = 0.5f;
    [Required] public Transform meshTransform = null!;

    private float ticker;

    protected override void OnEnabled()
    {
        // The sine takes this as radians, so it only picks a starting phase and copies don't bob
        // in step.
        ticker = Rng.Range(0f, 360f);
        meshTransform.LocalEulerAngles = new Vector3(0, 90 * Rng.Range(0, 4), 0);
    }

    protected override void OnFrame()
    {
        ticker += Time.Delta * sineSpeed;
        meshTransform.LocalPosition = new Vector3(0, MathF.Sin(ticker) * magnitude, 0);
    }
}
