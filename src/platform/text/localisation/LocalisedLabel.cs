namespace Vembleton.Platform.Text;

/// <summary>Keeps the text beside it showing a key's text in the current language.</summary>
[Shorthand("says", nameof(key))]
public sealed class LocalisedLabel : Component
{
    [Names("texts")] public string key = "";

    protected override void OnEnabled()
    {
        Localisation.Changed += Fill;
        Fill();
    }

    protected override void OnDisabled() => Localisation.Changed -= Fill;

    private void Fill()
    {
        if (key.Length > 0)
        {
            Require<ILabel>().Text = Localisation.Get(key);
        }
    }
}
