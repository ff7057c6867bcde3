namespace Vembleton.Platform.Models;

/// <summary>Space cut along every face of some boxes, so that each cell is empty or of one colour, however large the boxes are.</summary>
internal sealed class BoxGrid
{
    /// <summary>Corner shade fades across one cell, so wide cells get a margin of this many voxels to fade in.</summary>
    private const float ShadeMargin = 1.5f;

    private readonly ushort[] cells;

    public BoxGrid(List<Box> boxes, bool withShadeMargins)
    {
        Planes = [.. Enumerable.Range(0, 3).Select(axis => PlanesOf(boxes, axis, withShadeMargins))];
        Strides = [1, Planes[0].Length + 1, (Planes[0].Length + 1) * (Planes[1].Length + 1)];
        cells = new ushort[Strides[2] * (Planes[2].Length + 1)];
        boxes.ForEach(Draw);
    }

    /// <summary>Cell n of an axis lies between planes n - 1 and n; the first and last cells are an empty border.</summary>
    public float[][] Planes { get; }

    public int[] Strides { get; }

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

    private void Draw(Box box)
    {
        var paint = box.Does == Box.Effect.Cut ? default : PaintFor(box);
        var (x, y, z) = (CellsOf(box, 0), CellsOf(box, 1), CellsOf(box, 2));
        for (var k = z.From; k < z.To; k++)
        {
            for (var j = y.From; j < y.To; j++)
            {
                foreach (ref var cell in cells.AsSpan(k * Strides[2] + j * Strides[1] + x.From, x.To - x.From))
                {
                    if (cell != 0 || box.Does != Box.Effect.Paint)
                    {
                        cell = paint;
                    }
                }
            }
        }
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
