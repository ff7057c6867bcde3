namespace Vembleton.Game.Devtools.Gallery;

/// <summary>Tells the content check that the gallery uses every exhibit.</summary>
public sealed class GalleryRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        foreach (var exhibit in GalleryBrowser.Exhibits)
        {
            check.Use(Template.Kind, exhibit);
        }
        foreach (var screen in Content.Names<SheetScreen>())
        {
            check.Use(SheetScreen.Kind, screen);
        }
    }
}
