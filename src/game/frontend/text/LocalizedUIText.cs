namespace Vembleton.Game.Frontend.Text;

/// <summary>Fills a canvas text, its own unless another is set.</summary>
public sealed class LocalizedUIText : LocalizedText
{
    public UiText? uiTextx;

    protected override void Show(string text) => (uiTextx ??= Require<UiText>()).Text = text;
}
