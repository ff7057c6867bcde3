/*
 * Scrolls a strip of world panels and tells characterSelectionSwipe which group to show. Drags,
 * controller steps and direct jumps all change the shared scroll position; each frame OnFrame
 * moves or settles it, places the strip, and activates the group nearest the middle if it differs
 * from the last one. Jumps activate their group themselves and record it, so the next frame does
 * not repeat the work. Init must supply the groups before there is anything to select.
 */
using BrasswickInput;
using static Vembleton.Game.Roster.Catalogue.Groups.CarouselGroup;

namespace Vembleton.Game.Roster.Select;

/// <summary>The strip of worlds above the carousel: whichever is nearest the middle fills the row of characters.</summary>
public sealed class CharacterSelectWorld : InputReceiver
{
    private const float panelWidth = 7;
    private const float MinControllerScrollSpeed = 20;
    private const float MaxControllerScrollSpeed = 40;
    private const float ControllerScrollAcceleration = 3;
    /// <summary>
    /// 3.85 units, just over half a panel, so that the rounding in Settle carries on to the next
    /// slot and does not fall back.
    /// </summary>
    private const float ShortestStep = 0.55f * panelWidth;
    private const float TapDistance = 1;
    /// <summary>
    /// Negative, so the strip moves against the finger's direction on the remote, and scaled up
    /// because those positions are not converted to the UI plane.
    /// </summary>
    private const float RemoteDragScale = -15;

    [Required] public CharacterSelectWorldOption worldOptionPrefab = null!;

    /// <summary>Drags that start below this belong to the characters.</summary>
    [Required] public Transform dragMarker = null!;
    [Required] public Transform dragTarget = null!;
    [Required] public AutoScale autoScale = null!;
    [Required] public CharacterSelectionSwipe characterSelectionSwipe = null!;

    private readonly List<CharacterSelectWorldOption> worldOptions = [];
    private readonly CarouselScroll scroll = new(panelWidth, snapRate: 0.1f);
    /// <summary>
    /// Starts at a value that makes the first frame activate a group; ResetLastSelected restores it
    /// to force another activation.
    /// </summary>
    private CarouselGroupId lastSelectedCarouselGroup = CarouselGroupId.ExcludedFromCarousel;
    private Vector2 dragInitialPlanePosition;
    private float controllerScroll;
    private float controllerScrollSpeed;
    private float stepStart;
    private bool passingEvents;

    public int NumWorlds => worldOptions.Count;

    public float PanelWidth => panelWidth;

    public float XScroll
    {
        get => scroll.xscroll;
        set => scroll.xscroll = value;
    }

    /// <summary>There, drags come from the remote's touch surface, by way of the strip's focus button.</summary>
    private static bool OnTelevision => VembleDeviceInfo.GetPlatform() == RuntimePlatform.tvOS;

    /// <summary>
    /// Adds to the options already there, placing panel i at 7 × i. Four groups give a scroll range
    /// from 0 down to -21.
    /// </summary>
    public void Init(CarouselGroupCharacterCollection[] groups)
    {
        foreach (var group in groups)
        {
            var option = worldOptionPrefab.Instantiate(dragTarget);
            option.Transform.LocalPosition = new Vector3(panelWidth * worldOptions.Count, 0, 0);
            option.Setup(group);
            worldOptions.Add(option);
        }
        scroll.SetSlotCount(worldOptions.Count);
    }

    public bool SelectWorldByCharacter(string characterId)
    {
        var index = worldOptions.FindIndex(option => option.ContainsCharacter(characterId));
        if (index < 0)
        {
            Log.Error($"Failed to set world [{characterId}]");
            return false;
        }
        // Ends a drag in progress, as its next movement would otherwise pull the strip back to
        // where the finger holds it.
        scroll.AbandonDrag();
        scroll.JumpTo(index);
        // Moves the panels at once, because NearestOption measures their actual positions and not
        // the scroll value.
        PlaceStrip();
        Activate(worldOptions[index].GetCharacterWorldGroup());
        return true;
    }

    /// <summary>Shows the next or the previous group at once, round from the last to the first. False with only one group.</summary>
    public bool StepGroup(int direction)
    {
        if (NumWorlds < 2)
        {
            return false;
        }
        // Adding NumWorlds before the remainder keeps a step back from going negative: from 0 of
        // 4, a direction of -1 gives 3. Directions are expected to be 1 or -1.
        var index = (NearestOption(0) + direction + NumWorlds) % NumWorlds;
        scroll.AbandonDrag();
        scroll.JumpTo(index);
        PlaceStrip();
        Activate(worldOptions[index].GetCharacterWorldGroup());
        return true;
    }

    public void UpdateCharacterCount() => worldOptions.ForEach(option => option.UpdateCharacterCount());

    public void CharacterViewed() => worldOptions.ForEach(option => option.CharacterViewed());

    public void ResetLastSelected() => lastSelectedCarouselGroup = CarouselGroupId.ExcludedFromCarousel;

    public void StartedPassingEvents() => passingEvents = true;

    public void StoppedPassingEvents()
    {
        passingEvents = false;
        // Stops a held step, since OnAction turns down the key release once events are no longer
        // passed.
        controllerScroll = 0;
    }

    public override bool OnDragStart(int dragId, Vector2 position)
    {
        var point = DragPoint(position);
        if (!OnTelevision && point.Y <= dragMarker.Position.Y)
        {
            return false;
        }
        dragInitialPlanePosition = point;
        scroll.StartDrag();
        return true;
    }

    public override bool OnDragContinue(int dragId, Vector2 position)
    {
        if (scroll.dragging)
        {
            // Dividing by the current scale turns the finger's travel into the strip's own units,
            // so a panel stays under the finger at any size.
            var offset = (DragPoint(position).X - dragInitialPlanePosition.X) / autoScale.currentScale;
            scroll.Drag(OnTelevision ? offset * RemoteDragScale : offset, OnTelevision ? 0.3f : 0.5f);
        }
        return scroll.dragging;
    }

    public override bool OnDragEnd(int dragId, Vector2 position, bool cancelled)
    {
        scroll.EndDrag(cancelled);
        // A drag that ends within one unit of its start is taken as a tap, and the panel nearest
        // the point first pressed is centred. Panel 2, for example, means a scroll of -14.
        if (MathF.Abs(scroll.xscroll - scroll.dragInitialScrollPosition) < TapDistance)
        {
            scroll.xscroll = -panelWidth * NearestOption(dragInitialPlanePosition.X);
        }
        return true;
    }

    public override bool OnAction(ControllerActionType action, int controllerIndex, float value)
    {
        if (!passingEvents || action is not (ControllerActionType.Left or ControllerActionType.Right))
        {
            return false;
        }
        // Zero is the key's release; other values start a step.
        if (value == 0)
        {
            FinishStep();
            return true;
        }
        // Later worlds lie at lower scroll values, so moving right means scrolling down.
        controllerScroll = action == ControllerActionType.Right ? -1 : 1;
        controllerScrollSpeed = MinControllerScrollSpeed;
        // Rounded to a slot so that the step is measured from a panel's centre, even if the strip
        // was still moving when the key went down.
        stepStart = panelWidth * MathF.Round(scroll.xscroll / panelWidth);
        scroll.xscroll += controllerScroll * panelWidth / 4;
        return true;
    }

    protected override void OnEnabled()
    {
        if (!OnTelevision)
        {
            base.OnEnabled();
        }
    }

    protected override void OnFrame()
    {
        Transform.LocalScale = Maths.MoveTowards(Transform.LocalScale, new Vector3(passingEvents ? 1.05f : 1), Time.Delta);
        if (controllerScroll != 0)
        {
            // Speed grows in proportion to itself: at 0.02 seconds a frame, 20 becomes 21.2, and
            // so on up to 40. The position is not limited here; Settle brings back a strip that
            // has run past an end after release.
            var speed = controllerScrollSpeed * (1 + ControllerScrollAcceleration * Time.Delta);
            controllerScrollSpeed = MathF.Min(speed, MaxControllerScrollSpeed);
            scroll.xscroll += controllerScroll * controllerScrollSpeed * Time.Delta;
        }
        else
        {
            scroll.Settle();
        }
        // Placed before the search below, so that the group is chosen from this frame's positions.
        PlaceStrip();
        var group = NumWorlds > 0 ? worldOptions[NearestOption(0)].GetCharacterWorldGroup() : null;
        if (group is not null && group.GetCarouselGroupId() != lastSelectedCarouselGroup)
        {
            Activate(group);
        }
    }

    private static Vector2 DragPoint(Vector2 position) =>
        OnTelevision ? position : GameController.instance.cameraUI.ScreenPointToRay(position).Origin.AsVector2();

    /// <summary>A key tapped too briefly to carry the strip halfway still counts as a step.</summary>
    private void FinishStep()
    {
        if (controllerScroll != 0 && MathF.Abs(scroll.xscroll - stepStart) < ShortestStep)
        {
            // Stepping right from -7 gives -10.85, which is nearest to slot 2 at -14, so Settle
            // glides there.
            scroll.xscroll = stepStart + controllerScroll * ShortestStep;
        }
        controllerScroll = controllerScrollSpeed = 0;
    }

    private void PlaceStrip() => dragTarget.LocalPosition = new Vector3(scroll.xscroll, 0, 0);

    private void Activate(CarouselGroupCharacterCollection group)
    {
        lastSelectedCarouselGroup = group.GetCarouselGroupId();
        characterSelectionSwipe.SetCharacterGroupActive(group);
    }

    /// <summary>
    /// Compares world positions, so zero stands for the middle of the screen. A tie keeps the
    /// earlier panel, and an empty list also answers 0, so callers that index with the result must
    /// check NumWorlds first.
    /// </summary>
    private int NearestOption(float worldX)
    {
        var nearest = 0;
        for (var i = 1; i < worldOptions.Count; i++)
        {
            if (MathF.Abs(worldOptions[i].Transform.Position.X - worldX) < MathF.Abs(worldOptions[nearest].Transform.Position.X - worldX))
            {
                nearest = i;
            }
        }
        return nearest;
    }
}
