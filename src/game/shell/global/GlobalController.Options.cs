/*
 * Loads, saves and applies the player's options, and judges how well the device copes.
 * LoadOptionsData fills optionsData from the datastore, ApplyOptions pushes it to the screen, the
 * shadows and the frame rate, and SaveOptionsData writes it back; changing a field does none of
 * this by itself. MeasureFrameRate keeps the running detectedFps, which SupportsWorldEffects
 * weighs together with the options and the device class.
 */
using System.Text.Json;

namespace Vembleton.Game.Shell.Global;

public sealed partial class GlobalController
{
    public const int FullFrameRate = 60;

    /// <summary>Mirrors the mute option for the boot, which runs before the options are loaded.</summary>
    public const string AudioMuteKey = "AudioMute";

    private const int BatteryFrameRate = 30;
    private const float BadFps = 30;
    private const float TerribleFps = 20;
    private const string OptionsKey = "OptionsData";
    private const string DetectedFpsKey = "LastDetectedFps";

    public OptionsData optionsData = new();
    /// <summary>
    /// Starts at 60, so a device counts as fast until MeasureFrameRate has pulled the figure down.
    /// </summary>
    public float detectedFps = FullFrameRate;

    public OptionsData UserOptions
    {
        get => optionsData;
        set => optionsData = value;
    }

    public void LoadOptionsData()
    {
        var stored = Datastore.GetString(OptionsKey);
        optionsData = stored == "" ? new OptionsData() : ParseOptions(stored);
        if (stored == "" || VembleSettings.PerformAmazonFixups)
        {
            // The or-assignments can switch these options on for a slow device but cannot switch
            // off what the player stored. With the Amazon fixups this happens at each load,
            // otherwise while nothing is stored.
            optionsData.disableShadows |= VembleDeviceInfo.IsWeakDevice();
            optionsData.conserveBattery |= VembleDeviceInfo.IsVeryWeakDevice();
        }
        UpdatePrefencesMute();
    }

    public void SaveOptionsData()
    {
        Datastore.SetString(OptionsKey, RecordJson.Write(optionsData));
        Datastore.Save();
    }

    public void ApplyOptions()
    {
        AudioVolumeController.ApplyVolume();
        // Locks to the orientation held at this moment; null lifts the lock.
        Screen.LockedOrientation = optionsData.rotationLock ? Screen.Orientation : null;
        GameController.instance.OrNull()?.DisableShadows(optionsData.disableShadows);
        Application.TargetFrameRate = optionsData.conserveBattery ? BatteryFrameRate : FullFrameRate;
    }

    public void UpdatePrefencesMute() =>
        Datastore.SetBool(AudioMuteKey, optionsData.mute, DataStorageLocationPreference.LocalOnlyIgnoreOnBrennic);

    public bool LowPowerMode() => optionsData.disableShadows || optionsData.conserveBattery;

    public bool SupportsWorldEffects() => !VembleDeviceInfo.IsWeakDevice() && !LowPowerMode() && !IsBadFps();

    public float GetDetectedFps() => detectedFps;

    public bool IsBadFps() => detectedFps < BadFps;

    /// <summary>
    /// At 25 frames a second the device is bad but not terrible, and exactly 30 is not bad.
    /// </summary>
    public bool IsTerribleFps() => detectedFps < TerribleFps;

    private static OptionsData ParseOptions(string json)
    {
        try
        {
            return RecordJson.Read<OptionsData>(json);
        }
        catch (JsonException exception)
        {
            Log.Error($"Failed to load options data {exception.Message}");
            Metrics.GA_NewErrorEvent("Failed to deserialize options data");
            return new OptionsData();
        }
    }

    private void MeasureFrameRate()
    {
        // A zero delta would divide to infinity and spoil the running figure from then on.
        if (Time.UnscaledDelta > 0)
        {
            detectedFps = Maths.Lerp(detectedFps, 1 / Time.UnscaledDelta, 0.1f * Time.RealNow);
        }
    }

    /// <summary>The player's options, stored as JSON in this field order.</summary>
    public sealed class OptionsData
    {
        public bool disableShadows;
        public bool mute;
        public bool conserveBattery;
        public bool rotationLock;
        public bool adsDisabled;
        public bool dailyLevelEnabled = true;
    }
}
