/*
 * Wraps DebugGui's labels and slider, snapping the slider to equal steps.
 */
namespace Vembleton.Game.Devtools.Widgets;

/// <summary>Headings and a stepped slider for the debug overlay.</summary>
public static class GUILayoutEx
{
    public static void LabelH1(string text) => DebugGui.Label(text, DebugStyle.H1);

    public static void LabelH2(string text) => DebugGui.Label(text, DebugStyle.H2);

    public static float Slider(float value, float min, float max, int steps)
    {
        if (steps <= 0)
        {
            return value;
        }
        // Works in step units: 4.2 in 0 to 10 with 5 steps sits at 2.1, rounds to 2 and returns 4.
        var step = Maths.RoundToInt(DebugGui.Slider(Maths.InverseLerp(min, max, value) * steps, 0, steps));
        return min + (max - min) * step / steps;
    }
}
