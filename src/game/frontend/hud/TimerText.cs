namespace Vembleton.Game.Frontend.Hud;

/// <summary>Counts the seconds since the first run of the process began.</summary>
public sealed class TimerText : Component
{
    private static float timer;
    private static bool hasStarted;

    [Required] public TextMesh text = null!;

    protected override void OnFrame()
    {
        hasStarted |= GameController.instance.OrNull() is { isGameStarted: true };
        if (hasStarted)
        {
            timer += Time.Delta;
        }
        text.Text = GlobalController.GetIntString(Maths.RoundToInt(timer));
    }
}
