namespace Vembleton.Tests.Daily;

/// <summary>The steps of a player who has earned the daily level.</summary>
public static class DailySteps
{
    public static DailyLeaderboardController Board => DailyLeaderboardController.instance;

    /// <summary>Boots against the server in the settings, and waits for its time.</summary>
    public static GameHarness BootRegular()
    {
        var game = GameHarness.BootReturning();
        foreach (var character in CharacterManager.Instance.characterList.Where(character => character.unlocked))
        {
            character.plays += 10;
        }
        Assert.True(SpinWait.SpinUntil(CloudTime.cloudTimeIsReady, TimeSpan.FromSeconds(20)));
        game.Step(2);
        return game;
    }

    public static void SignIn(this GameHarness game, string name)
    {
        GooglePlayGameServices.Login(null);
        game.StepSeconds(0.5f);
        game.Type(name);
        game.Tap(Key.Return);
        game.StepUntil(GooglePlayGameServices.IsLoggedIn);
    }

    /// <summary>Waits for a screen to arrive and for one of its buttons to appear.</summary>
    public static T WaitFor<T>(this GameHarness game, Func<T, UiButton> button) where T : Component
    {
        game.StepUntil(() => Scenes.Find<T>() is { } screen
            && screen.Require<PanelMover>().panelState == PanelMoverState.onscreen && button(screen).IsRunning);
        game.StepSeconds(1);
        return Scenes.Find<T>()!;
    }

    public static void ClickOn<T>(this GameHarness game, Func<T, UiButton> button) where T : Component =>
        game.Click(button(game.WaitFor(button)).Require<UiRect>().ScreenRect.Center);

    public static void EnterTodaysLevel(this GameHarness game)
    {
        GameController.instance.ButtonDailyLevel();
        game.ClickOn<DailyLevelStartOfDayDisplay>(screen => screen.playButton);
        game.AwaitNextRun();
    }

    /// <summary>Ends on the board, with the score placed.</summary>
    public static void Score(this GameHarness game, int rows)
    {
        var player = GameController.instance.playerController;
        game.Tap(Key.Space);
        game.StepSeconds(0.5f);
        for (var hops = 0; player.Score < rows && hops < 10; hops++)
        {
            game.Tap(Key.Up);
            game.StepSeconds(0.4f);
        }
        Assert.Equal(rows, player.Score);
        player.Kill(DeathTypes.Car);
        game.WaitFor<DailyLevelScreen>(screen => screen.playButton);
    }

    /// <summary>The rows on screen, such as "1. Ann 2".</summary>
    public static string[] RowsShown() =>
        [.. Scenes.FindAll<DailyLeaderboardEntry>().Select(row => $"{row.rankText.Text} {row.nameText.Text} {row.scoreText.Text}")];

    /// <summary>The character, the strategy and everything that stands still in the lanes.</summary>
    public static string DescribeLevel(int fromRow = int.MinValue, int toRow = int.MaxValue)
    {
        var run = GameController.instance;
        var scenery = Scenes.FindAll<QAnimatorFrame>()
            .Where(piece => piece.GetInParents<Strip>() is not null || piece.GetInParents<BlockingObject>() is not null)
            .Where(piece => piece.Transform.Position.Z >= fromRow && piece.Transform.Position.Z <= toRow)
            .Select(piece => FormattableString.Invariant($"{piece.Transform.Position.Z:F1} {piece.Transform.Position.X:F1} {piece.CurrentMeshName}"))
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.NotEmpty(scenery);
        return string.Join('\n', [run.playerController.playerCharacter.id, run.worldManager.spawnStrategy.Name, .. scenery]);
    }
}
