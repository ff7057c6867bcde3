namespace Vembleton.Game.Themes.Birthday;

/// <summary>
/// A party balloon tied beside the lane. Passing it lets it go: it shoots up out of sight, drifts a little to one side and
/// sags back as it fades into the sky, then is gone.
/// </summary>
public sealed class BirthdayBaloon : PoolablePlayerTriggerable
{
    [Required] public Transform thisTransform = null!;
    public Renderer? baloonRenderer;
    public PasrTimer baloonTimer = new(0, 0, 0, 6);
    public PasrTimer gravityTimer = new(0, 0, 0, 2.6f);
    public float maxHeight;
    public float randX;
    public float randZ;
    public bool isFloating;
    public bool isLetGo;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        isFloating = isLetGo = false;
        baloonRenderer?.Enabled = true;
        thisTransform.LocalPosition = Vector3.Zero;
    }

    /// <summary>One use: a balloon let go is never caught again until it comes out of the pool anew.</summary>
    public override void OnPlayerEntered(PlayerController player) => FloatBaloons();

    /// <summary>Lets the balloon go, as if the player had walked into it; it is let go once.</summary>
    public void FloatBaloons()
    {
        (hasTriggered, hasExited) = (true, true);
        if (isLetGo)
        {
            return;
        }
        isLetGo = true;
        baloonTimer.Reset();
        gravityTimer.Reset();
        randX = Rng.Effects.Range(-0.4f, 0.4f);
        randZ = Rng.Effects.Range(-0.4f, 0.4f);
        maxHeight = 20;
        isFloating = true;
    }

    protected override void OnFrame()
    {
        if (!isFloating)
        {
            return;
        }
        var a = Easing.EaseOut(1 - baloonTimer.Tick(Time.Delta), EasingType.Quintic);
        var g = Easing.EaseInOut(1 - gravityTimer.Tick(Time.Delta), EasingType.Quintic);
        var t = Maths.Clamp01(1 - baloonTimer.GetValue());
        var at = thisTransform.LocalPosition;
        thisTransform.LocalPosition = new Vector3(at.X + ((randX - at.X) * t), (maxHeight * a) - (0.8f * g * t), at.Z + ((randZ - at.Z) * t));
        if (baloonTimer.isFinished())
        {
            isFloating = false;
            baloonRenderer?.Enabled = false;
        }
    }
}
