/*
 * Static Log adds lines to a shared list, and OnDebugGui draws that list from its end under the
 * same lock. The list and the switch that lets lines in are static, so all instances share them
 * and the last one enabled decides the switch. OnEnabled sets the switch before it logs resolution
 * and device, since Log drops whatever comes while it is off.
 */
namespace Vembleton.Game.Devtools;

/// <summary>Keeps the latest debug lines and draws them over the screen, newest first.</summary>
public sealed class DebugHelper : Component
{
    private const int MostLines = 50;
    private const float FpsBlend = 1 / 60f;

    public static bool enableLogMessages;

    public Font? font;
    public bool logFps;
    public bool logResolution;
    public bool disableAllLogs;
    public bool showPoolSize;
    public bool logDeviceInfo;
    public bool findActiveShaders;

    /// <summary>Locked, as the LAN host writes from its socket threads.</summary>
    private static readonly List<string> messages = [];
    private float smoothedFps;

    public static void Log(string message)
    {
        lock (messages)
        {
            if (enableLogMessages)
            {
                messages.Add(message);
                // At 51 lines, 51 - 50 = 1 goes from the front, the oldest; Max keeps a short list
                // from asking for a negative count.
                messages.RemoveRange(0, Math.Max(0, messages.Count - MostLines));
            }
        }
    }

    public static void ClearLog()
    {
        lock (messages)
        {
            messages.Clear();
        }
    }

    public void LogFps()
    {
        // A frame that took no time counts as 0, which keeps infinity out of the running average.
        var instant = Time.Delta > 0 ? 1 / Time.Delta : 0;
        // Moves a sixtieth of the way to the new rate each frame: from 0 at a steady 60, it reads
        // 1, then about 1.98, so it needs some seconds to settle.
        smoothedFps = Maths.Lerp(smoothedFps, instant, FpsBlend);
        Log($"FPS: {smoothedFps:0.00}    ({instant:0.00})");
    }

    protected override void OnEnabled()
    {
        enableLogMessages = !disableAllLogs;
        if (logResolution)
        {
            Log($"Resolution: {Screen.Width}x{Screen.Height} [Ratio: {Screen.Aspect}, 1080p: {1920f / 1080}]");
        }
        if (logDeviceInfo)
        {
            LogDevice();
        }
    }

    protected override void OnFrame()
    {
        if (logFps)
        {
            LogFps();
        }
    }

    protected override void OnDebugGui()
    {
        // Read at every draw, so setting it in play empties the list at once; enableLogMessages
        // follows at the next OnEnabled.
        if (disableAllLogs)
        {
            ClearLog();
            return;
        }
        DebugGui.Font = font ?? Font.Default;
        DebugGui.Color = Color.White;
        DebugGui.BeginArea(new Rect(Vector2.Zero, Screen.Size));
        lock (messages)
        {
            for (var i = messages.Count - 1; i >= 0; i--)
            {
                DebugGui.Label(messages[i]);
            }
        }
        DebugGui.EndArea();
    }

    private static void LogDevice()
    {
        Log("Application.platform: " + Application.Profile.Platform);
        Log("GlobalController.DeviceModel: " + VembleDeviceInfo.DeviceModel);
        Log("SystemInfo.deviceName: " + Device.Name);
        Log("SystemInfo.deviceType: " + Device.Kind);
        Log("SystemInfo.graphicsDeviceName: " + Device.GraphicsName);
        Log("SystemInfo.graphicsDeviceType: " + Device.GraphicsKind);
        Log("SystemInfo.operatingSystem: " + Device.OperatingSystem);
    }
}
