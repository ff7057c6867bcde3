namespace Vembleton.Game;

/// <summary>Renders common glyphs ahead of time, so that the first text to use them causes no hitch.</summary>
public sealed class CacheFonts : Component
{
    public List<FontToCache> fonts = [];

    protected override void OnCreated()
    {
        foreach (var entry in fonts)
        {
            entry.font.Prepare(entry.cacheText, entry.size);
        }
    }

    public sealed class FontToCache
    {
        [Required] public Font font = null!;
        public int size;
        public string cacheText = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz123456789:-!";
    }
}
