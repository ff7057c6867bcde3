namespace Vembleton.Game.Frontend.Buttons;

/// <summary>A message button with a localised label, in which a backslash breaks the line.</summary>
public sealed class ButtonOptions : ButtonCallback
{
    [Names("texts")] public string languageKey = "";
    public TextMesh? textButton;

    protected override void OnCreated() => textButton?.Text = Localisation.Get(languageKey).Replace('\\', '\n');
}
