namespace Vembleton.Game.Lan.Host;

/// <summary>Each player's character id, as a number, and score. On a remote, updates arrive off the main thread.</summary>
public sealed class VembleGameInfo
{
    public volatile int player1Id = -1;
    public volatile int player2Id = -1;
    public volatile int player3Id = -1;
    public volatile int player1Score;
    public volatile int player2Score;
    public volatile int player3Score;

    /// <summary>-1 for a player not heard of yet, or an index out of range.</summary>
    public int GetId(int playerIndex) => playerIndex switch { 0 => player1Id, 1 => player2Id, 2 => player3Id, _ => -1 };

    public void SetId(int playerIndex, int id)
    {
        player1Id = playerIndex == 0 ? id : player1Id;
        player2Id = playerIndex == 1 ? id : player2Id;
        player3Id = playerIndex == 2 ? id : player3Id;
    }
}
