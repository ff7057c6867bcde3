/*
 * Queues the host's reports and, in BeginFrame, works them into the list of touches. Finished
 * touches go first, the rest become Stationary, and then the reports are applied in order. A tap
 * reported within one frame is therefore Began in that frame, Ended in the next and gone in the
 * one after.
 */
using System.Runtime.InteropServices;

namespace Vembleton.Platform;

/// <summary>Turns the host's reports into one touch per finger per frame, without losing a beginning or an end.</summary>
internal sealed class TouchScreen
{
    private readonly List<Touch> touches = [];
    private readonly List<(int Finger, Vector2 Position, bool Down)> reports = [];

    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    public TouchType Type { get; set; }

    public void Report(int finger, Vector2 position, bool down) => reports.Add((finger, position, down));

    public void ReleaseAll()
    {
        foreach (var touch in touches)
        {
            Report(touch.FingerId, touch.Position, down: false);
        }
    }

    public void BeginFrame(bool multiTouch)
    {
        touches.RemoveAll(static touch => touch.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        for (var i = 0; i < touches.Count; i++)
        {
            // Clearing Began here is what lets a held-back report through.
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = default };
        }
        var kept = 0;
        for (var i = 0; i < reports.Count; i++)
        {
            if (!TryApply(reports[i].Finger, reports[i].Position, reports[i].Down, multiTouch))
            {
                // Held-back reports slide to the front in order. Once one waits, later ones for
                // that finger wait too, since its phase stays Began or Ended for this frame.
                reports[kept++] = reports[i];
            }
        }
        reports.RemoveRange(kept, reports.Count - kept);
    }

    /// <summary>False when the finger began or ended in this frame, and the report must wait for the next.</summary>
    private bool TryApply(int finger, Vector2 position, bool down, bool multiTouch)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            if (touch.FingerId != finger)
            {
                continue;
            }
            if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
            {
                return false;
            }
            // Movement adds up over the frame: from x = 10, reports of 12 and 15 give deltas of 2,
            // then 5. A finger back where it started counts as Stationary.
            var delta = touch.Delta + position - touch.Position;
            var phase = !down ? TouchPhase.Ended : delta == default ? TouchPhase.Stationary : TouchPhase.Moved;
            touch = touch with { Position = position, Phase = phase, Delta = delta };
            return true;
        }
        if (down && (multiTouch || touches.Count == 0))
        {
            touches.Add(new Touch(finger, position, TouchPhase.Began, Type: Type));
        }
        // A lift for an unknown finger, or a second finger without multi-touch, is used up here
        // and not retried.
        return true;
    }
}
