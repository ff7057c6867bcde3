namespace Vembleton.Game.Frontend.Sound;

/// <summary>Decides the master volume from what the game asks for and every reason to be silent.</summary>
public static class AudioVolumeController
{
    private static float requestedVolume = 1;
    private static bool audioEnabled = true;
    private static bool interstitialAdShowing;

    public static void SetVolumeLevel(float volume)
    {
        requestedVolume = volume;
        ApplyVolume();
    }

    public static void SetAudioEnabled(bool enabled)
    {
        Log.Info($"[AUDIO] set audio enabled: {enabled}");
        audioEnabled = enabled;
        ApplyVolume();
    }

    public static void SetAdShowing(bool showing)
    {
        Log.Info($"[AUDIO] set ad showing: {showing}");
        interstitialAdShowing = showing;
        ApplyVolume();
    }

    public static void ApplyVolume() => SoundListener.Volume = ShouldAudioBeMuted() ? 0 : requestedVolume;

    /// <summary>The TV box is never muted: its viewers use the television's own volume.</summary>
    public static bool ShouldAudioBeMuted() =>
        !VembleDeviceInfo.IsAppleTV()
        && (!audioEnabled || GlobalController.instance.OrNull()?.optionsData is { mute: true } || interstitialAdShowing);
}
