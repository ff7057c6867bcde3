/*
 * Closes a coloured sprite over the screen, with the title if asked, and opens it again. StartWipe
 * closes it and can start Restart, which loads the play scene anew after a delay; MidWipe opens
 * it, and EndWipe hides the title and later switches the camera off. OnFrame turns the shared
 * showBG flag and fadeTimer into colour and volume, and the input overrides read the same two to
 * decide whether to swallow an event. One instance lives on across scenes.
 */
using BrasswickInput;

namespace Vembleton.Game.Shell.Boot;

/// <summary>The full-screen cover that hides scene changes. It fades the sound with the picture and swallows input meanwhile.</summary>
public sealed class WipeController : InputReceiver
{
    public const float RestartAfterSeconds = 0.8f;

    public static WipeController instance = null!;

    private static readonly Vector4 CoverEnvelope = new(0, 0, 0.3f, 0.25f);
    private static readonly Vector4 RevealEnvelope = new(0, 0, 0.5f, 0.3f);

    [Required] public Title title = null!;
    [Required] public Camera cameraWipe = null!;
    [Required] public Transform titleRoot = null!;
    [Required] public SpriteRenderer spriteBG = null!;

    private readonly PasrTimer fadeTimer = new(CoverEnvelope);
    private readonly Wait deactiveCameraWait = Wait.Seconds(1);
    private readonly Wait restartAfterSecondsWait = Wait.Seconds(RestartAfterSeconds);
    private Color colorOn;
    private Color colorOff;
    private bool showBG;

    public void StartWipe(bool performRestart, bool wipeTitle)
    {
        // A request during a wipe is dropped whole, its restart included.
        if (isWipeInProgress())
        {
            return;
        }
        cameraWipe.Enabled = true;
        // An EndWipe less than a second ago still has its DeactivateCamera waiting, which would
        // switch the camera off in the middle of this wipe.
        StopRoutines(nameof(DeactivateCamera));
        cameraWipe.Owner.SetActive(true);
        spriteBG.Owner.SetActive(true);
        if (wipeTitle)
        {
            ShowTitle();
        }
        Play(CoverEnvelope);
        if (performRestart)
        {
            StartRoutine(Restart());
        }
        showBG = true;
    }

    /// <summary>Reveals the new run. The title stays until <see cref="EndWipe"/>.</summary>
    public void MidWipe()
    {
        spriteBG.Owner.SetActive(true);
        // OnFrame reads the timer by this flag, so the flag and the envelope have to change
        // together.
        showBG = false;
        Play(RevealEnvelope);
    }

    public void EndWipe()
    {
        title.Hide();
        StartRoutine(DeactivateCamera());
    }

    /// <summary>Any of the cover is on screen, coming or going.</summary>
    public bool IsCovering => showBG || fadeTimer.GetValue() > 0;

    /// <summary>
    /// While the cover opens, the timer's value is its opacity. At 0.95 the wipe still counts as in
    /// progress; at 0.5 it does not, and a new one may start, though IsCovering is still true.
    /// </summary>
    public bool isWipeInProgress() => showBG || fadeTimer.GetValue() >= 0.9f;

    /// <summary>
    /// Judged by the camera's object, not by the title, so it stays true for the second that
    /// DeactivateCamera waits after EndWipe.
    /// </summary>
    public bool isTitleOnScreen() => cameraWipe.Owner.ActiveSelf;

    public void ShowTitle()
    {
        ResetTitlePosition();
        title.Show();
    }

    public void ShowTitleImmediate()
    {
        ResetTitlePosition();
        title.ShowImmediate();
    }

    public void HideTitleImmediate() => title.HideImmediate();

    public void ResetTitlePosition() => titleRoot.LocalPosition = Vector3.Zero;

    public override bool OnDragStart(int dragId, Vector2 position) => isWipeInProgress();

    public override bool OnAction(ControllerActionType action, int controllerIndex, float value) => isWipeInProgress();

    /// <summary>Back never leaves the game from under a wipe, however far the cover has faded: the player cannot see where it would lead.</summary>
    public override bool OnBack(bool exit) => IsCovering;

    protected override void OnCreated()
    {
        // The first instance survives scene changes, so a copy that comes with a later scene
        // removes itself before it touches any shared state.
        if (instance.Exists())
        {
            Owner.DestroyNow();
            return;
        }
        instance = this;
        Owner.KeepAcrossScenes();
        colorOn = spriteBG.Color;
        colorOff = colorOn with { A = 0 };
        // With a splash in the scene the wipe camera stays off until StartWipe enables it.
        if (Scenes.Find<SplashController>().Exists())
        {
            cameraWipe.Enabled = false;
        }
    }

    protected override void OnFrame()
    {
        var envelope = fadeTimer.Tick(Time.Delta);
        // While closing, the timer's value is the clearness itself, so its fall to 0 covers the
        // screen; while opening it is inverted, so the same fall clears it. A value of 0.25 means
        // 0.25 clear when closing and 0.75 when opening.
        var clearness = showBG ? envelope : 1 - envelope;
        spriteBG.Color = Color.Lerp(colorOn, colorOff, clearness);
        GlobalController.instance.OrNull()?.SetVolume(clearness);
    }

    /// <summary>
    /// A missing controller fails the pattern and so means no ad. The ad manager is asked last,
    /// only when no link or unlock popup is waiting and the current character has been played.
    /// </summary>
    private static bool IsInterstitialDue() =>
        !DeepLink.IsPending
        && GlobalController.instance.OrNull() is { unlockPopupCharacterIds.Count: 0, currentCharacter.plays: > 0 } global
        && global.adManager.ShouldShowInterstitial(AdManager.InterstitialAdLocation.WipeScreen);

    private void Play(Vector4 envelope)
    {
        fadeTimer.Init(envelope);
        fadeTimer.Reset();
    }

    private IEnumerator<Wait> DeactivateCamera()
    {
        yield return deactiveCameraWait;
        cameraWipe.Owner.SetActive(false);
        spriteBG.Owner.SetActive(false);
    }

    private IEnumerator<Wait> Restart()
    {
        MenuController.instance.OrNull()?.panelHelpers.FirstOrDefault()?.parkAll();
        yield return restartAfterSecondsWait;
        if (IsInterstitialDue())
        {
            UIScene.Instance.InterstitialAdUI.ShowInterstitialAd();
        }
        Scenes.Load(SceneNames.Empty);
        Scenes.Load(SceneNames.Play);
    }
}
