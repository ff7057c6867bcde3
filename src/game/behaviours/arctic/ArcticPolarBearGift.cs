/*
 * Presents a quest reward as a parcel that is opened by a drag or a controller. Show stores the
 * amount and switches the object on, and OnEnabled restarts the fall and hides what belongs to the
 * ending. OnFrame ticks the timers that pose the parcel and lets it hop while it is closed.
 * OpenGift only starts the opening timer; when that has run out, OnFrame calls Reveal, which swaps
 * the parcel for the amount and the done button. ButtonGiftDone tells the game controller and
 * switches the object off.
 */
using BrasswickInput;

namespace Vembleton.Game.Behaviours.Arctic;

/// <summary>The polar bear's present: a parcel drops in, hops about until it is opened, and bursts into the coins the quest paid.</summary>
public sealed class ArcticPolarBearGift : InputReceiver
{
    private const float DropHeight = 10;
    private const string CoinSign = "@";
    private const int MostFlyingCoins = 200;
    private const float ShareOfCoinsThatFly = 0.25f;
    private const float CoinsSoundDelay = 1;

    private static readonly Vector3 Squashed = new(1.05f, 0.95f, 1.05f);

    [Required] public Transform giftAnchor = null!;
    [Required] public MeshRenderer meshGift = null!;
    [Required] public TextMesh textGift = null!;
    [Required] public TextMesh textGiftShadow = null!;
    [Required] public Button buttonDone = null!;
    [Required] public Button buttonGift = null!;

    /// <summary>Take the place of the two buttons on a television box.</summary>
    public Button? buttonDoneAppleTv;
    public Button? buttonGiftAppleTv;
    public SoundClip? successSound;
    [Required] public SoundClip openSound = null!;
    [Required] public SoundClip tapSound = null!;
    [Required] public ParticleSystem particleExplode = null!;

    /// <summary>
    /// Seconds until the next hop, counted down only while the parcel is closed and has finished
    /// its landing wobble.
    /// </summary>
    public float hopTrigger = 1;
    public bool openedGift;
    public bool collectedGift;
    public int reward;

    private PasrTimer fallTimer = null!;
    private PasrTimer fallWobbleTimer = null!;
    private PasrTimer hopTimer = null!;
    private PasrTimer openTimer = null!;
    private PasrTimer textTimer = null!;
    private Vector3 textScale = Vector3.One;
    private Vector3 shadowScale = Vector3.One;

    private Button DoneButton => buttonDoneAppleTv ?? buttonDone;

    private Button GiftButton => buttonGiftAppleTv ?? buttonGift;

    public void Show(int coins)
    {
        reward = coins;
        Owner.SetActive(true);
        Lighting.Ambient = GameController.instance.ambientLightUI;
        GameController.instance.endOfGame.Owner.SetActive(false);
    }

    public void OpenGift()
    {
        // Drags and controller actions both end up here, so the flag keeps a second one from
        // restarting the timer and the sounds.
        if (openedGift)
        {
            return;
        }

        openedGift = true;
        openTimer.Reset();
        SoundEmitter.instance.playClip(openSound, 1);
        SoundEmitter.instance.playClip(tapSound, 1);
        GiftButton.Owner.SetActive(false);
    }

    public void ButtonGiftDone()
    {
        GameController.instance.ButtonGiftDone(GiftBoxSource.OldQuest);
        Owner.SetActive(false);
    }

    /// <summary>The cheer of coins landing in the wallet, a moment after they are shown.</summary>
    public void PlayCoinsSound() => CallAfter(CoinsSoundDelay, () => SoundEmitter.instance.playClip(successSound, 1));

    public override bool OnDragStart(int dragId, Vector2 position) => true;

    public override bool OnDragEnd(int dragId, Vector2 position, bool cancelled)
    {
        // Where the drag ends does not matter. A cancelled drag leaves the parcel closed, though
        // the result is true either way.
        if (!cancelled)
        {
            OpenGift();
        }

        return true;
    }

    public override bool OnAction(ControllerActionType action, int controllerIndex, float value)
    {
        // The action has to be Advance with a value of 0, on a parcel still closed. In any other
        // case the result is false.
        var opens = action == ControllerActionType.Advance && value == 0 && !openedGift;
        if (opens)
        {
            OpenGift();
        }

        return opens;
    }

    protected override void OnCreated()
    {
        // The television buttons are used only if both exist. Otherwise both fields become null,
        // which makes DoneButton and GiftButton fall back to the ordinary pair.
        if (VembleDeviceInfo.IsAppleTV() && buttonDoneAppleTv.Exists() && buttonGiftAppleTv.Exists())
        {
            buttonDone.Owner.SetActive(false);
            buttonGift.Owner.SetActive(false);
        }
        else
        {
            buttonDoneAppleTv?.Owner.SetActive(false);
            buttonGiftAppleTv?.Owner.SetActive(false);
            buttonDoneAppleTv = buttonGiftAppleTv = null;
        }

        fallTimer = new PasrTimer(0, 0, 0, 0.4f);
        fallWobbleTimer = new PasrTimer(0.35f, 0.15f, 0.05f, 0.3f);
        hopTimer = new PasrTimer(0, 0.15f, 0, 0.25f);
        openTimer = new PasrTimer(0, 0.75f, 0.75f, 0.05f);
        textTimer = new PasrTimer(0.1f, 0.5f, 0.5f, 1.5f);
        // These three begin completed because their motions wait for a hop, the opening and the
        // reveal. The two fall timers are restarted by OnEnabled instead.
        hopTimer.Complete();
        openTimer.Complete();
        textTimer.Complete();
        // OnFrame overwrites both scales each frame, so it multiplies these kept values;
        // multiplying the current scale would make the swelling pile up.
        textScale = textGift.Transform.LocalScale;
        shadowScale = textGiftShadow.Transform.LocalScale;
    }

    protected override void OnEnabled()
    {
        if (VembleDeviceInfo.IsAppleTV())
        {
            GiftButton.controllerUp = GiftButton.controllerDown = null;
        }

        base.OnEnabled();
        openedGift = collectedGift = false;
        fallTimer.Reset();
        fallWobbleTimer.Reset();
        // Lifted at once, since the mesh would otherwise stay where it last rested until OnFrame
        // runs.
        meshGift.Transform.LocalPosition = new Vector3(0, DropHeight, 0);
        textGift.Owner.SetActive(false);
        textGiftShadow.Owner.SetActive(false);
        DoneButton.Owner.SetActive(false);
        // Reveal switches the anchor off and OpenGift the button, so another showing has to bring
        // both back.
        giftAnchor.Owner.SetActive(true);
        GiftButton.Owner.SetActive(true);
        GiftButton.SetControllerInputActive(true);
    }

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        var hop = hopTimer.Tick(dt);
        var fall = Easing.EaseOut(fallTimer.Tick(dt), EasingType.Quadratic);
        // With fall at 0.5 and no hop the parcel is at height 5. A hop at its peak adds 1.
        meshGift.Transform.LocalPosition = new Vector3(0, DropHeight * fall + Easing.EaseOut(hop, EasingType.Quartic), 0);

        // Hop and landing wobble share one squash, clamped so that the two together cannot go
        // beyond Squashed.
        var squash = Maths.Clamp01(hop + Easing.EaseInOut(fallWobbleTimer.Tick(dt), EasingType.Cubic));
        var open = Easing.EaseOut(openTimer.Tick(dt), EasingType.Quintic);
        // Nothing is taken off while open is 0. At 1 the random factor counts in full, so each
        // frame takes between 0.225 and 0.25 off the scale and the parcel trembles as it shrinks.
        var shake = -0.25f * open * Maths.Lerp(1, Rng.Effects.Range(0.9f, 1f), open);
        giftAnchor.LocalScale = Maths.Lerp(Vector3.One, Squashed, squash) + new Vector3(shake);

        var swell = 1 + 0.25f * Easing.EaseInOut(textTimer.Tick(dt), EasingType.Cubic);
        textGift.Transform.LocalScale = textScale * swell;
        textGiftShadow.Transform.LocalScale = shadowScale * swell;

        if (hopTimer.reachedFinished() || fallTimer.reachedFinished())
        {
            SoundEmitter.instance.playClip(tapSound, 0.5f);
        }

        if (!openedGift && fallWobbleTimer.isFinished())
        {
            hopTrigger -= dt;
            if (hopTrigger < 0)
            {
                hopTimer.Reset();
                // Added to what is left rather than assigned, so the overshoot is kept: -0.02 plus
                // 4 gives 3.98 seconds.
                hopTrigger += Rng.Effects.Range(3f, 5f);
            }
        }

        // The opening timer is also finished before anyone opens the parcel, hence the test of
        // openedGift. Reveal sets collectedGift, so it runs once for each showing.
        if (openedGift && openTimer.isFinished() && !collectedGift)
        {
            Reveal();
        }
    }

    private void Reveal()
    {
        collectedGift = true;
        var amount = reward.ToString(System.Globalization.CultureInfo.InvariantCulture) + CoinSign;
        textGift.Text = textGiftShadow.Text = amount;
        textGift.Owner.SetActive(true);
        textGiftShadow.Owner.SetActive(true);
        giftAnchor.Owner.SetActive(false);
        GlobalController.instance.flashScreen.Flash(Color.White, 0.1f, 0.2f);
        DoneButton.Owner.SetActive(true);
        DoneButton.SetControllerInputActive(true);
        particleExplode.Play();
        // With nothing to pay, the coin counter and the flying coins are skipped, but the text
        // still appears.
        if (reward > 0)
        {
            var global = GlobalController.instance;
            global.UpdateCoinText();
            // A reward of 150 sends 37 coins, as the fraction is dropped, while the text shows the
            // full 150.
            global.StartRoutine(global.SpawnUICurrency(FlyingCoins(reward), UICurrencyType.Coin));
        }

        textTimer.Reset();
    }

    /// <summary>A quarter of the coins fly to the counter, and never more than fifty.</summary>
    public static int FlyingCoins(int coins) => (int)MathF.Floor(Math.Min(coins, MostFlyingCoins) * ShareOfCoinsThatFly);
}
