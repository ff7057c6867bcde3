namespace Vembleton.Game.Core.Cameras;

/// <summary>Gives the player camera a plain background.</summary>
public sealed class CameraClearColor : Component
{
    public Color clearColor = Color.Black;

    protected override void OnEnabled()
    {
        PlayerView.Camera.Clear = ClearMode.SolidColor;
        PlayerView.Camera.Background = clearColor;
    }
}
