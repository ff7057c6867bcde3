/*
 * Covers how input becomes movement: keys, mouse drags, actions made in mid-hop, walls, logs and
 * the pause. Start gives a run already under way, while AtTitle stops before play for the tests
 * that need the title. Positions are read as a cell of column and row, usually after enough frames
 * for the hop to end.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class HopTests
{
    [Fact]
    public void KeysHopOnReleaseAndScoreOnlyNewRows() => Isolated.Run(() =>
    {
        var run = AtTitle();
        run.Hop(Key.I);
        Assert.Equal((false, (0, 0)), (Controller.isGameStarted, Cell));
        run.PressPlay();

        // Holding the key only crouches the avatar, to about 0.7 of its height; the cell changes
        // when the key is released.
        run.Game.Press(Key.Up);
        run.Game.Step(30);
        Assert.Equal((0, 0), Cell);
        Assert.InRange(Avatar.characterMeshTransform.LocalScale.Y, 0.65f, 0.75f);
        run.Game.Release(Key.Up);
        Assert.Equal((0, 1), Cell);

        run.Game.Step(14);
        run.Hop(Key.W, 4);
        run.Hop(Key.Down, 2);
        run.Hop(Key.Space);
        // Rows go 1, then 5, back to 3 and up to 4: hop points follow the present row, while the
        // score keeps the furthest, 5.
        Assert.Equal((4, 5, "5"), (Avatar.hopPoints, Controller.score, Controller.textScore.textMesh.Text));
        Assert.Equal(5, World.GetCurrentPlayerLane(0)!.Transform.Position.Z);

        // Six tries end at column -4, so the edge stops the last ones, yet all six are counted as
        // side hops.
        run.Hop(Key.Left, 6);
        run.Game.Step(20);
        Assert.Equal(new Vector3(-4, 0.375f, 4), Avatar.Transform.Position);
        Assert.Equal(6, Avatar.SideHops);
        Assert.Equal(-1.5f, Controller.cameraPlayerParent.Position.X, 0.4f);
    });

    [Fact]
    public void AnActionDuringAHopWaitsAndOnlyTheLastIsTaken() => Isolated.Run(() =>
    {
        var run = Start();
        run.Game.Tap(Key.Up);
        // Up is under way, so Left waits and Right then takes its place: the avatar ends at (1,
        // 1), without having gone left.
        run.Game.Tap(Key.Left);
        run.Game.Tap(Key.Right);
        Assert.Equal((0, 1), Cell);
        run.Game.Step(30);
        Assert.Equal((1, 1), Cell);

        // A hop asked for while stunned is dropped, not kept for later: otherwise the last hop
        // would end on row 3 instead of 2.
        Avatar.Stun(0.2f);
        run.Hop(Key.Up);
        Assert.Equal((1, 1), Cell);
        run.Game.StepSeconds(1);
        run.Hop(Key.Up);
        Assert.Equal((1, 2), Cell);
    });

    [Fact]
    public void TheMouseTapsAndSwipesLikeAFinger() => Isolated.Run(() =>
    {
        var run = AtTitle();
        var from = new Vector2(640, 330);
        (Vector2 Drag, (int, int) Reaches)[] moves =
        [
            (new(0, 0), (0, 1)), (new(64, 0), (0, 2)), (new(65, 0), (1, 2)), (new(100, 100), (1, 3)),
            (new(100, -100), (1, 2)), (new(-100, 50), (0, 2)),
        ];
        // The cells add up from one drag to the next. A drag of 64 still counts as a tap and hops
        // forward, 65 goes right, and an even diagonal is taken as up or down.
        foreach (var (drag, reaches) in moves)
        {
            run.Game.Drag(from, from + drag);
            run.Game.Step(14);
            Assert.Equal(reaches, Cell);
        }

        // With the drag angle turned by 90, a drag to the left moves the avatar back a row, from
        // (0, 2) to (0, 1).
        Controller.touchController.SetDragAngleRotation(90);
        run.Game.Drag(from, from - new Vector2(100, 0));
        Assert.Equal((0, 1), Cell);
    });

    [Fact]
    public void AWallRefusesTheHopAndThreeRefusalsShowTheHint() => Isolated.Run(() =>
    {
        var run = Start("start-forest");
        // Two refusals are not enough for the hint, the third brings it up, and a hop another way
        // puts it away.
        run.Hop(Key.Up, 2);
        Assert.False(Controller.swipeTutorial.ActiveSelf);
        run.Hop(Key.Up);
        Assert.Equal(((0, 0), 0, true), (Cell, Controller.score, Controller.swipeTutorial.ActiveSelf));
        run.Hop(Key.Right);
        Assert.False(Controller.swipeTutorial.ActiveSelf);
    });

    [Fact]
    public void ALogCarriesTheAvatarOnOneOfItsCells() => Isolated.Run(() =>
    {
        var run = Start("log-right");
        run.WaitFor(() => World.allLogs.AsSpan().ToArray().Any(log => MathF.Abs(log.Transform.Position.X) < 0.3f));
        run.Hop(Key.Up);
        var log = (Game.River.Log)Avatar.currentLog!;
        var boarded = Avatar.Transform.Position.X;
        run.Game.Step(30);
        Assert.True(Avatar.IsAlive && Avatar.Transform.Position.X > boarded);
        // Turns the distance from the log's centre into a cell number: on a log of 3, the centre
        // is (3 - 1) / 2 = cell 1. Near a whole number means the avatar stands on a cell and not
        // between two.
        var cell = Avatar.Transform.Position.X - log.Transform.Position.X + (log.SizeAsInt - 1) / 2f;
        Assert.Equal(MathF.Round(cell), cell, 0.08f);

        // However far past its end a hit box reaches, the landing is on the last cell.
        log.ColliderSize.X = log.SizeAsInt + 6;
        // The widened log is left alone in the list, so no other can be picked for the landing.
        World.allLogs.Clear();
        World.allLogs.Add(log);
        var lastCell = log.Transform.Position.X + (log.SizeAsInt - 1) / 2f;
        // Three past the last cell is still half a cell inside the widened box, so the log is hit
        // and the landing has to be pulled back.
        Avatar.targetPosition.X = lastCell + 3;
        Avatar.CheckWaterObjects(0);
        Assert.Equal(lastCell, Avatar.targetPosition.X, 0.001f);
    });

    [Fact]
    public void PausingFreezesTheRunUntilACountdownHasPassed() => Isolated.Run(() =>
    {
        var run = Start();
        var pause = Controller.pauseController;
        run.Hop(Key.Up, 6);
        run.Game.Tap(Key.Escape);
        run.Game.Step();
        // Read once the pause has begun, so that ten seconds without change show the chasing
        // camera standing still.
        var chase = Controller.playersManager.camZ;
        run.Game.StepSeconds(10);
        Assert.Equal((true, "II", chase), (pause.isPaused, pause.textCountDown.Text, Controller.playersManager.camZ));

        Sandbox.SoundsPlayed.Clear();
        run.Game.Tap(Key.Up);
        // At 2.9 seconds the last of three ticks has sounded and the run is still held.
        run.Game.StepSeconds(2.9f);
        Assert.Equal((true, "1", 3), (pause.isPaused, pause.textCountDown.Text, Sandbox.SoundsPlayed.Count(sound => sound == "pause-tick")));

        Engine.SetPaused(true);
        run.Game.StepSeconds(5);
        Assert.True(pause.isPaused);
        Engine.SetPaused(false);
        // The countdown starts over after the engine's own pause: had it gone on from 2.9 seconds,
        // the run would be moving by now. At 3.1 seconds it is.
        run.Game.StepSeconds(2.9f);
        Assert.True(pause.isPaused);
        run.Game.StepSeconds(0.2f);
        // The Up that began the countdown did not hop as well, so the row is still 6.
        Assert.Equal((false, 1, (0, 6)), (pause.isPaused, Time.Scale, Cell));
    });
}
