/*
 * Drops a balloon carrying the fallen player's character into view and raises it out again. Show,
 * Hide and HideImmediate only set the showing flag, a start position and a timer; OnFrame does the
 * moving, easing from that start towards showingPosition or hidingPosition. It also switches the
 * character and balloon objects off once they are high enough, and keeps both gently squashing and
 * stretching through Bob.
 */
namespace Vembleton.Game.Run.Revive;

/// <summary>Dangles a fallen player's character above the revive strip.</summary>
public sealed class ReviveBalloon : Component
{
    private static readonly Vector3 SquashedCharacter = new(1.1f, 0.9f, 1.1f);
    private static readonly Vector3 StretchedBalloon = new(0.8f, 1.2f, 0.8f);

    [Required] public QAnimatorFrame playerMesh = null!;
    [Required] public Transform characterMeshTransform = null!;
    [Required] public Transform scaleBalloonTransform = null!;
    public Vector3 showingPosition;
    public Vector3 hidingPosition;
    public float disableCharacterAboveY = 9.9f;
    public EasingType dropBalloonEasing = EasingType.Cubic;
    public EasingType raiseBalloonEasing = EasingType.Cubic;

    private readonly PasrTimer cutePasr = new(0, 0.4f, 0, 0.4f);
    private readonly PasrTimer dropBalloonPasr = new(0, 0, 0, 1);
    private readonly PasrTimer raiseBalloonPasr = new(0, 0, 0, 0.7f);
    private bool showing;
    private Vector3 desiredMeshScale = Vector3.One;
    private Vector3 desiredBalloonScale = Vector3.One;
    private Vector3 balloonStartPosition;

    public bool IsShowing => showing;

    public void SetPlayer(Character character)
    {
        playerMesh.PlayAnimation(character.GetIdleAnimation().name);
        Show();
    }

    /// <summary>
    /// Start and position are both set to hidingPosition, and resetting the timer takes the eased
    /// progress back to 0, so the next frames begin at the top.
    /// </summary>
    public void Show()
    {
        // The drop is always from the top, so that a strip that reopens at once does not drag its balloon along.
        Transform.LocalPosition = balloonStartPosition = hidingPosition;
        showing = true;
        characterMeshTransform.Owner.SetActive(true);
        cutePasr.Reset();
        dropBalloonPasr.Reset();
    }

    public void Hide()
    {
        showing = false;
        // The rise starts from wherever the balloon is now, so hiding it halfway through a drop
        // causes no jump.
        balloonStartPosition = Transform.LocalPosition;
        raiseBalloonPasr.Reset();
    }

    public void HideImmediate()
    {
        showing = false;
        // With start and target both at hidingPosition, OnFrame's interpolation stays there
        // whatever the raise timer reads.
        Transform.LocalPosition = balloonStartPosition = hidingPosition;
        characterMeshTransform.Owner.SetActive(false);
    }

    protected override void OnFirstFrame() => HideImmediate();

    protected override void OnDisabled() => showing = false;

    protected override void OnFrame()
    {
        Bob(Time.Delta);
        // Tick runs down to 0, so one minus it is progress from 0 to 1. Both timers advance on
        // each frame, though only the one matching showing moves the balloon.
        var dropped = Easing.EaseOut(1 - dropBalloonPasr.Tick(Time.Delta), dropBalloonEasing);
        var risen = Easing.EaseIn(1 - raiseBalloonPasr.Tick(Time.Delta), raiseBalloonEasing);
        Transform.LocalPosition = showing
            ? Maths.Lerp(balloonStartPosition, showingPosition, dropped)
            : Maths.Lerp(balloonStartPosition, hidingPosition, risen);

        // Height decides, not showing, so a rising balloon stays visible until it is out of view.
        // At the default limit of 9.9, a height of 9.8 is on and 9.9 is off.
        var isInPlay = Transform.LocalPosition.Y < disableCharacterAboveY;
        characterMeshTransform.Owner.SetActive(isInPlay);
        scaleBalloonTransform.Owner.SetActive(isInPlay);
    }

    private void Bob(float dt)
    {
        cutePasr.Tick(dt);
        if (cutePasr.isFinished())
        {
            desiredMeshScale = desiredBalloonScale = Vector3.One;
            cutePasr.Reset();
        }
        else if (cutePasr.reachedSustain())
        {
            (desiredMeshScale, desiredBalloonScale) = (SquashedCharacter, StretchedBalloon);
        }
        // The scales chase their targets by a share of the remaining gap. At 60 frames a second
        // the character closes about a quarter of it per frame (15/60) and the balloon about a
        // thirtieth (2/60), so the balloon lags softly behind.
        characterMeshTransform.LocalScale = Maths.Lerp(characterMeshTransform.LocalScale, desiredMeshScale, 15 * dt);
        scaleBalloonTransform.LocalScale = Maths.Lerp(scaleBalloonTransform.LocalScale, desiredBalloonScale, 2 * dt);
    }
}
