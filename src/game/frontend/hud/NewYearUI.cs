/*
 * Writes the game's total time each frame while isTimeCout is set, and brings a self-hiding hint
 * back every three seconds while showTip is set. Both flags may change at any moment, as OnFrame
 * reads them afresh.
 */
using System.Globalization;

namespace Vembleton.Game.Frontend.Hud;

/// <summary>The running time and the recurring hint of the timed chase.</summary>
public sealed class NewYearUI : Component
{
    private const float TipInterval = 3;

    [Required] public TextMesh timeText = null!;

    /// <summary>Hides itself after a moment, and is brought back while <see cref="showTip"/> holds.</summary>
    [Required] public SceneObject tips = null!;
    public TextController? textTime;
    public bool showTip;
    public bool isTimeCout;

    /// <summary>
    /// Whether the tip was wanted on the previous frame, so that a newly wanted tip shows at once
    /// instead of after a full interval.
    /// </summary>
    private bool isInit;
    private float timeDis;

    public void SetTimeCount(bool start) => isTimeCout = start;

    public void ShowTime(bool show) => timeText.Owner.SetActive(show);

    public void HideTips() => tips.SetActive(false);

    protected override void OnFrame()
    {
        Span<char> digits = stackalloc char[16];
        // A time of 83.456 reads 83.46, and formatting into the stack buffer makes no new string
        // each frame.
        if (isTimeCout && GameController.instance.timeTotal.TryFormat(digits, out var length, "0.00", CultureInfo.InvariantCulture))
        {
            timeText.SetText(digits[..length]);
        }
        UpdateTip();
    }

    private void UpdateTip()
    {
        if (!showTip || !isInit || timeDis >= TipInterval)
        {
            tips.SetActive(showTip);
            timeDis = 0;
        }
        isInit = showTip;
        if (showTip)
        {
            timeDis += Time.Delta;
        }
    }
}
