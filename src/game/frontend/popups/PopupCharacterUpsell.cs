/*
 * Shows the offer for characterId and plays two bounce-in animations each time it is enabled. The
 * character, text, bonus and price fields have to be set before that, because OnEnabled reads them
 * to fill in the texts and buttons. Buying passes the id and price to GlobalController and closes
 * the popup at once. The character selection is told of the popup in OnEnabled and of its end in
 * OnDisabled, so it hears of the closing however the popup is disabled.
 */
using System.Globalization;

namespace Vembleton.Game.Frontend.Popups;

/// <summary>Offers one character for coins, over the character select.</summary>
public sealed class PopupCharacterUpsell : ModalReceiver
{
    [Required] public TextMesh textCharacterName = null!;
    [Required] public TextMesh textUpsell = null!;
    [Required] public TextMesh textCoinPrice = null!;
    [Required] public Button buttonPurchaseCoins = null!;
    [Required] public Button buttonClose = null!;
    [Required] public UpsellCharacter upsellCharacter = null!;
    [Required] public Transform characterTransform = null!;
    public string characterId = "";
    [Names("texts")] public string upsellTextId = "";
    public int bonusCoins;
    public int coinPurchasePrice;

    /// <summary>
    /// The two animations run at the same time, so each needs its own timer; a shared one would be
    /// reset and ticked by both.
    /// </summary>
    private readonly PasrTimer appearTimer = new(0, 0, 0, 0.5f);
    private readonly PasrTimer titleTimer = new(0, 0, 0, 0.3f);

    public void ButtonPurchaseCoins()
    {
        GlobalController.instance.PurchaseCharacterWithCoinsRequest(characterId, coinPurchasePrice);
        Hide();
    }

    public void ButtonPopupClose() => Hide();

    public void PlayAppearAnimation() => StartRoutine(BounceIn(appearTimer, 0.1f, characterTransform, textUpsell.Transform));

    public void PlayTitleAnimation() => StartRoutine(BounceIn(titleTimer, 0.8f, textCharacterName.Transform));

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GameController.instance.OrNull()?.characterSelectionUI.SetPopupShowing(true);
        if (CharacterManager.Instance.GetCharacterById(characterId) is { } character)
        {
            upsellCharacter.SetCharacter(character);
        }
        textCharacterName.Text = Localisation.Get(characterId);
        textUpsell.Text = " " + (bonusCoins > 0 ? Texts.Fill(upsellTextId, bonusCoins) : Localisation.Get(upsellTextId));

        var isForSale = coinPurchasePrice > 0;
        buttonPurchaseCoins.Owner.SetActive(isForSale);
        // With 299 coins and a price of 300 the button is shown but invalid, and the focus below
        // goes to the close button instead.
        buttonPurchaseCoins.SetInvalid(GlobalController.instance.Coins < coinPurchasePrice);
        // The format groups thousands, so 1500 becomes 1,500 in an English culture, and it writes
        // zero as no digits at all.
        textCoinPrice.Text = coinPurchasePrice.ToString("##,###", CultureInfo.CurrentCulture) + "¢";
        (isForSale && !buttonPurchaseCoins.invalid ? buttonPurchaseCoins : buttonClose).TakeFocusWithin(Transform);

        PlayAppearAnimation();
        PlayTitleAnimation();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // The checks cover a disabling that comes when the game controller or its selection UI is
        // already gone.
        GameController.instance.OrNull()?.characterSelectionUI.OrNull()?.SetPopupShowing(false);
    }

    /// <summary>
    /// Ticks the timer once a frame and gives all targets the same scale, so they move in step.
    /// From a startScale of 0.8, an eased value of 0.5 gives 0.9.
    /// </summary>
    private static IEnumerator<Wait> BounceIn(PasrTimer timer, float startScale, params Transform[] targets)
    {
        timer.Reset();
        while (!timer.isFinished())
        {
            var scale = Maths.LerpUnclamped(startScale, 1, Easing.EaseOut(1 - timer.Tick(Time.Delta), EasingType.Bounce));
            foreach (var target in targets)
            {
                target.LocalScale = new Vector3(scale);
            }
            yield return Wait.Frame;
        }
    }
}
