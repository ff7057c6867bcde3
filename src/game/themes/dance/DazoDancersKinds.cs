namespace Vembleton.Game.Themes.Dance;

/// <summary>The three looks of the dancers: the youngster, the grown-up and the old-timer.</summary>
public enum DazoDancersKinds
{
    DazoSmall = 0,
    DazoMid = 1,
    DazoOlder = 2,
}
