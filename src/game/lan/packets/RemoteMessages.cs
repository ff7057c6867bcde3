namespace Vembleton.Game.Lan.Packets;

/// <summary>The buttons of a remote, as the wire carries them.</summary>
public static class RemoteMessages
{
    public const byte CharacterSelected = 1;
    public const byte PlayAgain = 2;
    public const byte CharacterSelect = 3;
    public const byte WatchAd = 4;
    public const byte CollectGift = 5;
    public const byte PrizeMachine = 6;
}
