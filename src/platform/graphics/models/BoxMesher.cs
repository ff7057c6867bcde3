/*
 * Turns boxes into vertices, four to a quad, once in colour and once as a plain outline. Boxes
 * that share a pose share a BoxGrid, and so cut and paint only each other. For each grid,
 * AddSurface walks the three axes, both sides and every layer: FindFaces fills a table with the
 * exposed faces, then MergeFaces joins equal ones and empties the table through AddQuad. The axis
 * and side fields steer all of these steps, so they must be set before any of them runs.
 */
using System.Runtime.CompilerServices;

namespace Vembleton.Platform.Models;

/// <summary>Builds the outer surface of some boxes from as few quads as it can, with shade baked into the corners.</summary>
internal sealed class BoxMesher(BoxGrid grid, Matrix4x4 pose, Bounds model, BoxMesher.Detail detail, List<Vertex> output)
{
    private const float ShadePerNeighbour = 0.075f;
    private const float ShadeAtFoot = 0.84f;

    /// <summary>Merged quads meet in T-junctions; this much overlap, in voxels, closes the pinholes there.</summary>
    private const float Overlap = 0.004f;

    // A face is its paint above four two-bit counts of the neighbours that shade its corners: (u0 v0), (u1 v0), (u0 v1), (u1 v1).
    private const int PaintShift = 8;

    private int axis;
    private int side;

    internal enum Detail
    {
        Outline,
        Coloured,
        Shaded,
    }

    /// <summary>
    /// U, V and the axis follow each other cyclically (axis 1 gives U = 2, V = 0), which keeps
    /// their handedness the same for every axis. The corner order in AddQuad depends on that.
    /// </summary>
    private int U => (axis + 1) % 3;

    private int V => (axis + 2) % 3;

    public static MeshShape Build(List<Box> boxes, bool shade) =>
        new(Build(boxes, shade ? Detail.Shaded : Detail.Coloured), Build(boxes, Detail.Outline));

    private static Vertex[] Build(List<Box> boxes, Detail detail)
    {
        var output = new List<Vertex>();
        // Taken over all groups, so that the shade towards the foot runs evenly across parts with
        // different poses.
        var bounds = Box.BoundsOf(boxes);
        foreach (var group in boxes.GroupBy(box => box.Pose))
        {
            new BoxMesher(new BoxGrid([.. group], detail == Detail.Shaded), group.Key, bounds, detail, output).AddSurface();
        }
        return [.. output];
    }

    /// <summary>
    /// A quad blends shade between its corners, so a face may only grow in a direction in which its
    /// shade does not change. The mask keeps the two u0 counts and the shift brings the u1 counts
    /// onto them: corner bits 0x0A give 2 and 2, so that face may grow along U, but not along V.
    /// </summary>
    private static bool IsEvenAlongU(int face) => (face & 0x33) == ((face >> 2) & 0x33);

    private static bool IsEvenAlongV(int face) => (face & 0x0F) == ((face >> 4) & 0x0F);

    private void AddSurface()
    {
        for (axis = 0; axis < 3; axis++)
        {
            // Cells count from 1, so row 0 and column 0 stay zero. That empty column stops a run
            // in MergeFaces from passing the end of its row into the next.
            var faces = new int[grid.Planes[U].Length * grid.Planes[V].Length];
            for (side = -1; side <= 1; side += 2)
            {
                for (var layer = 1; layer < grid.Planes[axis].Length; layer++)
                {
                    FindFaces(layer, faces);
                    MergeFaces(layer, faces);
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindFaces(int layer, int[] faces)
    {
        var cells = grid.Cells;
        var (width, height) = (grid.Planes[U].Length, grid.Planes[V].Length);
        var (alongU, alongV, outward) = (grid.Strides[U], grid.Strides[V], grid.Strides[axis] * side);
        var first = layer * grid.Strides[axis];
        for (var v = 1; v < height; v++)
        {
            for (var u = 1; u < width; u++)
            {
                var cell = first + u * alongU + v * alongV;
                if (cells[cell] != 0 && cells[cell + outward] == 0)
                {
                    var shaded = detail == Detail.Shaded && !grid.Paints[cells[cell]].Glows;
                    // The outline gives every face paint 1, so that faces of different colours
                    // merge. It must not be 0, which marks an empty entry.
                    var paint = detail == Detail.Outline ? 1 : cells[cell];
                    faces[v * width + u] = (paint << PaintShift) | (shaded ? Corners(cell + outward, alongU, alongV) : 0);
                }
            }
        }
    }

    private int Corners(int air, int u, int v) =>
        Neighbours(air, -u, -v) | (Neighbours(air, u, -v) << 2) | (Neighbours(air, -u, v) << 4) | (Neighbours(air, u, v) << 6);

    private int Neighbours(int air, int u, int v)
    {
        var cells = grid.Cells;
        var sides = (cells[air + u] != 0 ? 1 : 0) + (cells[air + v] != 0 ? 1 : 0);
        // One filled side gives 2, both give 3, and a diagonal alone gives 2 as well, so floor
        // cells on either side of a wall's end agree on the corner they share. In light, 2 means
        // 0.85 and 3 means 0.775.
        return sides > 0 ? sides + 1 : cells[air + u + v] != 0 ? 2 : 0;
    }

    /// <summary>Grows each face into the largest rectangle of its like, and leaves the table empty.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MergeFaces(int layer, int[] faces)
    {
        var width = grid.Planes[U].Length;
        for (var at = 0; at < faces.Length; at++)
        {
            var face = faces[at];
            if (face == 0)
            {
                continue;
            }
            var (across, up) = (1, 1);
            while (IsEvenAlongU(face) && at + across < faces.Length && faces[at + across] == face)
            {
                across++;
            }
            // A row is taken only if it matches over the full width already found. It is cleared
            // at once, so that the scan does not meet it again.
            while (IsEvenAlongV(face) && at + up * width < faces.Length && !faces.AsSpan(at + up * width, across).ContainsAnyExcept(face))
            {
                faces.AsSpan(at + up++ * width, across).Clear();
            }
            faces.AsSpan(at, across).Clear();
            AddQuad(face, layer, at % width, at / width, across, up);
        }
    }

    private void AddQuad(int face, int layer, int u, int v, int across, int up)
    {
        var paint = grid.Paints[face >> PaintShift];
        var normal = Vector3.Zero;
        normal[axis] = side;
        normal = Vector3.TransformNormal(normal, pose).Normalized();

        // Bit 0 of a corner picks the far end along U, bit 1 along V. The two orders wind in
        // opposite directions; choosing by side and by the determinant keeps the winding the same
        // seen from outside, even when the pose mirrors.
        ReadOnlySpan<int> corners = side > 0 == pose.GetDeterminant() > 0 ? [0, 2, 3, 1] : [0, 1, 3, 2];
        foreach (var corner in corners)
        {
            var point = Vector3.Zero;
            point[axis] = grid.Planes[axis][side > 0 ? layer : layer - 1];
            point[U] = (corner & 1) == 0 ? grid.Planes[U][u - 1] - Overlap : grid.Planes[U][u - 1 + across] + Overlap;
            point[V] = (corner & 2) == 0 ? grid.Planes[V][v - 1] - Overlap : grid.Planes[V][v - 1 + up] + Overlap;
            // Measured before the pose is applied, so the texture turns with the box.
            var uv = (axis == 1 ? new Vector2(point.X, point.Z) : new Vector2(point[2 - axis], point.Y)) / BoxModel.VoxelsPerCell;
            point = Vector3.Transform(point, pose);

            var light = 1 - ShadePerNeighbour * ((face >> (corner * 2)) & 3);
            if (detail == Detail.Shaded && axis != 1 && !paint.Glows)
            {
                light *= Maths.Lerp(ShadeAtFoot, 1, Maths.InverseLerp(model.Min.Y, model.Max.Y, point.Y));
            }
            var colour = (Color)paint.Color * new Color(light, light, light);
            output.Add(new Vertex(point / BoxModel.VoxelsPerCell, paint.Glows ? Vector3.Zero : normal, uv, colour));
        }
    }
}
