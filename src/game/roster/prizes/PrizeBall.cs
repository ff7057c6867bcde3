namespace Vembleton.Game.Roster.Prizes;

/// <summary>Something inside the prize machine that moves while it churns.</summary>
public abstract class PrizeBall : Component
{
    private const float ChurnSeconds = 3.4f;

    protected bool isMoving { get; private set; }

    public void StartMoving() => StartRoutine(Move());

    protected override void OnDisabled() => isMoving = false;

    private IEnumerator<Wait> Move()
    {
        isMoving = true;
        yield return Wait.Seconds(ChurnSeconds);
        isMoving = false;
    }
}
