namespace Vembleton.Platform.Models;

/// <summary>A model's own colour names, over the shared ones.</summary>
internal sealed class ModelPalette(IEnumerable<KeyValuePair<string, string>> entries)
{
    private const float Step = 0.14f;

    private readonly Dictionary<string, string> names = new(entries);

    /// <summary>This palette with another's entries laid over it.</summary>
    public ModelPalette Under(ModelPalette? over) =>
        new(names.Where(entry => over?.names.ContainsKey(entry.Key) != true).Concat(over?.names ?? []));

    public void Set(string name, string colour) => names[name] = colour;

    public Color Resolve(string word, ModelLine line) => Resolve(word, line, []);

    /// <summary>A name already being followed means the shared colour, so "red: red-" is no loop.</summary>
    private Color Resolve(string word, ModelLine line, string[] followed)
    {
        if (word.EndsWith('+'))
        {
            // Mostly brighter and only a little whiter, so that it keeps its hue and black still lightens.
            var colour = Resolve(word[..^1], line, followed);
            return Color.Lerp(Dim(colour, 1 + Step * 0.7f), Color.White with { A = colour.A }, Step / 2);
        }
        if (word.EndsWith('-'))
        {
            return Dim(Resolve(word[..^1], line, followed), 1 - Step);
        }
        if (word.LastIndexOf('*') is > 0 and var star)
        {
            return Dim(Resolve(word[..star], line, followed), line.Number(word[(star + 1)..]));
        }
        return names.TryGetValue(word, out var meaning) && !followed.Contains(word)
            ? Resolve(meaning, line, [.. followed, word])
            : Color.Parse(word, line.Source);
    }

    private static Color Dim(Color colour, float by) => (colour * by) with { A = colour.A };
}
