/*
 * ColorToString and StringToColor go through four bytes in the order red, green, blue, alpha, so a
 * round trip keeps 8 bits per channel and needs the same delimiter.
 */
namespace Varnholt;

/// <summary>Colours as text, and colours from positions.</summary>
public static class ColorExtensions
{
    public static string ColorToString(this Color c, char delimiter)
    {
        Color32 bytes = c;
        return string.Join(delimiter, bytes.R, bytes.G, bytes.B, bytes.A);
    }

    public static Color StringToColor(string str, char delimiter)
    {
        // Pieces after the fourth are ignored; fewer than four log an error and give the clear
        // colour.
        if (str.Split(delimiter) is [var r, var g, var b, var a, ..])
        {
            return new Color32(ReadChannel(r, "red"), ReadChannel(g, "green"), ReadChannel(b, "blue"), ReadChannel(a, "alpha"));
        }
        Log.Error($"Not enough colour components! [{str}]");
        return Color.Clear;
    }

    public static Color GetColorFromPositionInBounds(Vector3 v, Bounds b)
    {
        // The lowest corner of the bounds gives black and the highest gives white.
        var mapped = MathfExtensions.Map(v, b.Min, b.Max, Vector3.Zero, Vector3.One);
        return new Color(mapped.X, mapped.Y, mapped.Z);
    }

    public static Color[,,] GetColorCube(int val)
    {
        var cube = new Color[val, val, val];
        for (var cell = 0; cell < cube.Length; cell++)
        {
            // Splits the running number into three indices, k changing fastest: with val 4, cell
            // 27 is (1, 2, 3), since 27 = 16 + 8 + 3.
            var (i, j, k) = (cell / val / val, cell / val % val, cell % val);
            // With val 4 a channel takes the values 1, 0.75, 0.5 and 0.25, so black is not
            // reached.
            cube[i, j, k] = new Color(1 - (float)i / val, 1 - (float)j / val, 1 - (float)k / val);
        }
        return cube;
    }

    public static bool Approximately(this Color a, Color b) => MathfExtensions.Approximately(a, b);

    public static bool Approximately(this Color32 a, Color32 b) => a == b;

    private static byte ReadChannel(string piece, string channel)
    {
        // A failed parse leaves 0, so "300" is logged and read as 0 while the other channels still
        // count.
        if (!byte.TryParse(piece, out var value))
        {
            Log.Error($"Error decoding {channel} from {piece}");
        }
        return value;
    }
}
