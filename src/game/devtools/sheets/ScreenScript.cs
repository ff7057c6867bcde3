using System.Globalization;

namespace Vembleton.Game.Devtools.Sheets;

/// <summary>
/// Steers the game to a screen by a line of steps, faster than real time, and photographs it. See docs/content/sheets.md.
/// A mistake in the steps is a <see cref="ScreenStepException"/>.
/// </summary>
public sealed class ScreenScript(string file)
{
    private const float LongestBoot = 30;

    public void Run(string steps)
    {
        foreach (var step in steps.Split([';', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            Take(step.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
        Photograph(file);
    }

    /// <summary>Steps until a run is laid out and its title has come in.</summary>
    public static void WaitForTitle()
    {
        var deadline = Time.RealNow + LongestBoot;
        while (GameController.instance.OrNull()?.playerController.Exists() != true && Time.RealNow < deadline)
        {
            Pass(HeadlessHost.FrameTime, inRealTime: false);
        }
        Pass(2, inRealTime: false);
    }

    private static void Photograph(string path)
    {
        // Cameras with a target draw only along with a frame.
        foreach (var camera in Camera.All)
        {
            camera.Render();
        }
        File.WriteAllBytes(path, Graphics.CaptureScreen().EncodePng(alpha: false));
    }

    private static void Pass(float seconds, bool inRealTime)
    {
        for (var frames = Maths.CeilToInt(seconds / HeadlessHost.FrameTime); frames > 0; frames--)
        {
            HeadlessHost.Step();
            Thread.Sleep(inRealTime ? TimeSpan.FromSeconds(HeadlessHost.FrameTime) : TimeSpan.Zero);
        }
    }

    private static void Tap<TButton>(ButtonStates<TButton> device, TButton button, int times = 1) where TButton : unmanaged, Enum
    {
        for (var i = 0; i < times; i++)
        {
            device.Report(button, down: true);
            device.Report(button, down: false);
            Pass(0.3f, inRealTime: false);
        }
    }

    private static void Click(SceneObject target)
    {
        var inCanvas = target.Get<UiRect>();
        Input.MousePosition = inCanvas?.ScreenRect.Center ?? GameController.instance.cameraUI.WorldToScreen(target.Transform.Position).AsVector2();
        Tap(Input.Mouse, MouseButton.Left);
    }

    /// <summary>"Name" or "Name/Child"; an active object is preferred.</summary>
    private static SceneObject Find(string path)
    {
        var names = path.Split('/', 2);
        var found = Scenes.Find(names[0]) ?? Scenes.Find(names[0], includeInactive: true);
        return found?.Transform.Find(names.ElementAtOrDefault(1) ?? "")?.Owner ?? throw new ScreenStepException($"there is no object '{path}'");
    }

    private static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw new ScreenStepException($"'{word}' is not a number");

    private void Take(string[] step)
    {
        switch (step)
        {
            case ["title"]:
                WaitForTitle();
                break;
            case ["wait" or "sleep", var seconds]:
                Pass(Number(seconds), inRealTime: step[0] == "sleep");
                break;
            case ["key", var name, .. var times] when Enum.TryParse<Key>(name, ignoreCase: true, out var key):
                Tap(Input.Keyboard, key, times is [var count] ? (int)Number(count) : 1);
                break;
            case ["fly", var rows]:
                GameController.instance.playerController.Flying = true;
                GameController.instance.playerController.Invincible = true;
                Tap(Input.Keyboard, Key.Up, (int)Number(rows));
                break;
            case ["place", var poolKey, var rows]:
                PlaceAhead(poolKey, (int)Number(rows));
                break;
            case ["click", var path]:
                Click(Find(path));
                break;
            case ["show", var path]:
                Find(path).SetActive(true);
                break;
            case ["send", var path, var message, .. var argument]:
                Find(path).Send(message, argument.FirstOrDefault(), required: true);
                break;
            case ["menu", var name]:
                MenuController.showUI(name);
                break;
            case ["kill", var cause]:
                GameController.instance.playerController.Kill(cause);
                break;
            case ["coins", var amount]:
                GlobalController.instance.AddCoins((int)Number(amount));
                break;
            case ["store", var stored, var number]:
                Datastore.SetInt(stored, (int)Number(number));
                break;
            case ["score", var score]:
                GameController.instance.SetScore((int)Number(score), 0, forceOverride: true);
                break;
            case ["played"]:
                // As a first step it comes before the run is laid out, so it waits for the title like any other step would.
                WaitForTitle();
                GlobalController.instance.hasPlayedBefore = true;
                GameController.instance.RestartGame(true, false);
                Pass(3, inRealTime: false);
                WaitForTitle();
                break;
            case ["dismiss"]:
                // A character's own panel may come up over the title a moment after it (the polar bear's quest); its button closes it.
                Pass(1, inRealTime: false);
                if (Scenes.FindAll<ModalReceiver>().Length > 0)
                {
                    Tap(Input.Keyboard, Key.Space, 1);
                    Pass(1, inRealTime: false);
                }
                break;
            case ["unlock", var id]:
                GlobalController.instance.UnlockCharacter(id);
                break;
            case ["celebrate", var id]:
                GlobalController.instance.unlockPopupCharacterIds.Add(id);
                break;
            case ["close", var size]:
                LookCloser(Number(size));
                break;
            case ["shot", var suffix]:
                Photograph(Path.ChangeExtension(file, null) + $"-{suffix}.png");
                break;
            default:
                throw new ScreenStepException($"'{string.Join(' ', step)}' is not a step");
        }
    }

    /// <summary>Narrows the play camera to that many units above and below the avatar, with the avatar in the middle.</summary>
    private static void LookCloser(float size)
    {
        var camera = PlayerView.Camera;
        var avatar = GameController.instance.playerController.Transform.Position + Vector3.UnitY * 0.5f;
        var forward = camera.Transform.Forward;
        camera.Transform.Position = avatar - forward * Vector3.Dot(avatar - camera.Transform.Position, forward);
        camera.OrthographicSize = size;
    }

    /// <summary>Takes a pooled object onto the cell that many rows ahead of the avatar, on the ground, clearing what stood there.</summary>
    private static void PlaceAhead(string poolKey, int rows)
    {
        var run = GameController.instance;
        var cell = run.playerController.targetPosition;
        var z = MathF.Round(cell.Z) + rows;
        run.worldManager.GetBlockingObjectAtWorldPosition(MathF.Round(cell.X), z)?.SetActive(false);
        run.worldManager.SetBlockingAtWorldPosition(MathF.Round(cell.X), z, null);
        ObjectPooler.instance.Place(poolKey, new Vector3(MathF.Round(cell.X), run.worldManager.GetHeightForZ(z), z));
    }
}
