/*
 * Moves an object that has a TrailRenderer, one engine step at a time, and checks the points it
 * keeps and the ribbon a DrawPlan makes of them. Points are laid down as the engine steps, so the
 * object is moved before each step. They leave by age, by Clear, or when newer ones push them out
 * at MostPoints, and index 0 is the oldest of those left.
 */
namespace Vembleton.Tests;

public sealed class TrailTests
{
    private const string Stage = """
        scenes:
          Stage:
            children:
              Camera: { position: [0, 0, -10], components: { Camera: { layers: [0] } } }
              Spark:
                components:
                  TrailRenderer: { time: 0.5, startWidth: 0.4, endWidth: 0, startColor: FF0000, endColor: 0000FF00, minVertexDistance: 0.1 }
        """;

    [Fact]
    public void A_trail_keeps_its_recent_path_and_draws_a_ribbon_that_narrows_and_fades() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start(Stage, "Stage");
        var trail = Scenes.Find<TrailRenderer>()!;
        for (var step = 0; step < 60; step++)
        {
            // At 0.06 a step the least distance of 0.1 is reached on every second step, which puts
            // the points 0.12 apart.
            trail.Transform.Position += new Vector3(0.06f, 0, 0);
            engine.Step();
        }

        // Half a second of points two frames apart, at least the least distance between them.
        Assert.InRange(trail.PositionCount, 14, 16);
        for (var i = 1; i < trail.PositionCount; i++)
        {
            Assert.Equal(0.12f, Vector3.Distance(trail.GetPosition(i), trail.GetPosition(i - 1)), 0.001f);
        }

        var (view, camera) = (new DrawPlan(), Camera.Main!);
        view.Collect(camera, camera.Aspect);
        var quads = view.Draws.Vertices.ToArray().Chunk(4).ToArray();
        // There is one quad more than there are gaps between the points.
        Assert.Equal(trail.PositionCount, quads.Length);
        float Height(Vertex[] quad) => quad.Max(v => v.Position.Y) - quad.Min(v => v.Position.Y);
        // Quads run from the oldest end to the newest, so the first is narrow and faint, and the
        // last is nearly 0.4 high and red. The path runs along x, so its width shows in y.
        Assert.True(Height(quads[0]) < Height(quads[^1]));
        Assert.Equal(0.4f, Height(quads[^1]), 0.05f);
        Assert.True(quads[0][0].Color.A < quads[^1][0].Color.A && quads[^1][0].Color.R > 200);

        var before = GC.GetAllocatedBytesForCurrentThread();
        engine.Step();
        view.Collect(camera, camera.Aspect);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        trail.Emitting = false;
        // Longer than the trail's time of 0.5, so with no new points the old ones all run out.
        engine.StepSeconds(0.6f);
        Assert.Equal(0, trail.PositionCount);
        trail.Emitting = true;
        engine.Step();
        trail.Clear();
        Assert.Equal(0, trail.PositionCount);
    });

    [Fact]
    public void A_long_trail_keeps_its_newest_points() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start(Stage, "Stage");
        var trail = Scenes.Find<TrailRenderer>()!;
        // Long enough that points go for want of room and not for their age.
        trail.Time = 100;
        for (var step = 0; step < TrailRenderer.MostPoints + 10; step++)
        {
            trail.Transform.Position = new Vector3(step, 0, 0);
            engine.Step();
        }

        Assert.Equal(TrailRenderer.MostPoints, trail.PositionCount);
        // Each step lays a point at x = step, so with 10 more than fit, those at 0 to 9 are gone.
        Assert.Equal((10, TrailRenderer.MostPoints + 9), ((int)trail.GetPosition(0).X, (int)trail.GetPosition(TrailRenderer.MostPoints - 1).X));
        Assert.Throws<ArgumentOutOfRangeException>(() => trail.GetPosition(TrailRenderer.MostPoints));
    });
}
