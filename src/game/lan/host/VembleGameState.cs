namespace Vembleton.Game.Lan.Host;

/// <summary>The host's stage and player count. On a remote, updates arrive off the main thread.</summary>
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
