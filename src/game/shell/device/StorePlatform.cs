namespace Vembleton.Game.Shell;

/// <summary>The store that this edition is sold in.</summary>
public enum StorePlatform
{
    iOS,
    tvOS,
    GooglePlay,
    Amazon,
    Unknown,
}
