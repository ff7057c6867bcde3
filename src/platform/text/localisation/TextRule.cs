/*
 * Reports a text's gaps at the place where the text was found. Check asks for the missing
 * languages, then runs Problems for every language, which compares the words shown there with the
 * English ones and with the pixel font.
 */
namespace Vembleton.Platform.Text;

/// <summary>Checks that every text is in every language, keeps its placeholders, and has its letters in the pixel font.</summary>
public sealed class TextRule : IContentRule
{
    private static readonly string[] Placeholders = ["XXX", "YYY", "ZZZ", "AAA", "{0}", "{1}"];

    /// <summary>
    /// Their letters are not looked up in the pixel font, as these languages rely on the system's
    /// fonts.
    /// </summary>
    private static readonly LanguageCode[] SystemFontLanguages =
        [LanguageCode.ZH_TW, LanguageCode.ZH_CN, LanguageCode.KO, LanguageCode.JA, LanguageCode.AR];

    public void Check(ContentCheck check)
    {
        foreach (var (text, at) in check.All<LocalisedText>())
        {
            if (text.MissingLanguages.ToArray() is [_, ..] missing)
            {
                check.Report(at, $"the text '{text.Name}' is missing in {string.Join(", ", missing)}");
            }
            foreach (var problem in Enum.GetValues<LanguageCode>().SelectMany(language => Problems(text, language)))
            {
                check.Report(at, $"the text '{text.Name}' {problem}");
            }
        }
    }

    private static IEnumerable<string> Problems(LocalisedText text, LanguageCode language)
    {
        // A missing translation reads as English here, so it is not reported again for lost
        // placeholders.
        var words = text.In(language) ?? "";
        var lost = Placeholders.Where(placeholder => text.en?.Contains(placeholder) == true && !words.Contains(placeholder));
        // An advance of 0 marks a letter as lacking.
        var undrawn = SystemFontLanguages.Contains(language) ? [] : words.Where(letter => letter != '\n' && Font.Default.Advance(letter) == 0);
        return lost.Select(placeholder => $"loses {placeholder} in {language}")
            .Concat(undrawn.Distinct().Select(letter => $"needs '{letter}' in {language}, which the font lacks"));
    }
}
