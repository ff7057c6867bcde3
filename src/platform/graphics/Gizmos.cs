/*
 * Collects debug lines during a frame and paints them as thin quads over the screen. Every shape
 * is broken down into DrawLine calls, which store world-space segments using the current Color and
 * Matrix. The frame's first line empties the list and registers the shared Painter, which later
 * projects the segments through Camera.Main.
 */
namespace Vembleton.Platform;

/// <summary>Lines for developers, drawn over the main camera's picture for one frame.</summary>
public static class Gizmos
{
    private const int CircleSegments = 24;

    private static readonly List<Segment> Drawn = [];
    private static readonly Painter Overlay = new();
    private static int drawnInFrame = -1;

    public static Color Color { get; set; } = Color.White;

    /// <summary>Places whatever is drawn next.</summary>
    public static Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    /// <summary>This frame's lines, in world space.</summary>
    public static IReadOnlyList<Segment> Lines => drawnInFrame == Time.FrameCount ? Drawn : Array.Empty<Segment>();

    /// <summary>Each component starts drawing afresh, whatever the one before left set.</summary>
    internal static void ResetPen() => (Color, Matrix) = (Color.White, Matrix4x4.Identity);

    public static void DrawLine(Vector3 from, Vector3 to)
    {
        if (drawnInFrame != Time.FrameCount)
        {
            drawnInFrame = Time.FrameCount;
            Drawn.Clear();
            // Repeating this each frame is harmless, since AddOverlay ignores an overlay it
            // already holds.
            Graphics.AddOverlay(Overlay);
        }
        // The matrix is applied now, so changing it later leaves earlier lines in place.
        Drawn.Add(new Segment(Vector3.Transform(from, Matrix), Vector3.Transform(to, Matrix), Color));
    }

    public static void DrawRay(Vector3 from, Vector3 direction) => DrawLine(from, from + direction);

    public static void DrawWireCube(Vector3 center, Vector3 size)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            // The bits of i choose the side on each axis: 5 is binary 101, giving offsets of (0.5,
            // -0.5, 0.5) times the size.
            corners[i] = center + size * (new Vector3(i & 1, (i >> 1) & 1, i >> 2) - new Vector3(0.5f));
        }
        DrawEdges(corners);
    }

    /// <summary>The twelve edges between eight corners, whose index has one bit for each axis.</summary>
    public static void DrawEdges(ReadOnlySpan<Vector3> corners)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            for (var bit = 1; bit < corners.Length; bit *= 2)
            {
                // Drawing only from the corner whose bit is clear yields each edge once: 8 corners
                // times 3 axes, halved, is 12. The corner count must be a power of two, or i | bit
                // could run past the end.
                if ((i & bit) == 0)
                {
                    DrawLine(corners[i], corners[i | bit]);
                }
            }
        }
    }

    public static void DrawWireSphere(Vector3 center, float radius)
    {
        DrawEllipse(center, Vector3.UnitX * radius, Vector3.UnitY * radius, CircleSegments);
        DrawEllipse(center, Vector3.UnitY * radius, Vector3.UnitZ * radius, CircleSegments);
        DrawEllipse(center, Vector3.UnitZ * radius, Vector3.UnitX * radius, CircleSegments);
    }

    public static void DrawEllipse(Vector3 center, Vector3 firstRadius, Vector3 secondRadius, int segments)
    {
        var previous = center + firstRadius;
        for (var i = 1; i <= segments; i++)
        {
            // Four segments would step by 90 degrees; the last step comes back to the start and
            // closes the curve.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / segments);
            var next = center + firstRadius * cos + secondRadius * sin;
            DrawLine(previous, next);
            previous = next;
        }
    }

    public readonly record struct Segment(Vector3 From, Vector3 To, Color Color);

    private sealed class Painter : IOverlay
    {
        public int OverlayOrder => int.MinValue;

        public void AppendQuads(QuadList quads)
        {
            // The painter stays registered after its frame, so old lines must be skipped here.
            if (drawnInFrame != Time.FrameCount || Camera.Main is not { } camera)
            {
                return;
            }
            foreach (var line in Drawn)
            {
                var (from, to) = (camera.WorldToScreen(line.From) with { Z = 0 }, camera.WorldToScreen(line.To) with { Z = 0 });
                // A unit vector across the line on screen; offsetting both ways makes the quad two
                // pixels wide.
                var side = Vector3.Cross(Vector3.UnitZ, to - from).Normalized();
                quads.Add(null, from - side, to - side, to + side, from + side, default, line.Color);
            }
        }
    }
}
