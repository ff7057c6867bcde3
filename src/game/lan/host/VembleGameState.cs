namespace Vembleton.Game;

/// <summary>Which stage the host is in, and with how many players. A remote writes it on an I/O thread.</summary>
public sealed class VembleGameState
{
    public const int CurrentVersion = 1;

    /// <summary>As many players as the wire format has room for.</summary>
    public const int MostPlayers = 3;

    public volatile int GameVersion = CurrentVersion;
    public volatile int NumPlayers = 1;
    public volatile Stage GameStage;

    public enum Stage
    {
        Unknown,
        SinglePlayerCharacterSelect,
        MultiplayerCharacterSelect,
        StartOfGame,
        Gameplay,
        EndOfGame,
    }

    public bool TakesHops => GameStage is Stage.StartOfGame or Stage.Gameplay;

    public bool HasRunStarted => GameStage is Stage.Gameplay or Stage.EndOfGame;

    public static bool IsPlayerIndex(int index) => index is >= 0 and < MostPlayers;
}
