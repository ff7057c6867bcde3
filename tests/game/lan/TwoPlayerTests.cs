/*
 * Runs two players in one game, first from a shared keyboard and screen, then on a TV host, and
 * checks where they stand after each hop. Both tests start a run, pass through AwaitTwoPlayers,
 * then move with Hop and compare Cells, whose pairs are column and row in player order. The
 * expected cells build on one another, so a hop added or removed shifts those after it.
 */
namespace Vembleton.Tests;

public class TwoPlayerTests
{
    private static GameController Run => GameController.instance;

    private static PlayerController[] Players => Run.playersManager.Players;

    [Fact]
    public void OneKeyboardOrScreenDrivesTwoPlayersWhoPushAndGetAResult() => Isolated.Run(() =>
    {
        var game = GameHarness.BootReturning();
        Run.ButtonStartMultiplayer();
        AwaitTwoPlayers(game);

        Hop(game, Key.W);
        Assert.Equal([(-1, 1), (1, 0)], Cells());
        // The second finger goes down and up while the first still rests, yet each half of the
        // screen moves its own player one row.
        game.Touch(1, Screen.Size * new Vector2(0.25f, 0.5f), down: true);
        game.Touch(2, Screen.Size * new Vector2(0.75f, 0.5f), down: true);
        game.Touch(2, Screen.Size * new Vector2(0.75f, 0.5f), down: false);
        game.Touch(1, Screen.Size * new Vector2(0.25f, 0.5f), down: false);
        game.StepSeconds(0.3f);
        Assert.Equal([(-1, 2), (1, 1)], Cells());
        var bar = Scenes.Find<MultiplayerScore>()!;
        Assert.Equal(("2", "1"), (bar.p1Score.Text, bar.p2Score.Text));

        // The first player steps back to row 1, beside the second, who then hops left into it. The
        // banner still says 2 to 1, so a step back costs no score.
        Hop(game, Key.S);
        Hop(game, Key.J);
        // Stops as soon as the first player leaves column -1, or after four more hops if it never
        // does.
        for (var pushes = 0; pushes < 4 && Cells()[0] == (-1, 1); pushes++)
        {
            Hop(game, Key.J);
        }
        Assert.Equal((-2, 1), Cells()[0]);

        game.StepUntil(() => Scenes.Find<BannerMultiplayerResult>().Exists(), seconds: 60);
        var banner = Scenes.Find<BannerMultiplayerResult>()!;
        game.StepUntil(() => Sandbox.SoundsPlayed.Contains("result-fanfare"));
        Assert.Equal(("2", "1"), (banner.p1ScoreText.Text, banner.p2ScoreText.Text));
        Assert.Equal((banner.winningColor, banner.losingColor),
            (banner.p1IconRenderer.Material.Color, banner.p2IconRenderer.Material.Color));

        Run.RestartGame(wipeTitle: true, restartForDeepLink: false);
        game.StepSeconds(2);
        Run.OpenCharacterSelectScreen();
        game.StepSeconds(1);
        game.Tap(Key.Space);
        game.StepUntil(() => Players.Length == 1);
    });

    [Fact]
    public void OnATvHostPlayersStackAndTheStripRevivesTheDead() => Isolated.Run(() =>
    {
        var game = WirePeer.BootHost();
        Run.ButtonCharacterSelected("700");
        AwaitTwoPlayers(game);

        // From columns -1 and 1 both hop to column 0, where the second ends up on top of the
        // first.
        Hop(game, Key.D);
        Hop(game, Key.J);
        Assert.Equal([(0, 0), (0, 0)], Cells());
        Assert.True(Players[1].Transform.Position.Y > Players[0].Transform.Position.Y + 0.5f);
        Hop(game, Key.L);

        Players[1].Kill(DeathTypes.Squash);
        var strip = Scenes.Find<RevivePlayersStrip>()!;
        game.StepUntil(() => strip.IsShowing);
        // Standing the living player on the strip is what brings the other back, in the strip's
        // row.
        Players[0].SetPosition(strip.Transform.Position);
        game.StepUntil(() => !Players[1].isDead, seconds: 3);
        Assert.Equal(strip.Transform.Position.Z, Players[1].Transform.Position.Z, 0.01f);
    });

    private static void AwaitTwoPlayers(GameHarness game)
    {
        game.StepUntil(() => Players.Length == 2);
        game.StepSeconds(1.5f);
        game.Tap(Key.Space);
        game.StepSeconds(0.5f);
    }

    /// <summary>
    /// The quarter second lets the hop land before positions are rounded to cells.
    /// </summary>
    private static void Hop(GameHarness game, Key key)
    {
        game.Tap(key);
        game.StepSeconds(0.25f);
    }

    private static (int, int)[] Cells() =>
        [.. Players.Select(player => (Maths.RoundToInt(player.Transform.Position.X), Maths.RoundToInt(player.Transform.Position.Z)))];
}
