/*
 * Spreads the sign's pieces from its centre out to their laid-out places each time the component
 * is enabled. Enabling records those places, pulls every piece to the local origin and starts the
 * clock; the frame step then moves each piece by its own duration until the slowest has arrived.
 */
namespace Vembleton.Game.Themes.Birthday;

/// <summary>The party sign: its pieces start bunched at its middle and, after a moment, bounce out to where they belong.</summary>
public sealed class BirthdayLogoReveal : Component
{
    private const float StartDelay = 0.5f;

    public Transform[] images = [];
    public Vector3[] targetPositions = [];

    private float[] durations = [];
    private float elapsed;
    private bool revealing;

    protected override void OnCreated()
    {
        targetPositions = new Vector3[images.Length];
        durations = new float[images.Length];
    }

    protected override void OnEnabled()
    {
        for (var i = 0; i < images.Length; i++)
        {
            // A reveal cut short by disabling leaves the pieces part-way, so the places recorded
            // earlier are kept.
            if (!revealing)
            {
                targetPositions[i] = images[i].LocalPosition;
            }
            images[i].LocalPosition = Vector3.Zero;
            durations[i] = Rng.Effects.Range(0.4f, 0.6f);
        }
        // Starting below zero makes the wait: the pieces stay bunched until the clock reaches 0.
        elapsed = -StartDelay;
        revealing = true;
    }

    protected override void OnFrame()
    {
        if (!revealing)
        {
            return;
        }
        elapsed += Time.Delta;
        if (elapsed < 0)
        {
            return;
        }
        var moving = false;
        for (var i = 0; i < images.Length; i++)
        {
            var step = Easing.EaseOut(Maths.Clamp01(elapsed / durations[i]), EasingType.Bounce);
            images[i].LocalPosition = targetPositions[i] * Maths.Clamp01(step);
            moving |= elapsed < durations[i];
        }
        revealing = moving;
    }
}
