namespace Vembleton.Platform.App;

/// <summary>Drives the engine without a window: each frame is a sixtieth of a second, as fast as the machine goes.</summary>
public static class HeadlessHost
{
    public const float FrameTime = 1 / 60f;

    public static void Step()
    {
        Engine.Update(FrameTime);
        Engine.EndFrame();
    }
}
