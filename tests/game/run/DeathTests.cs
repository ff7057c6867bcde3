/*
 * Stages deaths and what follows them: the cause, the sound, the score, the end screen, the
 * unlocks and the next run. A test lays chosen lanes with Start or Restart, waits until traffic or
 * logs stand where they are needed, and then hops. ExpectDeath does the shared checking and clears
 * the sounds, so several deaths can follow each other in one game. Controller and Avatar are
 * looked up afresh, as a new run replaces them.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class DeathTests
{
    private static SoundEmitter Sounds => SoundEmitter.instance;

    [Fact]
    public void RoadsAndRailsKillFromAboveAndFromTheSide() => Isolated.Run(() =>
    {
        var run = Start("road");
        // With no car within 2.5 of the middle column the hop lands on open road, which scores the
        // row; the avatar is then run over where it stands.
        run.WaitFor(() => !Cars().Any(car => MathF.Abs(car.carPosition.X) < 2.5f));
        run.Hop(Key.Up);
        ExpectDeath(run, DeathTypes.Car, Sounds.sound_genericSquish, score: 1);
        Assert.InRange(Avatar.characterMeshTransform.LocalScale.Y, 0, 0.11f);

        run.Restart(["road"]);
        // Here a car must be in the column already, so that the hop meets its side and the row is
        // not scored. Flat cars and oil trucks are left out of the wait because the expected cause
        // and sound are those of an ordinary car.
        run.WaitFor(() => Cars().Any(car => MathF.Abs(car.carPosition.X) < 0.2f && car is { IsFlat: false, isOilTruck: false }));
        run.Game.Tap(Key.Up);
        ExpectDeath(run, DeathTypes.CarSide, Sounds.sound_carSide, score: 0);
        Assert.True(MathF.Abs(Avatar.Transform.Position.X) > 1, "The car carries the avatar along.");

        run.Restart(["train"]);
        // An empty track lets the hop land and score before a train comes; the second case waits
        // for a train in the way, and ends as a hit from the side with no score.
        run.WaitFor(() => World.allTrains.Length == 0);
        run.Hop(Key.Up);
        ExpectDeath(run, DeathTypes.Train, Sounds.sound_genericTrainHit, score: 1);
        Assert.True(Avatar.Exists() && Avatar.Transform.Parent is null, "The train lets go before its pool takes it back.");

        run.Restart(["train"]);
        run.WaitFor(() => World.allTrains.Length > 0 && MathF.Abs(World.allTrains[0].Transform.Position.X) < 5);
        run.Game.Tap(Key.Up);
        ExpectDeath(run, DeathTypes.CarSide, Sounds.sound_genericTrainHit, score: 0);
    });

    [Fact]
    public void WaterDrownsAndLogsCarryOffAndTheEagleTakesDawdlers() => Isolated.Run(() =>
    {
        var run = Start("water-empty-normal");
        run.Hop(Key.Up);
        ExpectDeath(run, DeathTypes.Water, Sounds.sound_genericDrown, score: 1);
        Assert.True(Avatar.Transform.Position.Y < -1);
        Assert.Equal(0.5f, Controller.cameraView.zoom, 0.01f);

        run.Restart(["log-left"]);
        // The log has to be at the middle column for the avatar to board it; it is then carried
        // along until the run ends.
        run.WaitFor(() => World.allLogs.AsSpan().ToArray().Any(log => MathF.Abs(log.Transform.Position.X) < 0.3f));
        run.Hop(Key.Up);
        ExpectDeath(run, DeathTypes.Log, Sounds.sound_genericRapidsDeath, score: 1);

        run.Restart([]);
        run.Game.Tap(Key.Up);
        run.Game.StepSeconds(7);
        // Brackets the limit for standing still: alive 7 seconds after the hop, dead by 7.5.
        Assert.True(Avatar.IsAlive);
        run.Game.StepUntil(() => Avatar.isDead, seconds: 0.5f);
        // Death and game over are separate moments here: the avatar is dead at once, but the run
        // ends only later, which ExpectDeath waits for.
        Assert.Equal((true, false), (Avatar.waitingForEagle, Controller.isGameOver));
        ExpectDeath(run, DeathTypes.TooSlow, Sounds.sound_EagleHit, score: 1);
    });

    [Fact]
    public void TheSumoMakesEveryoneWaitForHisSplash() => Isolated.Run(() =>
    {
        var run = AtTitle();
        run.Restart(["water-empty-normal"], RunCharacters.Sumo);
        run.Hop(Key.Up);
        // Dead but not over at 1.7 seconds, over by 2: the end is held back for him.
        run.Game.StepSeconds(1.7f);
        Assert.Equal((true, false), (Avatar.isDead, Controller.isGameOver));
        run.Game.StepSeconds(0.3f);
        Assert.True(Controller.isGameOver && Sandbox.SoundsPlayed.Contains("big-splash"));
    });

    [Fact]
    public void PicturesAreWrittenBeforeTheyAreSharedAndNeedNoBoard() => Isolated.Run(() =>
    {
        var run = AtTitle();
        var picture = Path.Combine(Application.DataFolder, GameController.ShareImage);
        Controller.ButtonDailyShare();
        run.Game.StepSeconds(0.5f);
        Assert.True(File.Exists(picture));

        // A board name that nothing matches must still give a caption, not an exception.
        Controller.activeLeaderboard = "no such board";
        Controller.CaptureKill(Vector3.Zero);
        Assert.Equal("NEW TOP", Controller.captureCam.textTopScore.Text);
    });

    [Fact]
    public void HoppingIntoAFlatCarNeitherMovesNorScores() => Isolated.Run(() =>
    {
        var run = Start("road");
        // Under this set, a car met head-on in the column gives DeathTypes.Car where the road test
        // above gets CarSide; cell and score stay as they were.
        GlobalController.instance.currentCharacter.config.characterSet = Character.CharacterSet.Dinosaur;
        run.WaitFor(() => Cars().Any(car => MathF.Abs(car.carPosition.X) < 0.2f));
        run.Hop(Key.Up);
        Assert.Equal((DeathTypes.Car, (0, 0), 0), (Avatar.deathType, Cell, Avatar.score));
    });

    [Fact]
    public void AnUnknownDeathStillEndsTheRunAndOnlyTheFirstCounts() => Isolated.Run(() =>
    {
        Start();
        // The error is announced before the kill that logs it.
        Sandbox.ExpectError("Unrecognized death type");
        var plays = DataKeys.ClassicModePlayCount;
        Avatar.Kill("tickled");
        Avatar.Kill(DeathTypes.Car);
        // The second kill leaves no trace: the cause is still the first one, and the play count
        // has risen by one, not two.
        Assert.Equal(("tickled", true, plays + 1), (Avatar.deathType, Controller.isGameOver, DataKeys.ClassicModePlayCount));
    });

    [Fact]
    public void AGoodRunSetsTheBestOffersASharingAndUnlocksItsSecrets() => Isolated.Run(() =>
    {
        var run = AtTitle();
        GlobalController.instance.UnlockCharacter("004", 0, false);
        run.Restart([], "004");
        // Going left on even rounds and right on odd ones keeps the avatar between columns -1 and
        // 0 while it climbs one row a round, for a score of 51.
        for (var row = 0; row < 51; row++)
        {
            run.Hop(Key.Up);
            run.Hop(row % 2 == 0 ? Key.Left : Key.Right);
        }
        // The 51 sideways hops made above are overwritten with a higher count before the kill,
        // when the unlocks are settled.
        Avatar.SideHops = 62;
        Avatar.Kill(DeathTypes.Squash);

        Assert.True(Controller.popUpShareScore.Owner.ActiveSelf && !Controller.endOfGame.Owner.ActiveSelf);
        Assert.Equal(51, LeaderboardManager.instance.GetOfflineHighScore("score"));
        Assert.Equal(["903", "902"], GlobalController.instance.unlockPopupCharacterIds);

        GlobalController.instance.unlockPopupCharacterIds.Clear();
        run.Restart([]);
        Assert.Equal(["TOP"], Controller.getHighScoreNames(51));
    });

    [Fact]
    public void TwentyRunsInARowThroughThePlayAgainButton() => Isolated.Run(() =>
    {
        var game = GameHarness.BootReturning();
        GlobalController.instance.optionsData.adsDisabled = true;
        for (var i = 0; i < 20; i++)
        {
            // Play again brings a new controller, so the old one is held to tell when the change
            // has happened.
            var run = Controller;
            game.Tap(Key.Space);
            // If the avatar outlives its 25 taps it simply stands still, and the wait for game
            // over then relies on the eagle.
            for (var hops = 0; hops < 25 && Avatar.IsAlive; hops++)
            {
                game.Tap(Avatar.IsForwardBlocked() ? Key.Left : Key.Up);
                game.Step(10);
            }
            game.StepUntil(() => run.isGameOver);
            game.StepSeconds(2);
            GlobalController.instance.unlockPopupCharacterIds.Clear();
            game.Tap(Key.Space);
            game.StepUntil(() => Controller != run && Controller.Exists() && !WipeController.instance.isWipeInProgress(), seconds: 4);
            Assert.Equal((0, false), (Controller.score, Controller.isGameStarted));
        }
    });

    /// <summary>
    /// Copies the list at each call, so a condition that calls it sees the cars of the current
    /// frame.
    /// </summary>
    private static CarAI[] Cars() => World.allCars.AsSpan().ToArray();

    /// <summary>
    /// Waits for game over and two seconds more, by which time the end screen must be up. The
    /// sounds are cleared last, or a later death in the same test could pass on the sound of this
    /// one.
    /// </summary>
    private static void ExpectDeath(TestRun run, string type, SoundClip sound, int score)
    {
        run.WaitFor(() => Controller.isGameOver);
        run.Game.StepSeconds(2);
        Assert.Equal((type, score, true), (Avatar.deathType, Controller.score, Controller.endOfGame.Owner.ActiveSelf));
        Assert.Contains(sound.Name, Sandbox.SoundsPlayed);
        Sandbox.SoundsPlayed.Clear();
    }
}
