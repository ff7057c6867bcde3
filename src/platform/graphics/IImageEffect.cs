namespace Vembleton.Platform;

/// <summary>A component beside a camera that redraws the camera's picture through a material, whose main texture is that picture.</summary>
public interface IImageEffect
{
    /// <summary>Called once for each picture while the component is running; null leaves the picture alone.</summary>
    Material? PrepareImage();
}
