/*
 * Keeps a static table with one record per finger id and gives each touch a small drag id. A touch
 * begins with Start, takes positions through Update and finishes with End, which leaves its record
 * in the table for reuse. Calling ClearUpdateFlags before a frame's updates and
 * CheckForMissingTouches after them finds the active fingers that had no update.
 */
using System.Runtime.InteropServices;

namespace BrasswickInput;

/// <summary>The hub's record of one finger, reused whenever that finger id comes down again.</summary>
public sealed class VLTouch
{
    private static readonly Dictionary<int, VLTouch> _touches = [];

    public int fingerId;

    /// <summary>The lowest id that no other finger was using when this one came down.</summary>
    public int dragId;
    public int pointerId;

    /// <summary>Screen pixels, or 0 to 1 on the TV remote.</summary>
    public Vector2 position;
    public bool isActive;
    public bool isSiriRemote;
    public bool updatedThisFrame;

    public static VLTouch Get(int fingerId) =>
        CollectionsMarshal.GetValueRefOrAddDefault(_touches, fingerId, out _) ??= new() { fingerId = fingerId };

    public static bool IsDragIdInUse(int dragId, VLTouch? ignore)
    {
        foreach (var touch in _touches.Values)
        {
            if (touch != ignore && touch.isActive && touch.dragId == dragId)
            {
                return true;
            }
        }
        return false;
    }

    public static void ClearUpdateFlags()
    {
        foreach (var touch in _touches.Values)
        {
            touch.updatedThisFrame = false;
        }
    }

    /// <summary>Hands over each finger that vanished without an end.</summary>
    public static void CheckForMissingTouches(Action<VLTouch> action)
    {
        // The action may call End, which changes only the record, but a Get for a new finger id
        // would add to the table and break this loop.
        foreach (var touch in _touches.Values)
        {
            if (touch.isActive && !touch.updatedThisFrame)
            {
                action(touch);
            }
        }
    }

    public static void ResetTouches()
    {
        foreach (var touch in _touches.Values)
        {
            touch.End();
        }
    }

    public static void PrintDebugText() =>
        Log.Info("f:d" + string.Concat(_touches.Values.Where(touch => touch.isActive).Select(touch => $" {touch.fingerId}:{touch.dragId}")));

    public void Start(TouchType touchType)
    {
        isSiriRemote = VembleDeviceInfo.IsAppleTV();
        pointerId = isSiriRemote ? InputManager.ControllerPointerId : fingerId;
        dragId = 0;
        // With drags 0 and 2 active, a new finger takes 1. Passing this record as the one to
        // ignore keeps its own earlier state from blocking an id.
        while (IsDragIdInUse(dragId, this))
        {
            dragId++;
        }
        // An indirect touch is active only on the remote and only as drag 0. An inactive record
        // reserves no drag id.
        isActive = touchType != TouchType.Indirect || (isSiriRemote && dragId == 0);
    }

    public void Update(Vector2 screenPosition)
    {
        // Relies on Start having set isSiriRemote. On a screen 1920 wide, the remote's x of 960
        // becomes 0.5.
        position = isSiriRemote ? screenPosition / Screen.Size : screenPosition;
        updatedThisFrame = true;
    }

    public void End() => isActive = false;
}
