/*
 * Enabling picks a random tilt and fills the ticker, which OnFrame runs down while spinning and
 * scaling the object. Finally the usual time and scale are put back, so Setup's values last for
 * one flash.
 */
namespace Vembleton.Game.Core.Effects;

/// <summary>A flash that spins, shrinks to nothing and leaves.</summary>
public sealed class FlashDisappear : Component
{
    private const float UsualTime = 0.2f;
    private const float UsualScale = 1.5f;

    public float killTimer = UsualTime;
    public float extraScale = UsualScale;
    public PoolableObject? poolableObject;

    private float ticker;

    /// <summary>
    /// Refills the ticker too, for a flash already enabled with the old time.
    /// </summary>
    public void Setup(float killTimer, float extraScale) => (this.killTimer, this.extraScale, ticker) = (killTimer, extraScale, killTimer);

    protected override void OnCreated() => poolableObject ??= Get<PoolableObject>();

    protected override void OnEnabled()
    {
        Transform.LocalEulerAngles = new Vector3(Rng.Range(0f, 90f), -35, Rng.Range(0f, 180f));
        ticker = killTimer;
    }

    protected override void OnFrame()
    {
        Transform.Rotate(new Vector3(0, 0, 15 * Time.Delta));
        // Shrinks with the square of the time left: at scale 1.5, 0.2 seconds give 1.5 * 10 * 0.04
        // = 0.6, and 0.1 seconds give 0.15.
        Transform.LocalScale = new Vector3(extraScale * 10 * ticker * ticker);
        if (ticker > 0)
        {
            ticker -= Time.Delta;
            return;
        }
        (killTimer, extraScale) = (UsualTime, UsualScale);
        Owner.ReturnOrDestroy(poolableObject);
    }
}
