/*
 * Checks which lights DrawPlan.Collect keeps for a camera and in what order, and the lower limit
 * of Lighting.PixelLightCount. Stage mixes directional lights, which end up in Lights, with point
 * lights, which end up in Lamps, along with some that must be left out. The selection test
 * collects, changes the count and the scene, then collects again with the same plan, so its later
 * checks rest on the earlier changes.
 */
namespace Vembleton.Tests;

public sealed class LightingTests
{
    private const string Stage = """
        scenes:
          Stage:
            children:
              Camera: { position: [0, 10, -10], rotation: [45, 0, 0], components: { Camera: { layers: [0] } } }
              Fill: { rotation: [5, 0, 0], components: { Light: { intensity: 0.3 } } }
              Stencilled: { rotation: [60, 30, 0], components: { Light: { cookie: checks, cookieSize: 2 } } }
              Sun: { rotation: [45, 90, 0], components: { Light: { shadows: true, shadowStrength: 0.5 } } }
              Dim: { position: [1, 1, 0], components: { Light: { point: true, intensity: 0.5 } } }
              Bright: { position: [-1, 1, 0], components: { Light: { point: true, intensity: 3 } } }
              Middling: { position: [0, 1, 2], components: { Light: { point: true, intensity: 1 } } }
              Faint: { position: [0, 1, -2], components: { Light: { point: true, intensity: 0.1 } } }
              Faintest: { position: [2, 1, -2], components: { Light: { point: true, intensity: 0.05 } } }
              Beyond: { position: [80, 1, 0], components: { Light: { point: true, intensity: 9, range: 5 } } }
              Interface: { layer: 5, components: { Light: { point: true, intensity: 9, layers: [5] } } }
        textures:
          checks: { colours: { a: white, b: black }, rows: ab ba }
        """;

    [Fact]
    public void A_view_takes_its_suns_shadow_first_and_its_brightest_lamps_in_reach()
    {
        Isolated.Run(() =>
        {
            EngineHarness.Start(Stage, "Stage");
            var (view, camera) = (new DrawPlan(), Camera.Main!);
            view.Collect(camera, camera.Aspect);

            // The sun leads because it casts shadows, then the light with a cookie, then the plain
            // one.
            Assert.Equal(["Sun", "Stencilled", "Fill"], view.Lights.ToArray().Select(light => light.Owner.Name));
            // Four lamps are kept, by falling intensity: 3, 1, 0.5, 0.1. Faintest at 0.05 is the
            // fifth and drops out. Beyond is 80 away with a range of 5, and Interface lights only
            // layer 5, so their intensity of 9 does not help them.
            Assert.Equal(["Bright", "Middling", "Dim", "Faint"], view.Lamps.ToArray().Select(light => light.Owner.Name));
            Assert.Equal(Lighting.DefaultPixelLightCount, view.PixelLamps);

            Lighting.PixelLightCount = 1;
            Scenes.Find("Sun")!.SetActive(false);
            view.Collect(camera, camera.Aspect);

            // With no sun to cast shadows, the one with a cookie leads, as only the first sun shows one.
            Assert.Equal("Stencilled", view.Lights[0].Owner.Name);
            Assert.Equal(1, view.PixelLamps);

            // Measured after a Collect with the same lights, so only the repeat has to be free of
            // allocation.
            var before = GC.GetAllocatedBytesForCurrentThread();
            view.Collect(camera, camera.Aspect);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        });
    }

    [Fact]
    public void The_pixel_light_count_is_never_negative() => Isolated.Run(() =>
    {
        Lighting.PixelLightCount = -3;
        Assert.Equal(0, Lighting.PixelLightCount);
    });
}
