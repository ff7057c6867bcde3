/*
 * Drives the desktop window until quitting is requested. Run repeats PacedFrame, which takes the
 * elapsed time from the pacer and hands it to Frame. Frame settles input, size and pause state
 * before the engine updates, then carries out what the update asked of the window, draws unless
 * minimised, and ends the engine's frame.
 */
namespace Vembleton.Desktop.Window;

/// <summary>Runs the engine in a window, frame after frame.</summary>
internal sealed class WindowLoop(GameWindow window)
{
    private const int MinimisedFrameRate = 10;

    private readonly InputDevices devices = new();
    private readonly FramePacer pacer = new();
    private bool hasHadFocus;

    /// <summary>False for an unattended run, which plays on in the background.</summary>
    public bool PausesWhenAway { get; init; } = true;

    public void Run()
    {
        PacedFrame();
        Log.Info($"The window is up at {window.Size}");
        while (!Application.IsQuitRequested)
        {
            PacedFrame();
        }
    }

    public void PacedFrame() => Frame(pacer.Wait(window.IsMinimised ? MinimisedFrameRate : Application.TargetFrameRate));

    public void Frame(float elapsedSeconds)
    {
        devices.Poll();
        if (window.IsCloseRequested)
        {
            Application.Quit();
        }
        Screen.Resize(window.Size.Width, window.Size.Height);
        Engine.SetPaused(PausesWhenAway && IsAway());
        Engine.Update(elapsedSeconds);
        // Cleared before the window is resized, so that a request is carried out once and not
        // again on the next frame.
        if (Screen.RequestedSize is var (width, height))
        {
            Screen.RequestedSize = null;
            window.Resize(width, height);
        }
        window.KeepsShape = Screen.LockedOrientation is not null;
        window.ShowsBusy = Application.IsBusy;
        if (!window.IsMinimised)
        {
            window.Draw();
        }
        Engine.EndFrame();
    }

    private bool IsAway()
    {
        // Missing focus counts only after the window has held it once, so a window that opens
        // behind others still runs.
        hasHadFocus |= window.IsFocused;
        return window.IsMinimised || (hasHadFocus && !window.IsFocused && !Application.Profile.IgnoresFocus);
    }
}
