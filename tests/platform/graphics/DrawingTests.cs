/*
 * Loads one small scene through EngineHarness and checks what DrawPlan.Collect makes of it for the
 * main camera: the draw calls, the casters kept for shadows and the fit of the shadow map. The
 * cubes in Stage are placed for this, some in sight, some out of it and one on a layer the camera
 * lacks, so moving one can upset other tests. The projection test uses the same camera without a
 * plan, and the particle test steps the engine and reads the system itself.
 */
namespace Vembleton.Tests;

public sealed class DrawingTests
{
    private const string Stage = """
        scenes:
          Stage:
            children:
              Camera: { position: [0, 10, -10], rotation: [45, 0, 0], components: { Camera: { layers: [0] } } }
              Sun: { rotation: [45, 90, 0], components: { Light: { shadows: true } } }
              Near: { model: cube, material: { shader: { blend: Alpha }, color: FF0000 }, position: [0, 0, -2] }
              Far: { model: cube, material: { shader: { blend: Alpha }, color: 00FF00 }, position: [0, 0, 2] }
              Ground: { model: cube, castShadows: false, scale: [100, 0.1, 100] }
              Tower: { model: cube, position: [-12, 4, 0] }
              Distant: { model: cube, position: [60, 0, 0] }
              Elsewhere: { model: cube, layer: 5 }
              Sparks:
                position: [0, 2, 0]
                components:
                  ParticleSystem: { burst: 10, rate: 20, duration: 0.5, lifetime: 2, speed: 1..3, gravity: 20, floor: -2 }
        """;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Screen_points_rays_and_the_projection_agree(bool orthographic) => Isolated.Run(() =>
    {
        EngineHarness.Start(Stage, "Stage");
        var camera = Camera.Main!;
        (camera.Orthographic, camera.Viewport) = (orthographic, new Rect(0.5f, 0, 0.5f, 1));
        var point = new Vector3(2, 0, 3);

        var pixel = camera.WorldToScreen(point);
        var ray = camera.ScreenPointToRay(pixel.AsVector2());
        var clip = Vector4.Transform(point, camera.ViewProjection);

        // The view is the right half of a 1280 by 720 screen, so its centre is pixel 960, 360 and
        // its half width 320. The point lies beyond z = 0, where the view's centre meets the
        // ground, so it lands above 360: pixel y grows upwards.
        Assert.True(pixel is { X: > 960, Y: > 360 });
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(pixel)), 0.001);
        Assert.Equal(0, Vector3.Distance(point, ray.PointAt(-ray.Origin.Y / ray.Direction.Y)), 0.001);
        Assert.Equal(pixel.X, 960 + 320 * clip.X / clip.W, 0.01);
        Assert.InRange(clip.Z / clip.W, -1, 1);
    });

    [Fact]
    public void A_view_culls_sorts_and_keeps_unseen_casters_without_allocating() => Isolated.Run(() =>
    {
        EngineHarness.Start(Stage, "Stage");
        var (view, camera) = (new DrawPlan(), Camera.Main!);
        view.Collect(camera, camera.Aspect);

        // The Collect above is left out of the measure, so the claim is only that repeating it
        // with the same plan allocates nothing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        view.Collect(camera, camera.Aspect);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The opaque ground comes first, then the blended cubes from far to near: green at z = 2,
        // then red at z = -2, seen from z = -10.
        Assert.Equal([Color.White, Color.Green, Color.Red], view.Draws.Calls.ToArray().Select(call => call.Material.Color));
        // The tower is in no draw call, yet it stays as a caster because the sun shines towards
        // +x.
        Assert.Equal(-12, Assert.Single(view.ShadowCasters.Calls.ToArray()).Pose.Translation.X);
    });

    [Fact]
    public void The_shadow_map_follows_the_camera_in_whole_texels() => Isolated.Run(() =>
    {
        EngineHarness.Start(Stage, "Stage");
        var (view, camera) = (new DrawPlan(), Camera.Main!);
        for (var step = 0; step < 20; step++)
        {
            camera.Transform.Position += new Vector3(0.0137f, 0, 0.171f);
            view.Collect(camera, camera.Aspect);

            // Clip space is 2 wide, so half the map's size turns the translation into texels.
            var texel = view.Shadow!.Value.ToClip.Translation.AsVector2() * ShadowFit.MapSize / 2;
            Assert.Equal(0, Vector2.Distance(texel, Vector2.Round(texel)), 0.01);
        }
    });

    [Fact]
    public void Particles_burst_stream_bounce_and_die_without_touching_the_shared_generator() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start(Stage, "Stage");
        var (sparks, shared) = (Scenes.Find<ParticleSystem>()!, Rng.Shared.State);

        sparks.Play();
        engine.StepSeconds(1.5f);
        // A burst of 10 and half a second at 20 a second make 20 at most, and none has reached its
        // lifetime of 2.
        Assert.InRange(sparks.Count, 19, 20);
        // The floor of -2 counts from the emitter at height 2, so it lies at 0 in the world.
        Assert.All(sparks.Particles.ToArray(), particle => Assert.InRange(particle.Position.Y, 0, 0.5f));

        // At 2.6 seconds even a particle born at 0.5 has died.
        engine.StepSeconds(1.1f);
        Assert.Equal((false, shared), (sparks.IsPlaying, Rng.Shared.State));
    });
}
