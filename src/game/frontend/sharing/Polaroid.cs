/*
 * Animates one card through routines that all move polaroidParent. ShowPolaroid throws it in, and
 * at the end of the throw it shrinks into its target while the share button pops. MoveToMiddle
 * raises it from the button to a large size in front, where it stays until a drag, Advance or Back
 * reaches ClosePolaroid, which shrinks it away again. Fly lets a single flight run at a time, and
 * fromTopShare decides which button and target the flights use.
 */
using BrasswickInput;

namespace Vembleton.Game.Frontend.Sharing;

/// <summary>The photo of the run: thrown onto the end screen, tucked into the share button, and held up while it is shared.</summary>
public sealed class Polaroid : InputReceiver
{
    private const float PopScale = 1.2f;
    private const float LargeScale = 1.67f;

    private static readonly Vector3 largePosition = new(0, 0, 5);
    private static readonly Vector3 Throw = new(-1.5f, -1.7f, 0);

    [Required] public Transform polaroidParent = null!;
    [Required] public Transform shareButtonTransform = null!;
    [Required] public Transform targetTransform = null!;
    [Required] public Transform topShareButtonTransform = null!;
    [Required] public Transform topShareinitTransform = null!;
    [Required] public Transform shareButtonTransformNoLeaderboards = null!;
    [Required] public Transform targetTransformNoLeaderboards = null!;
    public SoundClip? cardSound;
    public SoundClip? knockSound;

    private readonly PasrTimer appear = new(0.5f, 0.3f, 0.01f, 0.2f);
    private readonly PasrTimer appearSpin = new(0.5f, 0, 0, 1.7f);
    private readonly PasrTimer moveMiddle = new(0, 0, 0, 0.2f);
    private readonly PasrTimer moveBack = new(0, 0, 0, 0.5f);
    private readonly PasrTimer popButton = new(0.25f, 0.1f, 0.05f, 0.15f);
    private Routine? flight;
    private Vector3 initPosition;
    private Vector3 endPosition;
    /// <summary>
    /// Picked once on creation, so the card leans the same way in every flight; Pose multiplies it
    /// by how far the tilt has come.
    /// </summary>
    private float rAngle;
    private bool fromTopShare;
    private bool hasShown;

    /// <summary>
    /// True from the call of MoveToMiddle until ClosePolaroid, the rise included; the first throw
    /// does not count as up.
    /// </summary>
    public bool isUp { get; private set; }

    private Transform ShareButton => fromTopShare ? topShareButtonTransform : shareButtonTransform;

    private Transform Target => fromTopShare ? topShareButtonTransform : targetTransform;

    /// <summary>Throws the card in, once: onto the end screen, or onto the new-best popup.</summary>
    public void ShowPolaroid(bool topShare)
    {
        if (hasShown)
        {
            return;
        }
        hasShown = GameController.instance.shownPolaroid = true;
        fromTopShare = topShare;
        initPosition = (topShare ? topShareinitTransform : polaroidParent).Position;
        // Stays hidden until Appear gives it a scale above zero.
        polaroidParent.Owner.SetActive(false);
        Fly(Appear());
    }

    public void MoveToMiddle()
    {
        if (!isUp)
        {
            isUp = true;
            polaroidParent.Owner.SetActive(true);
            Fly(Rise());
        }
    }

    public bool ClosePolaroid()
    {
        if (!isUp)
        {
            return false;
        }
        // Cleared before the return starts, because Settle and PopShareButton look up their
        // transforms on each frame. A card that came from the new-best popup therefore goes back
        // to the end screen's button.
        fromTopShare = isUp = false;
        MoveBackFromBig();
        return true;
    }

    /// <summary>
    /// Starts where the throw left the card, at its resting scale of 1.
    /// </summary>
    public void MoveBack() => ReturnFrom(endPosition, 1);

    public void MoveBackFromBig() => ReturnFrom(largePosition, LargeScale);

    public override bool OnDragStart(int dragId, Vector2 position) => ClosePolaroid();

    /// <summary>
    /// The value is tested before the close, so an Advance event with a value of zero leaves the
    /// card up.
    /// </summary>
    public override bool OnAction(ControllerActionType action, int controllerIndex, float value) =>
        action == ControllerActionType.Advance && value != 0 && ClosePolaroid();

    /// <summary>Closing on the press of Back would leave this event, which follows on its release, to quit the game.</summary>
    public override bool OnBack(bool exit) => ClosePolaroid();

    protected override void OnCreated()
    {
        rAngle = Rng.Range(-5f, 5f);
        polaroidParent.Owner.SetActive(false);
        // Replaces the fields themselves, so every later lookup gets the layout without
        // leaderboards.
        if (VembleDeviceInfo.IsAmazon())
        {
            shareButtonTransform = shareButtonTransformNoLeaderboards;
            targetTransform = targetTransformNoLeaderboards;
        }
    }

    private void Fly(IEnumerator<Wait> steps)
    {
        // Two flights at once would both write the card's pose on each frame, so the old one is
        // stopped first, even halfway.
        StopRoutine(flight);
        flight = StartRoutine(steps);
    }

    private void Pose(Vector3 position, float tilt, float scale)
    {
        polaroidParent.Position = position;
        polaroidParent.Rotation = Rotations.Euler(0, 0, tilt * rAngle);
        polaroidParent.LocalScale = new Vector3(scale);
    }

    private void ReturnFrom(Vector3 start, float scale)
    {
        Fly(Settle(start, scale));
        // Stopped by the method's name. A pop still running would share the popButton timer and
        // the button's scale with the new one.
        StopRoutines(nameof(PopShareButton));
        StartRoutine(PopShareButton());
    }

    private IEnumerator<Wait> Appear()
    {
        appear.Reset();
        appearSpin.Reset();
        var hold = false;
        while (!appearSpin.isFinished())
        {
            var scale = PopScale * Easing.EaseInOut(appear.Tick(Time.Delta), EasingType.Quadratic);
            // The scale can overshoot to 1.2. Once it has passed 1, at an eased value of about
            // 0.83, hold stays set: the sound plays just once, and the card settles at 1 instead
            // of shrinking again with the timer.
            if (scale > 1 && !hold)
            {
                hold = true;
                Require<SoundSource>().PlayOneShot(cardSound, 1);
            }
            polaroidParent.Owner.SetActive(hold || scale > 0);
            var spin = Easing.EaseOut(1 - appearSpin.Tick(Time.Delta), EasingType.Quintic);
            // Kept in a field because MoveBack starts from it. As spin goes from 0 to 1 the card
            // travels from its start to 1.5 left and 1.7 down, tilting as it goes.
            endPosition = initPosition + Throw * spin;
            Pose(endPosition, spin, hold ? MathF.Max(1, scale) : scale);
            yield return Wait.Frame;
        }
        // Starts the next flight, which stops this routine through Fly, so it has to remain the
        // last step.
        MoveBack();
    }

    private IEnumerator<Wait> Rise()
    {
        moveMiddle.Reset();
        while (!moveMiddle.isFinished())
        {
            var progress = Easing.EaseIn(1 - moveMiddle.Tick(Time.Delta), EasingType.Quadratic);
            // Grows from nothing at the button to 1.67 at the middle, and the card keeps its last
            // pose when the loop ends.
            Pose(Maths.Lerp(ShareButton.Position, largePosition, progress), progress, LargeScale * progress);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Settle(Vector3 start, float scale)
    {
        moveBack.Reset();
        while (!moveBack.isFinished())
        {
            var progress = Easing.EaseInOut(1 - moveBack.Tick(Time.Delta), EasingType.Cubic);
            // Position, tilt and scale share one progress: halfway back from the large pose, the
            // card has half its tilt and a scale of 0.835. It ends by shrinking to nothing, and
            // its object stays active.
            Pose(Maths.Lerp(start, Target.Position, progress), 1 - progress, scale * (1 - progress));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> PopShareButton()
    {
        popButton.Reset();
        while (!popButton.isFinished())
        {
            // Adds at most a fifth to the button's size, and follows the timer back down towards
            // 1.
            ShareButton.LocalScale = new Vector3(1 + 0.2f * Easing.EaseIn(popButton.Tick(Time.Delta), EasingType.Cubic));
            if (popButton.reachedSustain())
            {
                Require<SoundSource>().PlayOneShot(knockSound, 1);
            }
            yield return Wait.Frame;
        }
    }
}
