/*
 * Runs two things on one private material: a routine that shifts the texture and resets the flash
 * target on each beat, and a frame step that lets the target sink while the colour follows it.
 */
namespace Vembleton.Game.Themes.Dance;

/// <summary>A lit floor whose pattern jumps to another square of its four-by-four sheet every beat, and flashes as it does.</summary>
public sealed class AnimatedDanceFloor : Component
{
    private const float AtlasStep = 0.25f;

    public float floorSpeed = 0.4f;
    public float pulseSpeed = 0.3f;
    public Color pulseFrom = Color.White;
    public Color pulseTo = Color.White;
    public float pulseTarget = 1;
    public float pulse = 1;
    public float pulseVel;
    public Renderer? floorRenderer;

    private Material? material;

    protected override void OnFirstFrame()
    {
        var renderer = floorRenderer ?? Get<Renderer>();
        if (renderer is null)
        {
            return;
        }
        // The clone keeps the shifting offset and colour off other renderers that share the
        // material.
        material = renderer.SharedMaterial.Clone();
        renderer.SharedMaterial = material;
        StartRoutine(Scroll());
    }

    private IEnumerator<Wait> Scroll()
    {
        var offset = material!.TextureOffset;
        // The beat length is read once here, so changing floorSpeed later has no effect on a
        // running floor.
        var beat = Wait.Seconds(floorSpeed);
        while (true)
        {
            yield return beat;
            offset.X += AtlasStep * Rng.Effects.Range(0, 4);
            offset.Y += AtlasStep * Rng.Effects.Range(0, 4);
            material.TextureOffset = offset;
            pulseTarget = 1;
        }
    }

    protected override void OnFrame()
    {
        if (material is null)
        {
            return;
        }
        var dt = Time.Delta;
        pulse = Maths.SmoothDamp(pulse, pulseTarget, ref pulseVel, 0.05f, dt);
        // With the defaults the target sinks by 0.3 * 0.4 = 0.12 between beats, to about 0.88,
        // before returning to 1.
        pulseTarget -= dt * pulseSpeed;
        material.Color = Color.Lerp(pulseTo, pulseFrom, Easing.EaseIn(pulse, EasingType.Cubic));
    }
}
