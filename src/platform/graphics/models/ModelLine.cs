/*
 * Cuts a model's text into statements and reads their words by position, for callers such as
 * ModelPose. Split drops blank statements, so each line it yields has at least one word and
 * Words[0] can be read unchecked. A missing or malformed word ends in Error, which quotes the
 * whole statement.
 */
using System.Globalization;

namespace Vembleton.Platform.Models;

/// <summary>One statement of a model, split into words.</summary>
internal sealed class ModelLine(string text, ContentNode source)
{
    public string[] Words { get; } = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public ContentNode Source => source;

    /// <summary>Statements end at a line break or semicolon; "# " starts a comment.</summary>
    public static IEnumerable<ModelLine> Split(ContentNode node) =>
        from line in node.IsList ? node.As<string[]>() : node.Text.Split('\n')
        from statement in line.Split("# ")[0].Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        select new ModelLine(statement, node);

    public Exception Error(string expected) => source.Error($"expected {expected} in '{text}'");

    public string Word(int index, string expected) => index < Words.Length ? Words[index] : throw Error(expected);

    public float Number(int index) => Number(Word(index, "a number"));

    /// <summary>
    /// TryParse accepts NaN and Infinity, so the finite check is what keeps them out of the
    /// geometry.
    /// </summary>
    public float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Error($"a number, found '{word}',");

    public Vector3 Vector(int index) => new(Number(index), Number(index + 1), Number(index + 2));

    public Vector3 Axis(string letter) => letter switch
    {
        "x" => Vector3.UnitX,
        "y" => Vector3.UnitY,
        "z" => Vector3.UnitZ,
        _ => throw Error($"x, y or z, found '{letter}',"),
    };

    public (float From, float To) Extent(int index)
    {
        // "2..5" gives (2, 5), "~3" gives (-3, 3), and a bare "4" is one unit thick, (4, 5).
        var word = Word(index, "a colour and three extents");
        var (from, to) = word.Split("..") switch
        {
            [var low, var high] => (Number(low), Number(high)),
            _ when word[0] == '~' => (-Number(word[1..]), Number(word[1..])),
            _ => (Number(word), Number(word) + 1),
        };
        // Reversed ends are put in order, so "5..2" becomes (2, 5); "3..3" and "~0" throw.
        return from != to ? (MathF.Min(from, to), MathF.Max(from, to)) : throw Error($"an extent with some thickness, found '{word}',");
    }
}
