namespace Vembleton.Game.Behaviours.Setters;

/// <summary>When its avatar dies, the world behind it speeds up to three times over five seconds.</summary>
public sealed class RampDifficultyOnDeath : Component
{
    public const int ExtraDifficulty = 500;
    public const float TargetSpeed = 3;
    public const float RampSeconds = 5;

    public void DoKill()
    {
        GameController.instance.ExtraDifficulty = ExtraDifficulty;
        StartRoutine(Ramp(TargetSpeed, RampSeconds));
    }

    private static IEnumerator<Wait> Ramp(float target, float duration)
    {
        for (var timer = 0f; timer < duration;)
        {
            timer += Time.Delta;
            GameController.instance.WorldSpeedMultiplier = Maths.Lerp(1, target, Maths.Clamp01(timer / duration));
            yield return Wait.Frame;
        }
    }
}
