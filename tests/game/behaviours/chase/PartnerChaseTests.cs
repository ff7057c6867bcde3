/*
 * Checks the chase of character 096 by character 095: when the beast appears, how the catch is
 * timed and shared, and how cars, the daily level and the firecracker fit in. Most tests start
 * from AsTheGirl, which selects her through the preferences, starts the run and empties the list
 * of sounds. The full chase follows the time from GlobalController to the leaderboard in
 * milliseconds and on into the share text. Other tests skip the opening hops by instantiating the
 * beast from the ZemraGril component's pref.
 */
using System.Globalization;
using Vembleton.Game;
using Vembleton.Tests.Daily;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class PartnerChaseTests
{
    private const string Girl = "095";
    private const string Beast = "096";

    [Fact]
    public void The_beast_drops_seven_rows_ahead_runs_and_is_caught_against_the_clock() => Isolated.Run(() =>
    {
        var run = AsTheGirl([]);
        var gril = Avatar.Get<ZemraGril>()!;
        // Four hops are not enough to bring the beast; the fifth does.
        run.Hop(Key.Up, 4);
        run.Game.StepSeconds(0.3f);
        Assert.False(gril.isInitMoster);

        run.Hop(Key.Up);
        run.Game.StepUntil(() => gril.isInitMoster, seconds: 1);
        var beast = gril.monsterPlayer!;
        // She is on row 5, so seven rows ahead is z = 12. The height is overwritten before the
        // comparison and so does not count.
        Assert.Equal(new Vector3(0, 0.375f, 12), beast.Transform.Position with { Y = 0.375f });
        Assert.Contains("beast-roar", Sandbox.SoundsPlayed);

        // Lin keeps hopping on; the beast tires as the clock runs, and she catches it.
        for (var hops = 0; !Avatar.isDead && hops < 1000; hops++)
        {
            run.Game.Tap(Key.Up);
            run.Game.Step(10);
        }
        // Returns at once if the loop ended with the catch, and otherwise allows for a catch
        // shortly after the last tap.
        run.Game.StepUntil(() => Avatar.isDead, what: "the catch");
        run.Game.StepSeconds(0.2f);
        // The catch ends the run for both: she dies of Time and the beast is dead as well.
        Assert.Equal(DeathTypes.Time, Avatar.deathType);
        Assert.True(beast.dead);
        var time = GlobalController.instance.zemraGirlTime;
        Assert.InRange(time, 30, 140);
        var best = LeaderboardManager.instance.GetOfflineHighScore("zemragirl");
        // The clock holds seconds and the board milliseconds, so the time goes through the game's
        // own conversion before the two are compared.
        Assert.Equal(ZemraGril.Milliseconds(time), best);
        // The invariant culture fixes the decimal point, so that the log line matches under any
        // system language.
        var seconds = time.ToString("0.00", CultureInfo.InvariantCulture);
        Assert.Contains($"GlobalController.instance.zemraGirlTime{seconds}", Sandbox.LogLines);
        Assert.Equal(Texts.Fill("SHARE NEW TOP", seconds), SocialSharing.TimedRunText(Controller.timeTotal, best));
        Assert.True(CharacterManager.Instance.GetCharacterById(Beast)!.unlocked);
        Assert.Contains("beast-burst", Sandbox.SoundsPlayed);
    });

    // The catch has already written its time to the board when the share reads it.
    [Theory]
    [InlineData(17.0004f, 17000, null)]
    [InlineData(11.5596f, 11560, null)]
    [InlineData(3f, 0, null)]
    [InlineData(17.5f, 16000, "16.00")]
    public void A_share_calls_the_time_the_board_now_holds_a_new_best(float time, int bestMilliseconds, string? best) => Isolated.Run(() =>
    {
        var seconds = time.ToString("0.00", CultureInfo.InvariantCulture);
        // A null best in the data stands for a new top. Rounding decides the close cases: 11.5596
        // s becomes 11560 ms and equals the board, while 17.5 s is slower than 16000 ms and is
        // shared with the best as 16.00. A board time of 0 also gives a new top.
        var expected = best is null ? Texts.Fill("SHARE NEW TOP", seconds) : Texts.Fill("SHARE SCORE", seconds, best);
        Assert.Equal(expected, SocialSharing.TimedRunText(time, bestMilliseconds));
    });

    [Fact]
    public void The_clock_loses_no_time_to_rounding() => Isolated.Run(() =>
    {
        var run = AsTheGirl([]);
        run.Hop(Key.Up);
        var start = Controller.timeTotal;
        // With the camera standing still she can idle for a minute without being overtaken.
        Controller.playersManager.cameraChaseSpeed = 0;
        run.Game.StepSeconds(60);
        // Only the difference is measured, since the hop has already started the clock. Small
        // errors in each frame would add up over a minute to more than the 0.05 s allowed.
        Assert.Equal(60, Controller.timeTotal - start, 0.05f);
    });

    [Fact]
    public void The_daily_level_never_brings_the_chase_nor_its_secret() => Isolated.Run(() =>
    {
        using var service = TestService.Start();
        // The preferences are set by hand because this game boots through DailySteps and not
        // through AsTheGirl.
        Preferences.SetInt("chState" + Girl, 1);
        Preferences.SetString("CurrentCharacter", Girl);
        var game = DailySteps.BootRegular();
        game.EnterTodaysLevel();
        Assert.True(GameController.IsDailyLevel);
        // The daily level puts another character in her place although the preferences name her,
        // so no ZemraGril is in the scene to start a chase.
        Assert.NotEqual(Girl, Avatar.playerCharacter.id);
        Assert.Null(Scenes.Find<ZemraGril>());
        Assert.False(GlobalController.instance.CanUnlockSecretCharacters());
        Assert.False(CharacterManager.Instance.GetCharacterById(Beast)!.unlocked);
    });

    [Fact]
    public void An_answer_without_a_next_waypoint_is_ignored() => Isolated.Run(() =>
    {
        AsTheGirl([]);
        var beast = Avatar.Get<ZemraGril>()!.pref.Instantiate();
        var driver = beast.Owner.Get<AIMachingHard>()!;
        // The driver is put in its running state, and even there an empty answer must set no
        // action and queue no path.
        driver.AIState = AIMachingHard.Running;
        driver.OnPathComplete(new PathRequest());
        Assert.Equal(AIPlayerController.NoAction, beast.NextPlayerAction);
        Assert.Empty(driver.checkNextPath);
    });

    [Fact]
    public void A_car_that_meets_the_beast_blows_up_and_the_beast_runs_on() => Isolated.Run(() =>
    {
        var run = AsTheGirl(["road", "road", "road", "road", "road", "road", "road", "road", "road", "road", "road", "road", "road"]);
        Assert.NotNull(World.allCars[0].Owner.Get<BoxCollider>());
        var beast = Avatar.Get<ZemraGril>()!.pref.Instantiate();
        // Without its driver the beast stays at column 0 of row 6, in the middle of the traffic,
        // until a car reaches it.
        beast.Owner.Get<AIMachingHard>()!.Enabled = false;
        beast.Transform.Position = new Vector3(0, 0.25f, 6);
        run.WaitFor(() => Sandbox.SoundsPlayed.Contains(SoundEmitter.instance.sound_explosion1.Name));
        Assert.False(beast.dead);
        // The car must be gone from the beast's cell: none may remain on row 6 within 0.3 of
        // column 0.
        Assert.DoesNotContain(World.allCars.AsSpan().ToArray(), car => MathF.Abs(car.carPosition.X) < 0.3f && MathF.Round(car.carPosition.Z) == 6);
    });

    [Fact]
    public void The_firecracker_follows_her_hand_by_the_names_of_her_frames() => Isolated.Run(() =>
    {
        var run = AsTheGirl([]);
        var gril = Avatar.Get<ZemraGril>()!;
        var character = Avatar.playerCharacter;
        // The firecracker's place depends on the number in the mesh name: 27 for the idle frames,
        // 28 and 29 for the jump. Renaming these meshes would break the link, so the names are
        // checked before the positions.
        Assert.All(character.idleAnimations[0].frames.Select(frame => frame.mesh!.Name), name => Assert.Contains("27", name));
        Assert.Equal(["28", "28", "28", "29"], character.jumpAnimations[0].frames.Select(frame => frame.mesh!.Name[^2..]));

        run.Game.Step(3);
        Assert.True(Vector3.Distance(gril.tranformIdle.Position, gril.paozhu.Transform.Position) < 0.001f);
        run.Game.Tap(Key.Up);
        run.Game.StepUntil(() => gril.grilMesh.Mesh!.Name.Contains("28"), seconds: 1);
        // Two more frames let the firecracker follow the changed mesh to its new anchor.
        run.Game.Step(2);
        Assert.True(Vector3.Distance(gril.tranformJump1.Position, gril.paozhu.Transform.Position) < 0.001f);
    });

    private static TestRun AsTheGirl(string[] lanes)
    {
        Preferences.SetInt("chState" + Girl, 1);
        Preferences.SetString("CurrentCharacter", Girl);
        var run = Start(lanes);
        Assert.Equal(Girl, Avatar.playerCharacter.id);
        // Sounds from the start of the run are dropped, so that a roar, burst or explosion found
        // later belongs to the test.
        Sandbox.SoundsPlayed.Clear();
        return run;
    }
}
