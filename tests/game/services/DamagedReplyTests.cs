/*
 * Feeds the running game broken, extreme or random replies from local servers and checks that it
 * carries on with sensible state. The daily board, promo codes and network time are covered in
 * turn. The tests change a captured variable or send bytes by hand, let the game fetch, then check
 * scores, coins, dialogs or the log. Random choices start from a fixed seed, so a failing round
 * can be repeated.
 */
using System.Buffers.Binary;
using System.Buffers.Text;
using System.Net;
using System.Net.Sockets;
using static Vembleton.Tests.Daily.DailySteps;

namespace Vembleton.Tests;

/// <summary>The running game against services whose replies are damaged or absurd.</summary>
public class DamagedReplyTests
{
    private const string Config = "1,100,1,60,2,1440,0";
    private const string Board = "2,019,12,Ann,3,004,30,Bob,4,900,7,,";

    /// <summary>
    /// The ten-digit values are the ends of int. 1e30 and 3e38 fit a float but no long, and the
    /// empty entry stands for a missing value.
    /// </summary>
    private static readonly string[] Extremes = ["", "0", "-1", "1", "2147483647", "-2147483648", "1e30", "-1e30", "3e38", "0.02", "NaN"];

    [Fact]
    public void NoBoardReplyBreaksTheDailyScreens() => Isolated.Run(() =>
    {
        var random = new Random(1);
        var (config, board, registration) = (Config, Board, "");
        using var service = TestService.Start();
        // The lambda reads the variables when a request comes in, so assigning them in the loop
        // changes the next reply without a new server.
        using var boards = new ScriptedService(path => path switch { "/config" => config, "/register" => registration, _ => board });
        var settings = Application.Settings;
        (settings.DailyReadUrl, settings.DailyRegisterUrl, settings.DailyWriteUrl) =
            (boards.Address, boards.Address + "/register", boards.Address + "/write");
        var game = BootRegular();
        game.SignIn("Maud");
        var daily = DailyLeaderboardController.instance;

        // Odd rounds keep the config intact, so that the damaged board is also met under sound
        // settings.
        for (var round = 0; round < Mutations.Rounds(40); round++)
        {
            (config, board) = (round % 2 == 0 ? Damage(Config, random) : Config, Damage(Board, random));
            // Only the middle part of the token is damaged; the 200 and the three parts split by
            // dots stay, so the reply gets as far as having its payload decoded.
            registration = $"\"200,a.{Base64Url.EncodeToString(Mutations.Of("""{"day":1,"row":3}"""u8.ToArray(), random))}.c\"";
            daily.DebugResetDailyLevel();
            daily.RefreshConfigAndLeaderboardDataFromServer();
            game.Step(6);
            // Clears the last play and asks for submission again, as an earlier round has already
            // used both up.
            daily.ResetLastPlayedData(force: true);
            DailyLeaderboardStore.ShouldSubmit = true;
            daily.SubmitScoreAndGetNewRank(20);
            // Noted before the screens run, so that a change of day during the wait can be told
            // from a lost score.
            var day = DailyLeaderboardStore.DayCount;
            MenuController.showUI(DailyGroups.Progress);
            game.StepSeconds(1.5f);

            // A service may declare days of a second, and a new day starts from nothing.
            var score = daily.GetOrderedDataSet().Single(row => row.IsPlayer).Score;
            Assert.True(score == 20 || DailyLeaderboardStore.DayCount != day, $"{score} after {config} and {board}");
            Assert.InRange(DailyGameModeController.GetTimeUntilDailyRollover(), TimeSpan.Zero, TimeSpan.MaxValue);

            MenuController.showUI(DailyGroups.Result);
            game.Step(2);
            daily.GetHistoricDailyLevelData(Scenes.Find<DailyLevelLeaderboardReward>()!.ProcessDailyLeaderboardResults, () => { });
            game.StepSeconds(1.5f);
            // Catches errors that the game logged and survived, which the checks above would not
            // notice.
            Sandbox.FailOnUnexpectedErrors();
        }
    });

    /// <summary>A refusal that the service puts in words is an answer, not damage; either way no more is sent that day.</summary>
    [Fact]
    public void OnlyARegisterReplyThatCannotBeReadIsCalledUnreadable() => Isolated.Run(() =>
    {
        const string Unreadable = "[DailyLeaderboardController] Unable to parse server response. Won't submit score online.";
        var registration = "";
        using var service = TestService.Start();
        using var boards = new ScriptedService(path => path == "/register" ? registration : Config);
        (Application.Settings.DailyReadUrl, Application.Settings.DailyRegisterUrl) = (boards.Address, boards.Address + "/register");
        var game = BootRegular();
        game.SignIn("Maud");
        var daily = DailyLeaderboardController.instance;

        // A status with words, or even a bare 500, counts as an answer. Markup, an empty body and
        // a 200 without its token do not.
        foreach (var (reply, readable) in new[]
        {
            ("\"500,Internal Server Error\"", true), ("\"409,The board is full\"", true), ("500", true),
            ("<html>Bad gateway</html>", false), ("", false), ("\"200\"", false),
        })
        {
            registration = reply;
            daily.DebugResetDailyLevel();
            DailyLeaderboardStore.ShouldSubmit = true;
            // The log grows over all rounds, so only the difference counts: 0 new lines for a
            // readable reply and 1 for an unreadable one.
            var before = Sandbox.LogLines.Count(line => line == Unreadable);
            daily.SubmitScoreAndGetNewRank(20);
            // The flag drops in both cases, which marks the point where the reply has been dealt
            // with.
            game.StepUntilReal(() => !DailyLeaderboardStore.ShouldSubmit);
            // The reply stands on both sides only so that a failure shows which one it was.
            Assert.Equal((reply, readable ? 0 : 1), (reply, Sandbox.LogLines.Count(line => line == Unreadable) - before));
        }
    });

    [Fact]
    public void APromoReplyPaysOrAlertsAndNeverTakesCoins() => Isolated.Run(() =>
    {
        var (random, reply) = (new Random(1), "");
        using var service = new ScriptedService(_ => reply);
        Application.Settings.PromoUrl = service.Address;
        var game = GameHarness.Boot();
        var global = GlobalController.instance;
        for (var round = 0; round < Mutations.Rounds(60); round++)
        {
            // The first 11 rounds go through the extremes in order; later ones damage the bytes of
            // a good reply.
            reply = round < Extremes.Length ? $$"""{"coins":{{Extremes[round]}}}""" : Mutations.Of("""{"coins":25}""", random);
            global.Coins = 10;
            GameController.instance.ButtonEnterPromoCode();
            game.StepUntil(() => Dialogs.IsOpen);
            Dialogs.Answer(accepted: true, "HOP");
            // Ends on an alert or on any change of coins, so a loss is caught as well: a reply of
            // -1 that was applied would leave 9 and fail the next check.
            game.StepUntil(() => Dialogs.IsOpen || global.Coins != 10);
            Assert.True(Dialogs.IsOpen ? global.Coins == 10 : global.Coins > 10, reply);
            // The alert has to be closed, or the next round's wait for a dialog would end at once.
            if (Dialogs.IsOpen)
            {
                Dialogs.Answer(accepted: true);
            }
        }
    });

    [Fact]
    public void WhateverTimeIsToldTheTitleComesBack() => Isolated.Run(() =>
    {
        // Port 0 lets the system choose a free port; its address is handed to the game as the only
        // time server.
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var game = GameHarness.BootReturning();
        Application.IsDebugBuild = true; // Opens the daily features, which do sums with the time.
        var random = new Random(1);
        var good = new byte[48];
        // As in an NTP packet, the sending time begins at byte 40, in seconds since 1900 with the
        // high byte first.
        BinaryPrimitives.WriteUInt32BigEndian(good.AsSpan(40), (uint)(Clock.UtcNow - new DateTime(1900, 1, 1)).TotalSeconds);
        Application.Settings.TimeServers = [server.Client.LocalEndPoint!.ToString()!];

        for (var round = 0; round < Mutations.Rounds(12); round++)
        {
            // Even rounds keep the first 40 bytes and damage only the time. Odd rounds send 40 to
            // 99 random bytes, filled in by the next line, which does nothing in even rounds.
            byte[] reply = round % 2 == 0 ? [.. good[..40], .. Mutations.Of(good[40..], random)] : new byte[random.Next(40, 100)];
            random.NextBytes(round % 2 == 0 ? [] : reply);

            // Past the cool-down that a failure starts.
            Clock.Set(Clock.UtcNow.AddHours(1));
            CloudTime.instance.resetCloudTime();
            // Steps until the game's question has arrived, so that Receive does not block the
            // thread that runs the game.
            game.StepUntilReal(() => !CloudTime.cloudTimeIsReady() && server.Available > 0);
            IPEndPoint? asker = null;
            server.Receive(ref asker);
            server.Send(reply, asker);
            // A reply under 48 bytes cannot hold the whole time. The game must log that, and the
            // expected error is then forgotten so that it does not fail a later round.
            if (reply.Length < good.Length)
            {
                // Waits up to ten real seconds without stepping the game, so the log line has to
                // come from another thread.
                Assert.True(SpinWait.SpinUntil(() => Sandbox.LogLines.Any(line => line.Contains("carries no time")), 10_000));
                Sandbox.ForgetErrors();
                continue;
            }
            game.StepUntilReal(CloudTime.cloudTimeIsReady);
            GameController.instance.RestartGame(wipeTitle: true, restartForDeepLink: false);
            game.AwaitNextRun();
            Sandbox.FailOnUnexpectedErrors();
        }
    });

    /// <summary>Either damaged bytes, or a well-formed list with one absurd value.</summary>
    private static string Damage(string good, Random random)
    {
        var fields = good.Split(',');
        // Swaps one field and keeps the count: Config still has seven, for example with its 100
        // turned into -1.
        fields[random.Next(fields.Length)] = Extremes[random.Next(Extremes.Length)];
        return random.Next(2) == 0 ? Mutations.Of(good, random) : string.Join(',', fields);
    }
}
