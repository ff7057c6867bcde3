/*
 * Opens the gallery, the character viewer and the debug and capture tools much as a developer
 * would, and checks what they leave on screen, in the log or on disk. Each test boots a scene of
 * its own inside Isolated.Run, after storing any preference or debug flag the boot should find.
 * Buttons in the gallery start the game itself, so those tests wait for a GameController before
 * they look for the tool. The viewer, the logger and the gizmos are called directly instead of
 * through keys.
 */
using Varnholt;

namespace Vembleton.Tests;

public sealed class DeveloperToolTests
{
    [Fact]
    public void Every_exhibit_of_the_gallery_runs_and_is_cleared_away() => Isolated.Run(() =>
    {
        Application.IsEditor = true;
        var game = GameHarness.Start(scene: "Gallery");
        game.Step();
        // Sorted, so that the order in which objects were made does not count, while an object
        // left behind still shows as an extra path.
        string[] Standing() => [.. Scenes.Objects().Select(found => found.Path).Order()];
        var before = Standing();

        // Turns one page for each exhibit, so the last PageDown comes round to the exhibit that
        // stood there when the first list was taken.
        foreach (var _ in GalleryBrowser.Exhibits)
        {
            game.Tap(Key.Space);
            game.Tap(Key.K);
            game.StepSeconds(1);
            game.Tap(Key.PageDown);
        }

        Assert.Equal(before, Standing());
    });

    /// <summary>Pages through the gallery as a person would, past every exhibit before it, and opens the feature or tool in the game.</summary>
    [Theory]
    [InlineData("exhibit-switched-off-features", "QuestCard")]
    [InlineData("exhibit-switched-off-features", "Challenges")]
    [InlineData("exhibit-switched-off-features", "FriendChallenge")]
    [InlineData("exhibit-switched-off-features", "AdventCalendar")]
    [InlineData("exhibit-switched-off-features", "ArcticQuest")]
    [InlineData("exhibit-promo-code", "Enter")]
    [InlineData("exhibit-tools", "AutoPlayer")]
    [InlineData("exhibit-tools", "Soak")]
    [InlineData("exhibit-tools", "Random")]
    [InlineData("exhibit-tools", "Keys")]
    [InlineData("exhibit-tools", "Timed")]
    public void Every_opener_of_the_gallery_opens_its_feature_or_tool_in_the_game(string exhibit, string button) => Isolated.Run(() =>
    {
        Preferences.SetInt("verif_age", 30);
        Application.IsDebugBuild = button == "Random"; // As its label says.
        var game = GameHarness.Start(scene: "Gallery");
        game.Step();
        // The countdown ends the search after one full round if the exhibit does not exist; the
        // lookup below then throws, where an open loop would never finish.
        for (var pages = GalleryBrowser.Exhibits.Count(); Scenes.Find(exhibit) is null && pages > 0; pages--)
        {
            game.Tap(Key.PageDown);
        }

        var shown = Scenes.Find(exhibit)!.Transform;
        // Only objects within this exhibit are considered, so one of the same name elsewhere in
        // the scene cannot be clicked by mistake.
        game.Click(Scenes.Objects().First(found => found.Name == button && found.Transform.IsWithin(shown)).Require<UiRect>().ScreenRect.Center);
        game.StepUntil(() => GameController.instance.Exists() && GameController.instance.playerController.Exists());
        game.StepSeconds(3);

        // The challenges screen and the calendar are asked whether they are showing, because
        // finding them would not prove them open. The last arm serves the promo code's Enter
        // button. A new button added above without an arm of its own would be judged by that
        // dialog too.
        Assert.True(button switch
        {
            "QuestCard" => Scenes.Find<DailyQuestScreen>() is not null,
            "Challenges" => Scenes.Find<ChallengesUI>()!.IsShowing,
            "FriendChallenge" => Scenes.Find<PopupChallenge>() is not null,
            "AdventCalendar" => Scenes.Find<AdventCalendarUI>()!.contents.ActiveInHierarchy,
            "ArcticQuest" => Scenes.Find<ArcticPolarBearQuestInfo>() is not null,
            "AutoPlayer" => Scenes.Find<AutoPlayDriver>() is not null,
            "Soak" => Scenes.Find<AutoPlayerController>() is not null,
            "Random" => Scenes.Find<RandomPlayerInput>() is not null,
            "Keys" => Scenes.Find<TakeScreenshot>() is not null,
            "Timed" => Scenes.Find<ScreenshotUtility>() is not null,
            _ => Dialogs.Current?.Title == Localisation.Get("REDEEM CODE TITLE"),
        }, $"{button} did not open");
    });

    [Fact]
    public void The_viewer_shows_every_frame_of_every_character_under_a_safe_file_name() => Isolated.Run(() =>
    {
        var game = GameHarness.Start(scene: "CharacterViewer");
        game.Step(3);
        var viewer = Scenes.Find<CharacterViewerController>()!;
        Assert.StartsWith("019 ", viewer.SummaryChar);

        foreach (var character in CharacterManager.Instance.characterList)
        {
            viewer.DisplayCharacter(character.id);
            // Checked for each character in turn, so a helmet left on after the viewer moves on
            // from 232 fails at the next one.
            Assert.Equal(character.id == "232", viewer.scaleObject.Find("Helmet").Exists());
            // Rules out white space and the characters that Windows forbids in file names.
            Assert.DoesNotMatch(@"[\s/\\:*?""<>|]", viewer.GetExportName());
            foreach (var group in Listed(viewer.G))
            {
                viewer.SelectAnimGroup(group);
                foreach (var frame in Listed(viewer.F))
                {
                    viewer.SelectFrame(frame);
                    Assert.Equal(viewer.qanimator.Renderer.Mesh!.Name, viewer.SummaryMesh);
                }
            }
        }

        // A frame out of range must blank both texts to dashes and not throw.
        viewer.SelectFrame(99);
        Assert.Equal(["----------", "----------"], [viewer.CurrentFrame, viewer.SummaryChar]);
        // C# lets any int be cast to an enum, so the viewer itself has to turn down an unknown
        // preset, here with -1.
        Assert.Equal(-1, viewer.SetZoomLevel((CharacterViewerController.ZoomPresets)7));

        // Skips the labels that start with a dash but keeps positions in the full array, since the
        // select methods take those: a, -, b would give 0 and 2. An empty label would throw, as
        // its first character is read.
        static int[] Listed(string[] labels) => [.. labels.Index().Where(label => label.Item[0] != '-').Select(label => label.Index)];
    });

    [Fact]
    public void The_debug_auto_player_is_switched_on_from_the_gallery_and_walks_the_carousel_between_runs() => Isolated.Run(() =>
    {
        Preferences.SetInt("verif_age", 30);
        var game = GameHarness.Start(scene: "Gallery");
        game.Step();
        Scenes.Find<GalleryBrowser>()!.Show("exhibit-tools");
        game.Step(2);

        game.Click(Scenes.Find("AutoPlayer")!.Require<UiRect>().ScreenRect.Center);

        // The title offers the carousel only once there is somebody else to choose.
        game.StepUntil(() => GameController.instance.Exists());
        GlobalController.instance.UnlockCharacter("003");
        // The walk moves on only between runs, so getting past index 1 means playing real runs,
        // hence the long limit.
        game.StepUntil(() => DebugAutoPlayer.Instance.CarouselWalk.m_CharacterInex > 1, seconds: 1200);
        Assert.True(GlobalController.instance.SessionPlayCount > 1);
    });

    [Fact]
    public void The_soak_player_gives_up_on_a_cast_with_nobody_to_play_and_its_log_takes_only_errors() => Isolated.Run(() =>
    {
        GameHarness.Start(scene: "CharacterViewer");
        // With the whole cast hidden there is nobody to choose, and NextCharacter must return null
        // instead of searching on.
        Array.ForEach(CharacterManager.Instance.characterList, character => character.config.hidden = true);
        Assert.Null(new SceneObject("soak").Add<AutoPlayerController>().NextCharacter());

        AutoPlayLogger.Start("soak");
        Sandbox.ExpectError("snapped");
        // Logged before the error on purpose: if warnings were written, this one would stand ahead
        // of the header and break the match from the start of the file.
        Log.Warning("creaked");
        Log.Error("snapped");

        // The date is matched literally, its 3 without a leading zero, and only the hour is left
        // open.
        Assert.Matches(@"/soak2026-10-3--\d\d-00-00\.log$", AutoPlayLogger.logFilePath);
        Assert.Matches(@"(?s)^======ERROR======\n\nsnapped\n\n.+\n\n={17}\n\n$", File.ReadAllText(AutoPlayLogger.logFilePath));
    });

    [Fact]
    public void Captures_take_the_first_free_number_and_two_big_ones_keep_the_first_anti_aliasing() => Isolated.Run(() =>
    {
        var game = GameHarness.Start();
        Screen.Resize(32, 18);
        var tools = new SceneObject("tools");
        // This folder does not exist, so the captures must fall back to the data folder, where
        // Files looks for them.
        tools.Add<TakeScreenshot>().saveDir = "no such folder";
        tools.Add<BigScreenshot>().screenshotName = $"{Application.DataFolder}/big";
        string[] Files(string pattern) => [.. Directory.GetFiles(Application.DataFolder, pattern).Select(path => Path.GetFileName(path)).Order()];

        game.Tap(Key.C);
        game.Tap(Key.C);
        // Frees number 0 while 1 is still taken. The third capture must fill the gap, so two files
        // remain and none is numbered 2.
        File.Delete($"{Application.DataFolder}/capture_00000.png");
        game.Tap(Key.C);
        // The second request may come while the first is still at work. If it took the first one's
        // temporary anti-aliasing for the normal setting, the value would not be back at 1 after
        // the wait.
        game.Tap(Key.RightBracket);
        game.Tap(Key.RightBracket);
        game.StepSeconds(1);

        Assert.Equal(["capture_00000.png", "capture_00001.png"], Files("capture*"));
        Assert.NotEmpty(Files("big_16x_03-10-*.png"));
        Assert.Equal(1, Graphics.AntiAliasing);
    });

    [Fact]
    public void Dashes_fit_the_line_and_nothing_is_drawn_for_a_length_or_count_of_zero() => Isolated.Run(() =>
    {
        GameHarness.Start();
        var box = new SceneObject("box").Add<BoxCollider>();

        // A dash and gap of zero would never advance along the line, so this call must return at
        // once. The assertion lists only the lines of the third call, which shows that the first
        // two drew nothing.
        GizmoExtensions.DrawDashedLine(Vector3.Zero, Vector3.UnitX, length: 0, gapLength: 0);
        GizmoExtensions.DrawCircleArray(box.Transform, 1, dir: 0, count: 0, arrow: true);
        GizmoExtensions.DrawDashedLine(Vector3.Zero, Vector3.UnitX * 3.5f, length: 1, gapLength: 0);

        // The dash of 1 shrinks to 0.875, a quarter of 3.5. The second starts 1 after the first
        // ends, although the gap passed is 0, and a third would start at 3.75, beyond the end. All
        // these values are exact in binary, so they can be compared without a tolerance.
        Assert.Equal([(0, 0.875f), (1.875f, 2.75f)], Gizmos.Lines.Select(line => (line.From.X, line.To.X)));
    });
}
