/*
 * Gathers input from three sources (local drags, controllers and network events) into the same two
 * calls, ScrollCharacter and SetCharacterReady. Setup must run first, since it creates the
 * displays and fills the scroll list. Choosing guards both calls, so a player who is absent or has
 * confirmed can no longer change anything. When the last player confirms, the choices are stored
 * and StartRun launches the run after a delay.
 */
using BrasswickInput;

namespace Vembleton.Game.Lan.Multiplayer;

/// <summary>The TV host's line-up: each player scrolls to a character and confirms it, and the run starts when all have.</summary>
public sealed class MultiplayerSelectCharacter : InputReceiver
{
    /// <summary>The drag, as a share of the screen's width, that scrolls by one character.</summary>
    public const float DragStep = 0.2f;

    private const int FewestPlayers = 2;
    private const float StartDelay = 1.5f;
    private const float DisplayHeight = -0.8f;

    /// <summary>The carousel's entries for two, three and four players.</summary>
    public static readonly IReadOnlyList<string?> EntryIds = ["700", "701", "702"];

    [Required] public SoundClip soundClack = null!;
    [Required] public SoundClip soundApp = null!;
    public SoundClip[] selectedClips = [];
    [Required] public MultiplayerDisplayCharacter firstCharacter = null!;
    [Required] public Transform charactersRoot = null!;
    [Required] public SceneObject popupInsufficientPlayers = null!;
    [Required] public Button buttonCloseInfoPopup = null!;
    [Required] public TextMesh title = null!;

    private readonly List<MultiplayerDisplayCharacter> players = [];
    /// <summary>
    /// Sums each remote's drag since its last scroll step, indexed by player.
    /// </summary>
    private readonly float[] networkDragDistances = new float[VembleGameState.MostPlayers];
    private List<Character> scrollCharacters = [];
    private float dragStartX;
    /// <summary>
    /// Not null once a run has been scheduled, which keeps further confirmations from scheduling a
    /// second one. OnEnabled clears it.
    /// </summary>
    private Routine? starting;

    public int NumPlayers { get; private set; } = FewestPlayers;

    private static bool HasEnoughControllers => GameController.instance.playersManager.GetAvailableControllersCount() > 1;

    /// <summary>
    /// Can be called again to change the number of players, as the displays are created only once.
    /// The number has to be 2 to 4: StartRun uses it to pick one of the three EntryIds, and
    /// OnAction divides by it.
    /// </summary>
    public void Setup(int numCharacters)
    {
        if (players.Count == 0)
        {
            CreateDisplays();
        }
        NumPlayers = numCharacters;
        title.Text = Texts.Fill("XXX PLAYER", numCharacters);
        scrollCharacters = CharacterManager.Instance.UpdateMultiplayerCharacterList();

        var shown = Math.Min(numCharacters, players.Count);
        var spacing = shown == FewestPlayers ? 4 : 3;
        for (var i = 0; i < players.Count; i++)
        {
            // Centres the row on 0: two players stand at -2 and 2, three at -3, 0 and 3, four at
            // -4.5, -1.5, 1.5 and 4.5.
            players[i].Transform.LocalPosition = new Vector3((i - (shown - 1) / 2f) * spacing, DisplayHeight, 0);
            players[i].Owner.SetActive(i < shown);
        }
    }

    public void ScrollCharacter(int playerIndex, int direction)
    {
        if (Choosing(playerIndex) is not { } display || scrollCharacters.Count == 0)
        {
            return;
        }
        // FindIndex gives -1 for a character that is not in the list; it is then treated as the
        // first entry.
        var index = Math.Max(0, scrollCharacters.FindIndex(character => character.id == display.character?.id));
        // Adding the count keeps the sum from going negative, so the list wraps both ways: of 5
        // entries, a step of -1 from 0 gives 4, and a step of 1 from 4 gives 0.
        var next = scrollCharacters[(index + direction + scrollCharacters.Count) % scrollCharacters.Count];
        SoundEmitter.instance.playClip(next.availability == Character.Availability.PurchaseOnly ? soundApp : soundClack, 1);
        display.SetCharacter(next);
        display.ReportCharacter();
    }

    public void SetCharacterReady(int playerIndex)
    {
        if (Choosing(playerIndex) is { } display)
        {
            display.SetReady();
            SoundEmitter.instance.playClip(selectedClips.RandomElement(), 1);
        }
        // Also reached when the call confirmed nobody, so the check for a scheduled run comes
        // first.
        if (starting is not null || players.Take(NumPlayers).Count(player => player.IsReady) < NumPlayers)
        {
            return;
        }
        foreach (var player in players.Take(NumPlayers))
        {
            player.ReportCharacter();
            GlobalController.instance.SetMultiplayerCharacter(player.playerIndex, player.character!.id);
        }
        starting = StartRoutine(StartRun());
    }

    public void ButtonCloseInfoPopup() => popupInsufficientPlayers.SetActive(false);

    public override bool OnDragStart(int dragId, Vector2 position)
    {
        dragStartX = OnSurface(position).X;
        return true;
    }

    public override bool OnDragContinue(int dragId, Vector2 position)
    {
        if (ScrollByDrag(0, OnSurface(position).X - dragStartX))
        {
            // The drag is measured afresh from here, so one long drag scrolls a character for each
            // further step.
            dragStartX = OnSurface(position).X;
        }
        return true;
    }

    public override bool OnDragEnd(int dragId, Vector2 position, bool cancelled) => true;

    public override bool OnAction(ControllerActionType action, int controllerIndex, float value)
    {
        // Other values are consumed without effect. A control that sends a non-zero value while
        // held and 0 on release therefore acts once, on release.
        if (!Maths.Approximately(value, 0))
        {
            return true;
        }
        // Spare controllers share the players: with two players, controller 2 acts for player 0
        // and controller 3 for player 1.
        var playerIndex = controllerIndex % NumPlayers;
        if (action == ControllerActionType.Advance)
        {
            SetCharacterReady(playerIndex);
        }
        else if (action is ControllerActionType.Left or ControllerActionType.Right)
        {
            ScrollCharacter(playerIndex, action == ControllerActionType.Right ? 1 : -1);
        }
        return true;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        starting = null;
        Array.Clear(networkDragDistances);
        // The events belong to the types, not to this screen, so OnDisabled has to remove both
        // handlers; otherwise a hidden screen would still react, and each new enabling would add
        // another call.
        NetworkedDragTouchResponder.OnNetworkDragReceived += OnNetworkDrag;
        NetworkedSimpleMessageResponder.OnMessageReceived += OnNetworkMessage;
        if (!HasEnoughControllers)
        {
            popupInsufficientPlayers.SetActive(true);
            buttonCloseInfoPopup.TakeFocusWithin(popupInsufficientPlayers.Transform);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        NetworkedDragTouchResponder.OnNetworkDragReceived -= OnNetworkDrag;
        NetworkedSimpleMessageResponder.OnMessageReceived -= OnNetworkMessage;
    }

    protected override void OnFrame()
    {
        // Closes the notice by itself as soon as a second controller is available.
        if (popupInsufficientPlayers.ActiveSelf && HasEnoughControllers)
        {
            ButtonCloseInfoPopup();
        }
    }

    private void CreateDisplays()
    {
        players.Add(firstCharacter);
        // Switched off before copying, so that a copy can get its playerIndex before Setup enables
        // it and its OnEnabled reads that index.
        firstCharacter.Owner.SetActive(false);
        while (players.Count < VembleGameState.MostPlayers)
        {
            var copy = firstCharacter.Instantiate(charactersRoot);
            copy.playerIndex = players.Count;
            players.Add(copy);
        }
    }

    /// <summary>The display of a player who is in the game and has not confirmed yet.</summary>
    private MultiplayerDisplayCharacter? Choosing(int playerIndex) =>
        playerIndex < NumPlayers && players.ElementAtOrDefault(playerIndex) is { IsReady: false } display ? display : null;

    /// <summary>Answers whether the drag was long enough. Dragging left brings the next character in from the right.</summary>
    private bool ScrollByDrag(int playerIndex, float distance)
    {
        if (MathF.Abs(distance) <= DragStep)
        {
            return false;
        }
        ScrollCharacter(playerIndex, -MathF.Sign(distance));
        return true;
    }

    private void OnNetworkDrag(int playerIndex, Vector2 dragStart, Vector2 dragCurrent, Vector2 dragDelta)
    {
        networkDragDistances[playerIndex] += dragDelta.X;
        if (ScrollByDrag(playerIndex, networkDragDistances[playerIndex]))
        {
            // The surplus is dropped: three deltas of 0.08 add up to 0.24, scroll once and start
            // again from 0.
            networkDragDistances[playerIndex] = 0;
        }
    }

    private void OnNetworkMessage(int playerIndex, byte message)
    {
        if (message == RemoteMessages.CharacterSelected)
        {
            SetCharacterReady(playerIndex);
        }
    }

    private IEnumerator<Wait> StartRun()
    {
        yield return Wait.Seconds(StartDelay);
        // Two players give index 0, "700"; four give index 2, "702".
        GameController.instance.ButtonCharacterSelected(EntryIds[NumPlayers - FewestPlayers]!);
    }
}
