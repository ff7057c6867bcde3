/*
 * Paints the texture that an authored recipe describes. Texture.Read turns its content node into a
 * recipe and calls Paint, which uses the letter rows if there are any and otherwise generates the
 * pattern. Both ways fill the pixel array directly, and Paint then sets the sampling flags.
 */
namespace Vembleton.Platform.Materials;

/// <summary>An authored texture: rows of letters, or a generated pattern.</summary>
internal sealed class TextureRecipe
{
    public string rows = "";
    public Dictionary<string, Color32> colours = [];
    public Pattern pattern = Pattern.Noise;
    public Vector2 size = new(64, 64);
    public float density = 0.05f;
    public bool smooth = false;
    public bool repeat = true;

    internal enum Pattern
    {
        Noise,
        Streaks,
        Spot,
    }

    public Texture Paint(ContentNode node)
    {
        var texture = rows.Length > 0 ? PaintRows(node) : PaintPattern();
        (texture.Smooth, texture.Repeat) = (smooth, repeat);
        return texture;
    }

    private Texture PaintRows(ContentNode node)
    {
        // Rows may be parted by line breaks or spaces, so a blank pixel has to be written as '.'.
        var lines = rows.Split((char[])['\n', ' '], StringSplitOptions.RemoveEmptyEntries);
        var texture = new Texture(lines.Max(line => line.Length), lines.Length);
        // Pixels start at the bottom row, so the last written line becomes y = 0. Lines shorter
        // than the longest leave their right end unpainted.
        foreach (var (y, line) in Enumerable.Reverse(lines).Index())
        {
            foreach (var (x, letter) in line.Index().Where(pixel => pixel.Item != '.'))
            {
                texture.Pixels[y * texture.Width + x] = colours.TryGetValue(letter.ToString(), out var colour)
                    ? colour
                    : throw node.Error($"expected '.' or a letter of 'colours', found '{letter}'");
            }
        }
        return texture;
    }

    /// <summary>Patterns are white, and lie in the alpha channel.</summary>
    private Texture PaintPattern()
    {
        var texture = new Texture((int)size.X, (int)size.Y);
        var random = new RandomStream(texture.Pixels.Length);
        // One entry per column: its streak's vertical shift, or NaN for no streak. These draws
        // come before the noise's, so skipping them would change the noise too.
        var streaks = Enumerable.Range(0, texture.Width).Select(_ => random.Value < density ? random.Value : float.NaN).ToArray();
        for (var i = 0; i < texture.Pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, texture.Width);
            var at = new Vector2(x + 0.5f, y + 0.5f) / size;
            // A streak fades from 1 to 0 over a third of the height and wraps round: with no
            // shift, 0.1 up gives 0.7, while 0.5 gives -0.5, which the clamp below turns into 0.
            var alpha = pattern switch
            {
                Pattern.Noise => random.Value,
                Pattern.Streaks => float.IsNaN(streaks[x]) ? 0 : 1 - 3 * Maths.Repeat(at.Y + streaks[x], 1),
                _ => Maths.SmoothStep(1, 0, 2 * Vector2.Distance(at, new Vector2(0.5f))),
            };
            texture.Pixels[i] = Color.White with { A = Maths.Clamp01(alpha) };
        }
        return texture;
    }
}
