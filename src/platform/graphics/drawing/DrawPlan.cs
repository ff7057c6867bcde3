/*
 * Turns the running renderers, lights and effects into ordered lists for one camera. Collect sets
 * the view matrix first because culling and shadow fitting read it, then sorts the lights, then
 * gathers and sorts what is visible. The shadow pass comes after both, since it needs the leading
 * sun and the joined bounds of the shadow receivers. Each pass empties its own lists before
 * refilling them, so spans and draws taken from the plan hold only until the next Collect.
 */
using System.Runtime.InteropServices;

namespace Vembleton.Platform.Drawing;

/// <summary>Everything one camera shows, culled and in drawing order, for a host to put on the graphics card. Reused from view to view.</summary>
public sealed class DrawPlan
{
    public const int MostLights = 3;
    public const int MostLamps = 4;

    private readonly List<Entry> visible = [];
    private readonly List<Light> lights = [];
    private readonly List<Light> lamps = [];
    private readonly List<Material> effects = [];

    public QuadList Draws { get; } = new();

    public QuadList ShadowCasters { get; } = new();

    public Matrix4x4 ViewProjection { get; private set; }

    public Color Ambient { get; private set; }

    /// <summary>The suns. The one that casts shadows comes first, else one with a cookie.</summary>
    public ReadOnlySpan<Light> Lights => CollectionsMarshal.AsSpan(lights)[..Math.Min(lights.Count, MostLights)];

    /// <summary>The lamps whose reach touches the view, brightest first.</summary>
    public ReadOnlySpan<Light> Lamps => CollectionsMarshal.AsSpan(lamps)[..Math.Min(lamps.Count, MostLamps)];

    /// <summary>How many of <see cref="Lamps"/>, from the first, are lit at every pixel.</summary>
    public int PixelLamps => Math.Min(Lamps.Length, Lighting.PixelLightCount);

    /// <summary>Null when nothing in view is shadowed.</summary>
    public ShadowFit? Shadow { get; private set; }

    public ReadOnlySpan<Material> ImageEffects => CollectionsMarshal.AsSpan(effects);

    public void Collect(Camera camera, float aspect)
    {
        ViewProjection = camera.ViewProjectionFor(aspect);
        Ambient = camera.Ambient ?? Lighting.Ambient;
        CollectLights(camera, new Frustum(ViewProjection));
        var receivers = CollectDraws(camera);
        CollectShadowCasters(camera, receivers);
        CollectEffects(camera);
    }

    private static bool IsSolid(Renderer renderer) => renderer.SharedMaterial.Shader.blend == BlendMode.Opaque;

    private void CollectLights(Camera camera, Frustum frustum)
    {
        lights.Clear();
        lamps.Clear();
        foreach (var light in Light.Running)
        {
            if ((light.Layers & camera.Layers) == 0 || light.Intensity <= 0)
            {
                continue;
            }
            if (!light.Point)
            {
                // A shadowing sun goes to the front at once, a cookie sun only while no shadowing
                // one leads. Plain, cookie and shadowing suns met in that order end as shadowing,
                // cookie, plain. CollectShadowCasters looks at the front place alone.
                var first = light.Shadows || (light.Cookie is not null && lights is not [{ Shadows: true }, ..]);
                lights.Insert(first ? 0 : lights.Count, light);
            }
            else if (frustum.Touches(new Bounds(light.Transform.Position, new Vector3(2 * light.Range))))
            {
                var place = 0;
                // Stepping past equals keeps them in the order met: with intensities 5, 3, 3 in
                // the list, a new 3 goes to place 3 and a new 4 to place 1.
                while (place < lamps.Count && lamps[place].Intensity >= light.Intensity)
                {
                    place++;
                }
                lamps.Insert(place, light);
            }
        }
    }

    /// <summary>Returns the bounds of whatever can show a shadow.</summary>
    private Bounds? CollectDraws(Camera camera)
    {
        var frustum = new Frustum(ViewProjection);
        var (forward, layers) = (camera.Transform.Forward, camera.Layers);
        Bounds? receivers = null;
        visible.Clear();
        foreach (var renderer in Renderer.Running)
        {
            if (!layers.Has(renderer.Owner.Layer))
            {
                continue;
            }
            if (renderer is QuadRenderer)
            {
                // Quads get no frustum test, as they are written only when the list adds their
                // renderer. The key leaves out the camera's position, which would shift every
                // depth by the same amount and so not change the order.
                visible.Add(new Entry(renderer, Vector3.Dot(renderer.Transform.Position, forward)));
            }
            else if (renderer is MeshRenderer { Mesh: not null, Bounds: var bounds } && frustum.Touches(bounds))
            {
                // Solid things go from the highest down, so that the ground is drawn last and only where it shows.
                visible.Add(new Entry(renderer, IsSolid(renderer) ? bounds.Max.Y : Vector3.Dot(bounds.Center, forward)));
                if (renderer.ReceiveShadows && renderer.SharedMaterial.Shader.lit)
                {
                    // Stays null until a lit receiver is met, and null makes CollectShadowCasters
                    // fit no map.
                    receivers = receivers?.Union(bounds) ?? bounds;
                }
            }
        }

        visible.Sort();
        // The camera must be set before anything is added, because AppendQuads may read it, as a
        // trail does to face the view.
        Draws.Clear(camera);
        foreach (var entry in visible)
        {
            Draws.Add(entry.Renderer);
        }
        return receivers;
    }

    private void CollectShadowCasters(Camera camera, Bounds? receivers)
    {
        // Emptied before the early return, so that a view without shadows does not keep the last
        // view's casters.
        ShadowCasters.Clear(camera);
        Shadow = null;
        if (lights is not [{ Shadows: true } sun, ..] || receivers is null)
        {
            return;
        }
        Shadow = ShadowFit.Around(ViewProjection, receivers.Value, sun.Transform.Forward);
        var frustum = new Frustum(Shadow.Value.ToClip);
        var layers = camera.Layers;
        // Goes through all running renderers again, not the visible ones, since a thing outside
        // the view can still cast into it. The test here is against the sun's frustum.
        foreach (var renderer in Renderer.Running)
        {
            if (renderer is MeshRenderer { CastShadows: true, Mesh: not null } && layers.Has(renderer.Owner.Layer)
                && IsSolid(renderer) && frustum.Touches(renderer.Bounds))
            {
                ShadowCasters.Add(renderer);
            }
        }
    }

    private void CollectEffects(Camera camera)
    {
        effects.Clear();
        foreach (var component in camera.Owner.Components)
        {
            // PrepareImage is asked last, so a stopped component is never prepared; a null
            // material leaves the effect out.
            if (component is IImageEffect effect && component.IsRunning && effect.PrepareImage() is { } material)
            {
                effects.Add(material);
            }
        }
    }

    /// <summary>Solid before see-through, then by sort order, then by falling key, then by age.</summary>
    private readonly struct Entry(Renderer renderer, float key) : IComparable<Entry>
    {
        /// <summary>
        /// Below any int, so even a see-through renderer with the lowest sort order comes after the
        /// solid ones.
        /// </summary>
        private readonly long rank = IsSolid(renderer) ? long.MinValue : renderer.SortOrder;
        private readonly float key = key;

        public Renderer Renderer { get; } = renderer;

        /// <summary>
        /// The keys are compared the other way round to put the larger first. List.Sort does not
        /// keep ties in place, so Serial settles them and equal things do not swap between frames.
        /// </summary>
        public int CompareTo(Entry other) =>
            rank != other.rank ? rank.CompareTo(other.rank)
            : key != other.key ? other.key.CompareTo(key)
            : Renderer.Serial.CompareTo(other.Renderer.Serial);
    }
}
