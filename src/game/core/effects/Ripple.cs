namespace Vembleton.Game.Core.Effects;

/// <summary>A ring on the water that goes back to its pool after a moment.</summary>
public sealed class Ripple : PoolableObject
{
    private const float Life = 0.3f;

    private float killTimer;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        Require<QAnimator>().PlayAnimation(WorldPieceManager.DrawLook("ripple"));
        killTimer = 0;
    }

    protected override void OnFrame()
    {
        if (isPooled)
        {
            return;
        }
        killTimer += Time.Delta;
        if (killTimer >= Life)
        {
            Transform.SetParent(null);
            ReturnToPool();
        }
    }
}
