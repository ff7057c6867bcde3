/*
 * Follows a player's profile through sign-in, the shared cloud folder and the score and
 * achievement screens. SignIn presses the login button, answers the name dialog and lets the
 * services settle. Play wraps a whole sitting on given data and cloud folders, and the first test
 * chains three of them to see two collections become one. The other tests each stay within a
 * single game.
 */
using Vembleton.Game;
using static Vembleton.Tests.RewardRig;

namespace Vembleton.Tests;

public class ProfileTests
{
    [Fact]
    public void TwoInstallsSharingACloudFolderEndWithBothCollections()
    {
        using TempFolder cloud = new(), first = new(), second = new();
        var firstOwn = Play(first.Path, cloud.Path, winning: 0);
        var both = Play(second.Path, cloud.Path, winning: 4);
        // Prizes 0 to 3 and 4 to 7 do not overlap, which gives eight; the ninth is a character
        // that neither sitting had to win.
        Assert.Equal(9, both.Split(' ').Length);
        Assert.Subset(both.Split(' ').ToHashSet(), firstOwn.Split(' ').ToHashSet());
        // Back on the first install, which wins only its own four again, the other four must
        // arrive from the cloud. The strings are compared whole, so the order has to match too.
        Assert.Equal(both, Play(first.Path, cloud.Path, winning: 0));
        Assert.Contains("hobbyist", File.ReadAllText(Path.Combine(first.Path, "player-profile.json")));
    }

    [Fact]
    public void ASnapshotThatCannotBeReadIsNeverOverwritten() => Isolated.Run(() =>
    {
        var snapshot = Path.Combine(Directory.CreateDirectory(Path.Combine(Application.DataFolder, "cloud")).FullName, "VembletonData.snapshot");
        // The JSON breaks off in the middle of a word, so parsing must fail.
        File.WriteAllText(snapshot, """{"cs":[{"id":"004","un":tr""");
        Sandbox.ExpectError("Error parsing cloud save");
        var game = GameHarness.Boot();
        SignIn(game);
        Global.RequestSave();
        game.SettleServices();
        // The file still ends where it was cut; a snapshot written over it would end differently.
        Assert.EndsWith("tr", File.ReadAllText(snapshot));
        Sandbox.FailOnUnexpectedErrors();
    });

    [Fact]
    public void WhatWasPlayedBeforeSigningInJoinsTheProfileAndShowsOnItsScreens() => Isolated.Run(() =>
    {
        var game = GameHarness.Boot();
        var (boards, screens) = (LeaderboardManager.instance, Scenes.Find<ProfileScreens>()!);
        // Reported while signed out: this 99 must later head the score list, and the one
        // achievement step below must count towards its total.
        boards.ReportScore(99, "score");
        boards.IncrementAchievement(LeaderboardManager.AchievementType.BecomingAHoarder, 1);
        boards.ShowLeaderboard();
        Assert.False(screens.overlay.ActiveSelf);
        Run.ButtonAndroidLogin();
        // Declining the name dialog leaves the player signed out, so the board still cannot be
        // shown.
        Dialogs.Answer(accepted: false);
        game.SettleServices();
        Assert.False(boards.CanShowLeaderboard());

        SignIn(game);
        // Sent out of order, yet listed from highest to lowest together with the earlier 99.
        Array.ForEach([12, 40, 7], score => boards.ReportScore(score, "score"));
        boards.ShowLeaderboard();
        Assert.Equal(["99", "40", "12", "7"], screens.rows.GetAllInChildren<ProfileRow>().Select(row => row.figure.Text));
        game.Tap(Key.Escape);
        // Escape must close the screen without also being taken as a request to quit.
        Assert.False(screens.overlay.ActiveSelf || Application.IsQuitRequested);

        Own(Prizes.Take(4));
        boards.CheckAchievements();
        boards.IncrementAchievement(LeaderboardManager.AchievementType.BecomingAHoarder, 2);
        boards.ShowAchievements();
        // The 3 is the one step made before sign-in plus the two made just now.
        Assert.Equal(["3/25", "", "", "✓", "", ""], screens.rows.GetAllInChildren<ProfileRow>().Select(row => row.figure.Text));
    });

    /// <summary>The name chosen at sign-in is the one the daily board will show: nothing blank, no mound of marks.</summary>
    [Theory]
    [InlineData("\u2800\u3164\u0336\u0336\u0336\u034F ", "Player")]
    [InlineData("  Zoë\u0336\u0336\u0336\u115F\u0336\u3000", "Zoë\u0336\u0336\u0336")]
    public void TheNameTypedAtSignInIsCleanedAsTheBoardsCleanIt(string typed, string kept) => Isolated.Run(() =>
    {
        var game = GameHarness.Boot();
        Run.ButtonAndroidLogin();
        Dialogs.Answer(accepted: true, typed);
        game.SettleServices();
        // The first row holds only blanks and marks, so the fallback name is used. In the second
        // the three marks on the last letter stay, while the filler, the mark after it and the
        // blanks go.
        Assert.Equal(kept, SystemServices.Games.UserName);
    });

    /// <summary>
    /// Needs a player who is not signed in yet, and asserts the name so that a failed sign-in shows
    /// here and not in a later check.
    /// </summary>
    private static void SignIn(GameHarness game)
    {
        Run.ButtonAndroidLogin();
        Dialogs.Answer(accepted: true, "Maud");
        game.SettleServices();
        Assert.Equal("Maud", SystemServices.Games.UserName);
    }

    /// <summary>One sitting in which four prizes are won, from an index on; answers the characters owned at its end.</summary>
    private static string Play(string dataFolder, string cloudFolder, int winning) => Isolated.Run(() =>
    {
        Application.DataFolder = dataFolder;
        Application.Settings.CloudFolder = cloudFolder;
        var game = GameHarness.Boot();
        Own(Prizes.Skip(winning).Take(4));
        // A data folder played before may already be signed in, and SignIn expects the name
        // dialog.
        if (!GooglePlayGameServices.IsLoggedIn())
        {
            SignIn(game);
        }
        // Saving and settling come before the list is read, so that characters merged from the
        // cloud are in it.
        Global.RequestSave();
        game.SettleServices();
        var owned = string.Join(' ', Owned);
        Engine.Stop();
        return owned;
    });
}
