/*
 * Collects a scene with two texts and checks the corners that reach the draw plan against the
 * pose, Width and Bounds of the one the camera can see. The corners are compared in world space,
 * so the object's position and its quarter turn about x both count.
 */
namespace Vembleton.Tests;

public sealed class WorldTextTests
{
    private const string Stage = """
        scenes:
          Stage:
            children:
              Camera: { position: [0, 10, -10], rotation: [45, 0, 0], components: { Camera: { layers: [0] } } }
              Lying: { position: [2, 0.5, 1], rotation: [90, 0, 0], text: { text: "ROW 20", characterSize: 0.1 } }
              Elsewhere: { layer: 5, text: { text: "HIDDEN" } }
        """;

    [Fact]
    public void Text_in_the_world_is_drawn_at_its_object_s_pose_by_the_cameras_that_see_its_layer() => Isolated.Run(() =>
    {
        EngineHarness.Start(Stage, "Stage");
        var (view, camera) = (new DrawPlan(), Camera.Main!);
        var lying = Scenes.Find("Lying")!.Get<TextMesh>()!;
        view.Collect(camera, camera.Aspect);

        // The text on the interface layer, at height 0, is not among them.
        var corners = view.Draws.Vertices.ToArray();
        // Checked first, as the check of each corner below passes on an empty list and the spread
        // would then keep its extreme starting values.
        Assert.NotEmpty(corners);
        Assert.All(corners, corner => Assert.Equal(0.5f, corner.Position.Y, 0.001f));

        // The glyphs spread along x and, lying face up, along z around the object, as its bounds say.
        var (spread, bounds) = (Bounds.FromCorners(
            corners.Aggregate(new Vector3(float.MaxValue), (least, corner) => Vector3.Min(least, corner.Position)),
            corners.Aggregate(new Vector3(float.MinValue), (most, corner) => Vector3.Max(most, corner.Position))), lying.Bounds);
        Assert.Equal(2, spread.Center.X, 0.2f);
        Assert.Equal(1, spread.Center.Z, 0.2f);
        // The drawn corners need not match Width exactly, so the spread may be from 0.9 to 1.3
        // times as wide.
        Assert.InRange(spread.Size.X, lying.Width * 0.9f, lying.Width * 1.3f);
        Assert.Equal(bounds.Center.X, spread.Center.X, 0.1f);
    });
}
