namespace Vembleton.Game.Themes.Partner;

/// <summary>
/// A lantern ghost that fades in and out every few seconds, until the avatar comes near: then it stays in sight, trembling,
/// and can be squashed flat.
/// </summary>
public sealed class ZemraGhost : SquashableFigure
{
    private const string ResetTimeCall = nameof(ResetTime);

    [Required] public MeshRenderer meshRenderer = null!;
    public Color visibleColor = Color.White;
    public Color invisibleColor = new(1, 1, 1, 0);
    public PasrTimer appearTimer = new(0, 1, 0.4f, 1);

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        appearTimer = new PasrTimer(0, 1, 0.4f, 1);
        CallAfter(Rng.Effects.Range(4f, 5f), ResetTimeCall);
    }

    public override void OnPooledDisable()
    {
        base.OnPooledDisable();
        CancelCalls(ResetTimeCall);
    }

    public void ResetTime()
    {
        appearTimer.Reset();
        if (!shake && !squashed)
        {
            CallAfter(Rng.Effects.Range(4f, 5f), ResetTimeCall);
        }
    }

    protected override void OnNoticed()
    {
        meshRenderer.Material.Color = visibleColor;
        CancelCalls(ResetTimeCall);
    }

    protected override void OnFrame()
    {
        if (isPooled)
        {
            return;
        }
        if (!squashed && !shake)
        {
            appearTimer.Tick(Time.Delta);
            meshRenderer.Material.Color = Color.Lerp(invisibleColor, visibleColor, Easing.EaseInOut(appearTimer.GetValue(), EasingType.Cubic));
        }
        StepFigure();
    }
}
