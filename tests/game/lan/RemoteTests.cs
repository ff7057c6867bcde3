/*
 * Plays the host by hand for a game that runs as a remote: a TCP listener sends stage and
 * character packets, and a UDP socket collects the input that comes back. After a packet the game
 * is stepped until its effect shows, as delivery takes real time. The test is one story, and each
 * part starts from the state the last one left.
 */
using System.Net;
using System.Net.Sockets;
using Stage = Vembleton.Game.Lan.Host.VembleGameState.Stage;

namespace Vembleton.Tests;

public class RemoteTests
{
    private static VembleRemoteSceneController Remote => VembleRemoteSceneController.instance;

    [Fact]
    public void MirrorsAFixedHostSendsItsInputAndStartsOverWhenTheHostGoes() => Isolated.Run(() =>
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        Application.Settings.RemoteHost = listener.LocalEndpoint.ToString()!;
        var game = GameHarness.Start(scene: SceneNames.Remote);
        game.StepUntilReal(listener.Pending);
        var host = listener.AcceptSocket();
        using var datagrams = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        Scenes.Find<VembleUdpSender>()!.Connect("127.0.0.1", ((IPEndPoint)datagrams.Client.LocalEndPoint!).Port);
        void Enter(Stage stage, SceneObject screen)
        {
            host.Send(new NetworkGameStatePacket(true) { gameVersion = 1, numPlayers = 2, gameStage = (int)stage }.GetBytes());
            game.StepUntilReal(() => screen.ActiveSelf);
        }

        game.Step(2);
        Assert.True(Remote.popupInfo.ActiveSelf);
        game.Tap(Key.Return);
        Enter(Stage.MultiplayerCharacterSelect, Remote.stateCharacterSelectGO);
        // The remote takes the second id, 4, as "004", so it is player index 1 in what it sends.
        host.Send(new NetworkGameInfoPacket(true) { player1Id = 19, player2Id = 4 }.GetBytes());
        game.StepUntilReal(() => Remote.playerController!.playerCharacter.id == "004");
        game.Tap(Key.Right);
        Assert.Equal(NetworkTouchDragPacket.MESSAGE_CODE, Assert.Single(Drain(datagrams))[1]);
        // Two bytes are taken off the stream first, so that the next read starts at the ready
        // message.
        host.Receive(new byte[2]);
        game.Tap(Key.Return);
        var ready = new byte[7];
        host.Receive(ready);
        Assert.Equal([1, 104, 1, 0, 0, 0, 1], ready);

        Enter(Stage.Gameplay, Remote.stateStartOfGameOrGameplayGO);
        game.Click(Screen.Size / 2);
        game.StepSeconds(0.5f);
        Assert.Equal(1, Remote.playerController!.Transform.Position.Z, 0.01f);
        // One hop is expected as eleven equal datagrams, with direction, controller index and
        // action count all 1.
        Assert.Equal(11, Drain(datagrams).Count(bytes => bytes is [1, 100, 1, 0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 0]));

        // Held because instance gives another controller once the scene has started over.
        var firstVisit = Remote;
        host.Dispose();
        game.StepUntilReal(() => !firstVisit.Exists() && listener.Pending());
        game.Step(2);
        Assert.Equal((true, false), (Remote.stateUnknownGO.ActiveSelf, Remote.popupInfo.ActiveSelf));

        Preferences.SetInt("verif_age", 30);
        game.Tap(Key.Escape);
        game.StepUntil(() => GameController.instance.Exists());
        game.StepSeconds(2);
        game.Click(Screen.Size / 2);
        game.StepUntil(() => GameController.instance.GetScore() == 1);
    });

    /// <summary>
    /// Ends after 100 ms with nothing to read, which also leaves the socket empty for the next
    /// count.
    /// </summary>
    private static List<byte[]> Drain(UdpClient socket)
    {
        IPEndPoint? sender = null;
        var received = new List<byte[]>();
        while (socket.Client.Poll(TimeSpan.FromMilliseconds(100), SelectMode.SelectRead))
        {
            received.Add(socket.Receive(ref sender));
        }
        return received;
    }
}
