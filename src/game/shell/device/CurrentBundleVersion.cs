namespace Vembleton.Game.Shell;

/// <summary>The version that players, support and analytics see.</summary>
public static class CurrentBundleVersion
{
    public const int buildNumber = 13967;

    public static readonly Version bundleVersion = new(4, 11, 0);
}
