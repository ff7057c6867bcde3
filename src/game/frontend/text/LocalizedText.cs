namespace Vembleton.Game.Frontend.Text;

/// <summary>Fills a text from the localisation store by key.</summary>
public abstract class LocalizedText : Component
{
    [Names("texts")] public string? keyValue;

    public void LocalizeTextMesh(string? key)
    {
        if (key is null)
        {
            Log.Error($"Please set the KeyValue that should be used for this TextMesh ({Name})");
        }
        else
        {
            Show(Localisation.Get(key));
        }
    }

    public void LocalizeTextMesh(string? key, string defaultValue) =>
        Show(!string.IsNullOrEmpty(key) && Localisation.Has(key) ? Localisation.Get(key) : defaultValue);

    protected abstract void Show(string text);

    protected override void OnCreated()
    {
        Refresh();
        // The menus are kept across runs, so a restart alone would not bring them the new language.
        Localisation.Changed += Refresh;
    }

    protected override void OnDestroyed() => Localisation.Changed -= Refresh;

    private void Refresh() => LocalizeTextMesh(keyValue);
}
