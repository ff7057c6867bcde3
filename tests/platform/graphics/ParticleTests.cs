/*
 * Drives ParticleSystem the way game rules do, by setting its fields, emitting, playing, stopping
 * and clearing, and then reads back its particles. Spray stands at x = 10, turned a quarter about
 * y, so its own space and the world's give different numbers and a mix-up shows. Its child Sparks
 * tells which calls pass down to children. The engine must be stepped for time to pass, and the
 * draw plan is collected only to see which material is used.
 */
namespace Vembleton.Tests;

/// <summary>What the rules of the game set on particle systems and read back from them.</summary>
public sealed class ParticleTests
{
    private const string Stage = """
        materials:
          soot: { color: ink }
        scenes:
          Stage:
            children:
              Camera: { position: [0, 10, -10], rotation: [45, 0, 0], components: { Camera: {} } }
              Spray:
                position: [10, 0, 0]
                rotation: [0, 90, 0]
                components:
                  ParticleSystem: { lifetime: 5, speed: 1, spread: 0, direction: [0, 0, 1] }
                children:
                  Sparks: { components: { ParticleSystem: { lifetime: 5, rate: 20, loop: true } } }
        """;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rules_read_where_the_live_particles_are_in_the_world_without_allocating(bool worldSpace) => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start(Stage, "Stage");
        var spray = Scenes.Find("Spray")!.Require<ParticleSystem>();
        spray.worldSpace = worldSpace;
        // Both are one unit from the emitter along z, but the first is a world position and the
        // second is in the emitter's own space, where +z points along the world's +x. That makes
        // the second 11, 0, 0 in the world.
        var inItsSpace = worldSpace ? new Vector3(10, 0, 1) : new Vector3(0, 0, 1);
        Span<Vector3> few = stackalloc Vector3[2];
        Span<Vector3> many = stackalloc Vector3[8];
        // One Emit and one read run before the count starts, so the measure covers only calls
        // after the first.
        spray.Emit(inItsSpace, Vector3.Zero, 0.1f, 5, Color.White);
        spray.GetWorldPositions(few);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 3; i++)
        {
            spray.Emit(inItsSpace, Vector3.Zero, 0.1f, 5, Color.White);
        }
        var (fitted, all) = (spray.GetWorldPositions(few), spray.GetWorldPositions(many));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // One particle from before and three from the loop make 4. The span of 2 is filled and no
        // more, and the return value tells how many were written.
        Assert.Equal((4, 2, 4), (spray.Count, fitted, all));
        var expected = worldSpace ? new Vector3(10, 0, 1) : new Vector3(11, 0, 0);
        Assert.All(many[..all].ToArray(), position => Assert.True(Vector3.Distance(expected, position) < 1e-4f, $"at {position}"));
        Assert.Equal(many[0], spray.WorldPosition(0));

        // The particles have no speed, so only the emitter's move can raise them: those in its own
        // space follow it up by 1, those in the world stay at 0.
        spray.Transform.Position += Vector3.UnitY;
        engine.Step();
        Assert.Equal(worldSpace ? 0 : 1, spray.WorldPosition(0).Y, 4);
    });

    /// <summary>The spray faces +x in the world (its object is turned a quarter about y), with speed 1 along its own +z.</summary>
    [Theory]
    [InlineData("speed", 1, 0, 0)]
    [InlineData("against", -1, 0, 0)]
    [InlineData("yaw", 0, 0, -1)]
    [InlineData("gravity", 1, -4.905f, 0)]
    [InlineData("colour", 1, 0, 0)]
    [InlineData("material", 1, 0, 0)]
    [InlineData("rate", 1, 0, 0)]
    public void Start_values_set_by_a_rule_shape_the_particles_that_follow(string setting, float vx, float vy, float vz) => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start(Stage, "Stage");
        var spray = Scenes.Find("Spray")!.Require<ParticleSystem>();
        var soot = Content.Require<Material>("soot");
        var shared = Rng.Shared.State;
        // The row "speed" matches no case and so checks the values as the scene sets them.
        switch (setting)
        {
            case "against": spray.speed = -1f; break;
            // The yaw turns the direction from the emitter's +z to its +x, which the object's own
            // quarter turn carries to the world's -z.
            case "yaw": (spray.shapeYaw, spray.area) = (90, new Vector3(2, 0, 0)); break;
            case "gravity": spray.GravityModifier = 0.5f; break;
            case "colour": spray.StartColor = Color.Red; break;
            case "material": spray.SharedMaterial = soot; break;
            case "rate": (spray.rate, spray.loop) = (30, true); break;
        }

        if (setting == "rate")
        {
            spray.Play();
            engine.StepSeconds(1);
        }
        else
        {
            spray.Emit(6);
            // Gravity needs time to show: half of 9.81 over one second gives -4.905. The other
            // rows take no time, so the velocity is still the one at birth.
            engine.StepSeconds(setting == "gravity" ? 1 : 0);
        }

        // Emit makes exactly the 6 asked for. Playing for a second at 30 a second may be one off,
        // as a particle can fall on either side of the last step.
        Assert.InRange(spray.Count, setting == "rate" ? 29 : 6, setting == "rate" ? 31 : 6);
        foreach (var particle in spray.Particles)
        {
            Assert.True(Vector3.Distance(new Vector3(vx, vy, vz), particle.Velocity) < 0.05f, $"{setting}: velocity {particle.Velocity}");
            Assert.Equal(setting == "colour" ? Color.Red : Color.White, particle.Color);
        }
        if (setting == "yaw")
        {
            // The area turned with the direction, so the particles start spread along the world's x, beside the emitter.
            Assert.Contains(spray.Particles.ToArray(), particle => MathF.Abs(particle.Position.X - 10) > 0.1f);
            Assert.All(spray.Particles.ToArray(), particle => Assert.Equal(0, particle.Position.Z, 4));
        }
        var view = new DrawPlan();
        view.Collect(Camera.Main!, Camera.Main!.Aspect);
        // The material is looked up by identity among the draw calls, so it must turn up in its
        // own row and in no other.
        Assert.Equal(setting == "material", view.Draws.Calls.ToArray().Any(call => call.Material == soot));
        Assert.Equal(shared, Rng.Shared.State);
        // Play starts the child system as well, while Emit leaves it alone.
        Assert.Equal(setting == "rate", Scenes.Find("Sparks")!.Require<ParticleSystem>().IsPlaying);
    });

    [Theory]
    [InlineData("stop", 20, false)]
    [InlineData("clear", 0, true)]
    [InlineData("message", 20, false)]
    public void Stopping_and_clearing_reach_the_children(string operation, int countAfter, bool emittingAfter) => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start(Stage, "Stage");
        var spray = Scenes.Find("Spray")!.Require<ParticleSystem>();
        var sparks = Scenes.Find("Sparks")!.Require<ParticleSystem>();
        (spray.rate, spray.loop) = (20, true);
        spray.Play();
        engine.StepSeconds(1);
        // The lifetime is 5, so none of the particles dies during this test and the counts change
        // only by emission or clearing.
        Assert.Equal((20, 20), (spray.Count, sparks.Count));

        switch (operation)
        {
            case "stop": spray.Stop(); break;
            case "clear": spray.Clear(); break;

            // Trigger areas pass the avatar along with the messages they send.
            default: spray.Send("Stop", new object()); break;
        }

        // Stop ends emission and keeps the live particles. Clear removes them and lets emission go
        // on, so the counts climb again from 0 in the half second below.
        Assert.Equal((countAfter, countAfter, emittingAfter, emittingAfter), (spray.Count, sparks.Count, spray.IsEmitting, sparks.IsEmitting));
        engine.StepSeconds(0.5f);
        Assert.Equal(emittingAfter, spray.Count > countAfter);
        Assert.Equal(emittingAfter, sparks.Count > countAfter);
    });
}
