/*
 * Reads the local clock every frame but rewrites the label only when the whole minute differs,
 * which also covers a clock set back.
 */
using System.Globalization;

namespace Vembleton.Game.Frontend.Hud;

/// <summary>Shows the local time of day.</summary>
public sealed class RealClock : Component
{
    [Required] public UiText text = null!;

    private long shownMinute;

    protected override void OnFrame()
    {
        var now = Clock.LocalNow;
        var minute = now.Ticks / TimeSpan.TicksPerMinute;
        if (minute != shownMinute)
        {
            shownMinute = minute;
            text.Text = now.ToString("HH:mm", CultureInfo.InvariantCulture);
        }
    }
}
