/*
 * Kills an avatar that enters its trigger, and bobs the crocodile on the water. The trigger is
 * registered only while the component is enabled. OnPlayerEntered calls Bite, which starts the
 * Thrash routine, and then kills the player. OnFrame moves the mesh up and down and shares the
 * height with the parent River.Log through extraPlayerY.
 */
namespace Vembleton.Game.World;

/// <summary>The biting end of a crocodile, whose back is ridden like a log.</summary>
public sealed class CrocodileLog : Component, IPlayerTriggerable
{
    private const string PoisonousCharacter = "309";
    private const float BobHeight = 0.1f;
    private const float Draught = 0.14f;

    [Required] public QAnimator qanimator = null!;

    /// <summary>Where a bitten avatar is held.</summary>
    [Required] public Transform crocMouth = null!;
    public SoundClip? crocDeadClip;
    public Vector2 triggerSize = Vector2.One;

    private readonly PasrTimer biteTimer = new(0, 0.1f, 0, 0.2f);
    private readonly PasrTimer bobTimer = new(0, 2, 0, 2);
    private River.Log myLog = null!;
    private string logCrocAnimation = "";
    private string logCrocBiteAnimation = "";

    public Vector3 GetTriggerPosition() => Transform.Position;

    public Vector2 GetTriggerSize() => triggerSize;

    public bool HasTriggered() => false;

    public bool HasExited() => false;

    public void OnPlayerEntered(PlayerController player)
    {
        // What a car passes through, a crocodile lets be: a rider made invincible, or one flying over the water.
        if (player.Flying || player.Invincible)
        {
            return;
        }

        Bite();
        player.Kill("croc", Owner);
    }

    public void OnPlayerExited(PlayerController player)
    {
    }

    public void Bite()
    {
        qanimator.PlayAnimation(logCrocBiteAnimation, false);
        StartRoutine(Thrash());
    }

    protected override void OnCreated()
    {
        // The crocodile must already sit under a River.Log when it is created, since OnFrame
        // writes to the log without a null check.
        myLog = GetInParents<River.Log>()!;
        // Both looks are drawn once, at creation, so the same crocodile keeps them each time it is
        // enabled.
        logCrocAnimation = WorldPieceManager.Require("log-croc").GetRandomVariation().Name;
        logCrocBiteAnimation = WorldPieceManager.Require("log-croc-bite").GetRandomVariation().Name;
    }

    protected override void OnEnabled() => this.RegisterTrigger();

    protected override void OnDisabled() => this.DeregisterTrigger();

    protected override void OnFirstFrame() => qanimator.PlayAnimation(logCrocAnimation, false);

    protected override void OnFrame()
    {
        // Restarting the finished timer keeps the bob going without a break.
        if (bobTimer.isFinished())
        {
            bobTimer.Reset();
        }

        // An eased value of 1 puts the mesh at 0.1 - 0.14 = -0.04, and 0 puts it at -0.14. The log
        // receives the bob alone, without the draught.
        var bobY = Easing.EaseInOut(bobTimer.Tick(Time.Delta), EasingType.Sine) * BobHeight;
        qanimator.Transform.LocalPosition = new Vector3(0, bobY - Draught, 0);
        myLog.extraPlayerY = bobY;
    }

    private IEnumerator<Wait> Thrash()
    {
        // The timer is a field shared by all bites, so it has to be rewound or a second bite would
        // find it finished.
        biteTimer.Reset();
        var meshTransform = qanimator.Transform;
        // The starting yaw is read once and each frame's angle is worked out from it, so the turn
        // does not pile up: yaw 90 with yAmount 20 is 100 when rear is 0.5.
        var yaw = meshTransform.LocalEulerAngles.Y;
        var yAmount = Rng.Range(-25f, 25f);
        // The roll always goes the same way, by 30 to 45 degrees at full rear, while the yaw may
        // swing to either side.
        var zAmount = Rng.Range(-45f, -30f);
        while (!biteTimer.isFinished())
        {
            var rear = Easing.EaseOut(biteTimer.Tick(Time.Delta), EasingType.Quartic);
            meshTransform.LocalRotation = Rotations.Euler(0, yaw + rear * yAmount, rear * zAmount);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(0.3f);
        // This is checked only after the thrash and the pause. With no avatar or character the
        // comparison is false, and the crocodile lives.
        if (LaneContext.Avatar?.playerCharacter?.id == PoisonousCharacter)
        {
            qanimator.PlayAnimation("log-croc-dead", false);
            LaneContext.Sounds?.playClip(crocDeadClip, 1);
        }
    }
}
