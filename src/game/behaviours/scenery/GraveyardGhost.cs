namespace Vembleton.Game.Behaviours.Scenery;

/// <summary>A ghost over a grave that fades in when the avatar steps onto it and out again; standing on it hurries it along.</summary>
public sealed class GraveyardGhost : PoolablePlayerTriggerable
{
    /// <summary>How much faster the ghost goes while the avatar stands on it, over and above its own pace.</summary>
    private const float StoodOnHaste = 4;

    public bool hasAppeared;
    public readonly PasrTimer appearTimer = new(0, 1, 0.4f, 1);
    [Required] public MeshRenderer meshRenderer = null!;
    public Color visibleColor = Color.White;
    public Color invisibleColor = new(1, 1, 1, 0);
    public bool playerStandingOnTop;
    public SoundSource? audioSource;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        hasAppeared = false;
        playerStandingOnTop = false;
        audioSource ??= Get<SoundSource>();
        appearTimer.Stop();
        meshRenderer.Material.Color = invisibleColor;
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        if (hasAppeared)
        {
            return;
        }
        hasAppeared = true;
        appearTimer.Reset();
        audioSource?.Play();
    }

    protected override void OnFrame()
    {
        if (!hasAppeared || isPooled)
        {
            return;
        }
        appearTimer.Tick(Time.Delta);
        if (playerStandingOnTop)
        {
            appearTimer.Tick(StoodOnHaste * Time.Delta);
        }
        meshRenderer.Material.Color = Color.Lerp(invisibleColor, visibleColor, Easing.EaseInOut(appearTimer.GetValue(), EasingType.Cubic));
        if (appearTimer.isFinished() && !(audioSource?.IsPlaying ?? false))
        {
            ReturnToPool();
        }
    }
}
