/*
 * Presents one unlocked character. SetCharacter fills in the name and the model, plays the sound
 * and the confetti, and keeps the id, which ButtonPlay and ButtonShare later pass on, so it has to
 * be called before either of them. OnEnabled picks the buttons and the focus: Apple TV gets only
 * the resume button, other devices get play and share.
 */
using BrasswickInput;

namespace Vembleton.Game.Frontend.Popups;

/// <summary>Celebrates a newly unlocked character, and offers to play with it or to share it.</summary>
public sealed class PopUpCharacterUnlock : ModalReceiver
{
    private const float WidestName = 6.3f;

    [Required] public TextMesh textCharacterName = null!;
    [Required] public UpsellCharacter upsellCharacter = null!;
    [Required] public ParticleSystem particleConfetti = null!;
    [Required] public SoundClip soundPurchased = null!;
    [Required] public Button buttonPlay = null!;
    [Required] public Button buttonShare = null!;
    [Required] public Button buttonResume = null!;

    private string characterId = "";
    private bool hasAnother;

    public void SetCharacter(string characterId, bool hasAnother)
    {
        this.characterId = characterId;
        this.hasAnother = hasAnother;
        textCharacterName.Text = Localisation.Get(characterId);
        UpdateScale();
        // An id without a character skips the model, but the name is still set and the celebration
        // still plays.
        if (CharacterManager.Instance.GetCharacterById(characterId) is { } character)
        {
            upsellCharacter.SetCharacter(character);
            upsellCharacter.Spin();
        }
        SoundEmitter.instance.Source.PlayOneShot(soundPurchased, 1);
        particleConfetti.Play();
    }

    /// <summary>
    /// Has to follow each change of the name, because it fits the text that is there at the time.
    /// </summary>
    public void UpdateScale() => textCharacterName.ShrinkToWidth(WidestName);

    /// <summary>With another unlock waiting this only closes, so that every one of them is seen.</summary>
    public void ButtonPlay()
    {
        if (!hasAnother && GameController.IsDailyLevel)
        {
            GlobalController.instance.SelectCharacter(characterId);
            NotificationServer.instance.postNotification(Notifications.DailyLevelModeExit);
            // The selection and the daily mode's exit both come before the restart, so the new run
            // begins with them in place.
            GameController.instance.RestartGame(true, false);
        }
        else if (!hasAnother)
        {
            GameController.instance.ButtonCharacterSelected(characterId);
        }
        Hide();
    }

    public void ButtonShare() => GameController.instance.ShareNewCharacter(characterId);

    public void ButtonClose() => Hide();

    public override bool OnAction(ControllerActionType action, int controllerIndex, float value)
    {
        // A value of zero closes the popup, whichever action it belongs to; other values are
        // swallowed without effect.
        if (value == 0)
        {
            Hide();
        }
        return true;
    }

    public override bool OnBack(bool exit)
    {
        Hide();
        return true;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        var isTvBox = VembleDeviceInfo.IsAppleTV();
        buttonResume.Owner.SetActive(isTvBox);
        buttonPlay.Owner.SetActive(!isTvBox);
        buttonShare.Owner.SetActive(!isTvBox);
        (isTvBox ? buttonResume : buttonPlay).TakeFocusWithin(Transform);
    }
}
