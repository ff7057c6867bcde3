/*
 * Checks how text is arranged into lines and glyphs, and how labels pick their language. Arrange
 * takes a text and a style; Size is the extent before shrinking, and Scale is the factor that
 * makes it fit the box. Tests read the placed glyphs or the drawn quads and compare them with the
 * font's own measures. The language tests at the end go from a locale to a language code, and from
 * there to a label's text.
 */
namespace Vembleton.Tests;

public class TextLayoutTests
{
    [Fact]
    public void AnyTextStaysInsideItsBox() => Isolated.Run(() =>
    {
        EngineHarness.Start();
        // The long German word offers no space to break at, the Chinese has no spaces at all, and
        // the empty text must still give a usable size and scale.
        string[] texts = ["OK", "Donaudampfschifffahrtsgesellschaft", "one two three four five six seven\neight", "感謝遊玩，請小心來車！感謝遊玩", ""];
        foreach (var (text, wrap) in texts.SelectMany(text => new[] { (text, true), (text, false) }))
        {
            var layout = new TextLayout().Arrange(text, new TextStyle { Box = new(60, 24), Wrap = wrap });
            Assert.InRange(layout.Size.X * layout.Scale, 0, 60);
            Assert.InRange(layout.Size.Y * layout.Scale, 0, 24);
        }
    });

    /// <summary>
    /// Two words of four letters fill a line, so a third word, or even a lone "!", starts the next.
    /// An empty line counts, and colour tags take no width. The box is tall enough that a scale
    /// below 1 would mean shrinking came too early.
    /// </summary>
    [Theory]
    [InlineData("AAAA AAAA AAAA", 2)]
    [InlineData("AAAA\n\nAAAA", 3)]
    [InlineData("AAAA AAAA !", 2)]
    [InlineData("<color=yellow>AAAA</color> AAAA", 1)]
    [InlineData("一一一一一一一一一一一一", 2)]
    public void WrapsBeforeItShrinks(string text, int lines) => Isolated.Run(() =>
    {
        EngineHarness.Start();
        var layout = new TextLayout().Arrange(text, new TextStyle { Box = new(64, 100), Wrap = true });
        Assert.Equal((lines, 1f), (layout.LineCount, layout.Scale));
    });

    /// <summary>
    /// After a digit, @ and ' draw the glyphs stored under ¢ and ¤; elsewhere they stay as they
    /// are. Spaces place no glyph. In the last row the line runs from the right, its brackets are
    /// mirrored so that they still enclose, and "12 AB" keeps its own order.
    /// </summary>
    [Theory]
    [InlineData("100@", "100¢")]
    [InlineData("5' l'a", "5¤l'a")]
    [InlineData("a@b.c", "a@b.c")]
    [InlineData("ع 12 AB (ع)!", "!(□)12AB□")]
    public void DrawsTheRightGlyphsInTheRightOrder(string text, string drawn) => Isolated.Run(() =>
    {
        EngineHarness.Start();
        var glyphs = new TextLayout().Arrange(text, new TextStyle()).Glyphs.ToArray().OrderBy(placed => placed.Position.X);
        Assert.Equal(drawn.Select(Font.Default.Find), glyphs.Select(placed => placed.Glyph));
    });

    /// <summary>
    /// A letter's scale is its tag's size over the style's 30, so 60 gives 2. A size that is not a
    /// number is ignored, but its tag is still not drawn.
    /// </summary>
    [Theory]
    [InlineData("<size=60>AB</size>", 2, 2, 1)]
    [InlineData("<size=15>AB</size>", 0.5f, 0.5f, 1)]
    [InlineData("AB", 1, 1, 1)]
    [InlineData("<size=50>AB</size>\n<size=35>AB</size>", 50 / 30f, 35 / 30f, 2)]
    [InlineData("<size=20>AB</size>\nAB", 20 / 30f, 1, 2)]
    [InlineData("<size=big>AB</size>", 1, 1, 1)]
    public void SizeTagsScaleTheirLettersAndTheirLines(string text, float first, float last, int lines) => Isolated.Run(() =>
    {
        EngineHarness.Start();
        var plain = new TextLayout().Arrange("AB", new TextStyle()).Size;
        var layout = new TextLayout().Arrange(text, new TextStyle { FontSize = 30 });
        var glyphs = layout.Glyphs.ToArray();

        Assert.Equal(2 * lines, glyphs.Length);
        Assert.Equal((first, last), (glyphs[0].Scale, glyphs[^1].Scale));
        // Both lines read AB, so the one with the larger scale sets the width.
        Assert.Equal(plain.X * Math.Max(first, last), layout.Size.X, 0.01f);
        Assert.Equal(glyphs[0].Glyph.Advance * first, glyphs[1].Position.X - glyphs[0].Position.X, 0.01f);
        // The first line adds its cap height, and the step to the second is the line height times
        // the mean of both scales: for 50 and 35 that is (1.67 + 1.17) / 2 = 1.42.
        var height = Font.CapHeight * first + (lines - 1) * Font.LineHeight * (first + last) / 2;
        Assert.Equal((lines, height, 1f), (layout.LineCount, layout.Size.Y, layout.Scale));

        // The drawn letters grow with their tag, standing on the line.
        var quads = new QuadList();
        layout.Draw(quads, Vector2.Zero, Vector2.One, Color.White, Color.Black);
        // Skips one quad of four vertices for each glyph, which come before the faces; with two
        // glyphs the first face starts at vertex 8. Corners 0 and 2 are opposite.
        var face = quads.Vertices.Slice(4 * glyphs.Length, 4);
        var drawn = face[2].Position - face[0].Position;
        Assert.Equal(glyphs[0].Glyph.Area.Size.X * first, drawn.X, 0.01f);
        Assert.Equal(glyphs[0].Glyph.Area.Size.Y * first, drawn.Y, 0.01f);
    });

    [Fact]
    public void ACountdownWithSizedColonsIsLaidOutWithoutAllocating() => Isolated.Run(() =>
    {
        EngineHarness.Start();
        var layout = new TextLayout();
        var style = new TextStyle { Box = new(80, 30), Wrap = true };
        string[] seconds = ["<size=20>ENDS IN</size>\n23<size=40>:</size>59<size=40>:</size>58", "<size=20>ENDS IN</size>\n23<size=40>:</size>59<size=40>:</size>57"];
        // Both texts are arranged once before measuring, so that buffers have grown to their full
        // size.
        foreach (var text in seconds)
        {
            layout.Arrange(text, style);
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            // The texts alternate, so a result remembered from the last call cannot answer the
            // next.
            layout.Arrange(seconds[i % 2], style);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    /// <summary>
    /// A script in the locale outweighs its region, so Hans with HK is simplified while HK alone is
    /// traditional. Unknown languages give English.
    /// </summary>
    [Theory]
    [InlineData("de_AT.UTF-8", LanguageCode.DE)]
    [InlineData("zh_HK", LanguageCode.ZH_TW)]
    [InlineData("zh-Hans-HK", LanguageCode.ZH_CN)]
    [InlineData("sv_SE", LanguageCode.EN)]
    [InlineData("C.UTF-8", LanguageCode.EN)]
    public void FindsTheNearestLanguageToALocale(string locale, LanguageCode language) => Assert.Equal(language, Localisation.FromLocale(locale));

    [Fact]
    public void ALabelFollowsTheLanguageAndFallsBackToEnglish() => Isolated.Run(() =>
    {
        // Set before the start, because the first language is chosen from it.
        Localisation.SystemLocale = "de_DE";
        EngineHarness.Start("""
            texts:
              GREETING: { en: Hello, de: Hallo }
            templates:
              greeting: { says: GREETING, text: "" }
            """);
        var label = Content.LoadTemplate("greeting")!.Instantiate().Require<TextMesh>();
        Assert.Equal("Hallo", label.Text);

        Localisation.Switch("FR");
        Assert.Equal("Hello", label.Text);
        Localisation.Switch("Elvish");
        // An unknown language is not stored, so the last valid choice remains.
        Assert.Equal("FR", Preferences.GetString("language"));
    });
}
