/*
 * Late in each frame the mesh's text is compared with the last one fitted, so the shrinking is
 * done again only when the text has changed.
 */
namespace Vembleton.Game.Frontend.Banners;

/// <summary>Shrinks a banner's text until it fits the strip.</summary>
public sealed class BannerTextAutoScale : Component
{
    private const float WidestText = 9.8f;

    private TextMesh? textMesh;
    private string m_lastText = "";

    protected override void OnCreated() => textMesh = Get<TextMesh>();

    protected override void OnLateFrame()
    {
        if (textMesh is not null && textMesh.Text != m_lastText)
        {
            textMesh.ShrinkToWidth(WidestText);
            m_lastText = textMesh.Text;
        }
    }
}
