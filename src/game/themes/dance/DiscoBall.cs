namespace Vembleton.Game.Themes.Dance;

/// <summary>
/// A mirror ball hung over the view. When the avatar's disco starts it drops in on a bounce and the sun dims to almost
/// nothing; nine seconds later it rises again and the sun comes back.
/// </summary>
public sealed class DiscoBall : Component
{
    private const float FramesPerSecond = 10;
    private const float DropHeight = 2;
    private const float StaySeconds = 9;

    public Sprite?[] spriteFrames = [];
    public PlayerController? playerController;
    public DiscoElephant? discoElephant;
    public SpriteRenderer? spriteRenderer;
    public Transform? thisTransform;
    public Vector3 initPosition = new(0, 5.7f, 33);

    /// <summary>Where the ball hangs, out of sight, while there is no disco.</summary>
    public Vector3 parkedPosition = new(0, 20, 33);
    public int currentFrame;
    public float frameTicker;
    public bool ballDropped;

    public readonly PasrTimer dropPasr = new(0, 0, 0, 1);
    public readonly PasrTimer goBackPasr = new(0, 0, 0, 1);

    private readonly Wait stay = Wait.Seconds(StaySeconds);

    /// <summary>
    /// The least the sun is dimmed to. A thousandth of its light changes no pixel, yet keeps it the scene's shadow light, so that a
    /// frame of the disco costs what any other frame of the run does rather than dropping the shadow pass and taking it up again.
    /// </summary>
    public const float FaintestSun = 0.001f;

    /// <summary>The sun's strength for the drop's eased progress: dimmed to all but nothing, never below.</summary>
    public static float DroppedLight(float x) => MathF.Max(FaintestSun, 0.1f - 0.4f * x);

    public static float RisingLight(float x) => 0.6f - 0.4f * x;

    protected override void OnFirstFrame()
    {
        thisTransform = Transform;
        var game = GameController.instance.OrNull();
        if (game is not null)
        {
            Transform.SetParent(game.cameraUI.Transform, keepWorldPose: false);
        }
        Transform.LocalPosition = parkedPosition;
        playerController = game?.playerController.OrNull();
        discoElephant = playerController?.Get<DiscoElephant>();
        spriteRenderer ??= Get<SpriteRenderer>();
        dropPasr.Complete();
        goBackPasr.Complete();
    }

    protected override void OnFrame()
    {
        FlipBook(Time.Delta);
        if (!ballDropped && discoElephant.OrNull() is { disco: true })
        {
            BallAppear();
        }
    }

    /// <summary>Drops the ball at once.</summary>
    public void BallAppear()
    {
        ballDropped = true;
        StartRoutine(Drop());
    }

    private void FlipBook(float dt)
    {
        if (spriteFrames.Length == 0 || spriteRenderer is null)
        {
            return;
        }
        frameTicker += dt;
        while (frameTicker >= 1 / FramesPerSecond)
        {
            frameTicker -= 1 / FramesPerSecond;
            currentFrame = (currentFrame + 1) % spriteFrames.Length;
        }
        spriteRenderer.Sprite = spriteFrames[currentFrame];
    }

    private IEnumerator<Wait> Drop()
    {
        dropPasr.Reset();
        while (!dropPasr.isFinished())
        {
            var x = Easing.EaseOut(1 - dropPasr.Tick(Time.Delta), EasingType.Bounce);
            Place(x);
            SetSun(DroppedLight(x));
            yield return Wait.Frame;
        }
        yield return stay;
        goBackPasr.Reset();
        while (!goBackPasr.isFinished())
        {
            var x = Easing.EaseIn(goBackPasr.Tick(Time.Delta), EasingType.Cubic);
            Place(x);
            SetSun(RisingLight(x));
            yield return Wait.Frame;
        }
        SetSun(1);
        ballDropped = false;
        if (VembleDeviceInfo.IsDebugBuild())
        {
            Log.Info("Intensity: " + GameController.instance.OrNull()?.lightWithShadow.Intensity);
        }
    }

    private void Place(float x) => Transform.LocalPosition = initPosition with { Y = initPosition.Y + DropHeight - DropHeight * x };

    private static void SetSun(float intensity) => GameController.instance.OrNull()?.lightWithShadow.Intensity = intensity;
}
