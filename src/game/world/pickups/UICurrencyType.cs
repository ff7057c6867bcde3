namespace Vembleton.Game.World.Pickups;

/// <summary>What a flying currency icon shows.</summary>
public enum UICurrencyType
{
    Coin,
    RedCoin,
    Token,
}
