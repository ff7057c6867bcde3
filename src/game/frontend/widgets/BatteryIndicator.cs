namespace Vembleton.Game.Frontend.Widgets;

/// <summary>Two bars that show the battery's charge; the second runs a little ahead, as the first one's outline.</summary>
public sealed class BatteryIndicator : Component
{
    public float checkEverySeconds = 15;
    public float testBatteryLevel = 1;
    [Required] public UiImage barA = null!;
    [Required] public UiImage barB = null!;
    public float barBExtra = 0.11f;

    protected override void OnEnabled() => StartRoutine(Watch());

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            var level = Maths.Clamp01(Application.IsEditor ? testBatteryLevel : Battery.Level);
            barA.FillAmount = level;
            barB.FillAmount = Maths.Clamp01(level + barBExtra);
            yield return Wait.Seconds(checkEverySeconds);
        }
    }
}
