/*
 * Settles a scrolled strip on one of its options and announces which one is current. Initialize
 * records the container position that belongs to each option; OnFrame then finds the nearest and
 * either steps a running snap or, in free movement, announces a change. Snaps begin in SnapTo, for
 * steps and selections, and in GlideThenSnap after a drag. While isSnapping is set, OnFrame
 * doesn't announce the options passed on the way.
 */
namespace Vembleton.Game.Frontend.Widgets;

/// <summary>Makes a horizontal scroll view settle on the option nearest its centre.</summary>
public sealed class HorizontalScrollSnap : Component, IDragHandler
{
    private const float ArrivalDistance = 1.2f;
    private const float StillSpeedSquared = 9.99999944e-11f;

    public float SnapSpeed = 3.2f;
    public float DragSwitchDelay = 0.2f;
    public float ClickSwitchDelay = 0.2f;
    public float SlowDownThreshold = 500;
    public float ContainerSizePercentLimit = 0.4f;
    public float SnapOffsetMultiplier = 60;

    private readonly Dictionary<string, HorizontalScrollSnapOption> optionIdsToOptions = [];
    private HorizontalScrollSnapOption[] options = [];
    private Vector2[] positions = [];
    private UiScrollView scrollRect = null!;
    private UiRect optionsContainer = null!;
    private Vector2 snapTarget;
    private int containerSize;
    private int currentOptionIndex;
    private int previousOptionIndex = -1;
    private float lastDragSwitch;
    private float lastClickSwitch;
    private bool isSnapping;
    /// <summary>
    /// True between drags, so that only the first OnDrag of each one runs OnDragBegin.
    /// </summary>
    private bool startDrag = true;
    private bool initialized;

    private int optionCount => options.Length;

    public static Vector2 FindClosestFrom(Vector2[] positions, Vector2 point) =>
        positions.Length == 0 ? Vector2.Zero : positions[IndexOfClosest(positions, point)];

    /// <summary>Call once, after each option has been bootstrapped.</summary>
    public void Initialize()
    {
        scrollRect = Require<UiScrollView>();
        optionsContainer = scrollRect.content;
        DistributePages();
        options = optionsContainer.GetAllInChildren<HorizontalScrollSnapOption>();
        // A repeated id replaces the earlier entry, leaving only the last such option reachable by
        // id.
        Array.ForEach(options, option => optionIdsToOptions[option.OptionId] = option);

        var spacing = GetInChildren<UiLayout>()!.spacing;
        var pitch = GetInChildren<UiLayoutItem>()!.minWidth + spacing;
        scrollRect.HorizontalPosition = 1;
        // Positions spread evenly around zero and fall as the index rises: three options at a
        // pitch of 100 get 100, 0 and -100. With a spacing of 20, containerSize is then 300 - 20 =
        // 280.
        var start = pitch * (optionCount - 1) / 2;
        positions = [.. options.Select((_, index) => optionsContainer.AnchoredPosition with { X = start - pitch * index })];
        containerSize = (int)(pitch * optionCount - spacing);

        SnapTo(0);
        // Starts on the first option without a glide. As isSnapping stays set and
        // previousOptionIndex is still -1, the first frame ends the snap and announces the option.
        optionsContainer.AnchoredPosition = snapTarget;
        initialized = true;
    }

    public void NextOption() => SnapTo(currentOptionIndex + 1);

    public void PreviousOption() => SnapTo(currentOptionIndex - 1);

    /// <summary>Ids are stored in lower case, and must be given so.</summary>
    public void SelectOption(string optionId, bool scrollToOption)
    {
        if (optionIdsToOptions.TryGetValue(optionId, out var option))
        {
            SelectOption(option, scrollToOption);
        }
        else
        {
            Log.Error($"[HorizontalScrollSnap] Tried to select a invalid option ID of: {optionId}");
        }
    }

    public void SelectOption(HorizontalScrollSnapOption option, bool scrollToOption = true)
    {
        // Holds for calls by id as well as for clicks: a second selection within the delay is
        // dropped silently.
        if (Time.Now - lastClickSwitch < ClickSwitchDelay)
        {
            return;
        }
        SnapTo(Array.IndexOf(options, option));
        if (!scrollToOption)
        {
            optionsContainer.AnchoredPosition = snapTarget;
            isSnapping = false;
        }
        // Announced at once, not on arrival; StepSnap then finds the two indexes equal and stays
        // quiet.
        UpdateCurrentSelectedOption(currentOptionIndex);
        lastClickSwitch = Time.Now;
    }

    public int CurrentOptionIndex() => IndexOfClosest(positions, optionsContainer.AnchoredPosition + GetSnapOffset());

    /// <summary>
    /// Needs at least one option, since the index is 0 for an empty list too.
    /// </summary>
    public HorizontalScrollSnapOption CurrentOption() => options[CurrentOptionIndex()];

    public string CurrentOptionId() => CurrentOption().OptionId;

    public Vector2 GetSnapOffset() => scrollRect.Velocity.LengthSquared() < StillSpeedSquared
        ? Vector2.Zero
        : new Vector2(scrollRect.Velocity.X > 0 ? -SnapOffsetMultiplier : SnapOffsetMultiplier, 0);

    public void UpdateCurrentSelectedOption(int newOptionIndex)
    {
        // Posted before the options' own flags change, so an observer should go by the index it is
        // given.
        NotificationServer.instance.postNotification(Notifications.HorizontalScrollSnapOptionChanged, newOptionIndex);
        previousOptionIndex = newOptionIndex;
        for (var i = 0; i < optionCount; i++)
        {
            options[i].UpdateCurrentlySelected(i == newOptionIndex);
        }
    }

    public void OnDragBegin(UiPointer pointer) => (previousOptionIndex, currentOptionIndex) = (currentOptionIndex, CurrentOptionIndex());

    public void OnDrag(UiPointer pointer)
    {
        isSnapping = false;
        if (startDrag)
        {
            startDrag = false;
            OnDragBegin(pointer);
        }
    }

    public void OnDragEnd(UiPointer pointer)
    {
        startDrag = true;
        if (scrollRect.horizontal)
        {
            StopAllRoutines();
            StartRoutine(GlideThenSnap());
        }
    }

    protected override void OnDisabled() => StopAllRoutines();

    protected override void OnFrame()
    {
        if (!initialized)
        {
            return;
        }
        currentOptionIndex = CurrentOptionIndex();
        if (isSnapping)
        {
            StepSnap();
        }
        else if (currentOptionIndex != previousOptionIndex && Time.Now - lastDragSwitch >= DragSwitchDelay)
        {
            UpdateCurrentSelectedOption(currentOptionIndex);
            lastDragSwitch = Time.Now;
        }
    }

    /// <summary>
    /// The strict comparison keeps the lower index on a tie: 50, halfway between 100 and 0, gives
    /// index 0.
    /// </summary>
    private static int IndexOfClosest(Vector2[] positions, Vector2 point)
    {
        var closest = 0;
        for (var i = 1; i < positions.Length; i++)
        {
            if (Vector2.DistanceSquared(positions[i], point) < Vector2.DistanceSquared(positions[closest], point))
            {
                closest = i;
            }
        }
        return closest;
    }

    /// <summary>
    /// Sets the pages one screen width apart: three on a screen 1080 wide sit at 0, 1080 and 2160,
    /// with the container's right offset at 2160. Math.Max keeps that offset at 0 when there are no
    /// pages.
    /// </summary>
    private void DistributePages()
    {
        var pages = optionsContainer.Transform.Children;
        var pageSize = new Vector2(Require<UiRect>().SizeDelta.X);
        for (var i = 0; i < pages.Length; i++)
        {
            var page = pages[i].Require<UiRect>();
            page.AnchoredPosition = new Vector2(i * Screen.Width, 0);
            page.SizeDelta = pageSize;
        }
        optionsContainer.OffsetMax = new Vector2(Math.Max(pages.Length - 1, 0) * Screen.Width, 0);
    }

    /// <summary>
    /// An index out of range is ignored, so stepping past either end, or selecting an option that
    /// isn't in the list, starts no snap.
    /// </summary>
    private void SnapTo(int index)
    {
        if (index >= 0 && index < optionCount)
        {
            currentOptionIndex = index;
            snapTarget = positions[index];
            isSnapping = true;
        }
    }

    private void StepSnap()
    {
        var position = Maths.Lerp(optionsContainer.AnchoredPosition, snapTarget, SnapSpeed * Time.Delta);
        // Each step covers only a share of what remains, so the last 1.2 units are closed in one
        // jump; otherwise the snap could creep on without ending.
        isSnapping = Vector2.Distance(position, snapTarget) >= ArrivalDistance;
        optionsContainer.AnchoredPosition = isSnapping ? position : snapTarget;
        if (!isSnapping && currentOptionIndex != previousOptionIndex)
        {
            UpdateCurrentSelectedOption(currentOptionIndex);
        }
    }

    private IEnumerator<Wait> GlideThenSnap()
    {
        var limit = ContainerSizePercentLimit * containerSize;
        // Taken while the container may still be moving, because the offset is zero once the
        // velocity has been cleared below.
        var offset = GetSnapOffset();
        // Lets a fast fling coast until it slows to the threshold or the container is 40% of its
        // size away from zero, which is 112 for a size of 280.
        while (MathF.Abs(scrollRect.Velocity.X) > SlowDownThreshold && MathF.Abs(optionsContainer.AnchoredPosition.X) < limit)
        {
            yield return Wait.Frame;
        }
        scrollRect.Velocity = Vector2.Zero;
        currentOptionIndex = CurrentOptionIndex();
        snapTarget = FindClosestFrom(positions, optionsContainer.AnchoredPosition + offset);
        isSnapping = true;
    }
}
