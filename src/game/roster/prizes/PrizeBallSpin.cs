namespace Vembleton.Game.Roster.Prizes;

/// <summary>Whirls while the machine churns, then winds down.</summary>
public sealed class PrizeBallSpin : PrizeBall
{
    private const float Braking = 3000;

    /// <summary>Degrees a second.</summary>
    public float rotSpeed = 1;

    private float rotActualSpeed;

    protected override void OnFrame()
    {
        rotActualSpeed = isMoving ? rotSpeed : MathF.Max(0, rotActualSpeed - Braking * Time.Delta);
        Turntable.Turn(Transform, rotActualSpeed);
    }
}
