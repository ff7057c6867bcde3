namespace Vembleton.Game.Frontend.Text;

/// <summary>Gives a canvas text more or less room between its lines in some languages.</summary>
public sealed class SetLineSpacingForLanguage : Component
{
    [Required] public UiText text = null!;
    public LanguageSize[] customLineSpacings = [];

    private float? authoredSpacing;

    protected override void OnEnabled()
    {
        authoredSpacing ??= text.LineSpacing;
        text.LineSpacing = Array.Find(customLineSpacings, size => size.language == Localisation.currentLanguage)?.lineSpacing ?? authoredSpacing.Value;
    }

    public sealed class LanguageSize
    {
        public LanguageCode language;
        public float lineSpacing;
    }
}
