/*
 * Checks the user interface on a canvas: placing, buttons, lists, dialogs and typing. Most tests
 * load the Menu scene and act through simulated pointer, key and pad input, then compare what the
 * controls report. Screen rectangles are worked out as the engine steps, so a step comes between a
 * change of layout and reading them. Find looks a control up by its object's name, and CentreOf
 * gives the point to click.
 */
namespace Vembleton.Tests;

public class CanvasTests
{
    private const string Menu = """
        scenes:
          Menu:
            children:
              Canvas:
                extends: canvas
                children:
                  Corner: { rect: { pin: TopRight, at: [-10, -20], size: [100, 50] } }
                  Left: { extends: canvas-button, with: { says: OK }, rect: { at: [-150, 250] } }
                  Right: { extends: canvas-button, with: { says: OK }, rect: { at: [150, 250] } }
                  List:
                    extends: canvas-list
                    with: { size: [400, 200], spacing: 0 }
                    children:
                      Content:
                        children:
                          First: { extends: canvas-slab, with: { size: [10, 190] } }
                          Last: { extends: canvas-slab, with: { size: [10, 190] } }
                  Cover: { extends: canvas-dimmer, active: false }
        """;

    [Fact]
    public void RectanglesFollowTheirAnchorsAndTheirTransforms() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start(Menu, "Menu");
        var corner = Find<UiRect>("Corner");
        engine.Step();
        // On a screen of 1280 by 720 with y upwards, the right edge is 1280 - 10 = 1270 and the
        // top 720 - 20 = 700. Taking off the size of 100 by 50 gives 1170 and 650.
        Assert.Equal(new Rect(1170, 650, 100, 50), corner.ScreenRect);

        corner.Transform.LocalPosition += new Vector3(-30, 0, 0);
        Assert.Equal(new Vector2(-40, -20), corner.AnchoredPosition);

        Screen.Resize(300, 900);
        engine.Step();
        // The narrow screen halves the canvas scale. The right edge is 300 - 40 / 2 = 280 and the
        // top 900 - 20 / 2 = 890, less a size of 50 by 25.
        Assert.Equal(new Rect(230, 865, 50, 25), corner.ScreenRect);
    });

    [Fact]
    public void ButtonsAnswerPointerAndKeysUnlessCovered() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start(Menu, "Menu");
        var (left, right, clicks) = (Find<UiButton>("Left"), Find<UiButton>("Right"), 0);
        right.onClick.AddListener(() => clicks++);
        engine.Click(CentreOf(right));
        // Pressed on one button and released on another, this counts as a click on neither.
        engine.Drag(CentreOf(right), CentreOf(left));
        Assert.Equal(1, clicks);

        left.Select();
        engine.Tap(Key.Right);
        engine.Tap(Key.Return);
        Assert.Equal(2, clicks);

        Scenes.Find("Canvas")!.Transform.Find("Cover")!.Owner.SetActive(true);
        engine.Click(CentreOf(right));
        engine.Tap(Key.Left);
        // The cover stops the keys as well as the pointer: the count stays at 2 and the selection
        // does not move to the left.
        Assert.Equal((2, right.Owner), (clicks, UiEvents.Selected));
        Assert.True(UiEvents.IsPointerOverUi());
    });

    [Fact]
    public void AListScrollsByDragAndSelectionAndStopsAtItsEnds() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start(Menu, "Menu");
        var list = Find<UiScrollView>("List");
        // The drag below starts over this slab, so it would be clicked if dragging did not cancel
        // the press.
        Find<UiButton>("First").onClick.AddListener(() => Assert.Fail("A drag is not a click"));
        engine.Step();
        Assert.Equal(1, list.VerticalPosition, 0.001f);

        // Two slabs of 190 in a view of 200 leave 180 to scroll. Dragging 340 goes well past that
        // and must stop at 0, the lower end.
        engine.Drag(CentreOf(list), CentreOf(list) + new Vector2(0, 340));
        Assert.Equal(0, list.VerticalPosition, 0.001f);

        list.VerticalPosition = 1;
        // Selecting a slab that is out of view must bring it in, which for the last one means
        // scrolling almost to the end.
        Find<UiButton>("Last").Select();
        engine.Step();
        Assert.InRange(list.VerticalPosition, 0, 0.1f);
    });

    [Fact]
    public void DialogsQueueSwallowInputAndGiveTheSelectionBack() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start(Menu, "Menu");
        var (left, answers) = (Find<UiButton>("Left"), new List<string>());
        left.Select();
        Dialogs.Prompt("Code", "", "", "OK", "No", answers.Add);
        Dialogs.Confirm("Sure?", "", "Yes", "No", () => answers.Add("yes"), () => answers.Add("no"));
        // An open dialog keeps the key from the game. It must not type a space either, as the
        // answer below starts with "a".
        engine.Press(Key.Space);
        engine.Step();
        Assert.False(Input.IsDown(Key.Space));
        engine.Release(Key.Space);

        engine.Type("a bx");
        engine.Tap(Key.Backspace);
        // The prompt's own on-screen key adds to the same text as the keyboard. Return then closes
        // the prompt and lets the queued question open, which the pad's East button answers with
        // no.
        engine.Click(CentreOf(Find<UiButton>("7")));
        engine.Tap(Key.Return);
        engine.Tap(PadButton.East);
        Assert.Equal(["a b7", "no"], answers);
        Assert.Equal((false, left.Owner), (Dialogs.IsOpen, UiEvents.Selected));
    });

    /// <summary>
    /// Erasing an empty text does nothing, and one erasure removes the whole emoji although it is
    /// two chars in a string.
    /// </summary>
    [Theory]
    [InlineData("ab\bc", "ac")]
    [InlineData("\b\bxy\bz", "xz")]
    [InlineData("é😀\b", "é")]
    public void LettersAndErasuresOfOneFrameApplyInTheOrderTyped(string typed, string expected) => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start(Menu, "Menu");
        var answers = new List<string>();
        Dialogs.Prompt("Code", "", "", "OK", "No", answers.Add);
        engine.Step();
        engine.Type(typed);
        engine.Tap(Key.Return);
        Assert.Equal([expected], answers);
    });

    [Fact]
    public void AFrameWithAChangingCounterAllocatesNothing() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start(Menu, "Menu");
        var (counter, quads) = (Find<UiButton>("Right").GetInChildren<UiText>()!, new QuadList());
        Find<UiButton>("Left").Select();
        // A first round lets buffers grow and caches fill, so that the second measures only what
        // each frame costs.
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (var i = 0; i < 10; i++)
            {
                // Each frame shows a shorter tail of the digits, so the text has to be laid out
                // anew. A span avoids making a string for it.
                counter.SetText("0123456789".AsSpan(i));
                engine.Step();
                quads.CollectOverlays();
            }
        }
    });

    private static T Find<T>(string name) where T : class => Scenes.Find(name)!.Require<T>();

    /// <summary>
    /// Reads the rectangle as it is now, so a point taken before a scroll or a resize may no longer
    /// lie on the control.
    /// </summary>
    private static Vector2 CentreOf(Component control) => control.Require<UiRect>().ScreenRect.Center;
}
