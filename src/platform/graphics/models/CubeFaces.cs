/*
 * Builds the 24 vertices behind Mesh.Cube, four to a face, because corners that share a position
 * still need a different normal on each face.
 */
namespace Vembleton.Platform.Models;

/// <summary>The six quads of a white unit cube, the one facing -z first.</summary>
internal static class CubeFaces
{
    /// <summary>
    /// The -z face must stay first: Mesh.Quad takes the first four vertices and flattens them to z
    /// = 0.
    /// </summary>
    public static Vertex[] Vertices { get; } =
    [
        .. Face(-Vector3.UnitZ, Vector3.UnitY), .. Face(Vector3.UnitZ, Vector3.UnitY),
        .. Face(-Vector3.UnitX, Vector3.UnitY), .. Face(Vector3.UnitX, Vector3.UnitY),
        .. Face(-Vector3.UnitY, Vector3.UnitZ), .. Face(Vector3.UnitY, Vector3.UnitZ),
    ];

    private static IEnumerable<Vertex> Face(Vector3 normal, Vector3 up)
    {
        var right = Vector3.Cross(normal, up);
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        return corners.Select(uv => new Vertex(normal / 2 + right * (uv.X - 0.5f) + up * (uv.Y - 0.5f), normal, uv, Color.White));
    }
}
