namespace Vembleton.Game.Frontend;

/// <summary>The language chooser. Labels are filled in as a scene loads, so choosing reloads the run.</summary>
public sealed class LanguageSelect : Component
{
    public LanguageButton[] arrayLanguageButton = [];

    public void Select(string languageCode)
    {
        Localisation.Switch(languageCode);
        GameController.instance.ButtonLanguageSelected();
    }

    protected override void OnFirstFrame()
    {
        var current = Localisation.currentLanguage.ToString();
        Array.Find(arrayLanguageButton, entry => entry.stringLanguageCode == current)?.buttonLanguageSelect.SetControllerInputActive(true);
    }

    public sealed class LanguageButton
    {
        public string stringLanguageCode = "";
        [Required] public Button buttonLanguageSelect = null!;
    }
}
