namespace Vembleton.Platform.Models;

/// <summary>A mesh's quads, and the same surface in fewer, colourless quads for casting shadows.</summary>
public sealed record MeshShape(Vertex[] Surface, Vertex[] Outline)
{
    public int Triangles => Surface.Length / 2;
}
