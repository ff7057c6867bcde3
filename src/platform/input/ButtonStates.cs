/*
 * Keeps, for each button, its state in this frame and a count of changes still to be shown. Report
 * only adds to or trims that count; BeginFrame plays back one change per button, which the queries
 * then read for the rest of the frame.
 */
using System.Runtime.CompilerServices;

namespace Vembleton.Platform;

/// <summary>A device's buttons. Each changes at most once a frame, so a tap inside one frame is delivered over two.</summary>
public sealed class ButtonStates<TButton> where TButton : unmanaged, Enum
{
    private const int LongestBacklog = 6;
    /// <summary>
    /// Indexed by the enum's value, so the values must be ints running from 0 without gaps.
    /// </summary>
    private readonly State[] states = new State[Enum.GetValues<TButton>().Length];

    public bool AnyPressed { get; private set; }

    public bool IsDown(TButton button) => Of(button).IsDown;

    public bool WasPressed(TButton button) => Of(button) is { IsDown: true, Changed: true };

    public bool WasReleased(TButton button) => Of(button) is { IsDown: false, Changed: true };

    /// <summary>Called by the host with the button's real state, as often as it likes.</summary>
    public void Report(TButton button, bool down) => Report(ref Of(button), down);

    internal void BeginFrame()
    {
        AnyPressed = false;
        foreach (ref var state in states.AsSpan())
        {
            state.Changed = state.Backlog > 0;
            if (state.Changed)
            {
                state.Backlog--;
                state.IsDown = !state.IsDown;
                AnyPressed |= state.IsDown;
            }
        }
    }

    internal void ReleaseAll()
    {
        foreach (ref var state in states.AsSpan())
        {
            Report(ref state, down: false);
        }
    }

    private static void Report(ref State state, bool down)
    {
        // Each waiting change flips the state, so an odd backlog ends opposite to IsDown. A tap
        // from rest makes the backlog 1, then 2, and shows as pressed in one frame and released in
        // the next.
        var endsDown = state.IsDown ^ (state.Backlog % 2 == 1);
        if (down != endsDown)
        {
            // At the limit, dropping a change flips the final state just as adding one would, so
            // the backlog still ends at the reported state.
            state.Backlog += state.Backlog < LongestBacklog ? 1 : -1;
        }
    }

    private ref State Of(TButton button) => ref states[Unsafe.BitCast<TButton, int>(button)];

    private struct State
    {
        public bool IsDown;
        public bool Changed;
        public int Backlog;
    }
}
