/*
 * Runs the entry and exit of one panel, animated or by a jump. movePanelIn and movePanelOut cancel
 * waiting calls, check panelState, then start a slide or fade whose end sets the final state and
 * position and sends the closing message. park and unpark get there without animation, and stand
 * in for the moves when the application is not playing. bootstrap parks the panel before its first
 * use, and showPosition must hold the on-screen place by then. A parked panel is inactive, so an
 * entry activates the object first.
 */
using BrasswickInput;

namespace Vembleton.Game.Frontend.Menus;

/// <summary>
/// Slides or fades a canvas panel on and off the screen. The components on and below the panel hear of it by the messages
/// setPanelContext, panelWillMoveIn, panelDidMoveIn, panelAlreadyIn, panelWillMoveOut and panelDidMoveOut.
/// </summary>
public class PanelMover : Component
{
    internal const float ShortestDelay = 0.001f;
    internal const float DefaultDuration = 0.35f;

    public UiSelectable?[] selectablesToFocus = [];
    public PanelTransitionType moveInTransitionType = PanelTransitionType.fromBottom;
    public AnimationCurveType moveInCurve = AnimationCurveType.easeInEaseOut;
    public PanelTransitionType moveOutTransitionType = PanelTransitionType.fromBottom;
    public AnimationCurveType moveOutCurve = AnimationCurveType.easeInEaseOut;

    /// <summary>Seconds of the move in, and of both fades.</summary>
    public float easeIn = DefaultDuration;
    public float easeOut = DefaultDuration;
    public object? panelContext;
    public string? panelGroup;

    /// <summary>In widths or heights of the root canvas.</summary>
    public float offscreenDistanceFactor = 2;
    public bool blocksCanvasUITouches = true;
    public string? goBackToUI;
    public PanelMoverState panelState = PanelMoverState.unknown;
    public Vector3 showPosition;

    private UiRect? rootCanvas;
    private bool panelHasBooted;

    /// <summary>
    /// A move in progress counts as its destination, so repeating a request does not restart the
    /// animation. The state unknown is neither in nor out, so a first move in either direction goes
    /// through.
    /// </summary>
    public bool IsIn => panelState is PanelMoverState.onscreen or PanelMoverState.movingOnscreen;

    private bool IsOut => panelState is PanelMoverState.offscreen or PanelMoverState.movingOffscreen;

    /// <summary>
    /// Clamps because a curve may run past its ends: 1.1 becomes 1, and 1 - 1.1 becomes 0.
    /// </summary>
    private float Alpha
    {
        set => Require<UiGraphic>().Alpha = Maths.Clamp01(value);
    }

    public virtual Curve curveForMoveIn() => AnimationHelper.instance.curveWithType(moveInCurve);

    public virtual Curve curveForMoveOut() => AnimationHelper.instance.curveWithType(moveOutCurve);

    public void bootstrap()
    {
        if (Get<UiGroup>() is { } canvasGroup)
        {
            canvasGroup.Alpha = 1;
            Owner.SetActive(true);
        }
        forcePark();
        panelHasBooted = true;
    }

    public bool panelDidBoot() => panelHasBooted;

    public void movePanelIn() => movePanelIn(null);

    /// <summary>
    /// Calls completion at once for a panel that is in or on its way, so a waiting group still gets
    /// its count. Outside play the panel jumps into place and completion is not called.
    /// </summary>
    public void movePanelIn(Action? completion)
    {
        CancelCalls();
        if (!Application.IsPlaying)
        {
            unpark();
            return;
        }
        if (IsIn)
        {
            Broadcast("panelAlreadyIn");
            completion?.Invoke();
            return;
        }
        panelState = PanelMoverState.movingOnscreen;
        // Stops a move out still under way, whose end would switch the panel off.
        StopAllRoutines();
        if (moveInTransitionType == PanelTransitionType.fadeIn)
        {
            FadeIn(completion);
        }
        else
        {
            SlideIn(completion);
        }
    }

    /// <summary>Any later move cancels the wait.</summary>
    public void movePanelInAfterDelay(float delay, Action? completion)
    {
        StopAllRoutines();
        CancelCalls();
        if (delay <= ShortestDelay)
        {
            movePanelIn(completion);
        }
        else
        {
            // A parked panel is inactive and can host no routine; a delayed call does not mind.
            CallAfter(delay, () => movePanelIn(completion));
        }
    }

    public void movePanelOut() => movePanelOut(null);

    public void movePanelOut(Action? completion)
    {
        CancelCalls();
        if (!Application.IsPlaying)
        {
            park();
            return;
        }
        if (IsOut)
        {
            completion?.Invoke();
            return;
        }
        panelState = PanelMoverState.movingOffscreen;
        if (!Owner.ActiveInHierarchy)
        {
            return;
        }
        StopAllRoutines();
        AnnounceDeparture();
        // The value fadeIn selects a fade in both directions; here the panel fades out.
        if (moveOutTransitionType == PanelTransitionType.fadeIn)
        {
            FadeOut(completion);
        }
        else
        {
            SlideOut(completion);
        }
    }

    /// <summary>
    /// Leaves alone a panel that is out or on its way out. Otherwise both messages are sent before
    /// the object is switched off.
    /// </summary>
    public void park()
    {
        CancelCalls();
        if (IsOut)
        {
            return;
        }
        AnnounceDeparture();
        Transform.LocalPosition = offscreenPosition(moveOutTransitionType);
        Tell("panelDidMoveOut");
        Owner.SetActive(false);
        panelState = PanelMoverState.offscreen;
    }

    /// <summary>
    /// Claims to be onscreen so that park does not return early; even a panel already marked
    /// offscreen is placed and announced again.
    /// </summary>
    public void forcePark()
    {
        panelState = PanelMoverState.onscreen;
        park();
    }

    public void unpark()
    {
        CancelCalls();
        AnnounceEntry();
        Transform.LocalPosition = showPosition;
        Arrive(null);
    }

    /// <summary>
    /// Replaces one coordinate and keeps the others: on a 1920 by 1080 canvas with factor 2,
    /// fromLeft gives X = -3840 and fromBottom gives Y = -2160. The values none and fadeIn reach
    /// the default and give X = 3840, as fromRight does.
    /// </summary>
    public Vector3 offscreenPosition(PanelTransitionType transition)
    {
        rootCanvas ??= OutermostCanvas(Transform)!.Require<UiRect>();
        var distance = rootCanvas.Size * offscreenDistanceFactor;
        return transition switch
        {
            PanelTransitionType.fromLeft => showPosition with { X = -distance.X },
            PanelTransitionType.fromBottom => showPosition with { Y = -distance.Y },
            PanelTransitionType.fromTop => showPosition with { Y = distance.Y },
            _ => showPosition with { X = distance.X },
        };
    }

    /// <summary>
    /// Call it while the panel stands at its on-screen place; on a parked panel it would record the
    /// off-screen one.
    /// </summary>
    public void grabShowPosition() => showPosition = Transform.LocalPosition;

    public void setVisible(bool isVisible) => Owner.SetActive(isVisible);

    public void goBack() => goBack(null);

    /// <summary>
    /// Nothing happens when goBackToUI is null.
    /// </summary>
    public void goBack(object? context) => MenuController.goBackToUI(goBackToUI, context);

    public void UpdateInputManagerFocus() => FocusFirstUsable(selectablesToFocus);

    /// <summary>Leaves the focus where it is when none of the candidates can take it.</summary>
    internal static void FocusFirstUsable(UiSelectable?[] candidates)
    {
        // Takes the first match, so the order of the array is the order of preference.
        if (Array.Find(candidates, control => control.Exists() && control.Owner.ActiveInHierarchy && control.IsInteractable) is { } usable)
        {
            InputManager.SetSelectedGameObject(usable.Owner);
        }
    }

    /// <summary>
    /// Climbs to the root before looking, so a canvas higher up wins over a nested one.
    /// </summary>
    private static Canvas? OutermostCanvas(Transform? from) => from is null ? null : OutermostCanvas(from.Parent) ?? from.Get<Canvas>();

    /// <summary>
    /// Starts from the full off-screen place even if the panel was only part-way out. With none,
    /// start and end are equal: the panel appears in place and still arrives after easeIn seconds.
    /// </summary>
    private void SlideIn(Action? completion)
    {
        AnnounceEntry();
        var start = moveInTransitionType == PanelTransitionType.none ? showPosition : offscreenPosition(moveInTransitionType);
        Transform.LocalPosition = start;
        Slide(start, showPosition, easeIn, curveForMoveIn(), () =>
        {
            Transform.LocalPosition = showPosition;
            Arrive(completion);
            // Comes after completion, so a usable candidate here wins over a focus that completion
            // sets.
            UpdateInputManagerFocus();
        });
    }

    /// <summary>
    /// Starts from where the panel is, so cutting an entry short does not make it jump. With none
    /// it stands still for easeOut seconds and then vanishes to the off-screen place.
    /// </summary>
    private void SlideOut(Action? completion)
    {
        var start = Transform.LocalPosition;
        var end = offscreenPosition(moveOutTransitionType);
        Slide(start, moveOutTransitionType == PanelTransitionType.none ? start : end, easeOut, curveForMoveOut(), () =>
        {
            Transform.LocalPosition = end;
            Broadcast("panelDidMoveOut");
            panelState = PanelMoverState.offscreen;
            completion?.Invoke();
            Owner.SetActive(false);
            // Cleared last, so that completion and the listeners to panelDidMoveOut can still read
            // it.
            panelContext = null;
        });
    }

    /// <summary>
    /// Unclamped so that a curve may overshoot: from -2160 to 0, a value of 1.1 gives 216. The done
    /// callback then sets the exact end position.
    /// </summary>
    private void Slide(Vector3 start, Vector3 end, float seconds, Curve curve, Action done) =>
        AnimationHelper.lerpMe(this, seconds, value => Transform.LocalPosition = Maths.LerpUnclamped(start, end, value), done, curve);

    private void FadeIn(Action? completion)
    {
        // Set before the object is activated, so that the panel does not flash up at its old
        // alpha.
        Alpha = 0;
        Transform.LocalPosition = showPosition;
        AnnounceEntry();
        AnimationHelper.lerpMe(this, easeIn, value => Alpha = value, Finish, curveForMoveIn());

        void Finish()
        {
            Alpha = 1;
            Arrive(completion);
        }
    }

    /// <summary>
    /// Alpha is one minus the curve's value, so 0.25 gives 0.75.
    /// </summary>
    private void FadeOut(Action? completion)
    {
        Alpha = 1;
        Transform.LocalPosition = showPosition;
        AnimationHelper.lerpMe(this, easeIn, value => Alpha = 1 - value, Finish, curveForMoveIn());

        void Finish()
        {
            panelState = PanelMoverState.offscreen;
            Alpha = 0;
            Transform.LocalPosition = offscreenPosition(moveOutTransitionType);
            Broadcast("panelDidMoveOut");
            completion?.Invoke();
            Owner.SetActive(false);
        }
    }

    /// <summary>
    /// The context goes ahead of panelWillMoveIn, so listeners have their data when told to enter.
    /// A null context sends no setPanelContext.
    /// </summary>
    private void AnnounceEntry()
    {
        Owner.SetActive(true);
        if (panelContext is not null)
        {
            Tell("setPanelContext", panelContext);
        }
        Tell("panelWillMoveIn");
    }

    private void Arrive(Action? completion)
    {
        // Set before the message and completion, so that both find the panel in.
        panelState = PanelMoverState.onscreen;
        if (Application.IsPlaying)
        {
            Broadcast("panelDidMoveIn");
            GlobalController.SetExitOnBack(false);
        }
        completion?.Invoke();
    }

    /// <summary>
    /// Exit-on-back is set as a departure starts and cleared when an entry ends, so a swap in which
    /// a new panel slides in finishes with it false.
    /// </summary>
    private void AnnounceDeparture()
    {
        if (Application.IsPlaying)
        {
            Broadcast("panelWillMoveOut");
            GlobalController.SetExitOnBack(true);
        }
    }

    /// <summary>
    /// Guards the messages that park and unpark share, as those also run outside play. The animated
    /// moves have returned by then and can call Broadcast directly.
    /// </summary>
    private void Tell(string message, object? argument = null)
    {
        if (Application.IsPlaying)
        {
            Broadcast(message, argument);
        }
    }
}
