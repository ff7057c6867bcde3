namespace Vembleton.Game.Devtools.Widgets;

/// <summary>Shows a key's text twice. Text is shaped as it is laid out, so the two halves look alike.</summary>
public sealed class LocalizationTester : Component
{
    [Names("texts")] public string key = "";

    protected override void OnFirstFrame() => Require<TextMesh>().Text = $"{Localisation.Get(key)} + {Localisation.Get(key)}";
}
