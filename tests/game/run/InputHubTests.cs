/*
 * Checks how the input hub turns keys, pads and touches into events and which receivers get them.
 * A test boots an empty game with a hub, adds recorders with chosen priorities, feeds raw input
 * through the harness and compares the recorded lines. A recorder's answer decides whether an
 * event travels on to the next receiver.
 */
using BrasswickInput;

namespace Vembleton.Tests;

public sealed class InputHubTests
{
    [Fact]
    public void EventsGoByPriorityEvenWhenReceiversComeAndGoMeanwhile() => Isolated.Run(() =>
    {
        var game = StartHub();
        var (last, leaver, first) = (Listen(3), Listen(2), Listen(1));
        Recorder? newcomer = null;
        first.Consumes = false;
        // Runs while J is still being handed out: the receiver at 1 switches off itself and the
        // one at 2, then adds one at 0. The expected lists show that J still reaches 3, skips 2
        // and does not go to the newcomer.
        first.Reaction = () =>
        {
            (first.Enabled, leaver.Enabled) = (false, false);
            newcomer = Listen(0);
        };
        game.Press(Key.J);
        Assert.Equal(["Left 1 1"], first.Heard);
        Assert.Equal(["Left 1 1"], last.Heard);
        Assert.Empty(leaver.Heard);

        game.Tap(Key.Escape);
        game.Tap(PadButton.East);
        Assert.Equal(["Back 0 1", "Back 0 0", "back True", "back False"], newcomer!.Heard);
    });

    [Fact]
    public void SticksPressAndReleaseWithAGapAndShareTheirStateWithTheKeys() => Isolated.Run(() =>
    {
        var game = StartHub();
        var announced = new List<bool>();
        InputManager.onControllerActive += announced.Add;
        var heard = Listen(0).Heard;
        game.Step(2);
        var pad = Input.AllPads[2];
        pad.IsConnected = true;
        // A tilt of 0.9 presses and only a tilt below 0.5 releases, so 0.5 adds nothing and 0.49
        // adds the second event.
        foreach (var (tilt, events) in new[] { (0.89f, 0), (0.9f, 1), (0.5f, 1), (0.49f, 2), (1, 3) })
        {
            pad.LeftStick = new Vector2(0, tilt);
            game.Step();
            Assert.Equal(events, heard.Count);
        }
        // The stick still holds Up, so pressing W adds no event. Its release adds the fourth and
        // last line.
        game.Tap(Key.W);
        Assert.Equal(["Up 0 1", "Up 0 0", "Up 0 1", "Up 0 0"], heard);
        Assert.Equal([false, true], announced);
    });

    [Fact]
    public void OneGestureNeverArrivesTwiceAndASecondFingerNeedsAMultiTouchOwner() => Isolated.Run(() =>
    {
        var game = StartHub();
        var recorder = Listen(0);
        Input.Keyboard.Report(Key.W, true);
        game.Touch(7, Vector2.One, down: true);
        game.Touch(7, Vector2.One, down: false);
        Input.Keyboard.Report(Key.I, true);
        game.Touch(7, Vector2.One, down: true);
        game.Touch(8, Vector2.One, down: true);
        game.Touch(8, Vector2.One, down: false);
        recorder.IsMultiTouch = true;
        game.Touch(9, Vector2.One, down: true);
        game.Touch(7, Vector2.One, down: false);
        // Drag ids count from 0: touch 7 becomes 0 and touch 9 becomes 1. The touch made along
        // with W leaves no line, nor does touch 8, which comes before the recorder supports
        // multi-touch.
        Assert.Equal(["Up 0 1", "Up 1 1", "start 0", "start 1", "end 0"], recorder.Heard);
    });

    private static GameHarness StartHub()
    {
        var game = GameHarness.Start("");
        new SceneObject("Hub").Add<InputManager>();
        return game;
    }

    private static Recorder Listen(int priority) => new SceneObject("Recorder").Add<Recorder>(recorder => recorder.inputPriority = priority);

    private sealed class Recorder : InputReceiver
    {
        public List<string> Heard { get; } = [];

        public bool Consumes { get; set; } = true;

        public bool IsMultiTouch { get; set; }

        public Action? Reaction { get; set; }

        public override bool SupportsMultiTouch() => IsMultiTouch;

        public override bool OnAction(ControllerActionType action, int controllerIndex, float value) => Hear($"{action} {controllerIndex} {value}");

        public override bool OnBack(bool exit) => Hear($"back {exit}");

        public override bool OnDragStart(int dragId, Vector2 position) => Hear($"start {dragId}");

        public override bool OnDragEnd(int dragId, Vector2 position, bool cancelled) => Hear($"end {dragId}");

        /// <summary>
        /// The line is stored before the reaction runs, so a receiver that switches itself off has
        /// still recorded the event.
        /// </summary>
        private bool Hear(string what)
        {
            Heard.Add(what);
            Reaction?.Invoke();
            return Consumes;
        }
    }
}
