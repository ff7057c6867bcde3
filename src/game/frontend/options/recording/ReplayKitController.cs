/*
 * Tracks recording in a single flag, which both the start and stop calls and the recorder's
 * callbacks write. IsAvailable is a constant and depends neither on that flag nor on
 * enableReplayKit.
 */
namespace Vembleton.Game.Frontend.Recording;

/// <summary>Keeps the state of a system recorder, on a platform where none is available.</summary>
public sealed class ReplayKitController : Component
{
    public bool enableReplayKit;

    private bool recording;

    public bool IsEnabled() => enableReplayKit;

    public bool IsAvailable() => false;

    public bool IsRecording() => recording;

    public void StartRecording() => recording = true;

    public void StopRecording() => recording = false;

    public void ReplayKitStarted() => recording = true;

    public void ReplayKitStopped() => recording = false;

    public void ReplayKitFailedToStart()
    {
        Log.Error(nameof(ReplayKitFailedToStart));
        recording = false;
    }

    /// <summary>
    /// A failed stop leaves the flag as it was, whereas a failed start clears it.
    /// </summary>
    public void ReplayKitFailedToStop() => Log.Error(nameof(ReplayKitFailedToStop));

    public void ReplayKitPreviewEnded() { }
}
