namespace Vembleton.Game.Run.Controller;

/// <summary>What a gift box holds.</summary>
public struct GiftReward
{
    public int cash;
    public string? unlockedCharacter;
    public int tokens;

    /// <summary>Empty while the receiver of the tokens is still to be chosen.</summary>
    public string? characterToGiveTokens;
}
