/*
 * Grows the score popup in from nothing, celebrates, and hands over to the end-of-run choices when
 * hidden. SetScore fills in the texts and restarts timerShow, OnFrame turns the timer into a size,
 * and Celebrate runs when the timer reports its release. Both buttons close through Hide, which is
 * also what opens endOfGame.
 */
namespace Vembleton.Game.Frontend.Popups;

/// <summary>Invites the player to share a good score, before the usual end-of-run choices.</summary>
public sealed class PopUpShareScore : ModalReceiver
{
    [Required] public TextMesh textGreat = null!;
    [Required] public TextMesh textScore = null!;
    [Required] public ParticleSystem particleConfetti = null!;
    [Required] public SoundClip soundTopScore = null!;
    [Required] public Transform transformAnchor = null!;
    [Required] public SpriteRenderer spriteGreyBackground = null!;
    [Required] public Button buttonShare = null!;
    [Required] public Button buttonClose = null!;

    private readonly PasrTimer timerShow = new(0, 0, 0.4f, 0.6f);
    private Color colorGreyBackground;
    /// <summary>
    /// The same colour with zero alpha, so that the background fades in without a change of hue.
    /// </summary>
    private Color colourGreyBackgroundClear;

    public void SetScore(int score, bool newTop)
    {
        textGreat.CharacterSize = Localisation.currentLanguage == LanguageCode.ES ? 0.15f : 0.17f;
        textGreat.Text = Localisation.Get(newTop ? "NEW TOP" : "GREAT SCORE");
        textScore.Text = GlobalController.GetIntString(score);
        buttonShare.TakeFocusWithin(Transform);
        timerShow.Reset();
        // Collapses the popup at once, so that it is not drawn at its old size before the next
        // OnFrame.
        Grow(0);
    }

    public override void Hide()
    {
        base.Hide();
        var endOfGame = GameController.instance.endOfGame;
        endOfGame.Owner.SetActive(true);
        endOfGame.Show(0);
    }

    public void ButtonClose() => Hide();

    public void ButtonShare()
    {
        // Set first, so that the flag already stands when the share begins and when Hide opens the
        // end-of-run choices.
        GameController.instance.shownPopUpShare = true;
        GameController.instance.ButtonShare();
        Hide();
    }

    protected override void OnCreated()
    {
        // The authored colour is read once here, before Grow starts to overwrite it on the same
        // sprite.
        colorGreyBackground = spriteGreyBackground.Color;
        colourGreyBackgroundClear = colorGreyBackground with { A = 0 };
        buttonShare.Owner.SetActive(!GlobalController.instance.IsSharingDisabled);
    }

    protected override void OnFrame()
    {
        // The eased value is taken from 1, so a timer value of 1 gives size 0 and a value of 0
        // gives full size.
        Grow(1 - Easing.EaseIn(timerShow.Tick(Time.Delta), EasingType.Cubic));
        if (timerShow.reachedRelease())
        {
            Celebrate();
        }
    }

    /// <summary>
    /// One number drives both scale and opacity: at 0.5 the anchor is half size and the background
    /// has half its authored alpha.
    /// </summary>
    private void Grow(float size)
    {
        transformAnchor.LocalScale = new Vector3(size);
        spriteGreyBackground.Color = Color.Lerp(colourGreyBackgroundClear, colorGreyBackground, size);
    }

    private void Celebrate()
    {
        SoundEmitter.instance.Source.PlayOneShot(soundTopScore, 1);
        particleConfetti.Play();
        if (!VembleDeviceInfo.IsFireTV())
        {
            GameController.instance.polaroid.Owner.SetActive(true);
            GameController.instance.polaroid.ShowPolaroid(true);
        }
    }
}
