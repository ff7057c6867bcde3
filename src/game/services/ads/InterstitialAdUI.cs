/*
 * Runs the screens around an interstitial as two routines. Show slides in the warning, asks
 * AdManager for the ad, swaps to the closing panel and waits until the ad is gone; Close, started
 * by the button, slides that panel away. IsShowing spans both, from the request to the end of
 * Close.
 */
using BrasswickInput;

namespace Vembleton.Game.Services.Ads;

/// <summary>Frames an interstitial: a warning before it, and a button to carry on after it.</summary>
public sealed class InterstitialAdUI : Component
{
    [Required] public SceneObject canvas = null!;
    [Required] public SlideRectTransform preroll = null!;
    [Required] public SlideRectTransform postroll = null!;
    [Required] public UiText preRollText = null!;
    [Required] public UiText postRollText = null!;
    [Required] public UiText refuseText = null!;
    [Required] public UiButton buttonContinue = null!;
    public float prerollSeconds = 2;

    public bool IsShowing { get; set; }

    public void ShowInterstitialAd()
    {
        Log.Info("Showing interstitial");
        // Set before the routine starts, so a caller that checks straight away already sees it as
        // showing.
        IsShowing = true;
        StartRoutine(Show());
    }

    public void ButtonClosePostRoll() => ClosePostRoll();

    public void ClosePostRoll() => StartRoutine(Close());

    protected override void OnEnabled()
    {
        preroll.Owner.SetActive(false);
        postroll.Owner.SetActive(false);
    }

    private IEnumerator<Wait> Show()
    {
        preRollText.Text = Localisation.Get("INTERSTITIAL PREROLL TEXT");
        postRollText.Text = Localisation.Get("INTERSTITIAL POSTROLL TEXT");
        refuseText.Text = Localisation.Get("NO THANKS");
        canvas.SetActive(true);
        preroll.Owner.SetActive(true);
        yield return Wait.For(preroll.SlideIn(transition: true)!);
        yield return Wait.Seconds(prerollSeconds);
        // May show nothing if no ad is ready. The routine then carries on to the closing panel,
        // where the wait ends at once.
        GlobalController.instance.adManager.ShowInterstitialAd(AdManager.InterstitialAdLocation.WipeScreen);
        // Gives the ad half a second to come up, so that the panels are swapped behind it.
        yield return Wait.Seconds(0.5f);
        preroll.Owner.SetActive(false);
        postroll.Owner.SetActive(true);
        postroll.SlideIn(transition: false);
        // The ad shares our window, and keeps the focus for as long as it is up.
        while (GlobalController.instance.adManager.IsShowingInterstitial())
        {
            yield return Wait.Frame;
        }
        InputManager.SetSelectedGameObject(buttonContinue.Owner);
    }

    private IEnumerator<Wait> Close()
    {
        yield return Wait.For(postroll.SlideOut(transition: true)!);
        postroll.Owner.SetActive(false);
        canvas.SetActive(false);
        // Cleared last, after the slide has finished and the canvas is off.
        IsShowing = false;
    }
}
