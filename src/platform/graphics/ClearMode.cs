namespace Vembleton.Platform;

/// <summary>What a camera wipes before it draws.</summary>
public enum ClearMode
{
    /// <summary>No scene has a sky, so this shows the background colour too.</summary>
    Skybox,
    SolidColor,
    DepthOnly,
    Nothing,
}
