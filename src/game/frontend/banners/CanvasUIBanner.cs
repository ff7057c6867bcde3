/*
 * Plays a BannerEntrance on canvas objects. Enabling restarts it with the strip empty and the
 * contents hidden, and each frame then copies its progress onto the strip's fill and the contents'
 * offset. Once the contents rest, the focus is handed over and the button announced, one time for
 * each enabling.
 */
namespace Vembleton.Game.Frontend.Banners;

/// <summary>The banner of the canvas screens. It has no hide, and hands the focus to one of its controls when it has arrived.</summary>
public sealed class CanvasUIBanner : Component
{
    private const float SlideDistance = 1000;

    [Required] public UiImage spriteBanner = null!;
    [Required] public SceneObject anchorTextAndButtons = null!;
    public SceneObject? myButtonGO;
    public SoundClip? endSound;
    public bool offetYForSafeScreen = true;
    public UiSelectable?[] selectablesToFocus = [];

    private readonly BannerEntrance entrance = new();
    private float? startingY;

    [Authored]
    public float Delay { get; set; }

    protected override void OnEnabled()
    {
        if (offetYForSafeScreen)
        {
            // The height is kept from the first enabling, so that enabling the banner again does
            // not add the safe margin twice.
            startingY ??= Transform.Position.Y;
            Transform.Position = new Vector3(Transform.Position.X, startingY.Value + ScreenEx.SafeMarginBottom, 0);
        }
        anchorTextAndButtons.SetActive(false);
        entrance.Start(Delay);
        spriteBanner.FillAmount = 0;
    }

    protected override void OnFrame()
    {
        if (entrance.TickStrip() is { } unrolled)
        {
            spriteBanner.FillAmount = unrolled;
        }
        if (entrance.TickAnchor() is { } away)
        {
            anchorTextAndButtons.SetActive(true);
            // The contents come in from the left: 0.5 still to go puts them at x = -500, and 0 at
            // their resting place.
            anchorTextAndButtons.Transform.LocalPosition = new Vector3(-SlideDistance * away, 0, 0);
        }
        entrance.TickButton(myButtonGO);
        if (entrance.JustArrived())
        {
            PanelMover.FocusFirstUsable(selectablesToFocus);
            entrance.Announce(myButtonGO, endSound, pitch: 1, pop: true);
        }
    }
}
