namespace Vembleton.Game.Frontend.Buttons;

/// <summary>Offers one language, by its own name, to a <see cref="LanguageSelect"/>.</summary>
public sealed class ButtonLanguage : Button
{
    [Required] public Component callback = null!;
    public string languageCode = "";
    public string languageName = "";
    [Required] public TextMesh textLanguage = null!;

    public override void Clicked() => callback.Send(nameof(LanguageSelect.Select), languageCode, required: true);

    protected override void OnCreated() => textLanguage.Text = languageName;
}
