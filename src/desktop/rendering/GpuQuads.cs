/*
 * Keeps quads in a vertex buffer and draws any run of them with one index buffer shared by all
 * instances. Upload makes room when needed and copies the vertices, four to a quad; Draw then
 * splits the run into pages that 16-bit indices can reach. The vertex array remembers which page
 * its attributes point at, so they are moved only when a run enters another page.
 */
namespace Vembleton.Desktop.Rendering;

/// <summary>Quads on the graphics card: a mesh's for good, or a frame's sprites and particles until the next upload.</summary>
internal sealed unsafe class GpuQuads
{
    /// <summary>Indices have 16 bits, so longer runs are drawn a page at a time.</summary>
    private const int QuadsPerPage = 16384;
    private const int IndicesPerQuad = 6;
    private const int GlFloat = 0x1406;
    private const int GlUnsignedByte = 0x1401;

    /// <summary>
    /// Made by the first allocation. A page has 16384 * 4 = 65536 vertices, so the highest index is
    /// 65535, the most a ushort holds.
    /// </summary>
    private static uint indices;

    private readonly uint array = Rlgl.LoadVertexArray();
    private uint buffer;
    /// <summary>
    /// Counted in vertices, and 0 until a buffer exists.
    /// </summary>
    private int capacity;
    private int page;

    public void Upload(ReadOnlySpan<Vertex> vertices, bool changes)
    {
        if (vertices.Length > capacity)
        {
            // Changing contents get twice the room, so steady growth does not reallocate at each
            // upload: 400 vertices reserve 800.
            Allocate(changes ? vertices.Length * 2 : vertices.Length, changes);
        }
        if (!vertices.IsEmpty)
        {
            fixed (Vertex* data = vertices)
            {
                Rlgl.UpdateVertexBuffer(buffer, data, vertices.Length * sizeof(Vertex), 0);
            }
        }
    }

    public void Draw(int first, int count)
    {
        Rlgl.EnableVertexArray(array);
        while (count > 0)
        {
            // Both arguments count quads, not vertices. Starting at 16380 with 10 to draw, the
            // first turn draws 4 on page 0 and the second 6 from the start of page 1.
            var (wanted, start) = Math.DivRem(first, QuadsPerPage);
            var run = Math.Min(count, QuadsPerPage - start);
            if (wanted != page)
            {
                PointAt(wanted);
            }
            Rlgl.DrawVertexArrayElements(start * IndicesPerQuad, run * IndicesPerQuad, null);
            (first, count) = (first + run, count - run);
        }
    }

    private static uint LoadIndices()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var all = new ushort[QuadsPerPage * IndicesPerQuad];
        for (var i = 0; i < all.Length; i++)
        {
            // Each quad is two triangles sharing the diagonal from corner 0 to 2. Quad 1 gets 4,
            // 5, 6, 4, 6, 7.
            all[i] = (ushort)(i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad]);
        }
        fixed (ushort* data = all)
        {
            return Rlgl.LoadVertexBufferElement(data, all.Length * sizeof(ushort), false);
        }
    }

    private void Allocate(int vertices, bool changes)
    {
        Rlgl.EnableVertexArray(array);
        if (capacity > 0)
        {
            Rlgl.UnloadVertexBuffer(buffer);
        }
        capacity = vertices;
        buffer = Rlgl.LoadVertexBuffer(null, vertices * sizeof(Vertex), changes);
        indices = indices != 0 ? indices : LoadIndices();
        // The bound vertex array records the index buffer, so each instance needs this once its
        // array is enabled. Attributes still refer to the old buffer until PointAt renews them.
        Rlgl.EnableVertexBufferElement(indices);
        PointAt(0);
    }

    private void PointAt(int wanted)
    {
        page = wanted;
        Rlgl.EnableVertexBuffer(buffer);
        var offset = page * QuadsPerPage * 4 * sizeof(Vertex);
        // The order must match both the layout of Vertex and the shader's locations 0 to 3. Bytes
        // are normalised, so 255 reaches the shader as 1.
        ReadOnlySpan<(int Count, int Type)> fields = [(3, GlFloat), (3, GlFloat), (2, GlFloat), (4, GlUnsignedByte)];
        for (var i = 0; i < fields.Length; i++)
        {
            Rlgl.SetVertexAttribute((uint)i, fields[i].Count, fields[i].Type, fields[i].Type == GlUnsignedByte, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute((uint)i);
            offset += fields[i].Count * sizeof(float);
        }
    }
}
