namespace Vembleton.Game.Daily.Challenges;

/// <summary>A display of the time left for the challenge missions, rewritten only when the second changes.</summary>
public abstract class ChallengesCountdown : Component
{
    private long shownSeconds;

    protected abstract void Show(TimeSpan left);

    protected override void OnEnabled()
    {
        shownSeconds = -1;
        OnFrame();
    }

    protected override void OnFrame()
    {
        var left = ChallengesController.GetTimeRemaining();
        if (MathEx.SetValue(ref shownSeconds, (long)left.TotalSeconds))
        {
            Show(left);
        }
    }
}
