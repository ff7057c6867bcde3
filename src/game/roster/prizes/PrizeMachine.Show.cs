/*
 * Plays the show for a roll whose result is already drawn. StartTimeline clears the stage and
 * restarts the cue timers; OnFrame then ticks them through FollowCues, which turns the lever,
 * churns the balls, drops the prize ball, reveals the character and finishes. Lever, ball and
 * character have timers of their own that tick even when no roll is running, so their movement can
 * outlast the cues. Finish hands over to the re-roll offer or to the ordinary buttons.
 */
namespace Vembleton.Game.Roster.Prizes;

// The eight and a half seconds between the coins going in and the buttons coming back.
public sealed partial class PrizeMachine
{
    private const int CoinClinks = 5;
    private const int PuffParticles = 5;

    /// <summary>
    /// Scales the cues and the lever, ball and character timers together, so they keep step at
    /// other speeds. The waits in Clink and OfferToContinue ignore it.
    /// </summary>
    public float PrizeMachineSpeed = 1;

    [Required] public Transform prizeMachineParent = null!;
    [Required] public Transform LeverModel = null!;
    public PrizeBallSpin[] prizeBallsBackground = [];
    public PrizeBallJiggle[] prizeBallsJiggle = [];
    [Required] public ParticleSystem PrizeBallParticles = null!;
    [Required] public ParticleSystem ConfettiMachine = null!;
    [Required] public ParticleSystem coinsGoingIn = null!;

    [Required] public Transform PrizeBallParent = null!;
    [Required] public Transform PrizeBallMesh = null!;
    [Required] public Transform PrizeBallTop = null!;
    [Required] public Transform PrizeBallBottom = null!;
    [Required] public Transform BounceFromPosition = null!;
    [Required] public Transform BallEndPosition = null!;

    [Required] public PrizeCharacter PrizeCharacter = null!;
    [Required] public TextMesh CharacterName = null!;
    [Required] public TextMesh CharacterNew = null!;

    public SoundClip[] CoinInsertSounds = [];
    public SoundClip[] CoinInsertMainSounds = [];
    [Required] public SoundClip LeverPullSound = null!;
    [Required] public SoundClip LeverPullSoundOther = null!;
    [Required] public SoundClip SpinMachineSound = null!;
    [Required] public SoundClip SpinMachineSound2 = null!;
    [Required] public SoundClip BallThudSound = null!;
    [Required] public SoundClip SuccessSound = null!;
    [Required] public SoundClip DuplicateSound = null!;
    [Required] public SoundClip UnlockSound = null!;

    // Cues: each fires when its pause, counted from the start of the roll, runs out.
    private readonly PasrTimer TimerPullLever = new(1.5f, 0, 1, 0);
    private readonly PasrTimer TimerSpinMachineAnimation = new(1.5f, 0, 1, 0);
    private readonly PasrTimer TimerBallAppears = new(5.6f, 0, 1, 0);
    private readonly PasrTimer TimerOpenBall = new(7.5f, 0, 1, 0);
    private readonly PasrTimer TimerPrizeReset = new(8.5f, 0, 1, 0);

    private readonly PasrTimer TimerRotateLever = new(0, 0.3f, 0.1f, 0.6f);
    /// <summary>
    /// The 1.2 and 0.7 add up to 1.9 seconds, which from the ball's cue at 5.6 ends at 7.5, just as
    /// TimerOpenBall fires. Change one of these and the others must follow.
    /// </summary>
    private readonly PasrTimer TimerBallMove = new(0, 0, 1.2f, 0.7f);
    private readonly PasrTimer TimerBallBounce = new(0, 0, 0, 0.4f);
    private readonly PasrTimer TimerBallExplode = new(0, 0, 0.3f, 0.4f);
    private readonly PasrTimer TimerCharacterPop = new(0.3f, 0.3f, 2, 0.5f);

    /// <summary>
    /// Filled on the first read of BallStartPosition, before the ball is first moved, and kept from
    /// then on. Reading the local position again later would pick up wherever the animation had
    /// left the ball.
    /// </summary>
    private Vector3? ballRestingPlace;
    private bool isRolling;
    private bool canPullLever;
    private bool hasRevealedCharacter;
    private bool secondTry;
    private float characterScaleFromZero;

    /// <summary>Where the ball is authored: in the machine's tray.</summary>
    private Vector3 BallStartPosition => PrizeBallParent.Parent!.TransformPoint(ballRestingPlace ??= PrizeBallParent.LocalPosition);

    /// <summary>
    /// Reads the live reRollCount, so its answer can change once ForgetReRolls has run.
    /// </summary>
    private bool IsDuplicateWithTriesLeft => !newCharacter && !IsOutOfReRollAttempts();

    public void ShowPrizeMachine() => prizeMachineParent.Owner.SetActive(true);

    public void HidePrizeMachine() => prizeMachineParent.Owner.SetActive(false);

    /// <summary>
    /// Runs when the machine is enabled and again at the start of each paid roll. It has to undo
    /// what the last show left behind: the ball mesh switched off, its halves far apart, the winner
    /// on display and the machine hidden.
    /// </summary>
    public void ResetPrizeMachine()
    {
        waitingForAd = false;
        hasRevealedCharacter = false;
        HideWinner();
        PrizeBallParent.Owner.SetActive(false);
        PrizeBallMesh.Owner.SetActive(true);
        PrizeBallTop.LocalPosition = PrizeBallBottom.LocalPosition = Vector3.Zero;
        PrizeBallMesh.LocalScale = PrizeBallTop.LocalScale = PrizeBallBottom.LocalScale = Vector3.One;
        PrizeBallParent.Position = BallStartPosition;
        ShowPrizeMachine();
    }

    /// <summary>Turns the lever of a paid roll, or pays for one when a roll button is on offer.</summary>
    public void PullLever()
    {
        // Ignores a pull while the lever is still turning, and also while a character is on
        // display with no paid roll waiting for its lever.
        if (!TimerRotateLever.isFinished() || (!canPullLever && PrizeCharacter.Owner.ActiveInHierarchy))
        {
            return;
        }
        TimerRotateLever.Reset();
        Require<SoundSource>().PlayOneShot(canPullLever ? LeverPullSound : LeverPullSoundOther);
        if (canPullLever)
        {
            canPullLever = false;
            PrizeBallParticles.Emit(PuffParticles);
        }
        else if (IsOnOffer(PrizeButtonPre) || IsOnOffer(PrizeButtonPost))
        {
            // The roll sets canPullLever again, so the lever turns a second time when its cue
            // comes, unless the player pulls it sooner.
            RollPrize();
        }
    }

    protected override void OnFrame()
    {
        var delta = Time.Delta * PrizeMachineSpeed;
        if (isRolling)
        {
            FollowCues(delta);
        }
        LeverModel.LocalRotation = Rotations.Euler(90 * Easing.EaseInOut(TimerRotateLever.Tick(delta), EasingType.Sine), 0, 0);
        MoveBall(delta);
        PopCharacter(delta);
    }

    private static bool IsOnOffer(Button button) => button.Owner.ActiveInHierarchy && !button.invalid;

    /// <summary>
    /// Ticks the timer as well as testing it, so it must be called exactly once a frame for each
    /// cue.
    /// </summary>
    private static bool IsCued(PasrTimer cue, float delta)
    {
        cue.Tick(delta);
        return cue.reachedSustain();
    }

    private void StartTimeline()
    {
        // Goes first because it hides the last winner and puts the ball back. Draw runs later in
        // the same RollPrize call, well before the first cue is due.
        ResetPrizeMachine();
        foreach (var cue in new[] { TimerPullLever, TimerSpinMachineAnimation, TimerBallAppears, TimerOpenBall, TimerPrizeReset })
        {
            cue.Reset();
        }
        isRolling = canPullLever = true;
        // After a quick second roll it is still running, and would bring the next winner in full-grown.
        TimerCharacterPop.Stop();
        // PopCharacter only ever raises this value, so without the zero here the next character
        // would skip its growth from nothing.
        characterScaleFromZero = 0;
    }

    private void StopTimeline() => isRolling = canPullLever = false;

    private void InsertCoins()
    {
        coinsGoingIn.Play();
        for (var i = 0; i < CoinClinks; i++)
        {
            StartRoutine(Clink());
        }
        foreach (var clip in CoinInsertMainSounds)
        {
            RewardEffects.Play(clip);
        }
    }

    private IEnumerator<Wait> Clink()
    {
        yield return Wait.Seconds(Rng.Range(0, 0.6f));
        // Needs at least one entry in CoinInsertSounds, since indexing an empty array throws.
        SoundEmitter.instance.playRandomPitch(CoinInsertSounds[Rng.Range(0, CoinInsertSounds.Length)], 1);
    }

    private void FollowCues(float delta)
    {
        // IsCued stands on the left so that the timer ticks even after the player has pulled the
        // lever. This test also has to precede Churn, which clears canPullLever and would cancel
        // the automatic pull.
        if (IsCued(TimerPullLever, delta) && canPullLever)
        {
            PullLever();
        }
        if (IsCued(TimerSpinMachineAnimation, delta))
        {
            Churn();
        }
        if (IsCued(TimerBallAppears, delta))
        {
            PrizeBallParent.Owner.SetActive(true);
            TimerBallMove.Reset();
            TimerBallBounce.Reset();
            RewardEffects.Play(BallThudSound);
        }
        if (IsCued(TimerOpenBall, delta))
        {
            // Not null by now: the RollPrize call that started the timeline also made the draw.
            Reveal(unlockedCharacter!);
        }
        if (IsCued(TimerPrizeReset, delta))
        {
            Finish();
        }
    }

    private void Churn()
    {
        RewardEffects.Play(SpinMachineSound);
        RewardEffects.Play(SpinMachineSound2);
        Array.ForEach(prizeBallsBackground, ball => ball.StartMoving());
        Array.ForEach(prizeBallsJiggle, ball => ball.StartMoving());
        PrizeBallParticles.Emit(PuffParticles);
        PrizeBallParticles.Play();
        canPullLever = false;
    }

    /// <summary>
    /// The winner may be a duplicate; newCharacter, set by Draw, chooses between the celebration
    /// and the duplicate banner. The machine is hidden here and comes back with ResetPrizeMachine
    /// or when the component is disabled.
    /// </summary>
    private void Reveal(Character winner)
    {
        TimerBallExplode.Reset();
        PrizeCharacter.Owner.SetActive(true);
        PrizeCharacter.SetCharacter(winner);
        PrizeCharacter.UpdatePosition(0);
        CharacterName.Text = winner.GetCharacterName();
        CharacterName.Owner.SetActive(true);
        RewardEffects.Play(UnlockSound);
        HidePrizeMachine();
        var owned = CharacterManager.Instance.GetUnlockedCharacterCount();
        if (newCharacter)
        {
            CharacterNew.Text = Localisation.Get("NEW");
            CharacterNew.CharacterSize = 0.2f;
            CharacterNew.Owner.SetActive(true);
            ConfettiMachine.Play();
            RewardEffects.Play(SuccessSound);
            Metrics.GA_NewDesignEvent("PrizeMachine:UnlockSuccess:New", owned);
            Metrics.GA_NewDesignEvent($"PrizeMachine:UnlockTime:{owned}", GlobalController.instance.GetTotalTimePlayed());
        }
        else
        {
            RewardEffects.Play(DuplicateSound);
            Metrics.GA_NewDesignEvent("PrizeMachine:UnlockSuccess:Duplicate", owned);
            bannerDuplicate.Owner.SetActive(true);
        }
        TimerCharacterPop.Reset();
        // From here on a further roll opens with a flash, until OnEnabled clears secondTry.
        hasRevealedCharacter = secondTry = true;
        RewardEffects.Flash();
    }

    private void Finish()
    {
        // Stopping keeps the cues from being ticked again. With tries left, only the offer is
        // prepared here, as the continue button arrives by way of PopCharacter.
        StopTimeline();
        if (IsDuplicateWithTriesLeft)
        {
            PrepareOffer();
        }
        else
        {
            ShowContinueButtons();
        }
    }

    private void HideWinner()
    {
        PrizeCharacter.Owner.SetActive(false);
        CharacterName.Owner.SetActive(false);
        CharacterNew.Owner.SetActive(false);
        bannerDuplicate.Owner.SetActive(false);
    }

    private void MoveBall(float delta)
    {
        // Both progress values run from 0 to 1 as their timers drain. The inner blend drops the
        // ball from BounceFromPosition into the tray, and the outer one then carries it to
        // BallEndPosition while it grows to three times its size.
        var dropped = Easing.EaseOut(1 - TimerBallBounce.Tick(delta), EasingType.Bounce);
        var flown = Easing.EaseOut(1 - TimerBallMove.Tick(delta), EasingType.Quintic);
        var end = BallEndPosition.Position;
        PrizeBallParent.Position = Maths.Lerp(Maths.Lerp(BounceFromPosition.Position, BallStartPosition, dropped), end, flown);
        PrizeBallMesh.LocalScale = new Vector3(Maths.Lerp(1, 3, flown));
        if (!TimerBallExplode.isFinished())
        {
            var apart = Easing.EaseOut(1 - TimerBallExplode.Tick(delta), EasingType.Quintic);
            PrizeBallTop.Position = Maths.Lerp(end, end + new Vector3(0, 8, 0), apart);
            PrizeBallBottom.Position = Maths.Lerp(end, end + new Vector3(0, -12, 0), apart);
            // A tall window would otherwise show the halves parked at its edges.
            PrizeBallMesh.Owner.SetActive(!TimerBallExplode.isFinished());
        }
    }

    private void PopCharacter(float delta)
    {
        var pop = Easing.EaseInOut(TimerCharacterPop.Tick(delta), EasingType.Quadratic);
        // Keeps the highest value reached, so the character grows from 0 to a peak scale of 2 and
        // then settles at 1.5 instead of shrinking away as the timer falls.
        characterScaleFromZero = MathF.Max(characterScaleFromZero, TimerCharacterPop.GetValue());
        // Due about 0.6 seconds after the reveal, at 8.1 and so before Finish at 8.5. That order
        // matters: Finish may forget the re-rolls, after which a last duplicate would look as if
        // it had tries left.
        if (hasRevealedCharacter && TimerCharacterPop.reachedSustain() && IsDuplicateWithTriesLeft)
        {
            StartRoutine(OfferToContinue());
        }
        PrizeCharacter.Transform.LocalScale = new Vector3(Maths.Lerp(1.5f * characterScaleFromZero, 2, pop));
    }
}
