/*
 * Reads each line of a part as a box, a cut or the use of another model, then passes the result
 * through the line's stencil rows and options. Each step takes a sequence of boxes and returns a
 * new one, and Read gathers them in written order, which matters because the grid draws later
 * boxes over earlier ones. Use goes through BoxModel.Boxes, which comes back to Read one level
 * deeper.
 */
using System.Text.RegularExpressions;

namespace Vembleton.Platform.Models;

/// <summary>Turns the statements of a model's part into boxes.</summary>
internal static partial class BoxReader
{
    /// <summary>
    /// A box has its colour or "cut" and three extents before its options. A use has one word more:
    /// "use", a name and three numbers, so its offset has to be written out before any option can
    /// follow.
    /// </summary>
    private const int FirstOption = 4;

    public static List<Box> Read(ContentNode part, ModelPalette palette, int depth) =>
        [.. ModelLine.Split(part).SelectMany(line => Read(line, palette, depth))];

    private static IEnumerable<Box> Read(ModelLine line, ModelPalette palette, int depth)
    {
        var isUse = line.Words[0] == "use";
        var boxes = isUse ? Use(line, palette, depth) : [ReadBox(line, palette)];
        var options = line.Words.Skip(isUse ? FirstOption + 1 : FirstOption);
        if (options.TakeWhile(IsStencilRow).ToArray() is [_, ..] rows)
        {
            (boxes, options) = (Stencil(boxes, rows), options.Skip(rows.Length));
        }
        // The sort is stable, so options other than mirrors apply in the order written, each to
        // the result of the one before.
        return options.OrderBy(Rank).Aggregate(boxes, (sofar, option) => Apply(option, sofar, line));
    }

    /// <summary>Mirroring comes last however the options were written, so that it takes in the repeats.</summary>
    private static int Rank(string option) => option is "mx" or "mz" ? 1 : 0;

    private static bool IsStencilRow(string word) => !word.AsSpan().ContainsAnyExcept('X', '.');

    /// <summary>A copy for each X, a voxel apart, with the bottom row's first column where the original stands.</summary>
    private static IEnumerable<Box> Stencil(IEnumerable<Box> boxes, string[] rows) =>
        from y in Enumerable.Range(0, rows.Length)
        from x in Enumerable.Range(0, rows[y].Length)
        where rows[y][x] == 'X'
        from box in boxes
        select box.Moved(new Vector3(x, rows.Length - 1 - y, 0));

    private static Box ReadBox(ModelLine line, ModelPalette palette)
    {
        var (x, y, z) = (line.Extent(1), line.Extent(2), line.Extent(3));
        var cuts = line.Words[0] == "cut";
        var colour = cuts ? Color.Clear : palette.Resolve(line.Words[0], line);
        return new Box(new(x.From, y.From, z.From), new(x.To, y.To, z.To), colour, cuts ? Box.Effect.Cut : Box.Effect.Fill, Glows: false);
    }

    private static IEnumerable<Box> Use(ModelLine line, ModelPalette palette, int depth)
    {
        const int deepest = 8;
        // "lamp:lit" means the frame "lit" of the model "lamp"; without a colon the frame is null
        // and the model is taken unposed.
        var name = line.Word(1, "a model's name").Split(':', 2);
        var model = Content.Load<BoxModel>(name[0]) ?? throw line.Error("a model's name");
        var frame = name.ElementAtOrDefault(1);
        // Depth grows by one with each nested use, so models that use each other in a ring end in
        // an error here instead of recursing without end.
        if (depth > deepest || (frame is not null && !model.HasFrame(frame)))
        {
            throw line.Error(depth > deepest ? "a model that does not use itself" : "one of that model's frames");
        }
        var offset = line.Words.Length > 2 ? line.Vector(2) : Vector3.Zero;
        return model.Boxes(frame, palette, depth + 1).Select(box => box.Moved(offset));
    }

    /// <summary>
    /// Mirrors keep the originals and add copies reflected through the part's origin: with mx, a
    /// box from x 2 to 5 gains one from -5 to -2.
    /// </summary>
    private static IEnumerable<Box> Apply(string option, IEnumerable<Box> boxes, ModelLine line) => option switch
    {
        "mx" => boxes.Concat(boxes.Select(box => box.Transformed(Matrix4x4.CreateScale(-1, 1, 1)))),
        "mz" => boxes.Concat(boxes.Select(box => box.Transformed(Matrix4x4.CreateScale(1, 1, -1)))),
        "paint" => boxes.Select(box => box with { Does = Box.Effect.Paint }),
        "glow" => boxes.Select(box => box with { Glows = true }),
        _ when RepeatOption().Match(option) is { Success: true } repeat => Repeat(boxes, repeat.Groups, line),
        _ when RoundOption().Match(option) is { Success: true } round => boxes.SelectMany(box => Round(box, round.Groups, line)),
        _ => throw line.Error($"mx, mz, paint, glow, round or a repeat such as x3+4, found '{option}',"),
    };

    private static IEnumerable<Box> Repeat(IEnumerable<Box> boxes, GroupCollection option, ModelLine line)
    {
        // The sign belongs to the step and the count includes the original: x3+4 puts copies at 0,
        // 4 and 8 along x, and x3-4 goes the other way. With three numbers the step is that
        // vector, and the axis letter has no effect.
        var step = option["step"].Value.Split(',') switch
        {
            [var along] => line.Axis(option["axis"].Value) * line.Number(along),
            [var x, var y, var z] => new Vector3(line.Number(x), line.Number(y), line.Number(z)),
            _ => throw line.Error("one or three numbers as a repeat's step"),
        };
        return Enumerable.Range(0, (int)line.Number(option["count"].Value)).SelectMany(i => boxes.Select(box => box.Moved(step * i)));
    }

    /// <summary>A stepped bevel is the union of the boxes whose insets on the rounded axes add up to its depth.</summary>
    private static IEnumerable<Box> Round(Box box, GroupCollection option, ModelLine line)
    {
        var depth = option["depth"].Length > 0 ? (int)line.Number(option["depth"].Value) : 1;
        var kept = option["axis"].Length > 0 ? line.Axis(option["axis"].Value) : Vector3.Zero;
        var steps = Enumerable.Range(0, depth + 1);
        // With an axis named, that axis is not inset: round z at depth 1 turns a 4 by 4 box into a
        // 2 by 4 and a 4 by 2, leaving out the corners. With none, insets add up to twice the
        // depth, so depth 1 gives three boxes, each inset on two axes. Pieces that would have no
        // thickness are dropped.
        var pieces =
            from x in steps
            from y in steps
            from z in steps
            let inset = new Vector3(x, y, z)
            where Vector3.Dot(inset, kept) == 0 && x + y + z == (kept == Vector3.Zero ? depth * 2 : depth)
            where Vector3.LessThanAll(inset * 2, box.Max - box.Min)
            select box with { Min = box.Min + inset, Max = box.Max - inset };
        // A box too small for any of the pieces stays as it was.
        return pieces.DefaultIfEmpty(box);
    }

    [GeneratedRegex(@"^(?<axis>[xyz])(?<count>\d{1,3})(?<step>[+-].+)$")]
    private static partial Regex RepeatOption();

    [GeneratedRegex(@"^round(?<axis>[xyz]?)(?<depth>\d?)$")]
    private static partial Regex RoundOption();
}
