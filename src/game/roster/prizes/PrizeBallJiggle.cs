/*
 * Shakes a ball about its resting place at full strength while PrizeBall reports movement, then
 * fades the shake out.
 */
namespace Vembleton.Game.Roster.Prizes;

/// <summary>Rattles while the machine churns, then calms down.</summary>
public sealed class PrizeBallJiggle : PrizeBall
{
    private const float Calming = 0.2f;

    public float jiggleAmount = 0.1f;

    private Vector3 initialPosition;
    private float realestJiggle;

    protected override void OnFirstFrame() => initialPosition = Transform.LocalPosition;

    protected override void OnFrame()
    {
        // Falls by 0.2 a second, so the default 0.1 takes half a second to die away, and stops at
        // 0.
        realestJiggle = isMoving ? jiggleAmount : MathF.Max(0, realestJiggle - Calming * Time.Delta);
        // Measured from the stored position, so the shakes do not add up to a drift.
        Transform.LocalPosition = initialPosition + new Vector3(Shake(), Shake(), Shake());
    }

    private float Shake() => Rng.Range(-realestJiggle, realestJiggle);
}
