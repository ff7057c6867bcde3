namespace Vembleton.Tests;

/// <summary>
/// A mesh drawn flat in its vertex colours, looking one way with no perspective, as the game's cameras do: enough to tell what
/// of it shows from an angle, hidden faces and all. The model's foot stands a little below the middle.
/// </summary>
internal sealed class ModelPicture
{
    private const int Side = 192;
    private const float PixelsPerCell = 64;
    /// <summary>Between the sums of the channels of two colours: what baked shade alone does not reach.</summary>
    private const int PlainDifference = 24;

    private static readonly Vector3 Middle = new(0, 0.6f, 0);

    private readonly float[] depth = new float[Side * Side];
    private readonly Color32?[] colours = new Color32?[Side * Side];

    private ModelPicture() => Array.Fill(depth, float.MaxValue);

    public static ModelPicture Of(Mesh mesh, Vector3 looking)
    {
        var picture = new ModelPicture();
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, looking));
        var up = Vector3.Cross(looking, right);
        Vector3 Project(Vertex corner)
        {
            var at = corner.Position - Middle;
            return new(Side / 2 + Vector3.Dot(at, right) * PixelsPerCell, Side / 2 - Vector3.Dot(at, up) * PixelsPerCell, Vector3.Dot(at, looking));
        }
        // The surface is closed, so the nearest face at each pixel is one that faces this way.
        foreach (var quad in mesh.Shape.Surface.Chunk(4))
        {
            var corners = quad.Select(Project).ToArray();
            picture.Fill(corners[0], corners[1], corners[2], quad[0].Color);
            picture.Fill(corners[0], corners[2], corners[3], quad[0].Color);
        }
        return picture;
    }

    /// <summary>How many pixels show a plainly different colour, or nothing where the other shows something.</summary>
    public int Differences(ModelPicture other) => Enumerable.Range(0, Side * Side).Count(i => Apart(colours[i], other.colours[i]));

    private static bool Apart(Color32? one, Color32? other) =>
        one is not { } a || other is not { } b ? one != other : Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > PlainDifference;

    private void Fill(Vector3 a, Vector3 b, Vector3 c, Color32 colour)
    {
        var area = Edge(a, b, c.X, c.Y);
        if (MathF.Abs(area) < 1e-6f)
        {
            return;
        }
        var (left, right) = (Math.Max(0, (int)MathF.Min(a.X, MathF.Min(b.X, c.X))), Math.Min(Side - 1, (int)MathF.Max(a.X, MathF.Max(b.X, c.X))));
        var (top, bottom) = (Math.Max(0, (int)MathF.Min(a.Y, MathF.Min(b.Y, c.Y))), Math.Min(Side - 1, (int)MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        for (var y = top; y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var (u, v, w) = (Edge(b, c, x + 0.5f, y + 0.5f) / area, Edge(c, a, x + 0.5f, y + 0.5f) / area, Edge(a, b, x + 0.5f, y + 0.5f) / area);
                var z = u * a.Z + v * b.Z + w * c.Z;
                if (u >= 0 && v >= 0 && w >= 0 && z < depth[y * Side + x] - 1e-4f)
                {
                    (depth[y * Side + x], colours[y * Side + x]) = (z, colour);
                }
            }
        }
    }

    private static float Edge(Vector3 from, Vector3 to, float x, float y) => (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);
}
