namespace Vembleton.Platform.Services;

/// <summary>The store that an edition is sold in.</summary>
public enum AppStore
{
    iOS,
    tvOS,
    GooglePlay,
    Amazon,
}
