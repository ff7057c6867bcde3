namespace Vembleton.Game;

/// <summary>What a flying currency icon shows.</summary>
public enum UICurrencyType
{
    Coin,
    RedCoin,
    Token,
}
