/*
 * On the host, OnFrame works out the stage and player count from the GameController, stores them
 * in gameState and sends state and info packets on two timers. On a remote, OnEnabled subscribes
 * to the connection instead, and HandleOnPacketRecieved copies what arrives into the same
 * gameState and gameInfo. Other code can therefore read these two objects on either side. The two
 * packet objects serve for sending on the host and for decoding on a remote.
 */
using System.Globalization;
using System.Net;
using Stage = Vembleton.Game.Lan.Host.VembleGameState.Stage;

namespace Vembleton.Game.Lan.Host;

/// <summary>On a TV host, tells the remotes what the game is doing; on a remote, mirrors what the host tells.</summary>
public sealed class VembleGameStateManager : Component
{
    public readonly VembleGameState gameState = new();
    public readonly VembleGameInfo gameInfo = new();

    // Different intervals keep the two packets out of one TCP chunk, where the second would be lost.
    public float secondsPerTransmitState = 0.11f;
    public float secondsPerTransmitInfo = 0.29f;
    public bool isGameServer;
    [Required] public VembleNetworkConnection connection = null!;

    private readonly NetworkGameStatePacket gameStatePacket = new(writeable: true);
    private readonly NetworkGameInfoPacket gameInfoPacket = new(writeable: true);
    private float transmitStateTimer;
    private float transmitInfoTimer;

    /// <summary>
    /// The flag alone is not enough: on another device the component acts as a remote even when
    /// isGameServer is set.
    /// </summary>
    private bool IsHost => isGameServer && VembleDeviceInfo.IsAppleTV();

    public int GetNetworkClientsCount() => (connection as VembleTcpServer)?.GetConnectedClientCount() ?? 0;

    /// <summary>A player's character has changed. The multiplayer entries are no characters, and are not reported.</summary>
    public void CharacterSelected(string? charId, int playerIndex)
    {
        if (IsHost && !MultiplayerSelectCharacter.EntryIds.Contains(charId))
        {
            // An id that is not a whole number, or null, becomes 0, which remotes can tell from
            // the -1 of a player not heard of yet. So "12" gives 12 and "abc" gives 0.
            gameInfo.SetId(playerIndex, int.TryParse(charId, CultureInfo.InvariantCulture, out var id) ? id : 0);
            TransmitGameInfo();
        }
    }

    public void UpdateGameServerState()
    {
        if (!IsHost)
        {
            Log.Error("Updating as game server when not a server");
            return;
        }
        var game = GameController.instance.OrNull();
        // Without a GameController the host reports Unknown and no players.
        var (stage, players) = game is null ? (Stage.Unknown, 0) : (StageOf(game), PlayerCountOf(game));
        // Compared before the new values are stored; afterwards no change would show.
        var stageChanged = stage != gameState.GameStage;
        // The drop to zero players when the game goes away does not count by itself, but the
        // change of stage to Unknown does.
        var infoDue = stageChanged || (game is not null && players != gameState.NumPlayers);
        (gameState.GameStage, gameState.NumPlayers) = (stage, players);
        if (infoDue)
        {
            Log.Info($"[LAN] Stage {stage}, players {players}");
        }

        // The end of the game is sent without waiting for the interval. Other stages go out when
        // the timer is next due.
        if (IsDue(ref transmitStateTimer, secondsPerTransmitState, stageChanged && stage == Stage.EndOfGame))
        {
            TransmitGameState();
        }
        if (IsDue(ref transmitInfoTimer, secondsPerTransmitInfo, infoDue))
        {
            TransmitGameInfo();
        }
    }

    public void TransmitGameState()
    {
        gameStatePacket.gameVersion = gameState.GameVersion;
        gameStatePacket.gameStage = (int)gameState.GameStage;
        gameStatePacket.numPlayers = gameState.NumPlayers;
        connection.Send(gameStatePacket);
    }

    public void TransmitGameInfo()
    {
        // Before the run starts there are no scores to read, so 0 is sent for each player, which
        // also clears the scores of the last run.
        var players = gameState.HasRunStarted ? GameController.instance.OrNull()?.playersManager : null;
        var packet = gameInfoPacket;
        (packet.player1Id, packet.player2Id, packet.player3Id) = (gameInfo.player1Id, gameInfo.player2Id, gameInfo.player3Id);
        // Stored in gameInfo as well, so the host's own copy matches what the remotes are told.
        packet.player1Score = gameInfo.player1Score = players?.GetScore(0) ?? 0;
        packet.player2Score = gameInfo.player2Score = players?.GetScore(1) ?? 0;
        packet.player3Score = gameInfo.player3Score = players?.GetScore(2) ?? 0;
        connection.Send(packet);
    }

    public void HandleOnPacketRecieved(byte messageCode, byte[] message, int messageByteCount, IPEndPoint remoteEndPoint)
    {
        // Runs on an I/O thread. The packet is a shared buffer, and the lock keeps another thread
        // from overwriting it until its fields have been copied.
        lock (gameStatePacket)
        {
            if (gameStatePacket.TryRead(messageCode, message, messageByteCount))
            {
                var stage = (Stage)gameStatePacket.gameStage;
                gameState.GameVersion = gameStatePacket.gameVersion;
                // A number that is no member of Stage, such as 9, is stored as Unknown, so readers
                // meet only named stages.
                gameState.GameStage = Enum.IsDefined(stage) ? stage : Stage.Unknown;
                gameState.NumPlayers = gameStatePacket.numPlayers;
            }
        }
        lock (gameInfoPacket)
        {
            var packet = gameInfoPacket;
            // Tried for each message, whether or not the state packet above took it; TryRead tells
            // by the message code and content.
            if (packet.TryRead(messageCode, message, messageByteCount))
            {
                (gameInfo.player1Id, gameInfo.player1Score) = (packet.player1Id, packet.player1Score);
                (gameInfo.player2Id, gameInfo.player2Score) = (packet.player2Id, packet.player2Score);
                (gameInfo.player3Id, gameInfo.player3Score) = (packet.player3Id, packet.player3Score);
            }
        }
    }

    protected override void OnEnabled()
    {
        if (IsHost)
        {
            UpdateGameServerState();
        }
        else
        {
            connection.OnPacketRecieved += HandleOnPacketRecieved;
        }
    }

    /// <summary>
    /// Harmless on the host, which never subscribed: removing an absent handler does nothing.
    /// </summary>
    protected override void OnDisabled() => connection.OnPacketRecieved -= HandleOnPacketRecieved;

    protected override void OnFrame()
    {
        if (IsHost)
        {
            UpdateGameServerState();
        }
    }

    private static Stage StageOf(GameController game)
    {
        // A started game is judged first, so the selection screens matter only before the start.
        // Once they are hidden and the game has not yet started, the stage is StartOfGame.
        if (game.isGameStarted)
        {
            return game.isGameActive ? Stage.Gameplay : Stage.EndOfGame;
        }
        var selection = game.characterSelectionUI;
        if (!selection.Owner.ActiveInHierarchy)
        {
            return Stage.StartOfGame;
        }
        return selection.multiplayerSelectRoot.ActiveInHierarchy ? Stage.MultiplayerCharacterSelect : Stage.SinglePlayerCharacterSelect;
    }

    /// <summary>
    /// The arms are tried in order: an open single-player selection counts as 1, an open
    /// multiplayer selection gives its own number, and with both closed the number comes from the
    /// current character.
    /// </summary>
    private static int PlayerCountOf(GameController game) => game.characterSelectionUI switch
    {
        { singlePlayerSelectRoot.ActiveInHierarchy: true } => 1,
        { multiplayerSelectRoot.ActiveInHierarchy: true } selection => selection.multiplayerSelectCharacter.NumPlayers,
        _ => GlobalController.instance.currentCharacter.numPlayers,
    };

    /// <summary>
    /// Adds the frame's unscaled time, so sending goes on while the game is paused. At 0.02 seconds
    /// a frame and an interval of 0.11, the fifth frame reaches 0.10 and waits, and the sixth
    /// reaches 0.12 and is due. The timer then restarts from 0, without carrying over the extra
    /// 0.01. A forced send restarts it too.
    /// </summary>
    private static bool IsDue(ref float timer, float interval, bool forced)
    {
        timer += Time.UnscaledDelta;
        if (!forced && timer <= interval)
        {
            return false;
        }
        timer = 0;
        return true;
    }
}
