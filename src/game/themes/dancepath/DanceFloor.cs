namespace Vembleton.Game.Themes.DancePath;

/// <summary>
/// One tile of the dance path: it tells the path's creator when the avatar steps on and off, flashes its lit look while it
/// is switched on, turns with every other tile three times a second and shows each award as a number rising over it.
/// </summary>
public sealed class DanceFloor : PoolablePlayerTriggerable
{
    public const string PoolKey = "dance-floor";
    public const string DiscoOnAnimation = "disco-set-on";
    public const string DiscoOffAnimation = "disco-set-off";
    public const float GroundOffset = 0.125f;
    public const float TrainOffset = 0.251f;
    public const float LingerTime = 0.5f;
    public const float TurnsPerSecond = 3;

    public Transform[] scoreTransforms = [];
    public Transform? scoreMoveFrom;
    public Transform? scoreMoveTo;
    public QAnimator? qanimator;
    public ScoreFeedback[] feedbacks = [];
    public DanceFloorPathCreator? danceMachine;
    public float heightOffset = GroundOffset;
    public uint lastFrameNum;
    public bool hasStartedAnim;
    public bool discoOn;
    public bool discoWasOn;
    public float discoTimeRemaining;

    public float HeightOffset => heightOffset;

    public void Init(DanceFloorPathCreator machine, float offset)
    {
        danceMachine = machine;
        heightOffset = offset;
    }

    protected override void OnFirstFrame()
    {
        feedbacks = new ScoreFeedback[scoreTransforms.Length];
        for (var i = 0; i < scoreTransforms.Length; i++)
        {
            feedbacks[i] = new ScoreFeedback(scoreTransforms[i], scoreMoveFrom, scoreMoveTo);
        }
    }

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        lastFrameNum = TurnStep();
        hasStartedAnim = false;
        qanimator?.PlayAnimation(DiscoOffAnimation);
        discoOn = false;
        discoWasOn = true;
    }

    public override void OnPooledDisable()
    {
        base.OnPooledDisable();
        // The creator keeps only live tiles, so a tile going back to the pool leaves its list.
        danceMachine?.Forget(this);
        danceMachine = null;
        foreach (var feedback in feedbacks)
        {
            feedback.Hide();
        }
    }

    public void SetDisco(bool on)
    {
        if (discoOn == on)
        {
            return;
        }
        discoOn = on;
        if (!on)
        {
            return;
        }
        if (qanimator is not null)
        {
            qanimator.PlayAnimation(DiscoOnAnimation);
            qanimator.SetFrame(Rng.Effects.Range(0, Math.Max(1, qanimator.NumFrames)));
        }
        discoTimeRemaining = LingerTime;
        discoWasOn = true;
    }

    /// <summary>Shows an award on the first number that is free; with every number still rising it goes unshown.</summary>
    public void PlayPoint(int pts)
    {
        foreach (var feedback in feedbacks)
        {
            if (feedback.IsComplete())
            {
                feedback.Play(pts);
                return;
            }
        }
    }

    protected override void OnFrame()
    {
        if (isPooled)
        {
            return;
        }
        var dt = Time.Delta;
        foreach (var feedback in feedbacks)
        {
            feedback.Update(dt);
        }
        var step = TurnStep();
        if (step != lastFrameNum)
        {
            lastFrameNum = step;
            hasStartedAnim = true;
            qanimator?.Transform.LocalRotation = Rotations.Euler(0, 90 * Rng.Effects.Range(0, 4), 0);
        }
        if (!discoOn && discoWasOn)
        {
            discoTimeRemaining -= dt;
            if (discoTimeRemaining < 0)
            {
                qanimator?.PlayAnimation(DiscoOffAnimation);
                discoWasOn = false;
            }
        }
        // A tile is floor to walk on, whatever the lane put in its cell before.
        var position = Transform.Position;
        LaneContext.World.SetBlockingAtWorldPosition(position.X, position.Z, null);
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        danceMachine?.PlayerEntered(this);
    }

    public override void OnPlayerExited(PlayerController player)
    {
        base.OnPlayerExited(player);
        danceMachine?.PlayerExited(this);
    }

    /// <summary>The shared turn count: every tile turns on the same beat.</summary>
    private static uint TurnStep() => (uint)MathF.Floor(Time.RealNow * TurnsPerSecond);

    /// <summary>A number that rises over the tile, holds a moment and sinks back, then hides.</summary>
    public sealed class ScoreFeedback
    {
        public readonly TextMesh? scoreText;
        public readonly PasrTimer scorePasr = new(0, 0.5f, 0.3f, 0.6f);
        public readonly Transform t;
        public readonly Transform? from;
        public readonly Transform? to;
        private readonly char[] digits = new char[11];

        public ScoreFeedback(Transform text, Transform? from, Transform? to)
        {
            t = text;
            this.from = from;
            this.to = to;
            scoreText = text.Get<TextMesh>();
            scorePasr.Complete();
            Hide();
        }

        public void Play(int pts)
        {
            if (scoreText is not null && pts.TryFormat(digits, out var written, provider: System.Globalization.CultureInfo.InvariantCulture))
            {
                scoreText.SetText(digits.AsSpan(0, written));
            }
            if (PlayerView.Camera is { } camera)
            {
                t.Rotation = camera.Transform.Rotation;
            }
            scorePasr.Reset();
        }

        public bool IsComplete() => scorePasr.isFinished();

        public void Hide() => scoreText?.Enabled = false;

        // The timer is advanced twice a frame, so a number is shown for 0.7 s.
        public void Update(float dt)
        {
            scorePasr.Tick(dt);
            if (scorePasr.isFinished())
            {
                Hide();
                return;
            }
            scoreText?.Enabled = true;
            var value = Math.Clamp(scorePasr.Tick(dt), 0, 1);
            if (from is not null && to is not null)
            {
                t.LocalPosition = Vector3.Lerp(from.LocalPosition, to.LocalPosition, Easing.EaseInOut(value, EasingType.Cubic));
            }
        }
    }
}
