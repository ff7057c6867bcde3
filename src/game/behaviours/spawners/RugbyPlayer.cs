namespace Vembleton.Game.Behaviours.Spawners;

/// <summary>
/// Daffodils spring up wherever this player lands, a few a hop, closer in on a log and closer still on water; at death the
/// idle pose gives way to a fallen one for the rest of the run.
/// </summary>
public sealed class RugbyPlayer : Component
{
    public const string FlowerKey = "daffodil";
    public const string IdleAnimation = "char-rugby_player-idle";
    public const string DeadAnimation = "char-rugby_player-dead";

    public PlayerController? pc;
    public QAnimator? qanimator;

    protected override void OnFirstFrame()
    {
        pc ??= Get<PlayerController>();
        qanimator ??= pc?.qanimator;
    }

    public void DoHop()
    {
        for (var n = Rng.Effects.Range(1, 4); n > 0; n--)
        {
            GrowFlower();
        }
    }

    public void DoKill()
    {
        QAnimationManager.instance.SetOverride(IdleAnimation, DeadAnimation);
        qanimator?.PlayAnimation(DeadAnimation);
    }

    public void GrowFlower()
    {
        var lane = GameController.instance.worldManager.GetCurrentPlayerLane(0)?.stripName ?? "";
        var maximum = lane.Contains("log", StringComparison.Ordinal) ? 0.3f : lane.Contains("water", StringComparison.Ordinal) ? 0.1f : 0.5f;
        var angle = Rng.Effects.Range(0, MathF.Tau);
        var r = Rng.Effects.Range(0, maximum);
        var at = Transform.Position;
        var flower = ObjectPooler.instance.Place(FlowerKey, new Vector3(at.X + r * MathF.Cos(angle), at.Y, at.Z + r * MathF.Sin(angle)));
        if (flower is not null && pc?.currentLog is { } platform)
        {
            flower.Transform.SetParent(platform.Transform, keepWorldPose: true);
            flower.Transform.LocalPosition = flower.Transform.LocalPosition with { Y = 0.5f };
        }
    }
}
