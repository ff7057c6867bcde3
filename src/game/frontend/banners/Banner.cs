namespace Vembleton.Game.Frontend.Banners;

/// <summary>A strip with a staged entrance: it unrolls, its contents slide in, and its button pops.</summary>
public class Banner : Component
{
    private const float SlideDistance = 18;

    [Required] public SpriteRenderer spriteBanner = null!;
    [Required] public SceneObject anchorTextAndButtons = null!;
    public SceneObject? myButtonGO;
    public Button? myButton;
    public bool popButtonWhenShown = true;
    public SoundClip? endSound;
    public float soundPitch = 1;
    public string metricWhenViewed = "";
    public bool reshowOnRenable;

    /// <summary>Screens stagger their banners by setting this before they activate them.</summary>
    public float delay;

    private readonly BannerEntrance entrance = new();
    private PasrTimer hideSprite = new(0, 0, 0, 0);
    private PasrTimer hideAnchor = new(0, 0, 0, 0);
    private bool show;
    private bool hide;
    private bool firedMetric;
    private Vector3 selectionScale = Vector3.One;
    private Vector3 selectionScaleVelocity;

    public void Show()
    {
        if (!firedMetric && metricWhenViewed.Length > 0)
        {
            Metrics.GA_NewDesignEvent($"Banners:{metricWhenViewed}");
            firedMetric = true;
        }
        // Back on screen as it was, unless what it carried has gone meanwhile: then it enters afresh once filled.
        if (show && !reshowOnRenable && Shows(anchorTextAndButtons.Transform))
        {
            return;
        }
        entrance.Start(delay);
        spriteBanner.Owner.SetActive(true);
        spriteBanner.Transform.LocalScale = Vector3.Zero;
        anchorTextAndButtons.SetActive(false);
        (show, hide) = (true, false);
    }

    /// <summary>Plays the exit, which ends with the object switched off.</summary>
    public void Hide()
    {
        if (!show)
        {
            return;
        }
        hideSprite = new PasrTimer(0, 0, delay + BannerEntrance.Lag, BannerEntrance.UnrollTime);
        hideAnchor = new PasrTimer(0, 0, delay, BannerEntrance.SlideTime);
        hideSprite.Reset();
        hideAnchor.Reset();
        (show, hide) = (false, true);
    }

    public void SetBannerHeight(float height) => spriteBanner.Scale = spriteBanner.Scale with { Y = height };

    protected override void OnCreated()
    {
        spriteBanner.Owner.SetActive(false);
        anchorTextAndButtons.SetActive(false);
        show = false;
    }

    protected override void OnEnabled()
    {
        selectionScale = Vector3.One;
        selectionScaleVelocity = Vector3.Zero;
        Show();
    }

    protected override void OnFrame()
    {
        if (myButton is not null && VembleDeviceInfo.IsAppleTV())
        {
            ScaleWithFocus(myButton);
        }
        if (show)
        {
            AnimateShow();
        }
        if (hide)
        {
            AnimateHide();
        }
    }

    private void ScaleWithFocus(Button button)
    {
        var isFocused = button.controllerInputActive && entrance.IsFinished;
        var (target, smoothTime) = !isFocused ? (1, 0.08f) : button.IsPressed ? (1, 0.025f) : (1.08f, 0.1f);
        selectionScale = Maths.SmoothDamp(selectionScale, new Vector3(target), ref selectionScaleVelocity, smoothTime);
        Transform.LocalScale = selectionScale;
    }

    private void AnimateShow()
    {
        // A strip with nothing on it reads as a fault: the entrance waits until a screen has filled it.
        if (!entrance.IsUnderWay && !Shows(anchorTextAndButtons.Transform))
        {
            return;
        }
        if (entrance.TickStrip() is { } unrolled)
        {
            SetStripHeight(unrolled);
        }
        // Not before they move: in a wide window the contents' starting point is already in view.
        if (entrance.TickAnchor() is < 1 and var away)
        {
            PlaceAnchor(-SlideDistance * away);
        }
        entrance.TickButton(myButtonGO);
        if (entrance.JustArrived())
        {
            entrance.Announce(myButtonGO, endSound, soundPitch, popButtonWhenShown);
            Send("BannerComplete");
        }
    }

    private void AnimateHide()
    {
        if (!hideSprite.isFinished())
        {
            SetStripHeight(Easing.EaseIn(hideSprite.Tick(Time.Delta), EasingType.Cubic));
        }
        if (!hideAnchor.isFinished())
        {
            PlaceAnchor(-1 - SlideDistance * (1 - Easing.EaseIn(hideAnchor.Tick(Time.Delta), EasingType.Cubic)));
        }
        if (hideSprite.isFinished() && hideAnchor.isFinished())
        {
            Owner.SetActive(false);
        }
    }

    /// <summary>Whether anything under the contents would be seen: a text with letters in it, or any other picture.</summary>
    private static bool Shows(Transform parent)
    {
        foreach (var child in parent.Children)
        {
            if (!child.Owner.ActiveSelf)
            {
                continue;
            }
            foreach (var component in child.Owner.Components)
            {
                if (component is TextMesh text ? text.Enabled && text.Text.Length > 0 : component is Renderer { Enabled: true })
                {
                    return true;
                }
            }
            if (Shows(child))
            {
                return true;
            }
        }
        return false;
    }

    private void SetStripHeight(float height) => spriteBanner.Transform.LocalScale = new Vector3(1, height, 1);

    private void PlaceAnchor(float x)
    {
        anchorTextAndButtons.SetActive(true);
        anchorTextAndButtons.Transform.LocalPosition = new Vector3(x, 0, 0);
    }
}
