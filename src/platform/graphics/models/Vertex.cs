using System.Runtime.InteropServices;

namespace Vembleton.Platform.Models;

/// <summary>A corner of a quad, laid out as the graphics card takes it. A zero normal marks a surface that ignores light.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color32 Color);
