namespace Vembleton.Game.World;

/// <summary>Something that drifts along a river and can be ridden.</summary>
public abstract class WaterPlatform : PoolableObject
{
    private const float groundY = -0.105f;
    private const float waterEdge = 4;
    private const float DipDepth = 0.18f;
    private const float RapidsSpeedFactor = 3;
    private const float RapidsPickUp = 5;

    /// <summary>Where both looks turn back to when a platform is set up afresh.</summary>
    private static readonly Vector3 initAngle = Vector3.Zero;

    [Required] public QAnimatorFrame qanimatorMain = null!;
    [Required] public QAnimatorFrame qanimatorSwitch = null!;

    private readonly PasrTimer dipPasr = new(0, 0.1f, 0.1f, 0.1f);
    private float logEdge;
    private float logVelocity;
    private float tweenSpeed = 1;

    /// <summary>Where the platform is, apart from any shake of its looks; written to its transform each frame.</summary>
    protected Vector3 logPosition;

    /// <summary>Negative when drifting left.</summary>
    public float moveSpeed { get; set; }

    public float extraPlayerY { get; set; }

    public virtual bool HoppedOn { get; set; }

    /// <summary>The width in cells.</summary>
    public int SizeAsInt { get; private set; }

    /// <summary>Added to an offset from the centre, this makes the platform's cells fall on whole numbers.</summary>
    public float GetSizeRoundedToInt { get; private set; }

    public bool IsPlayerDeadOnPlatform { get; set; }

    public bool IsDipping => !dipPasr.isFinished();

    public float DipOffset => dipPasr.GetValue() * -DipDepth;

    public abstract Vector3 ColliderPosition { get; set; }

    public Vector3 LogPosition => logPosition;

    protected abstract float WorldSpeed { get; }

    public float GetVelocity() => logVelocity;

    public float GetExtraPlayerHeight() => extraPlayerY;

    public float GetColliderSize() => SizeAsInt;

    public virtual void Dip()
    {
        dipPasr.Reset();
        var source = Require<SoundSource>();
        source.PlayOneShot(LaneContext.Sounds is { } sounds ? ChooseSplash(sounds) : null, 1);
        source.Pitch = Rng.Range(0.9f, 1.1f);
    }

    /// <summary>Drifts, hurrying beyond the play field and with a dead rider.</summary>
    public void Tick(float deltaTime)
    {
        var isSweptAway = MathF.Abs(logPosition.X) > logEdge || IsPlayerDeadOnPlatform;
        tweenSpeed = Maths.MoveTowards(tweenSpeed, isSweptAway ? RapidsSpeedFactor : 1, RapidsPickUp * deltaTime);
        logVelocity = tweenSpeed * moveSpeed;
        dipPasr.Tick(deltaTime);
        logPosition.X += logVelocity * deltaTime * WorldSpeed;
        logPosition.Y = groundY + DipOffset;
    }

    public void SetLogAnimation(string animation) => SwitchAnimationOnAdvance.Show(this, qanimatorMain, qanimatorSwitch, animation);

    /// <summary>Moves both looks within the platform.</summary>
    public void PlaceLooks(Vector3 localPosition) =>
        qanimatorMain.Transform.LocalPosition = qanimatorSwitch.Transform.LocalPosition = localPosition;

    public void TurnLooks(float yaw) =>
        qanimatorMain.Transform.LocalRotation = qanimatorSwitch.Transform.LocalRotation = Rotations.Euler(0, yaw, 0);

    protected virtual SoundClip? ChooseSplash(SoundEmitter sounds) => sounds.getLogSplash();

    protected void Launch(WorldPiece.Variation look, Vector3 position, float width)
    {
        if (isPooled)
        {
            Log.Error("Setup called on a pooled log", this);
        }

        HoppedOn = false;
        IsPlayerDeadOnPlatform = false;
        qanimatorMain.Transform.LocalRotation = qanimatorSwitch.Transform.LocalRotation = Rotations.Euler(initAngle);
        SizeAsInt = (int)width;
        GetSizeRoundedToInt = width * 0.5f - 1.5f;
        logEdge = width / 2 + waterEdge + 0.5f;
        Transform.LocalPosition = logPosition = position;
        SetLogAnimation(look.Animation.name);
    }

    protected override void OnFrame()
    {
        Tick(Time.Delta);
        Transform.LocalPosition = logPosition;
    }
}
