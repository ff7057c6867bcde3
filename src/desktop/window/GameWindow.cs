/*
 * Opens the window, installs the renderer as the engine's graphics device, and passes window state
 * and requests to and from the native library. The constructor's order matters: the log callback
 * and flags come before the window, and the renderer after it. Draw renders and shows one frame
 * but takes no input events, so these have to be polled elsewhere. Dispose takes the device away
 * before closing the window.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vembleton.Desktop.Window;

/// <summary>The native window and its renderer.</summary>
internal sealed class GameWindow : IDisposable
{
    private const int SmallestSide = 240;

    private readonly GlRenderer renderer;

    public unsafe GameWindow(WindowSize size, bool fullscreen = false, bool hidden = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Set before the window opens, as the callback is what notices that opening failed.
        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        // The flags for smooth edges and display sync are read when the window is created. A
        // software renderer goes without both, which would cost it too much time.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (hidden ? ConfigFlags.HiddenWindow : 0)
            | (IsSoftwareRenderer ? 0 : ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint));
        Raylib.InitWindow(size.Width, size.Height, "Vembleton");
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        // By default the library treats Escape as a request to close the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }
        // From here on, the library's messages reach the log; earlier ones are dropped by the
        // callback.
        Graphics.Device = renderer = new GlRenderer();
        Device.GraphicsName = IsSoftwareRenderer ? "Software renderer" : "Graphics card";
        Device.GraphicsKind = Rlgl.GetVersion().ToString();
    }

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool IsFocused => Raylib.IsWindowFocused();

    public WindowSize Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>The desktop's rotation lock: the player cannot resize the window.</summary>
    public bool KeepsShape
    {
        set
        {
            // The value starts as false, which matches the resizable window that the constructor
            // opens, so only real changes reach the library.
            if (value != field)
            {
                field = value;
                Raylib.ClearWindowState(ConfigFlags.ResizableWindow);
                if (!value)
                {
                    Raylib.SetWindowState(ConfigFlags.ResizableWindow);
                }
            }
        }
    }

    public bool ShowsBusy
    {
        set
        {
            // The title is touched only on a change, so this can be set on every frame.
            if (value != field)
            {
                field = value;
                Raylib.SetWindowTitle(value ? "Vembleton …" : "Vembleton");
            }
        }
    }

    /// <summary>A window that fills the display stays as it is.</summary>
    public void Resize(int width, int height)
    {
        if (!Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
        {
            Raylib.SetWindowSize(width, height);
        }
    }

    /// <summary>Smooth edges must be asked for before there is a driver to ask, so this goes by whether Linux has a graphics card.</summary>
    private static bool IsSoftwareRenderer => OperatingSystem.IsLinux()
        && (Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is "1" or "true"
            || !(File.Exists("/dev/dri/renderD128") || File.Exists("/dev/nvidiactl") || File.Exists("/dev/dxg")));

    /// <summary>Shows a sprite, enlarged pixel by pixel, in the title bar and task list.</summary>
    public unsafe void SetIcon(Sprite sprite)
    {
        const int zoom = 4;
        var side = Math.Max(sprite.Tile.Width, sprite.Tile.Height);
        var square = new Texture(side, side);
        // Centres the sprite in a clear square: one of 12 × 16 gets a side of 16 and starts at (2,
        // 0), and the icon becomes 64 × 64.
        square.Paste(sprite.Tile, (side - sprite.Tile.Width) / 2, (side - sprite.Tile.Height) / 2);

        // A generated image has four bytes a pixel, the same layout as Color32, so the pixels can
        // be copied across whole.
        var image = Raylib.GenImageColor(side, side, default);
        square.Pixels.CopyTo(new Span<Color32>(image.Data, square.Pixels.Length));
        // The texture's rows start at the bottom, the icon's at the top.
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageResizeNN(ref image, side * zoom, side * zoom);
        Raylib.SetWindowIcon(image);
        // The image lives in native memory, which the garbage collector does not free.
        Raylib.UnloadImage(image);
    }

    public void Draw()
    {
        // The size in real pixels, which on a scaled display differs from Size.
        renderer.DrawFrame(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        // Clipping is a lasting state of the graphics driver; left on, it would also cut what is
        // drawn next.
        Rlgl.DisableScissorTest();
        // The library's usual end of a frame would also poll the input, which InputDevices does at
        // a moment of its own.
        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        Graphics.Device = null;
        Raylib.CloseWindow();
    }

    /// <summary>
    /// Called by native code with a printf format and its arguments, which have to be put together
    /// before the text can be examined.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLibraryMessage(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            // The library would carry on without a window, and crash.
            Console.Error.WriteLine("vembleton: cannot open a window: a display with OpenGL 3.3 is needed (is DISPLAY set?)");
            Environment.Exit(ExitCode.BadInput);
        }
        if (Graphics.Device is not null)
        {
            Log.Warning(message);
        }
    }
}
