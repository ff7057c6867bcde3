namespace Vembleton.Game.Frontend.Text;

/// <summary>Keeps the pixels of a text in the world sharp, and draws it like the score markers.</summary>
public sealed class FontPointMode : Component
{
    protected override void OnFirstFrame()
    {
        var text = Require<TextMesh>();
        text.Font.Texture.Smooth = false;
        if (GameController.instance.OrNull()?.worldManager.highScoreTextShader is { } shader)
        {
            text.Material.Shader = shader;
        }
    }
}
