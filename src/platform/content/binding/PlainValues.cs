/*
 * Reads the values that need no object of their own, as the step that ContentBinder.Convert tries
 * after a type's own reader. TryRead picks the form by the type asked for, and the readers below
 * it throw an error at the node when the text does not fit. For a Vector3, 5 gives (5, 5, 5) and
 * [1, 2] gives (1, 2, 0); a Quaternion is written as three Euler angles.
 */
using System.Globalization;

namespace Vembleton.Platform.Binding;

/// <summary>Reads texts, numbers, enumerations and vectors.</summary>
internal static class PlainValues
{
    public static bool TryRead(ContentNode node, Type type, out object? value)
    {
        value = type == typeof(string) ? node.Text
            : type == typeof(object) && node.IsText ? node.Text
            : type.IsEnum ? ReadEnum(node, type)
            : type.IsPrimitive ? ReadPrimitive(node, type)
            : type == typeof(Vector2) ? new Vector2(ReadNumbers(node, 2))
            : type == typeof(Vector3) ? new Vector3(ReadNumbers(node, 3))
            : type == typeof(Vector4) ? new Vector4(ReadNumbers(node, 4))
            : type == typeof(Quaternion) ? Rotations.Euler(new Vector3(ReadNumbers(node, 3)))
            : null;
        // False means that the type is not a plain one, so Convert tries its other forms; a
        // malformed value of a plain type throws instead.
        return value is not null;
    }

    private static object ReadPrimitive(ContentNode node, Type type)
    {
        try
        {
            // The invariant culture makes "1.5" read the same whatever the machine's regional
            // settings.
            return Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // Overflow gets the same message as bad text: 300 for a byte is reported as "expected
            // a whole number, found '300'".
            var expected = type == typeof(bool) ? "true or false"
                : type == typeof(char) ? "one character"
                : type == typeof(float) || type == typeof(double) ? "a number"
                : "a whole number";
            throw node.Error($"expected {expected}, found '{node.Text}'");
        }
    }

    /// <summary>A list gives the union of flags.</summary>
    private static object ReadEnum(ContentNode node, Type type)
    {
        // Enum.TryParse takes names parted by commas and combines them, so the list [A, B] becomes
        // "A,B" and gives A | B.
        var text = string.Join(',', node.Items.Select(item => item.Text));
        // Exact case is tried first, so names that differ only in case stay distinct.
        return Enum.TryParse(type, text, out var value) || Enum.TryParse(type, text, ignoreCase: true, out value)
            ? value
            : throw node.Error($"expected one of {string.Join(", ", Enum.GetNames(type))}, found '{text}'");
    }

    /// <summary>One number stands for all; a third number left out is zero.</summary>
    private static float[] ReadNumbers(ContentNode node, int count) => node.As<float[]>() switch
    {
        [var all] when !node.IsList => [.. Enumerable.Repeat(all, count)],
        [var x, var y] when count == 3 => [x, y, 0],
        var numbers when numbers.Length == count => numbers,
        _ => throw node.Error($"expected {count} numbers"),
    };
}
