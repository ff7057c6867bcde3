/*
 * Runs the engine's life from Start to Stop and fixes the order of work within a frame. Update
 * advances time and input, runs posted actions, fixed steps, frame hooks and scheduled work, and
 * then sound and debug drawing. EndFrame finishes the scheduler's work, destroys what is due and
 * carries out scene requests. Post is the way in for other threads, through a concurrent queue
 * emptied in Update.
 */
using System.Collections.Concurrent;

namespace Vembleton.Platform.App;

/// <summary>The frame loop as a host drives it: feed input, <see cref="Update"/>, draw, <see cref="EndFrame"/>.</summary>
public static class Engine
{
    private static readonly ConcurrentQueue<Action> Posted = [];
    private static float unsteppedTime;

    /// <summary>Opens the preferences and loads the first scene. Content must be open.</summary>
    public static void Start(string? firstScene)
    {
        Preferences.Open(Application.DataFolder);
        Application.IsPlaying = true;
        if (firstScene is not null)
        {
            Scenes.LoadNow(firstScene, additive: false);
        }
    }

    /// <summary>Everything before drawing.</summary>
    public static void Update(float elapsedSeconds)
    {
        Time.Advance(elapsedSeconds);
        Input.BeginFrame();
        RunPosted();
        UiEvents.Update();
        Lifecycle.RunFirstFrames();
        RunFixedSteps();
        Lifecycle.Run(Hook.Frame);
        // Repeated after each stage that can create objects, so new ones get their first frame
        // before the next stage.
        Lifecycle.RunFirstFrames();
        Scheduler.RunFrame();
        Lifecycle.RunFirstFrames();
        Lifecycle.Run(Hook.LateFrame);
        Lifecycle.RunFirstFrames();
        Lifecycle.DestroyDue();
        // Sound gets the raw elapsed time, so neither the time scale nor the cap on long frames
        // affects it.
        Mixer.Update(elapsedSeconds);
        DebugGui.BeginFrame();
        Lifecycle.Run(Hook.DebugGui);
        if (Application.IsEditor)
        {
            Lifecycle.Run(Hook.Gizmos);
        }
    }

    /// <summary>Everything after drawing.</summary>
    public static void EndFrame()
    {
        Scheduler.RunEndOfFrame();
        Lifecycle.DestroyDue();
        Scenes.RunRequests();
    }

    /// <summary>Hands an action from any thread to the start of the next frame.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>The window lost or regained the player's attention.</summary>
    public static void SetPaused(bool paused)
    {
        // Repeated calls with the same state stop here, so the hooks run only on a change.
        if (paused == Application.IsPaused)
        {
            return;
        }
        Application.IsPaused = paused;
        Lifecycle.Run(Hook.AppFocus, !paused);
        Lifecycle.Run(Hook.AppPause, paused);
        if (paused)
        {
            Input.ReleaseAll();
            UiEvents.Cancel();
            Preferences.Save();
        }
    }

    public static void Stop()
    {
        // Quit hooks run while the scenes and preferences are still open.
        Lifecycle.Run(Hook.AppQuit);
        Scenes.CloseAll();
        Preferences.Close();
        SystemServices.FinishWriting();
        Application.IsPlaying = false;
    }

    private static void RunPosted()
    {
        // The count is taken once, so an action that posts another leaves it for the next frame
        // instead of prolonging this loop.
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>
    /// Spends scaled frame time in whole steps and carries the rest over: 0.05 seconds gives two
    /// steps of 0.02 and leaves about 0.01.
    /// </summary>
    private static void RunFixedSteps()
    {
        var frame = Time.Delta;
        Time.Delta = Time.FixedStep;
        for (unsteppedTime += frame; unsteppedTime >= Time.FixedStep; unsteppedTime -= Time.FixedStep)
        {
            Lifecycle.Run(Hook.FixedStep);
            Physics.Step(Time.FixedStep);
        }
        // Frame hooks that follow need the frame's length again, not the step's.
        Time.Delta = frame;
    }
}
