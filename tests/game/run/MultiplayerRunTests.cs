using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class MultiplayerRunTests
{
    private static readonly Vector2 LeftHalf = new(300, 350);
    private static readonly Vector2 RightHalf = new(980, 350);

    [Fact]
    public void TwoPlayersShareAKeyboardOrAScreenAndShoveEachOther() => Isolated.Run(() =>
    {
        var run = StartPair(RunCharacters.SharedScreenMultiplayer);
        Assert.Equal(["019", "004"], Players.Select(player => player.playerCharacter.id));
        run.Hop(Key.W);
        run.Hop(Key.I);
        Assert.Equal([(-1, 1), (1, 1)], Players.Select(CellOf));

        run.Game.Touch(0, LeftHalf, down: true);
        run.Game.Touch(1, RightHalf, down: true);
        run.Game.Touch(0, LeftHalf, down: false);
        run.Game.Touch(1, RightHalf, down: false);
        run.Game.Step(14);
        Assert.Equal([(-1, 2), (1, 2)], Players.Select(CellOf));

        // From x -1 the first D reaches 0. The second meets the neighbour at 1 and moves nobody;
        // the third shoves the neighbour to 2 while the first player stays at 0.
        run.Hop(Key.D, 2);
        Assert.Equal([(0, 2), (1, 2)], Players.Select(CellOf));
        run.Hop(Key.D);
        Assert.Equal([(0, 2), (2, 2)], Players.Select(CellOf));

        // A key of the first player in mid-drag makes the hub drop the second player's drag without an end.
        run.Game.Touch(0, RightHalf, down: true);
        run.Game.Tap(Key.W);
        run.Game.Touch(0, RightHalf, down: false);
        run.Game.Click(RightHalf);
        run.Game.Step(14);
        // Index -1 moves neither player: the row that each has gained comes from W and from the
        // click.
        Controller.playersManager.TouchAction(TouchController.Up, -1);
        run.Game.Step(14);
        Assert.Equal([(0, 3), (2, 3)], Players.Select(CellOf));

        Players[0].Kill(DeathTypes.Squash);
        // With the first player dead, a click on the left half moves the survivor, from row 3 to
        // 4.
        run.Game.Click(LeftHalf);
        Assert.Equal((false, (2, 4)), (Controller.isGameOver, CellOf(Players[1])));
        Players[1].Kill(DeathTypes.Squash);
        Assert.True(Controller.isGameOver);
    });

    [Fact]
    public void TeamMatesStandOnEachOtherAndShareTheirFate() => Isolated.Run(() =>
    {
        var run = StartPair(RunCharacters.SharedScreenMultiplayer);
        var rules = GlobalController.instance.currentCharacter.config;
        (rules.canPushPlayers, rules.canStandOnOtherPlayers) = (false, true);
        run.Hop(Key.D, 2);
        run.Hop(Key.I);
        run.Game.Step(20);
        Assert.Equal([(1, 1), (1, 1)], Players.Select(CellOf));
        Assert.True(Players[0].Transform.Position.Y > Players[1].Transform.Position.Y + 0.5f);

        // Jumping off a carrier in mid-hop still lands on a row.
        run.Game.Tap(Key.I);
        // A hop takes 14 steps, so after 4 the carrier is still in the air when W jumps off.
        run.Game.Step(4);
        run.Hop(Key.W);
        run.Game.Step(20);
        Assert.Equal(0, Players[0].Transform.Position.Z % 1);

        // Puts the first player one cell to the left, so that D lands on the carrier again and the
        // carrier's death takes both.
        Players[0].SetPosition(Players[1].targetPosition - Vector3.UnitX);
        run.Hop(Key.D);
        Players[1].Kill(DeathTypes.Car);
        Assert.Equal((DeathTypes.Car, true), (Players[0].deathType, Controller.isGameOver));
    });

    [Fact]
    public void OnATvHostTheSurvivorRevivesTheFallenAtTheStrip() => Isolated.Run(() =>
    {
        // The profile must be in place before StartPair boots the game.
        Application.Profile = DeviceProfile.Find("tv-host")!;
        var run = StartPair("700");
        var strip = Scenes.Find<RevivePlayersStrip>()!;
        Players[1].FallInHole();
        run.Hop(Key.I);
        run.Game.StepSeconds(1);
        Assert.Equal((true, true, true), (Players[1].isDead, strip.IsShowing, strip.balloon.IsShowing));
        var row = (int)strip.Transform.Position.Z;
        Assert.InRange(row, 10, 11);

        // The survivor starts at row 0, so this many hops reach the strip, where the balloon goes
        // away. After one more hop, L moves the revived player, who ends on the strip's row.
        run.Hop(Key.W, row);
        Assert.False(strip.balloon.IsShowing);
        run.Hop(Key.W);
        run.Game.StepSeconds(1);
        run.Hop(Key.L);
        run.Game.Step(20);
        Assert.Equal([(-1, row + 1), (0, row)], Players.Select(CellOf));
        Assert.True(Controller.playersManager.AreAllCharactersAlive() && !strip.IsShowing);
    });

    private static TestRun StartPair(string entryId)
    {
        var run = AtTitle();
        GlobalController.instance.SetMultiplayerCharacter(0, "019");
        GlobalController.instance.SetMultiplayerCharacter(1, "004");
        run.Restart([], entryId);
        return run;
    }
}
