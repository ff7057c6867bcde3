using System.Runtime.InteropServices;

namespace Vembleton.Desktop.Window;

/// <summary>
/// Finds the mouse presses waiting in the X event queue. The window library keeps only a button's last state, and so would lose a
/// click that ends in the frame it began, as a tap on a touchpad can.
/// </summary>
internal sealed unsafe partial class QueuedClicks
{
    private const int ButtonPress = 4;
    private const int ButtonOffset = 84;
    private const int EventSize = 192;

    private readonly nint display = OperatingSystem.IsLinux() && Environment.Is64BitProcess ? FindDisplay() : 0;

    /// <summary>A bit each for the left, middle and right button. The queue is left as it is.</summary>
    public int Peek()
    {
        var pressed = 0;
        if (display != 0)
        {
            var unused = stackalloc byte[EventSize];
            // The predicate only notes presses and never matches, so the answer is always "none taken".
            _ = XCheckIfEvent(display, unused, &NotePress, &pressed);
        }
        return pressed;
    }

    private static nint FindDisplay() =>
        NativeLibrary.TryLoad("libGL.so.1", out var library) && NativeLibrary.TryGetExport(library, "glXGetCurrentDisplay", out var find)
            ? ((delegate* unmanaged<nint>)find)()
            : 0;

    [UnmanagedCallersOnly]
    private static int NotePress(nint display, byte* queued, int* pressed)
    {
        if (*(int*)queued == ButtonPress)
        {
            *pressed |= 1 << (*(int*)(queued + ButtonOffset) - 1);
        }
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(nint display, byte* found, delegate* unmanaged<nint, byte*, int*, int> matches, int* state);
}
