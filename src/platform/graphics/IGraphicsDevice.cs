namespace Vembleton.Platform;

/// <summary>What a host with a graphics card does for the engine on demand, besides drawing each frame.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws the camera into its target.</summary>
    void Render(Camera camera);

    /// <summary>Draws one camera, or with none the whole screen, into a picture's pixels. Any size works.</summary>
    void Capture(Camera? camera, Texture picture, bool smoothEdges);

    void ReadBack(RenderTarget target);
}
