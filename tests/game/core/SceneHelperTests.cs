/*
 * Checks scene components by building small exhibits from templates, stepping the game and reading
 * what is left on materials, cameras and models. Make turns a template name into a live object,
 * and GameHarness must have started or booted before it is called. Several tests depend on exact
 * step counts or on the order of calls, since they check when an effect ends as well as that it
 * ends.
 */
namespace Vembleton.Tests;

public sealed class SceneHelperTests
{
    [Fact]
    public void Light_presets_write_even_while_the_switch_is_off_and_leave_it_off() => Isolated.Run(() =>
    {
        GameHarness.Start();
        var lights = Make("exhibit-fake-lighting").Require<LightController>();
        var material = Content.Require<Material>("gallery-terrain");

        // With the light switch off this ordinary update writes nothing, so the zero vector is the
        // baseline for the preset below.
        lights.terrainRig.UpdateShaderSettings();
        Assert.Equal(Vector4.Zero, material.GetVector("_Light01"));

        // The material receives the direction towards the light, the reverse of keyForward, so
        // minus Y arrives as plus Y.
        lights.lightCollections[0].terrainRig.keyForward = -Vector3.UnitY;
        lights.setLightsForTerrainTable("SUNSET");
        Assert.Equal(0, Vector4.Distance(Vector4.UnitY, material.GetVector("_Light01")), 0.001);
        // The preset was asked for in capitals and is stored in lower case, and applying it has
        // not turned the switch on.
        Assert.Equal((Color.Hex("FFA050"), "sunset", false), (material.GetColor("_Colour"), lights.currentLightKey, lights.AllowLightSetting));
    });

    [Theory]
    [InlineData(1920, 1080, 40)]
    [InlineData(1080, 1920, 55.556f)]
    [InlineData(1080, 2340, 67.5f)]
    public void The_field_of_view_goes_by_whole_multiples_of_the_width(int width, int height, float degrees) => Isolated.Run(() =>
    {
        var game = GameHarness.Start();
        Screen.Resize(width, height);
        var camera = new SceneObject("eye").Add<Camera>();
        camera.Owner.Add<CameraFOV>(fov => (fov.thisCamera, fov.size916, fov.size169) = (camera, 40, 60));

        game.Step();

        Assert.Equal(degrees, camera.FieldOfView, 0.001);
    });

    [Fact]
    public void Saving_power_ends_the_film_look_after_one_more_picture() => Isolated.Run(() =>
    {
        var game = GameHarness.Boot();
        Make("exhibit-old-film").Require<ApplySepiaFilmEffect>().grainSize = 100;
        game.Step();
        var (camera, view) = (GameController.instance.cameraPlayer.Require<Camera>(), new DrawPlan());
        // Collects the camera's draw plan as one picture would and counts its image effects, so
        // the number of calls matters.
        int Effects()
        {
            view.Collect(camera, 1);
            return view.ImageEffects.Length;
        }

        GlobalController.instance.optionsData.conserveBattery = true;

        // The array is filled from left to right: the first picture after the switch still has the
        // effect, and the second has none.
        Assert.Equal([1, 0], [Effects(), Effects()]);
        Assert.Equal(50, camera.Require<SepiaFilmEffect>().grainSize);
    });

    [Fact]
    public void Objects_leave_on_time() => Isolated.Run(() =>
    {
        var game = GameHarness.Start();
        var stage = Make("exhibit-chance-and-lifetime").Transform;
        // Names the exhibits whose model still exists, in a fixed order, so one string compares
        // them together.
        string Standing() =>
            string.Join(' ', new[] { "Flash", "Seconds", "Frames", "SelfDestruct" }.Where(name => stage.Find($"{name}/Model").Exists()));

        Assert.Null(stage.Find("Unseen/Other"));
        // The steps add up to 115, 179, 180 and 305. Flash is gone by 115 and Seconds by 179,
        // while Frames still stands at 179 and goes exactly at step 180.
        game.Step(115);
        Assert.Equal("Seconds Frames SelfDestruct", Standing());
        game.Step(64);
        Assert.Equal("Frames SelfDestruct", Standing());
        game.Step();
        Assert.Equal("SelfDestruct", Standing());
        game.Step(125);
        Assert.Equal("", Standing());

        var loader = stage.Find("Loaded")!.Owner;
        // Switching the loader off and on must not load its particle system a second time.
        loader.SetActive(false);
        loader.SetActive(true);
        game.Step();
        Assert.Single(loader.GetAllInChildren<ParticleSystem>());
    });

    [Fact]
    public void Hops_play_notes_in_order_and_add_up_turns_and_a_death_takes_the_model() => Isolated.Run(() =>
    {
        var game = GameHarness.Start();
        var stage = Make("exhibit-hop-and-death-effects").Transform;
        var singer = stage.Find("Singer")!;
        // Sounds from setting up the stage would otherwise stand ahead of the notes in the list.
        Sandbox.SoundsPlayed.Clear();

        // There are three notes, so the fourth hop shows the order starting again from the first.
        for (var hop = 0; hop < 4; hop++)
        {
            singer.Send("DoHop");
        }
        Assert.Equal(["lily-plip-low", "lily-plip", "lily-plip-high", "lily-plip-low"], Sandbox.SoundsPlayed);
        // A single hop's turn is not enough for this: the turns of the four hops together leave
        // the model facing minus z.
        Assert.Equal(-1, singer.Find("Model")!.Forward.Z, 0.001);

        var knocker = stage.Find("Knocker")!;
        knocker.Send("DoKill");
        game.Step();
        Assert.Equal((false, 14), (knocker.GetInChildren<MeshRenderer>()!.Enabled, knocker.GetInChildren<ParticleSystem>()!.Count));
    });

    [Fact]
    public void Variables_are_authored_shared_compared_and_labelled() => Isolated.Run(() =>
    {
        GameHarness.Start("""
            variables:
              lives: { type: IntVariableEditable, m_Value: 5, m_DisplayName: "{0} {0:P|life|lives}" }
              nearly-out: { type: BoolVariableConditionalInt, intVariable: lives, comparison: LessThan, compareTo: 5 }
              spot:
                type: Vector2VariableComposite
                m_X: { useVariable: true, variable: { type: FloatVariableStatic, m_Value: 3 } }
                m_Y: { constant: 4 }
            """);
        var (lives, nearlyOut) = ((IntVariableEditable)Content.Require<IntVariable>("lives"), Content.Require<BoolVariable>("nearly-out"));

        Assert.Equal((false, "5 lives"), (nearlyOut.Value, lives.DisplayName));
        // The override takes the place of the authored 5 without changing it. Since 1 is less than
        // 5 the condition turns true, and the label picks its singular word. At 5 the comparison
        // is strict, so it was false.
        lives.m_Override = 1;
        Assert.Equal((true, "1 life"), (nearlyOut.Value, lives.DisplayName));
        // X comes from another variable and Y from a constant, which shows that a composite can
        // mix the two.
        Assert.Equal(new Vector2(3, 4), Content.Require<Vector2Variable>("spot").Value);
    });

    private static SceneObject Make(string template) => Content.LoadTemplate(template)!.Instantiate();
}
