/*
 * Sets the panel's height to the smaller of portraitHeight and the parent's height, less
 * bannerBaseOffset while a banner shows. Apply jumps to the final state, whereas a
 * BannerStateChange notification runs Animate, which starts without room and eases to the full
 * amount. Both stop running routines first, so that an earlier animation does not work against the
 * new state.
 */
namespace Vembleton.Game.Frontend;

/// <summary>Fits a panel into its parent, and makes room below it for the daily level's banner.</summary>
public sealed class AdjustRectTransformForOrientation : ScreenFollower
{
    private const float AnimationTime = 0.5f;

    [Required] public UiRect targetRectTransform = null!;
    public float portraitHeight = 710;
    public DailyLevelEndOfGameBannerControl? bannerControl;
    public float bannerBaseOffset;

    private float PlainHeight => MathF.Min(portraitHeight, Transform.Parent!.Require<UiRect>().Size.Y);

    private bool HasBanner => bannerControl?.IsShowingBanner == true;

    protected override void Apply()
    {
        StopAllRoutines();
        MakeRoom(HasBanner ? 1 : 0);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        NotificationServer.instance.addObserver(Owner, Notifications.BannerStateChange, Animate);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        NotificationServer.instance.removeObserver(Owner, Notifications.BannerStateChange);
    }

    private void Animate()
    {
        StopAllRoutines();
        MakeRoom(0);
        if (HasBanner)
        {
            AnimationHelper.lerpMe(this, AnimationTime, MakeRoom, () => MakeRoom(1), AnimationHelper.instance.easeIn);
        }
    }

    private void MakeRoom(float share)
    {
        // With a centred pivot, an offset of 100 shortens the panel by 100 and lifts it by 50, so
        // the top edge stays put and the room opens below.
        var room = bannerBaseOffset * Maths.Clamp01(share);
        targetRectTransform.AnchoredPosition = targetRectTransform.AnchoredPosition with { Y = room / 2 };
        targetRectTransform.SizeDelta = targetRectTransform.SizeDelta with { Y = PlainHeight - room };
    }
}
