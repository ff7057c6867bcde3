/*
 * Applies a frame's steps to a model's named parts and collects the boxes left showing. Add
 * registers the parts, Apply then changes them in place one step at a time, and VisibleBoxes reads
 * the result. Steps build on one another, so their order matters: a turn after a move pivots about
 * the moved centre.
 */
namespace Vembleton.Platform.Models;

/// <summary>A model's parts while the steps of a frame move, hide and swap them.</summary>
internal sealed class ModelPose
{
    private readonly List<Part> parts = [];

    public List<Box> VisibleBoxes => [.. parts.Where(part => part.Visible).SelectMany(part => part.Boxes)];

    public void Add(string name, List<Box> boxes, bool visible) => parts.Add(new Part(name, boxes) { Visible = visible });

    public void Apply(ModelLine step)
    {
        switch (step.Words[0])
        {
            case "move":
                Transform(step, Matrix4x4.CreateTranslation(step.Vector(2)));
                break;
            case "turn":
                var turn = Matrix4x4.CreateFromAxisAngle(step.Axis(step.Word(2, "an axis")), step.Number(3) * Maths.DegToRad);
                // Without words 4 to 6 as a pivot, the named parts turn about their joint centre,
                // or about the origin for "all".
                var pivot = step.Words.Length > 4 ? step.Vector(4) : BoundsOf(step).Center;
                Transform(step, Matrix4x4.CreateTranslation(-pivot) * turn * Matrix4x4.CreateTranslation(pivot));
                break;
            case "scale":
                var bounds = BoundsOf(step);
                var scale = step.Words.Length == 3 ? new Vector3(step.Number(2)) : step.Vector(2);
                // Scaling holds the underside still: a part from y = 0 to 2 scaled by 2 reaches
                // from 0 to 4.
                Transform(step, Matrix4x4.CreateScale(scale, bounds.Center with { Y = bounds.Min.Y }));
                break;
            case "hide" or "show":
                Named(step, 1).ForEach(part => part.Visible = step.Words[0] == "show");
                break;
            case "swap":
                // Hiding comes first, so a part named on both sides ends up visible.
                Named(step, 1).ForEach(part => part.Visible = false);
                Named(step, 2).ForEach(part => part.Visible = true);
                break;
            default:
                throw step.Error("move, turn, scale, hide, show, swap, colour or like");
        }
    }

    /// <summary>
    /// ConvertAll makes a new list, so the one handed to Add keeps its boxes.
    /// </summary>
    private void Transform(ModelLine step, Matrix4x4 by) =>
        Named(step, 1).ForEach(part => part.Boxes = part.Boxes.ConvertAll(box => box.Transformed(by)));

    private Bounds BoundsOf(ModelLine step) => step.Words is [_, "all", ..] ? default : Box.BoundsOf(Named(step, 1).SelectMany(part => part.Boxes));

    private List<Part> Named(ModelLine step, int index)
    {
        var names = step.Word(index, "the names of parts").Split(',');
        if (names is ["all"])
        {
            return parts;
        }
        // A trailing '?' marks a part that may be absent: "hat?" is passed over where "hat" would
        // throw.
        if (names.FirstOrDefault(name => !name.EndsWith('?') && !parts.Exists(part => part.Name == name)) is { } missing)
        {
            throw step.Error($"one of the model's parts, found '{missing}',");
        }
        return parts.FindAll(part => names.Any(name => name.TrimEnd('?') == part.Name));
    }

    private sealed class Part(string name, List<Box> boxes)
    {
        public string Name => name;

        public List<Box> Boxes { get; set; } = boxes;

        public bool Visible { get; set; }
    }
}
