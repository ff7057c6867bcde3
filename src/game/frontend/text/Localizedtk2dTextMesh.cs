namespace Vembleton.Game.Frontend.Text;

/// <summary>Fills a text mesh, its own unless another is set.</summary>
public sealed class Localizedtk2dTextMesh : LocalizedText
{
    public TextMesh? textMesh;

    protected override void Show(string text) => (textMesh ??= Require<TextMesh>()).Text = text;
}
