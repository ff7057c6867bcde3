/*
 * Parses hertz, note names or a chain of them into points, which At reads by progress from 0 to 1.
 * ParsePoint yields only positive values, as the ratios in At require.
 */
using System.Globalization;

namespace Vembleton.Platform.Audio.Synth;

/// <summary>A frequency that slides through its points over a note, evenly in pitch: "440", "A4" or "300>900>200".</summary>
internal sealed class Glide(float[] points)
{
    private const string NoteLetters = "C D EF G A B";

    public static Glide Parse(string text, ContentNode at) => new([.. text.Split('>').Select(point => ParsePoint(point, at))]);

    public float At(float progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        // Equal progress gives equal ratios: 300>900 at 0.5 is 300 times the root of 3, about 520.
        // A single point holds throughout.
        return index >= points.Length - 1 ? points[^1] : points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    }

    private static float ParsePoint(string text, ContentNode at)
    {
        if (float.TryParse(text, CultureInfo.InvariantCulture, out var hertz) && hertz > 0)
        {
            return hertz;
        }
        if (text is [var letter and >= 'A' and <= 'G', .. var accidental, var octave and >= '0' and <= '9'] && accidental is "" or "#" or "b")
        {
            // A letter's index is its semitones above C, with blanks for the sharps: F#4 is 5 + 1
            // = 6, three below A4, so about 370 Hz.
            var semitone = NoteLetters.IndexOf(letter) + (accidental == "#" ? 1 : accidental == "b" ? -1 : 0);
            return 440 * MathF.Pow(2, (semitone - 9) / 12f + (octave - '4'));
        }
        throw at.Error($"expected hertz or a note such as F#4, found '{text}'");
    }
}
