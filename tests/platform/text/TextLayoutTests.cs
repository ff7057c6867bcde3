namespace Vembleton.Tests;

public class TextLayoutTests
{
    [Fact]
    public void AnyTextStaysInsideItsBox() => Isolated.Run(() =>
    {
        EngineHarness.Start();
        string[] texts = ["OK", "Donaudampfschifffahrtsgesellschaft", "one two three four five six seven\neight", "感謝遊玩，請小心來車！感謝遊玩", ""];
        foreach (var (text, wrap) in texts.SelectMany(text => new[] { (text, true), (text, false) }))
        {
            var layout = new TextLayout().Arrange(text, new TextStyle { Box = new(60, 24), Wrap = wrap });
            Assert.InRange(layout.Size.X * layout.Scale, 0, 60);
            Assert.InRange(layout.Size.Y * layout.Scale, 0, 24);
        }
    });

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
        Assert.Equal("FR", Preferences.GetString("language"));
    });
}
