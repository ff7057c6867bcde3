/*
 * Holds a field for each language, from which In picks the language's own text or else the English
 * one, while MissingLanguages lists those whose field is null.
 */
namespace Vembleton.Platform.Text;

/// <summary>One text in every language.</summary>
[AssetKind("texts")]
public sealed class LocalisedText : Asset
{
    [Required] public string en = null!;
    public string? fr, de, it, es, pt, tw, cn, ko, ja, ru, ar, id;

    public IEnumerable<LanguageCode> MissingLanguages => Enum.GetValues<LanguageCode>().Where(language => Own(language) is null);

    public string In(LanguageCode language) => Own(language) ?? en;

    /// <summary>
    /// An empty string counts as a translation. A language without an arm here gets the English
    /// text and does not show up as missing.
    /// </summary>
    private string? Own(LanguageCode language) => language switch
    {
        LanguageCode.FR => fr,
        LanguageCode.DE => de,
        LanguageCode.IT => it,
        LanguageCode.ES => es,
        LanguageCode.PT => pt,
        LanguageCode.ZH_TW => tw,
        LanguageCode.ZH_CN => cn,
        LanguageCode.KO => ko,
        LanguageCode.JA => ja,
        LanguageCode.RU => ru,
        LanguageCode.AR => ar,
        LanguageCode.ID => id,
        _ => en,
    };
}
