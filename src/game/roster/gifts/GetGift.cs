/*
 * Runs the gift box from its drop to the moment it opens, then hands over to Reveal in the other
 * half of the class. The caller sets giftSource first, because OnEnabled uses it to choose the box
 * and whether the player may close the screen. OnFrame then ticks the timers, lets the landed box
 * hop, and waits for OpenGift, which a drag's end or the controller can trigger. Two flags mark
 * the stages: openedGift once opening starts, and collectedGift once the reward is out. Both are
 * cleared each time the screen is enabled.
 */
using BrasswickInput;

namespace Vembleton.Game.Roster.Gifts;

/// <summary>The gift screen: a box drops in and hops about impatiently until it is opened.</summary>
public sealed partial class GetGift : InputReceiver
{
    private const float DropHeight = 10;
    private const float ShadowScale = 5;
    private const int NeverShowPrizeBanner = -99;

    private static readonly Vector3 Squashed = new(1.05f, 0.95f, 1.05f);

    /// <summary>Set before the screen is shown.</summary>
    public GiftBoxSource giftSource;

    [Required] public Transform giftAnchor = null!;
    [Required] public MeshRenderer meshGift = null!;
    [Required] public SceneObject shadowGift = null!;
    [Required] public Button buttonGift = null!;
    [Required] public Button buttonClose = null!;
    [Required] public SoundClip openSound = null!;
    [Required] public SoundClip tapSound = null!;

    public Mesh[] giftMeshes = [];
    public Mesh? superMysteryBoxMesh;
    public Mesh? greatMysteryBoxMesh;
    public Mesh? goodMysteryBoxMesh;
    public Mesh? mysteryBoxMesh;

    private readonly PasrTimer fallTimer = new(0, 0, 0, 0.4f);
    private readonly PasrTimer fallWobbleTimer = new(0.35f, 0.15f, 0.05f, 0.3f);
    private readonly PasrTimer hopTimer = new(0, 0.15f, 0, 0.25f);
    private readonly PasrTimer openTimer = new(0, 0.75f, 0.75f, 0.05f);
    /// <summary>
    /// Seconds left until the next hop. It is not reset with the screen, so a later showing carries
    /// on from where it stopped.
    /// </summary>
    private float hopTrigger = 1;
    private bool openedGift;
    private bool collectedGift;

    public string GA_challengeType { get; set; } = "";

    /// <summary>Mystery boxes have been earned: they cannot be put back, and may hold tokens.</summary>
    private bool IsMysteryBox => giftSource is not (GiftBoxSource.FreeGift or GiftBoxSource.OldQuest or GiftBoxSource.DailyQuest);

    public void OpenGift()
    {
        // Opening can be asked for more than once, and a second request must not restart the timer
        // and sounds.
        if (openedGift)
        {
            return;
        }
        openedGift = true;
        // Without this, a timer left finished by an earlier opening would let OnFrame reveal the
        // reward at once.
        openTimer.Reset();
        RewardEffects.Play(openSound);
        RewardEffects.Play(tapSound);
        if (giftSource == GiftBoxSource.FreeGift)
        {
            GlobalController.instance.prizeBannerFrequency = NeverShowPrizeBanner;
        }
        buttonClose.Owner.SetActive(false);
        buttonGift.Owner.SetActive(false);
    }

    public void ButtonGiftClose() => GameController.instance.ButtonGiftClose(giftSource);

    public override bool OnDragStart(int dragId, Vector2 position) => true;

    /// <summary>
    /// Any drag that ends uncancelled opens the box, wherever it ends.
    /// </summary>
    public override bool OnDragEnd(int dragId, Vector2 position, bool cancelled)
    {
        if (!cancelled)
        {
            OpenGift();
        }
        return true;
    }

    public override bool OnAction(ControllerActionType action, int controllerIndex, float value)
    {
        // Acts only on a value of zero, and returns false once the box is open.
        var opens = action == ControllerActionType.Advance && value == 0 && !openedGift;
        if (opens)
        {
            OpenGift();
        }
        return opens;
    }

    /// <summary>
    /// Resets everything a previous showing changed. giftSource must already be set, as WrapBox and
    /// IsMysteryBox depend on it.
    /// </summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        openedGift = collectedGift = false;
        fallTimer.Reset();
        fallWobbleTimer.Reset();
        WrapBox();
        HideReward();
        buttonClose.Owner.SetActive(!IsMysteryBox);
        buttonClose.SetControllerInputActive(false);
        buttonClose.controllerDown = buttonGift;
        buttonGift.Owner.SetActive(true);
        buttonGift.SetControllerInputActive(true);
        if (IsMysteryBox)
        {
            GameController.instance.coinCounter.Hide();
        }
    }

    protected override void OnDisabled()
    {
        // A later showing whose caller sets no source is therefore treated as a free gift.
        giftSource = GiftBoxSource.FreeGift;
        base.OnDisabled();
    }

    protected override void OnFrame()
    {
        // Checked each frame so the banner follows a change of screen shape; a square screen
        // counts as portrait.
        adBanner.Transform.LocalPosition = adBanner.Transform.LocalPosition with { Y = Screen.Width > Screen.Height ? 3.3f : 5.7f };
        AnimateBox();
        PulseAmount();
        // Asked after AnimateBox, which is what ticks both timers in this frame.
        if (hopTimer.reachedFinished() || fallTimer.reachedFinished())
        {
            RewardEffects.Play(tapSound, 0.5f);
        }
        // Hops wait until the landing wobble is over, and stop once opening starts.
        if (!openedGift && fallWobbleTimer.isFinished())
        {
            HopNowAndThen();
        }
        if (openedGift && openTimer.isFinished() && !collectedGift)
        {
            Reveal();
        }
    }

    private void WrapBox()
    {
        var width = Rng.Range(0.8f, 1.2f);
        // Height offsets width to keep the bulk similar: a width of 0.8 gives a height of 1.1 to
        // 1.3.
        var size = new Vector3(width, 2 - width + Rng.Range(-0.1f, 0.1f), width);
        meshGift.Transform.LocalScale = size;
        meshGift.Transform.LocalPosition = new Vector3(0, DropHeight, 0);
        shadowGift.Transform.LocalScale = size * ShadowScale;
        // A source without a mystery mesh gets a random ordinary box, so giftMeshes needs at least
        // one entry then.
        meshGift.Mesh = MysteryMesh() ?? giftMeshes[Rng.Range(0, giftMeshes.Length)];
        giftAnchor.Owner.SetActive(true);
    }

    /// <summary>
    /// The daily level picks by rank: 1, 2 and 3 have their own mesh, 4 to 10 share the common one,
    /// and any other rank yields null.
    /// </summary>
    private Mesh? MysteryMesh() => giftSource != GiftBoxSource.DailyLevel
        ? (IsMysteryBox ? mysteryBoxMesh : null)
        : DailyLevelManager.instance.GetPlayerRank() switch
        {
            1 => superMysteryBoxMesh,
            2 => greatMysteryBoxMesh,
            3 => goodMysteryBoxMesh,
            >= 4 and <= 10 => mysteryBoxMesh,
            _ => null,
        };

    private void AnimateBox()
    {
        var hop = hopTimer.Tick(Time.Delta);
        var fall = Easing.EaseOut(fallTimer.Tick(Time.Delta), EasingType.Quadratic);
        // A fall of 1 puts the box at height 10 and a fall of 0 on the ground; a full hop adds 1.
        meshGift.Transform.LocalPosition = new Vector3(0, DropHeight * fall + Easing.EaseOut(hop, EasingType.Quartic), 0);

        var squash = hop + Easing.EaseInOut(fallWobbleTimer.Tick(Time.Delta), EasingType.Cubic);
        var open = Easing.EaseOut(openTimer.Tick(Time.Delta), EasingType.Quartic);
        // Trembling grows with opening: at 0 the factor is exactly 1, and at 1 it varies between
        // 0.9 and 1.
        var jitter = Maths.Lerp(1, Rng.Range(0.9f, 1), open);
        // Fully open and unsquashed, the box shrinks to between 0.75 and 0.775 of its size.
        giftAnchor.LocalScale = Maths.Lerp(Vector3.One, Squashed, squash) - new Vector3(0.25f * open * jitter);
    }

    private void HopNowAndThen()
    {
        hopTrigger -= Time.Delta;
        if (hopTrigger < 0)
        {
            hopTimer.Reset();
            // Adds to the remainder instead of replacing it, so a frame's overshoot is not lost:
            // -0.02 plus 4 gives 3.98.
            hopTrigger += Rng.Range(3f, 5f);
        }
    }
}
