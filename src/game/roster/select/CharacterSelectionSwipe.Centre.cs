/*
 * Refreshes the name, hints, buttons, sound and token bar when a display becomes the centred one.
 * SetCenterCharacter clears the last character's hint and bar, then OfferCredits and ShowLockState
 * switch on what the new one needs. Two countdowns are started here and run down frame by frame:
 * lastClack in OnFrame, and centeredOnCharacterTimeout in TickViewed, which marks a character as
 * viewed once it has stayed long enough.
 */
namespace Vembleton.Game.Roster.Select;

// What the screen says about the character in the middle.
public sealed partial class CharacterSelectionSwipe
{
    private const string SkaddleId = "171";
    private const string GnawbertId = "320";
    private const float ClackInterval = 0.05f;
    private const float SecondsToCountAsViewed = 0.5f;
    /// <summary>
    /// The full mark of the bar; the same 100 is written out in TokenCounterEnd, so the two must
    /// change together.
    /// </summary>
    private const int TokensToUnlock = 100;
    private const string TokenCounterEnd = "/100Ω";

    [Required] public TextMesh textCharacterName = null!;
    [Required] public TextMesh textCharacterInfo = null!;
    [Required] public TextMesh textCharacterCount = null!;
    public Color textColorNormal = Color.White;
    public Color textColorGrey = Color.Grey;
    public float infoY = 1.86f;

    [Required] public SceneObject spriteSelectPlay = null!;
    [Required] public SceneObject spriteSelectCross = null!;
    [Required] public SceneObject spriteSelectInfo = null!;
    [Required] public SceneObject spriteCharacterNew = null!;
    [Required] public SceneObject spriteCharacterSpecial = null!;

    [Required] public SceneObject fillParent = null!;
    [Required] public SlicedSprite fillElement = null!;
    [Required] public TextMesh fillBarCounter = null!;
    public float fillWidth = 78;

    [Required] public SoundClip soundClack = null!;
    [Required] public SoundClip soundApp = null!;

    /// <summary>
    /// Seconds until the next clack may sound. ScrollToCharacter also sets it, to keep a jump
    /// quiet.
    /// </summary>
    private float lastClack;
    private float centeredOnCharacterTimeout;

    public void SetCenterCharacter(string characterId)
    {
        if (FindActiveDisplay(characterId) is { } display)
        {
            SetCenterCharacter(display);
        }
    }

    public void SetCenterCharacter(DisplayCharacter display)
    {
        // Each new arrival restarts the wait, so characters that fly past in under half a second
        // are not marked as viewed.
        centeredOnCharacterTimeout = SecondsToCountAsViewed;
        centerCharacter = display;
        // The hint and the bar are cleared first because ShowLockState only turns them on, never
        // off.
        DisableTextCharacterInfo();
        fillParent.SetActive(false);
        if (display.character is not { } character)
        {
            return;
        }
        GlobalController.instance.gameState.CharacterSelected(character.IsMystery() ? Character.StartingId : character.id, 0);
        textCharacterName.Text = character.IsMystery() ? "???" : character.GetCharacterName();
        shareCharacter.SetInvalid(!character.unlocked || GlobalController.instance.IsSharingDisabled);
        Clack(character);
        OfferCredits(character);
        ShowLockState(character);
    }

    public void UpdateCharacterCount()
    {
        var owned = CharacterManager.Instance.GetUnlockedCharacterCount();
        textCharacterCount.Text = $"{owned}/{GlobalController.instance.GetTotalCharactersToUnlockCount()}";
        characterWorldSelect.UpdateCharacterCount();
    }

    /// <summary>
    /// 25 tokens give a fraction of 0.25 and a bar 19.5 wide; 150 fill the bar at 78 while the
    /// counter still says 150. At zero the bar is hidden and its size left alone.
    /// </summary>
    public void UpdateFillBarDisplay(int tokenCount)
    {
        var fraction = Maths.Clamp01((float)tokenCount / TokensToUnlock);
        fillElement.Enabled = fraction > 0;
        if (fraction > 0)
        {
            fillElement.Size = fillElement.Size with { X = fillWidth * fraction };
        }
        fillBarCounter.Text = tokenCount + TokenCounterEnd;
        fillParent.SetActive(true);
    }

    public void DisableTextCharacterInfo()
    {
        textCharacterInfo.Text = "";
        textCharacterInfo.Owner.SetActive(false);
    }

    private void Clack(Character character)
    {
        if (lastClack <= 0)
        {
            RewardEffects.Play(character.availability == Character.Availability.PurchaseOnly ? soundApp : soundClack);
            lastClack = ClackInterval;
        }
    }

    private void OfferCredits(Character character)
    {
        var onTelevision = VembleDeviceInfo.IsAppleTV();
        // A locked secret character does not offer its credits.
        var offered = !onTelevision && character.HasSpecialCredits() && (character.unlocked || !character.IsSecret());
        buttonCredits.Owner.SetActive(offered);
        if (!onTelevision)
        {
            // Going right from the close button must not lead to a hidden credits button, so share
            // takes its place.
            buttonClose.controllerRight = offered ? buttonCredits : shareCharacter;
        }
    }

    private void ShowLockState(Character character)
    {
        // The "or" joins the two ids inside the pattern, so the lock test covers both. Unlocked,
        // for sale and out of reach are three cases of which exactly one holds.
        var forSale = !character.unlocked && character.id is SkaddleId or GnawbertId;
        var outOfReach = !character.unlocked && !forSale;
        textCharacterName.Color = outOfReach ? textColorGrey : textColorNormal;
        spriteSelectPlay.SetActive(character.unlocked);
        spriteSelectInfo.SetActive(forSale);
        spriteSelectCross.SetActive(outOfReach);
        spriteCharacterSpecial.SetActive(forSale);
        spriteCharacterNew.SetActive(outOfReach && character.IsNewOnCarousel());
        // A character for sale stays pressable, since pressing opens its offer; SelectFromRow
        // reads this flag too.
        buttonSelect.SetInvalid(outOfReach);
        buttonSelect.SetFlash(forSale);
        if (forSale)
        {
            ShowHint("UNIQUE GAME MODE");
        }
        else if (outOfReach)
        {
            HintHowToWin(character);
        }
    }

    private void HintHowToWin(Character character)
    {
        // Epic is tested first, so a character that is both gets the token bar. One that is
        // neither gets no hint.
        if (character.IsEpic())
        {
            var tokens = TokensController.instance.GetTokenCountForCharacter(character.id);
            UpdateFillBarDisplay(tokens);
            ShowHint(tokens <= 0 ? "DAILY EPIC HINT START" : "DAILY EPIC HINT PROGRESS");
        }
        else if (character.IsSecret())
        {
            ShowHint(!character.expiringSoon ? "NOT AVAILABLE AS PRIZE" : Rng.Value < 0.5f ? "LIMITED TIME ONLY" : "LIMITED AVAILABILITY");
        }
    }

    private void ShowHint(string key)
    {
        textCharacterInfo.Text = Localisation.Get(key);
        textCharacterInfo.Owner.SetActive(true);
    }

    private void TickViewed()
    {
        // At or below zero the wait is over, so a character is marked once per arrival, not on
        // every frame.
        if (centeredOnCharacterTimeout <= 0)
        {
            return;
        }
        centeredOnCharacterTimeout -= Time.Delta;
        if (centeredOnCharacterTimeout <= 0 && centerCharacter?.character is { } character)
        {
            // Set before the strip is told, so that its badges are worked out with the flag in
            // place.
            character.viewed = true;
            characterWorldSelect.CharacterViewed();
        }
    }
}
