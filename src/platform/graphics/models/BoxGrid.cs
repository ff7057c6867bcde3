namespace Vembleton.Platform.Models;

/// <summary>Space cut along every face of some boxes, so that each cell is empty or of one colour, however large the boxes are.</summary>
internal sealed class BoxGrid
{
    /// <summary>Corner shade fades across one cell, so wide cells get a margin of this many voxels to fade in.</summary>
    private const float ShadeMargin = 1.5f;

    /// <summary>How deep a paint laid against a face goes into it, in voxels: enough to colour the face, too little to show round its edges.</summary>
    private const float LaidPaintDepth = 0.25f;

    /// <summary>How far off a face, in voxels, a paint may be drawn and still be meant for it.</summary>
    private const float PaintReach = 1;

    private static readonly int[] Axes = [0, 1, 2];

    private ushort[] cells = [];

    public BoxGrid(List<Box> boxes, bool withShadeMargins)
    {
        var unused = Fill(boxes, withShadeMargins);
        if (unused.Count > 0 && LaidOnFaces(boxes, unused) is { } laid)
        {
            Paints.RemoveRange(1, Paints.Count - 1);
            Fill(laid, withShadeMargins);
        }
    }

    /// <summary>Cell n of an axis lies between planes n - 1 and n; the first and last cells are an empty border.</summary>
    public float[][] Planes { get; private set; } = [];

    public int[] Strides { get; private set; } = [];

    /// <summary>What the values of the cells stand for; 0 is empty.</summary>
    public List<(Color32 Color, bool Glows)> Paints { get; } = [default];

    public ReadOnlySpan<ushort> Cells => cells;

    private static float[] PlanesOf(List<Box> boxes, int axis, bool withShadeMargins)
    {
        var planes = new List<float>(boxes.Count * 2);
        foreach (var box in boxes)
        {
            planes.Add(box.Min[axis]);
            planes.Add(box.Max[axis]);
        }
        planes.Sort();
        for (var i = planes.Count - 1; withShadeMargins && i > 0; i--)
        {
            if (planes[i] - planes[i - 1] > ShadeMargin * 4)
            {
                planes.InsertRange(i, [planes[i - 1] + ShadeMargin, planes[i] - ShadeMargin]);
            }
        }
        return [.. planes.Distinct()];
    }

    /// <summary>Cuts space along the boxes' faces and draws them in order; answers the paints that found nothing to recolour.</summary>
    private List<int> Fill(List<Box> boxes, bool withShadeMargins)
    {
        Planes = [.. Enumerable.Range(0, 3).Select(axis => PlanesOf(boxes, axis, withShadeMargins))];
        Strides = [1, Planes[0].Length + 1, (Planes[0].Length + 1) * (Planes[1].Length + 1)];
        cells = new ushort[Strides[2] * (Planes[2].Length + 1)];
        var unused = new List<int>();
        for (var i = 0; i < boxes.Count; i++)
        {
            if (!Draw(boxes[i]) && boxes[i].Does == Box.Effect.Paint)
            {
                unused.Add(i);
            }
        }
        return unused;
    }

    /// <summary>Whether the box changed any cell.</summary>
    private bool Draw(Box box)
    {
        var paint = box.Does == Box.Effect.Cut ? default : PaintFor(box);
        var (x, y, z) = (CellsOf(box, 0), CellsOf(box, 1), CellsOf(box, 2));
        var drew = false;
        for (var k = z.From; k < z.To; k++)
        {
            for (var j = y.From; j < y.To; j++)
            {
                foreach (ref var cell in cells.AsSpan(k * Strides[2] + j * Strides[1] + x.From, x.To - x.From))
                {
                    if (cell != 0 || box.Does != Box.Effect.Paint)
                    {
                        cell = paint;
                        drew = true;
                    }
                }
            }
        }
        return drew;
    }

    /// <summary>
    /// Eyes, stripes and windows are often drawn just outside the face they belong on, touching it or a little off it. Such a paint,
    /// which would recolour nothing, is moved into that face, a thin skin deep. Null when none is near a face.
    /// </summary>
    private List<Box>? LaidOnFaces(List<Box> boxes, List<int> unused)
    {
        List<Box>? laid = null;
        foreach (var i in unused)
        {
            if (OnFace(boxes[i]) is { } moved)
            {
                laid ??= [.. boxes];
                laid[i] = moved;
            }
        }
        return laid;
    }

    /// <summary>
    /// The paint moved into the nearest face within reach, trying its thinnest sides first; null when there is none. Planes are where
    /// faces can be, so the nearest face below is the first plane, going down, with something filled under it.
    /// </summary>
    private Box? OnFace(Box box)
    {
        var size = box.Max - box.Min;
        foreach (var axis in Axes.OrderBy(axis => size[axis]))
        {
            var depth = Math.Min(size[axis], LaidPaintDepth);
            var planes = Planes[axis];
            var (low, high) = (box.Min[axis], box.Max[axis]);
            foreach (var face in planes.Where(plane => plane <= low && plane >= low - PaintReach).Reverse())
            {
                if (AnyFilledBetween(box, axis, face - LaidPaintDepth, face))
                {
                    return Along(box, axis, face - depth, face);
                }
            }
            foreach (var face in planes.Where(plane => plane >= high && plane <= high + PaintReach))
            {
                if (AnyFilledBetween(box, axis, face, face + LaidPaintDepth))
                {
                    return Along(box, axis, face, face + depth);
                }
            }
        }
        return null;
    }

    private static Box Along(Box box, int axis, float from, float to) =>
        box with { Min = With(box.Min, axis, from), Max = With(box.Max, axis, to) };

    private static Vector3 With(Vector3 v, int axis, float value) => axis switch
    {
        0 => v with { X = value },
        1 => v with { Y = value },
        _ => v with { Z = value },
    };

    /// <summary>Whether a filled cell overlaps the box's extent, with its extent along one axis replaced by another.</summary>
    private bool AnyFilledBetween(Box box, int axis, float from, float to)
    {
        var spans = new (int From, int To)[3];
        for (var a = 0; a < 3; a++)
        {
            spans[a] = a == axis ? Overlapping(Planes[a], from, to) : Overlapping(Planes[a], box.Min[a], box.Max[a]);
        }
        for (var k = spans[2].From; k < spans[2].To; k++)
        {
            for (var j = spans[1].From; j < spans[1].To; j++)
            {
                for (var i = spans[0].From; i < spans[0].To; i++)
                {
                    if (cells[k * Strides[2] + j * Strides[1] + i] != 0)
                    {
                        return true;
                    }
                }
            }
        }
        return false;
    }

    /// <summary>The cells whose extent overlaps from..to: cell n lies between planes n - 1 and n.</summary>
    private static (int From, int To) Overlapping(float[] planes, float from, float to)
    {
        var first = 0;
        while (first < planes.Length && planes[first] <= from)
        {
            first++;
        }
        var last = first;
        while (last < planes.Length && planes[last] < to)
        {
            last++;
        }
        return (first, last + 1);
    }

    private (int From, int To) CellsOf(Box box, int axis) =>
        (Array.BinarySearch(Planes[axis], box.Min[axis]) + 1, Array.BinarySearch(Planes[axis], box.Max[axis]) + 1);

    private ushort PaintFor(Box box)
    {
        var known = Paints.IndexOf((box.Color, box.Glows), 1);
        if (known < 0)
        {
            known = Paints.Count;
            Paints.Add((box.Color, box.Glows));
        }
        return (ushort)known;
    }
}
