/*
 * Plays a short run by pad under several device profiles, and measures the memory that ordinary
 * play allocates. The pad test goes from title to pause, death and end screen, then checks whether
 * the back button leads to quitting. The allocation test walks in a closed square, so that no new
 * lanes are needed.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class RunEditionTests
{
    [Theory]
    [InlineData("phone", true, true)]
    [InlineData("tv", false, true)]
    [InlineData("old-fire-tv", false, true)]
    [InlineData("tv-host", false, false)]
    [InlineData("demo", true, false)]
    [InlineData("kids", true, true)]
    [InlineData("iphone", true, false)]
    public void EveryEditionPlaysARunByPad(string profile, bool hasPauseButton, bool backQuits) => Isolated.Run(() =>
    {
        Application.Profile = DeviceProfile.Find(profile)!;
        // Row 1 is a river. The first South starts the run, Left moves to x -1, and the later
        // South hops into the water and ends the run.
        var run = AtTitle("water-empty-normal");
        Assert.Equal(VembleDeviceInfo.IsTVDisplay() ? -0.5f : 0, Controller.cameraPlayerParent.Position.Z, 0.01f);
        run.Game.Tap(PadButton.South);
        run.Game.Tap(PadButton.Left);
        run.Game.StepSeconds(1.2f);
        Assert.Equal(((-1, 0), hasPauseButton), (Cell, Controller.buttonPause.Owner.ActiveSelf));

        run.Game.Tap(PadButton.Start);
        Assert.True(Controller.pauseController.isPaused);
        run.Game.Tap(PadButton.Start);
        run.Game.StepUntil(() => !Controller.pauseController.isPaused, seconds: 3.1f);

        run.Game.Tap(PadButton.South);
        run.Game.StepSeconds(3);
        Assert.True(Controller.isGameOver);

        // Back waits for the end screen, goes from it to the title, and only from there leaves.
        run.Game.Tap(PadButton.East);
        Assert.False(Application.IsQuitRequested);
        // Controller looks up the current instance, so the finished run is kept here to tell when
        // a new one has replaced it.
        var finished = Controller;
        run.Game.StepUntil(() => finished.endOfGame.buttonPlay.IsControllerInputActive);
        run.Game.StepSeconds(1);
        run.Game.Tap(PadButton.East);
        Assert.False(Application.IsQuitRequested);
        // Where back does not quit, no new run is awaited, and the last tap must still leave the
        // quit flag unset.
        if (backQuits)
        {
            run.Game.AwaitNextRun(finished);
        }
        run.Game.Tap(PadButton.East);
        Assert.Equal(backQuits, Application.IsQuitRequested);
    });

    [Fact]
    public void AFrameOfPlayAllocatesNothingUnlessALaneIsBuilt() => Isolated.Run(() =>
    {
        var run = Start();
        Controller.playersManager.cameraChaseSpeed = 0;
        Key[] square = [Key.Left, Key.Down, Key.Right, Key.Up];
        // Reserves room up front, so that growth of the test's own sound list is not counted as
        // the game's allocation.
        Sandbox.SoundsPlayed.EnsureCapacity(1000);

        // The first rounds load sounds and meshes as they are needed.
        Assert.Contains(0, Enumerable.Range(0, 6).Select(_ => BytesForOneRound()));

        long BytesForOneRound()
        {
            // Counts this thread only. One round is eight hops that end where they began, a drag
            // and 120 idle steps; one round of the six at zero is enough to pass.
            var before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var key in square)
            {
                run.Hop(key, 2);
            }
            run.Game.Drag(new Vector2(600, 300), new Vector2(700, 300));
            run.Game.Step(120);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    });
}
