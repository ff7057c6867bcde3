using System.Globalization;

namespace Vembleton.Platform;

/// <summary>Red, green, blue and alpha, each nominally 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color color, float by) => color * new Color(by, by, by, by);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color Lerp(Color a, Color b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));

    public static Color LerpUnclamped(Color a, Color b, float t) => a * (1 - t) + b * t;

    /// <summary>Reads RRGGBB or RRGGBBAA.</summary>
    public static Color Hex(string digits) => TryHex(digits, out var color) ? color : throw new FormatException($"Not a colour: {digits}");

    public static bool TryHex(ReadOnlySpan<char> digits, out Color color)
    {
        digits = digits.TrimStart('#');
        var valid = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits) && digits.Length is 6 or 8;
        bits = digits.Length == 6 ? (bits << 8) | 0xFF : bits;
        color = new Color32((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return valid;
    }

    /// <summary>Hue, saturation and brightness, each 0 to 1; the hue goes round, so 1.25 is 0.25.</summary>
    public static Color FromHsv(float hue, float saturation, float brightness, float alpha = 1)
    {
        return new Color(Channel(0), Channel(2 / 3f), Channel(1 / 3f), alpha);

        float Channel(float offset) =>
            brightness * Maths.Lerp(1, Maths.Clamp01(MathF.Abs(Maths.Repeat(hue + offset, 1) * 6 - 3) - 1), saturation);
    }

    /// <summary>Hex digits, a name from the "colors" entries, or a list of three or four numbers.</summary>
    public static Color FromContent(ContentNode node)
    {
        if (!node.IsList)
        {
            return Parse(node.Text, node);
        }
        var parts = node.As<float[]>();
        return parts.Length is 3 or 4
            ? new Color(parts[0], parts[1], parts[2], parts.Length == 4 ? parts[3] : 1)
            : throw node.Error("expected three or four numbers for a colour");
    }

    /// <summary>Reads hex digits or a colour's name, with "/0.5" after either for its alpha. Errors point at the node.</summary>
    public static Color Parse(string text, ContentNode at)
    {
        if (text.Split('/') is [var name, var alpha])
        {
            return Parse(name, at) with { A = at.WithText(alpha).As<float>() };
        }
        return TryHex(text, out var color) ? color
            : Content.Load<NamedColor>(text)?.Color ?? throw at.Error($"expected RRGGBB, RRGGBBAA or a colour's name, found '{text}'");
    }

    /// <summary>The colour as hue, saturation and brightness; a grey has hue 0, and black saturation 0 too.</summary>
    public readonly HsbColor ToHsb()
    {
        var brightness = MathF.Max(R, MathF.Max(G, B));
        var range = brightness - MathF.Min(R, MathF.Min(G, B));
        if (range <= 0)
        {
            return new HsbColor(0, 0, brightness, A);
        }
        var sixths = brightness == R ? (G - B) / range : brightness == G ? (B - R) / range + 2 : (R - G) / range + 4;
        return new HsbColor(Maths.Repeat(sixths / 6, 1) % 1, range / brightness, brightness, A);
    }

    public readonly Vector4 ToVector() => new(R, G, B, A);
}
