namespace Vembleton.Tests;

public sealed class BoxModelTests
{
    private const string Models = """
        models:
          brick: FF0000 ~4 0..4 ~2
          bird:
            colours: { coat: 00FF00 }
            parts:
              body: coat ~2 0..4 ~2
              wings: coat- 2..4 2 ~1 mx
            spare: { hat: 0000FF ~1 4..8 ~1 }
            frames:
              dressed: swap wings hat; move tail? 1 1 1
              flat: like dressed; scale all 2 0.5 2; colour coat FFFFFF
          jay: { extends: bird, colours: { coat: 0000FF } }
          wall: { extends: brick, parts: { top: use jay 0 4 0 } }
          broken: FF0000 0 0 0 sideways
        """;

    [Theory]
    [InlineData("111111 ~200 0..6 ~8", 6, 400 * 6 * 16)]
    [InlineData("111111 0..2 0..2 0..2; 111111 1..4 0..2 0..2", 6, 16)]
    [InlineData("111111 0..2 0..2 0..2; 222222 -5..9 1..9 -5..9 paint", 10, 8)]
    [InlineData("111111 0..3 0..3 0; cut 1 1 0", 16, 8)]
    [InlineData("111111 1 0 1 x3+2 mx mz", 72, 12)]
    [InlineData("111111 ~2 0 ~2 roundy", 18, 12)]
    public void Boxes_become_a_closed_outward_surface_of_few_quads(string boxes, int quads, float voxels) => Isolated.Run(() =>
    {
        EngineHarness.Start($"models:\n  thing: {{ shade: false, parts: {{ body: \"{boxes}\" }} }}");

        var shape = Mesh.Find("thing")!.Shape;

        Assert.Equal(quads, shape.Surface.Length / 4);
        Assert.All([shape.Surface, shape.Outline], surface => Assert.Equal(1, Volume(surface) / voxels, 0.03));
    });

    [Fact]
    public void Frames_bases_and_uses_pose_and_recolour_parts() => Isolated.Run(() =>
    {
        EngineHarness.Start(Models);
        Vector3 SizeOf(string name) => Mesh.Find(name)!.Bounds.Size * BoxModel.VoxelsPerCell;

        Assert.Equal([new(8, 4, 4), new(4, 8, 4), new(8, 4, 8), new(8, 8, 4)], new[] { "bird", "bird:dressed", "jay:flat", "wall" }.Select(SizeOf));
        Assert.Equal(Color.Blue, Content.Load<BoxModel>("jay")!.Colors[0]);
        Assert.Contains(Mesh.Find("jay:flat")!.Shape.Surface, vertex => vertex.Color == new Color32(255, 255, 255));
        Assert.Null(Mesh.Find("bird:asleep"));
        Assert.Matches(@":\d+: .*'sideways'", Assert.Throws<ContentException>(() => Mesh.Find("broken")).Message);
    });

    [Fact]
    public void A_top_is_darker_only_beside_what_stands_on_it() => Isolated.Run(() =>
    {
        EngineHarness.Start("models:\n  step: FFFFFF ~20 0 ~20; FFFFFF ~2 1..5 ~2");

        var floor = Mesh.Find("step")!.Shape.Surface.Where(vertex => vertex is { Normal.Y: 1, Position.Y: < 0.1f });

        Assert.All(floor, vertex => Assert.Equal(Vector3.Abs(vertex.Position * 16) is { X: < 2.1f, Z: < 2.1f }, vertex.Color.R < 255));
    });

    [Fact]
    public void A_paint_drawn_against_a_face_or_just_off_it_colours_that_face_and_one_in_the_air_colours_nothing() => Isolated.Run(() =>
    {
        EngineHarness.Start("""
            models:
              face:
                shade: false
                parts:
                  head: FFFFFF ~2 0..4 ~2
                  eyes: 0000FF 0.5..1.5 2..3 2..2.5 mx paint; 00FF00 -0.5..0.5 1..1.5 2.5..2.75 paint; FF0000 ~0.5 3..3.5 3.5..4 paint
            """);

        var surface = Mesh.Find("face")!.Shape.Surface;

        var eyes = surface.Where(vertex => vertex.Color == new Color32(0, 0, 255)).ToArray();
        Assert.Equal(8, eyes.Length);
        Assert.All(eyes, vertex => Assert.Equal((2, Vector3.UnitZ), (vertex.Position.Z * 16, vertex.Normal)));
        Assert.Contains(surface, vertex => vertex.Color == new Color32(0, 255, 0));
        Assert.DoesNotContain(surface, vertex => vertex.Color == new Color32(255, 0, 0));
        Assert.Equal(1, Volume(surface) / 64, 0.03);
    });

    /// <summary>Comes out right only if the surface is closed and every quad faces outward.</summary>
    private static float Volume(Vertex[] surface) => surface.Chunk(4).Sum(quad =>
        Vector3.Dot(quad[0].Position, Vector3.Cross(quad[3].Position - quad[0].Position, quad[1].Position - quad[0].Position))) / 3 * 4096;
}
