/*
 * Keeps no state, so no command changes what a later query answers: IsRecording is still false
 * after StartRecording, and IsMicrophoneEnabled after SetMicrophoneEnabled(true). Callers can
 * invoke any member without checking the platform, but must not wait for a query to turn true.
 */
namespace Vembleton.Game.Frontend.Recording;

/// <summary>This platform has no screen recorder: every query answers false and every command does nothing.</summary>
public static class ScreenRecorder
{
    public static bool CanRecord() => false;

    public static bool CanBroadcast() => false;

    public static bool IsMicrophoneEnabled() => false;

    public static bool IsCameraEnabled() => false;

    public static bool IsRecording() => false;

    public static bool IsRecordingAvailable() => false;

    public static bool IsBroadcasting() => false;

    public static void SetMicrophoneEnabled(bool enabled) { }

    public static void SetCameraEnabled(bool enabled) { }

    public static void StartRecording() { }

    public static void StopRecording() { }

    public static void PreviewRecording() { }

    public static void StartBroadcasting() { }

    public static void StopBroadcasting() { }
}
