using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vembleton.Tests;

/// <summary>Steps the engine without a window and plays the part of the devices. Use inside <see cref="Isolated.Run(Action)"/>.</summary>
public class EngineHarness
{
    private static readonly TimeSpan LongestNetworkWait = TimeSpan.FromSeconds(10);

    /// <summary>Off for a test of a service that never answers.</summary>
    public bool WaitsForNetwork { get; set; } = true;

    /// <summary>Starts the engine over the real content and the given YAML, which may name the caller's components.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static EngineHarness Start(string yaml = "", string? scene = null)
    {
        OpenContent(yaml, Assembly.GetCallingAssembly());
        Engine.Start(scene);
        return new EngineHarness();
    }

    public static void OpenContent(string yaml, params Assembly[] assemblies)
    {
        Content.Open(Content.FindFolder()!, assemblies);
        Content.AddFile("test.yaml", yaml);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            AwaitBackgroundWork();
            HeadlessHost.Step();
        }
    }

    public void StepSeconds(float seconds) => Step(Maths.CeilToInt(seconds / HeadlessHost.FrameTime));

    /// <summary>Fails when the condition has not come true within so many seconds of game time.</summary>
    public void StepUntil(Func<bool> condition, float seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Time.RealNow + seconds; !condition(); Step())
        {
            if (Time.RealNow > deadline)
            {
                throw new TimeoutException($"Still waiting after {seconds} s for {what}");
            }
        }
    }

    /// <summary>The same for something that another thread or a socket brings about, which takes real time.</summary>
    public void StepUntilReal(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = System.Diagnostics.Stopwatch.StartNew(); !condition(); Step())
        {
            Thread.Sleep(watch.Elapsed < LongestNetworkWait ? 2 : throw new TimeoutException($"Still waiting for {what}"));
        }
    }

    public void Press(Key key) => Report(Input.Keyboard, key, down: true);

    public void Release(Key key) => Report(Input.Keyboard, key, down: false);

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public void Tap(PadButton button, int pad = 0)
    {
        Input.AllPads[pad].IsConnected = true;
        Report(Input.AllPads[pad].Buttons, button, down: true);
        Report(Input.AllPads[pad].Buttons, button, down: false);
    }

    public void Type(string text)
    {
        Input.ReportText(text);
        Step();
    }

    /// <summary>Clicks at a point in pixels from the bottom left.</summary>
    public void Click(Vector2 point) => Drag(point, point, frames: 1);

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Input.MousePosition = from;
        Report(Input.Mouse, MouseButton.Left, down: true);
        for (var i = 1; i <= frames; i++)
        {
            Input.MousePosition = Maths.Lerp(from, to, (float)i / frames);
            Step();
        }
        Report(Input.Mouse, MouseButton.Left, down: false);
    }

    public void Touch(int finger, Vector2 point, bool down)
    {
        Input.ReportTouch(finger, point, down);
        Step();
    }

    /// <summary>Frames here take no real time, so work on other threads must be given the time it would have had.</summary>
    protected virtual void AwaitBackgroundWork()
    {
        if (WaitsForNetwork && WebRequest.InFlight > 0)
        {
            SpinWait.SpinUntil(static () => WebRequest.InFlight == 0, LongestNetworkWait);
        }
    }

    private void Report<TButton>(ButtonStates<TButton> device, TButton button, bool down) where TButton : unmanaged, Enum
    {
        device.Report(button, down);
        Step();
    }
}
