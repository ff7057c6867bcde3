namespace Vembleton.Platform.Text;

/// <summary>The languages the game is translated into. The names are stored, so they must not change.</summary>
public enum LanguageCode
{
    EN,
    FR,
    DE,
    IT,
    ES,
    PT,
    ZH_TW,
    ZH_CN,
    KO,
    JA,
    RU,
    AR,
    ID,
}
