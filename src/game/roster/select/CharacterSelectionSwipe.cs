/*
 * Builds one display per character on first opening, then shows one world's displays at a time as
 * a row moved by a single scroll value. OnEnabled refreshes the groups, opens on the chosen
 * character and hooks up the remotes; OnDisabled lets go of the remotes and of any drag or held
 * key. OnFrame settles the scroll and copies it to the anchor, and a DisplayCharacter that finds
 * itself in the middle calls SetCenterCharacter. The world strip decides which group is on the
 * row, so a world has to be picked before its characters can be found there.
 */
using BrasswickInput;

namespace Vembleton.Game.Roster.Select;

/// <summary>The character select screen: one world's characters in a row that scrolls under the finger.</summary>
public sealed partial class CharacterSelectionSwipe : InputReceiver
{
    private const string MultiplayerEntryId = "700";
    private const float SpinSpeed = 50;
    private const float UnlockSpin = 1200;
    private const float SpinDecay = 500;

    [Required] public Transform characterDisplayAnchor = null!;

    /// <summary>Copied for each character and never shown; its own turning is the spin they all share.</summary>
    [Required] public DisplayCharacter firstDisplayCharacter = null!;
    [Required] public CharacterSelectWorld characterWorldSelect = null!;
    [Required] public Transform scaleCharacterCarousel = null!;
    [Required] public AutoScale autoScale = null!;
    [Required] public Camera cameraUI = null!;
    [Required] public SpriteRenderer spriteBackground = null!;
    public Color colorBackgroundNormal = Color.White;

    [Required] public SceneObject singlePlayerSelectRoot = null!;
    [Required] public SceneObject multiplayerSelectRoot = null!;
    [Required] public MultiplayerSelectCharacter multiplayerSelectCharacter = null!;

    /// <summary>Set before opening, to open on the multiplayer entry.</summary>
    public bool doShowMultiplayer;

    /// <summary>What stays hidden while the TV edition slides the screen in and out.</summary>
    public SceneObject[] uiPieces = [];
    public SlideUpCharacterSelect? slideUp;

    [Required] public ParticleSystem ConfettiMachine = null!;
    [Required] public SoundClip UnlockSound = null!;

    /// <summary>
    /// One display per character id, kept between openings; the empty id holds the template.
    /// </summary>
    private readonly Dictionary<string, DisplayCharacter> allDisplayCharacters = [];
    /// <summary>
    /// The row from left to right: a display's index here equals its xPosition.
    /// </summary>
    private readonly List<DisplayCharacter> activeDisplayCharacters = [];
    private readonly CarouselScroll scroll = new(DisplayCharacter.DistanceBetweenCharacters, snapRate: 0.05f);
    private readonly PasrTimer timerJump = new(0, 0.3f, 0, 0.3f);
    /// <summary>
    /// Spin on top of SpinSpeed after an unlock: 1200 falling by 500 a second, so gone after 2.4
    /// seconds.
    /// </summary>
    private float extraSpin;
    private bool initialised;

    public DisplayCharacter? centerCharacter { get; private set; }

    /// <summary>Height, 0 to 1, of the bounce by which unplayed characters ask for a turn.</summary>
    public float jumpOffset { get; private set; }

    public int NumActiveDisplayCharacters => activeDisplayCharacters.Count;

    /// <summary>
    /// Minus the slot in the middle: -3 puts slot 3 there.
    /// </summary>
    public float XScroll
    {
        get => scroll.xscroll;
        set => scroll.xscroll = value;
    }

    public Quaternion GetRotation() => firstDisplayCharacter.Transform.LocalRotation;

    public void SetCharacterGroupActive(CarouselGroupCharacterCollection group)
    {
        activeDisplayCharacters.ForEach(display => display.Owner.SetActive(false));
        activeDisplayCharacters.Clear();
        foreach (var character in group.GetCharacters())
        {
            if (!allDisplayCharacters.TryGetValue(character.id, out var display))
            {
                Log.Error($"no DisplayCharacter for {character.id}");
                continue;
            }
            // Counted from the displays taken so far, not from the group's index, so a character
            // without a display leaves no gap.
            display.xPosition = activeDisplayCharacters.Count;
            // Hidden by size until its own first frame sets the real scale and place; otherwise it
            // might flash where it last stood.
            display.Transform.LocalScale = Vector3.Zero;
            display.Owner.SetActive(true);
            activeDisplayCharacters.Add(display);
        }
        scroll.SetSlotCount(activeDisplayCharacters.Count);
        scroll.JumpTo(0);
        PlaceRow();
    }

    /// <summary>An empty id means the character being played.</summary>
    public void ScrollToCharacter(string? characterId)
    {
        if (string.IsNullOrEmpty(characterId))
        {
            characterId = GlobalController.instance.currentCharacter?.id ?? Character.StartingId;
        }
        if (GlobalController.instance.GetCharacterById(characterId) is { hidden: true, IsMultiplayerEntryCharacter: true })
        {
            // A mode that is entered from elsewhere has no place on the row.
            characterId = Character.StartingId;
        }
        // The search below sees only the row on show, so the character's world has to be picked
        // first. If that fails the row stays as it is.
        if (!characterWorldSelect.SelectWorldByCharacter(characterId))
        {
            return;
        }
        if (FindActiveDisplay(characterId) is { } display)
        {
            scroll.JumpTo(activeDisplayCharacters.IndexOf(display));
            PlaceRow();
        }
        // Keeps the display that lands in the middle from clacking, since this was a jump and not
        // a scroll.
        lastClack = ClackInterval;
    }

    public void HighlightCharacter(string characterId)
    {
        characterWorldSelect.SelectWorldByCharacter(characterId);
        if (BringToCentre(characterId) is null)
        {
            Log.Error($"CharacterSelectionSwipe.HighlightCharacter: invalid character {characterId}");
        }
    }

    public void CharacterUnlockEffect(string characterId)
    {
        characterWorldSelect.SelectWorldByCharacter(characterId);
        PurchaseCompleted(characterId);
    }

    /// <summary>Celebrates a character of the world on show.</summary>
    public void PurchaseCompleted(string characterId)
    {
        // Null means the character is not on the row, so a caller picks the world beforehand, as
        // CharacterUnlockEffect does.
        if (BringToCentre(characterId) is not { } display)
        {
            Log.Error($"CharacterSelectionSwipe::PurchaseCompleted returned invalid characterId:{characterId}");
            return;
        }
        display.NewlyUnlocked();
        ConfettiMachine.Play();
        RewardEffects.Flash();
        RewardEffects.Play(UnlockSound);
        extraSpin = UnlockSpin;
        UpdateCharacterCount();
    }

    protected override void OnEnabled()
    {
        var groups = CharacterManager.Instance.UpdateCharacterWorldGroups();
        if (!initialised)
        {
            // Displays are built before the strip gets its groups, because putting a group on the
            // row looks its displays up. Both happen once, while the groups are refreshed on each
            // opening.
            SetUp();
            characterWorldSelect.Init(groups);
            initialised = true;
        }
        characterWorldSelect.ResetLastSelected();
        GlobalController.SetExitOnBack(false);
        base.OnEnabled();
        ListenToRemotes();
        OpenOnChosenCharacter();
        ResetFocus();
        if (VembleDeviceInfo.GetPlatform() == RuntimePlatform.tvOS)
        {
            ArrangeForTelevision();
        }
        UpdateCharacterCount();
    }

    protected override void OnDisabled()
    {
        GlobalController.SetExitOnBack(true);
        base.OnDisabled();
        StopListeningToRemotes();
        // The release of a key or finger that is down now will go to someone else.
        controllerScoll = 0;
        scroll.AbandonDrag();
        slideUp.OrNull()?.DropToRest();
    }

    protected override void OnFrame()
    {
        TickViewed();
        var focusScale = new Vector3(passingEvents ? 0.8f : 0.7f);
        scaleCharacterCarousel.LocalScale = Maths.MoveTowards(scaleCharacterCarousel.LocalScale, focusScale, 3 * Time.Delta);
        UpdateCloseButton();
        // Settling and a held arrow both change the scroll, so the row is placed after them and
        // shows this frame's value.
        scroll.Settle();
        ScrollByController();
        PlaceRow();
        SpinAndBounce();
        if (lastClack > 0)
        {
            lastClack -= Time.Delta;
        }
        if (centerCharacter is not null)
        {
            // A fifth of the remaining way per frame, so the colour eases over instead of jumping.
            spriteBackground.Color = Color.Lerp(spriteBackground.Color, BackgroundFor(centerCharacter.character), 0.2f);
        }
    }

    private void SetUp()
    {
        Transform.Position = Vector3.Zero;
        spriteSelectInfo.SetActive(false);
        spriteCharacterNew.SetActive(false);
        spriteCharacterSpecial.SetActive(false);
        DisableTextCharacterInfo();
        textCharacterInfo.Transform.LocalPosition = textCharacterInfo.Transform.LocalPosition with { Y = infoY };
        BuildDisplays();
        if (GlobalController.instance.IsSharingDisabled)
        {
            shareCharacter.Owner.SetActive(false);
        }
    }

    private void BuildDisplays()
    {
        // Switched off before it is copied, so that the copies start hidden and put off their
        // meshes until they are shown.
        firstDisplayCharacter.Owner.SetActive(false);
        firstDisplayCharacter.Name = "RANDOM";
        firstDisplayCharacter.Transform.LocalRotation = Turntable.StartRotation;
        allDisplayCharacters[""] = firstDisplayCharacter;
        foreach (var character in CharacterManager.Instance.characterList)
        {
            var display = firstDisplayCharacter.Instantiate(characterDisplayAnchor);
            display.SetCharacter(character);
            display.Name = $"{character.id} {character.anim}";
            allDisplayCharacters[character.id] = display;
        }
    }

    private void OpenOnChosenCharacter()
    {
        var global = GlobalController.instance;
        var current = global.currentCharacter;
        ScrollToCharacter(doShowMultiplayer ? MultiplayerEntryId : global.currentSelectedCharacterId);
        var multiplayer = doShowMultiplayer || current.IsAppleTVMultiplayer;
        if (multiplayer)
        {
            // Opened by the flag, the panel starts with at least two players, even if the current
            // character is for one.
            multiplayerSelectCharacter.Setup(doShowMultiplayer ? Math.Max(2, current.numPlayers) : current.numPlayers);
        }
        ShowMultiplayer(multiplayer);
        // Used up here, so the next opening follows the selected character again.
        doShowMultiplayer = false;
        // Set outright; OnFrame would otherwise fade in from the colour of the last visit.
        spriteBackground.Color = BackgroundFor(CharacterManager.Instance.GetCharacterByProductId(global.currentSelectedCharacterId));
    }

    /// <summary>
    /// Exactly one root is switched on, and IsRowShowing reads which, so this also turns the row's
    /// input on or off.
    /// </summary>
    private void ShowMultiplayer(bool show)
    {
        multiplayerSelectRoot.SetActive(show);
        singlePlayerSelectRoot.SetActive(!show);
    }

    private DisplayCharacter? BringToCentre(string characterId)
    {
        var display = FindActiveDisplay(characterId);
        if (display is not null)
        {
            // Called directly because a display reports itself only on entering the middle; one
            // already there would keep its old lock state on screen.
            SetCenterCharacter(display);
            // The same character again: the mesh stays, but the shader is chosen anew from its
            // unlocked flag.
            display.SetCharacter(display.character);
            ScrollToCharacter(characterId);
        }
        return display;
    }

    /// <summary>
    /// Null when the character belongs to a world that is not on the row.
    /// </summary>
    private DisplayCharacter? FindActiveDisplay(string characterId) => activeDisplayCharacters.Find(d => d.character?.id == characterId);

    private Color BackgroundFor(Character? character) => character?.selectBgColor ?? colorBackgroundNormal;

    private void PlaceRow() => characterDisplayAnchor.LocalPosition = new Vector3(scroll.xscroll, 0, 1);

    private void SpinAndBounce()
    {
        Turntable.Turn(firstDisplayCharacter.Transform, SpinSpeed + extraSpin);
        extraSpin = extraSpin > 0 ? extraSpin - SpinDecay * Time.Delta : 0;
        // Restarted on finishing, so the bounce repeats for as long as the screen is open.
        if (timerJump.isFinished())
        {
            timerJump.Reset();
        }
        jumpOffset = Easing.EaseOut(timerJump.Tick(Time.Delta), EasingType.Cubic);
    }
}
