namespace Vembleton.Game.Themes.Stampede;

/// <summary>The fixture that stands in a stampede lane: it sits calmly until the first herd, and panics at every one after.</summary>
public sealed class StampedeBlocker : PoolableObject
{
    [Required] public QAnimator qAnimator = null!;
    public bool m_stampedeInProgress;

    public void Setup()
    {
        m_stampedeInProgress = false;
        qAnimator.PlayAnimation("toilet-idle");
    }

    protected override void OnFrame()
    {
        var running = StampedeController.instance.OrNull() is { IsStampeding: true };
        if (running == m_stampedeInProgress)
        {
            return;
        }

        m_stampedeInProgress = running;
        if (running)
        {
            qAnimator.PlayAnimation("toilet-panic");
        }
    }

    public override void OnPooledDisable() => LaneContext.World.SetBlockingAtWorldPosition(Transform.Position, null);
}
