/*
 * Boots a host and plays it with remotes and pads, from choosing characters to the result, and
 * also feeds it damaged packets. WirePeer sends messages as a remote would, and since they arrive
 * in real time, waits for their effects use StepUntilReal; waits on the game's own progress use
 * StepUntil. Host and Run read the current singletons on each use, because a restart replaces the
 * game controller. Each test runs inside Isolated.Run.
 */
using Stage = Vembleton.Game.Lan.Host.VembleGameState.Stage;

namespace Vembleton.Tests;

public class HostTests
{
    private static VembleGameStateManager Host => GlobalController.instance.gameState;

    private static GameController Run => GameController.instance;

    [Fact]
    public void OneRemoteRaisesTheCarouselDragsItAndChooses() => Isolated.Run(() =>
    {
        var game = WirePeer.BootHost();
        // With the prizes owned, the carousel has other characters to scroll to than the starting
        // one.
        RewardRig.Own(RewardRig.Prizes);
        var carousel = Run.characterSelectionUI;
        using var remote = new WirePeer(game, 0);
        remote.Press(RemoteMessages.CharacterSelect);
        game.StepUntilReal(() => carousel.buttonSelect.IsRunning);

        remote.Drag(-0.05f);
        game.StepUntilReal(() => carousel.XScroll < -1);
        game.StepSeconds(3);
        // After the drag the carousel must settle on a whole entry, so the scroll lies within 0.05
        // of an integer. Only then is the centre character a clear choice.
        Assert.Equal(MathF.Round(carousel.XScroll), carousel.XScroll, 0.05f);
        var chosen = carousel.centerCharacter!.character!.id;
        Assert.NotEqual(Character.StartingId, chosen);
        remote.Press(RemoteMessages.CharacterSelected);
        game.StepUntilReal(() => GlobalController.instance.currentCharacter.id == chosen);
    });

    [Fact]
    public void TwoRemotesChooseCharactersHopAndPlayAgain() => Isolated.Run(() =>
    {
        var game = WirePeer.BootHost();
        using var first = new WirePeer(game, 0);
        using var second = new WirePeer(game, 1);
        game.StepUntil(() => Run.startOfGame.multiplayerPrompt.IsRunning);
        game.Tap(Key.Return);
        game.StepUntil(() => Host.gameState.GameStage == Stage.MultiplayerCharacterSelect);
        // The line-up starts with characters 19 and 4, which is why a change from 4 below proves
        // that the second remote's drags arrived.
        Assert.Equal((2, 19, 4), (Host.gameState.NumPlayers, Host.gameInfo.player1Id, Host.gameInfo.player2Id));

        second.Drag(-0.15f);
        second.Drag(-0.1f);
        game.StepUntilReal(() => Host.gameInfo.player2Id != 4);
        // Ids travel as numbers but characters are keyed by three digits, so 19 becomes "019".
        var chosen = $"{Host.gameInfo.player2Id:D3}";
        first.Press(RemoteMessages.CharacterSelected);
        second.Press(RemoteMessages.CharacterSelected);
        // Once both have confirmed, the current character becomes the two-player entry, while the
        // chosen pair shows up in the players themselves.
        game.StepUntilReal(() => GlobalController.instance.currentCharacter.id == "700");
        game.StepSeconds(1.5f);
        Assert.Equal(["019", chosen], Run.playersManager.Players.Select(player => player.playerCharacter.id));

        // The two count their actions alike and their repeats interleave, yet each hops exactly once.
        first.Act(TouchController.Up);
        second.Act(TouchController.Up);
        // Ten repeats from each remote follow the first press, and both scores must still be 1.
        for (var i = 0; i < 10; i++)
        {
            first.Act(TouchController.Up, repeat: true);
            second.Act(TouchController.Up, repeat: true);
        }
        game.StepSeconds(0.5f);
        Assert.Equal((Stage.Gameplay, 1, 1), (Host.gameState.GameStage, Host.gameInfo.player1Score, Host.gameInfo.player2Score));

        // Kept so that the last wait can see this run destroyed after PlayAgain.
        var ended = Run;
        game.StepUntil(() => Scenes.Find<BannerMultiplayerResult>().Exists(), seconds: 60);
        game.StepSeconds(4);
        Assert.Equal(Stage.EndOfGame, Host.gameState.GameStage);
        second.Press(RemoteMessages.PlayAgain);
        game.StepUntilReal(() => !ended.Exists());
    });

    [Fact]
    public void TheCarouselsThreePlayerEntryLeadsThreePadsToTheResult() => Isolated.Run(() =>
    {
        var game = WirePeer.BootHost();
        int[] pads = [0, 1, 2];
        Array.ForEach(pads, pad => Input.AllPads[pad].IsConnected = true);
        Run.OpenCharacterSelectScreen();
        game.StepSeconds(1);
        // Entry "701" stands for three players; choosing it opens the line-up instead of starting
        // a run.
        Run.characterSelectionUI.ScrollToCharacter("701");
        game.StepSeconds(1);
        game.Tap(PadButton.South);
        game.StepSeconds(1);
        Assert.Equal((Stage.MultiplayerCharacterSelect, 3), (Host.gameState.GameStage, Host.gameState.NumPlayers));

        // Each pad confirms its own character, and the run gets its three players only after that.
        Array.ForEach(pads, pad => game.Tap(PadButton.South, pad));
        game.StepUntil(() => Run.playersManager.Players.Length == 3);
        game.StepSeconds(1.5f);
        Assert.Equal(["019", "004", "006"], Run.playersManager.Players.Select(player => player.playerCharacter.id));
        game.Tap(PadButton.South);
        game.StepSeconds(0.5f);
        game.Tap(PadButton.Up, pad: 1); // Player 1 is the TV's own remote, so the pads start at player 2.
        // Pad 1 moves the player at index 2, as index 0 belongs to the remote.
        game.StepUntil(() => Run.playersManager.Players[2].Score == 1);
        game.StepUntil(() => Scenes.Find<BannerMultiplayerResult>().Exists(), seconds: 60);
        game.StepSeconds(6);
    });

    [Fact]
    public void TheFourPlayerEntryIsNeverOfferedAndItsLineUpRefusesAFourthPlayer() => Isolated.Run(() =>
    {
        var game = WirePeer.BootHost();
        var quartet = CharacterManager.Instance.GetCharacterById("702")!;
        Assert.Equal((4, true), (quartet.numPlayers, quartet.IsAppleTVMultiplayer));
        Assert.DoesNotContain(quartet, CharacterManager.Instance.characterList.Where(c => c.IsAvailableToCarousel()));

        Run.OpenCharacterSelectScreen();
        game.StepSeconds(1);
        var lineUp = Run.characterSelectionUI.multiplayerSelectCharacter;
        // Calls the line-up directly, since the carousel does not offer this entry. The title
        // takes the 4 as given, but only three displays become active.
        lineUp.Setup(4);
        Assert.Equal(Texts.Fill("XXX PLAYER", 4), lineUp.title.Text);
        Assert.Equal(3, Scenes.FindAll<MultiplayerDisplayCharacter>(includeInactive: true).Count(display => display.Owner.ActiveSelf));
        // Index 3 is the fourth player, for whom there is no display: scrolling and confirming
        // must pass without an exception. Even with the other three ready, "702" is not selected.
        lineUp.ScrollCharacter(3, 1);
        lineUp.SetCharacterReady(3);
        Array.ForEach([0, 1, 2], lineUp.SetCharacterReady);
        game.StepSeconds(2);
        Assert.NotEqual("702", GlobalController.instance.currentCharacter.id);

        var before = Host.gameInfo.player1Id;
        // Choosing a multiplayer entry as a player's own character is refused, and the id stays as
        // it was.
        Host.CharacterSelected("702", 0);
        Assert.Equal(before, Host.gameInfo.player1Id);
    });

    [Fact]
    public void RandomPacketsLeaveTheHostPlaying() => Isolated.Run(() =>
    {
        var game = WirePeer.BootHost();
        using var peer = new WirePeer(game, 0);
        game.StepSeconds(0.5f);
        game.Tap(Key.Escape);
        var actions = new List<NetworkedPlayerInputResponder.PlayerAction>();
        var responder = Scenes.Find<NetworkedPlayerInputResponder>()!;
        responder.OnPlayerAction += actions.Add;
        // Actions are only recorded during the noise and do not steer the game; forwarding is
        // switched on again for the last hop.
        responder.forwardPlayerActionsToGameController = false;
        var drags = new List<Vector2>();
        NetworkedDragTouchResponder.OnNetworkDragReceived += (_, _, _, delta) => drags.Add(delta);

        byte[][] samples = [new NetworkedPlayerInputPacket(true) { direction = 1 }.GetBytes(), new NetworkTouchDragPacket(true).GetBytes()];
        // The fixed seed makes each run send the same sequence, so a failure can be repeated.
        var random = new Random(1);
        for (var i = 0; i < Mutations.Rounds(10_000); i++)
        {
            // Even rounds alter an input packet and odd ones a drag packet.
            peer.SendRaw(Mutations.Of(samples[i % 2], random));
            // A full frame passes only on rounds 0, 500, 1000 and so on, so packets pile up
            // between frames.
            game.Step(i % 500 == 0 ? 1 : 0);
        }
        // A drag that is not a number must be dropped; the check for finite deltas would catch it.
        peer.Drag(float.NaN);
        // Gives the last packets real time to arrive before the frames that work them off.
        Thread.Sleep(200);
        game.Step(130);

        var delivered = actions.Count + drags.Count;
        Assert.NotEmpty(actions);
        // Whatever the packets held, a delivered action has a direction from -4 to 4 and a
        // controller index from 0 to 2.
        Assert.All(actions, action => Assert.True(Math.Abs(action.direction) <= 4 && action.controllerIndex is >= 0 and < 3));
        Assert.All(drags, delta => Assert.True(float.IsFinite(delta.X + delta.Y)));
        game.Step(10);
        // Ten more frames deliver nothing further, so the backlog was used up and no input is left
        // to trickle in.
        Assert.Equal(delivered, actions.Count + drags.Count);

        responder.forwardPlayerActionsToGameController = true;
        peer.Send(new NetworkedPlayerInputPacket(true) { direction = TouchController.Up, actionCount = 123_456 });
        // After the noise a well-formed packet still moves the player one row, so the host goes on
        // listening.
        game.StepUntilReal(() => Run.GetScore() == 1);
    });
}
