namespace Vembleton.Platform.Text.Fonts;

/// <summary>An accent, and the letters that wear it.</summary>
public sealed class FontMark
{
    public string rows = "";

    /// <summary>Pairs of an accented letter and its plain one, separated by spaces.</summary>
    public string pairs = "";
    public bool below;

    internal char? LetterUnder(char accented) => pairs.Split(' ').FirstOrDefault(pair => pair.StartsWith(accented))?[1];
}
