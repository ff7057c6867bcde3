namespace Vembleton.Game.Behaviours.Hopshapes;

/// <summary>
/// Floats a little over the ground on wings that beat fast after every hop and slow again over half a second; they beat in
/// steps, like a flick-book, unless told to move smoothly. At her end they open wide and stay.
/// </summary>
public sealed class ToothFairy : Component
{
    public PlayerController? playerController;
    [Required] public Transform leftWing = null!;
    [Required] public Transform rightWing = null!;
    public float rateFast = 7;
    public float rateSlow = 3;
    public EasingType rateEaseOut = EasingType.Quartic;
    public float decelerationTime = 0.5f;

    /// <summary>Steps between closed and open; 0 moves the wings smoothly.</summary>
    public int quantize = 4;
    public float rateLerp;
    public float flapTime;

    protected override void OnFirstFrame() => playerController = GameController.instance.playerController;

    public void DoHop() => rateLerp = 1;

    protected override void OnLateFrame()
    {
        if (playerController is not { } avatar)
        {
            return;
        }
        if (!avatar.IsAlive)
        {
            UpdateWings(1);
            return;
        }
        var dt = Time.Delta;
        avatar.characterMeshTransform.LocalPosition += Vector3.UnitY * (Maths.PingPong(Time.Now * 0.3f, 0.2f) + 0.1f);
        var rate = Maths.Lerp(rateSlow, rateFast, Easing.EaseOut(rateLerp, rateEaseOut));
        flapTime += rate * dt;
        UpdateWings(Maths.PingPong(flapTime * 2, 1));
        rateLerp = Maths.MoveTowards(rateLerp, 0, dt / decelerationTime);
    }

    /// <summary>Folded back at 0, spread out to either side at 1.</summary>
    public void UpdateWings(float wingsOpenLerp)
    {
        var open = quantize > 0 ? MathF.Round(quantize * wingsOpenLerp) / quantize : wingsOpenLerp;
        leftWing.LocalRotation = Rotations.Euler(0, Maths.Lerp(90, 170, open), 0);
        rightWing.LocalRotation = Rotations.Euler(0, Maths.Lerp(90, 10, open), 0);
    }
}
