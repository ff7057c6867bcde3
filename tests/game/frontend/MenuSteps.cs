namespace Vembleton.Tests;

/// <summary>Works the screens as a player would, with the mouse or with the keys.</summary>
public static class MenuSteps
{
    public static Button[] FocusedButtons() => Array.FindAll(Scenes.FindAll<Button>(), button => button.IsRunning && button.IsControllerInputActive);

    /// <summary>Clicks a control of the canvas, or one under the interface camera.</summary>
    public static void ClickOn(this EngineHarness game, Component target)
    {
        var point = target.Get<UiRect>()?.ScreenRect.Center ?? GameController.instance.cameraUI.WorldToScreen(target.Transform.Position).AsVector2();
        Assert.True(target.IsRunning && new Rect(Vector2.Zero, Screen.Size).Contains(point), $"{target.Path} is out of sight");
        game.Click(point);
        game.Step(2);
    }

    /// <summary>Follows the links from the one focused button to this one, and presses it with Return (Space would start the run).</summary>
    public static void KeyTo(this GameHarness game, Button button) => Reach(button, game.Tap);

    /// <summary>The same with a pad.</summary>
    public static void PadTo(this GameHarness game, Button button) => Reach(button, game.TapOnPad);

    /// <summary>Taps the pad's button that does what this arrow, the space bar or Escape does.</summary>
    public static void TapOnPad(this GameHarness game, Key key) => game.Tap(key switch
    {
        Key.Space or Key.Return => PadButton.South,
        Key.Escape => PadButton.East,
        _ => Enum.Parse<PadButton>(key.ToString()),
    });

    /// <summary>Ends a run at once, and waits for the end screen's entrance.</summary>
    public static EndOfGame FinishRun(this GameHarness game)
    {
        var run = GameController.instance;
        run.StartTheGame();
        run.playerController.Kill(DeathTypes.TooSlow);
        game.StepUntil(() => run.endOfGame.buttonPlay.IsControllerInputActive);
        game.StepSeconds(1);
        return run.endOfGame;
    }

    /// <summary>Waits for the run after the given one, or after the present one, to settle.</summary>
    public static void AwaitNextRun(this GameHarness game, GameController? last = null)
    {
        last ??= GameController.instance;
        game.StepUntil(() => GameController.instance.OrNull() is { } run && run != last && run.playerController.Exists());
        game.StepSeconds(2);
    }

    private static void Reach(Button button, Action<Key> tap)
    {
        Array.ForEach(Route(Assert.Single(FocusedButtons()), button), tap);
        Assert.Same(button, Assert.Single(FocusedButtons()));
        tap(Key.Return);
    }

    private static Key[] Route(Button start, Button goal)
    {
        var routes = new Dictionary<Button, Key[]> { [start] = [] };
        var open = new Queue<Button>([start]);
        while (open.TryDequeue(out var at))
        {
            (Key, Button?)[] links =
                [(Key.Up, at.controllerUp), (Key.Down, at.controllerDown), (Key.Left, at.controllerLeft), (Key.Right, at.controllerRight)];
            foreach (var (key, next) in links)
            {
                if (next is { IsRunning: true } && routes.TryAdd(next, [.. routes[at], key]))
                {
                    open.Enqueue(next);
                }
            }
        }
        return routes.GetValueOrDefault(goal) ?? throw new InvalidOperationException($"No keys lead from {start} to {goal}");
    }
}
