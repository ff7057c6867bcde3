namespace Vembleton.Game.Shell.Boot;

/// <summary>Renders common glyphs ahead of time, so that the first text to use them causes no hitch.</summary>
public sealed class CacheFonts : Component
{
    public List<FontToCache> fonts = [];

    protected override void OnCreated() => fonts.ForEach(entry => (entry.font ?? Font.Default).Prepare(entry.cacheText));

    /// <summary>A pixel font's glyphs serve every size, so a record names none.</summary>
    public sealed class FontToCache
    {
        public Font? font;
        public string cacheText = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz123456789:-!";
    }
}
