namespace Vembleton.Platform.Services;

/// <summary>The kinds of system that the game tells apart.</summary>
public enum RuntimePlatform
{
    MacEditor,
    WindowsEditor,
    iPhone,
    Android,
    tvOS,
}
