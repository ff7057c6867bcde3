namespace Vembleton.Platform.Ui.Sprites;

/// <summary>Paints every sprite, as a symbol that is in no palette shows only then.</summary>
public sealed class SpriteRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        foreach (var (sprite, at) in check.All<Sprite>())
        {
            try
            {
                _ = sprite.Picture;
            }
            catch (FormatException fault)
            {
                check.Report(at, fault.Message);
            }
        }
    }
}
