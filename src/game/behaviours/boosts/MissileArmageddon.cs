namespace Vembleton.Game.Behaviours.Boosts;

/// <summary>
/// A missile strike on everything in view, each time its object is switched on: the siren of the launch at once, then after a
/// moment a volley of explosions around it while every tree, bush and stump turns to a charred trunk, one after another.
/// </summary>
public sealed class MissileArmageddon : Component
{
    public const string BurntLook = "tree-burnt";

    private const string ExplosionKey = "missile-explosion";
    private const string SparedLook = "rock";
    private const float LeadTime = 2;
    private const int Missiles = 30;
    private const float MinGap = 0.05f, MaxGap = 0.1f;
    private const float Radius = 10;

    public SoundClip? NukeSound;

    protected override void OnEnabled()
    {
        StartRoutine(LaunchMissileStrike());
        if (NukeSound is not null)
        {
            Get<SoundSource>()?.PlayOneShot(NukeSound);
        }
    }

    protected override void OnDisabled() => StopAllRoutines();

    public void FireMissile()
    {
        var angle = Rng.Effects.Range(0, 2 * MathF.PI);
        var r = Rng.Effects.Range(0, Radius);
        LaneContext.Pool.Place(ExplosionKey, Transform.Position + new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), 0));
    }

    private IEnumerator<Wait> LaunchMissileStrike()
    {
        yield return Wait.Seconds(LeadTime);
        StartRoutine(ScorchedEarth());
        for (var i = 0; i < Missiles; i++)
        {
            yield return Wait.Seconds(Rng.Effects.Range(MinGap, MaxGap));
            FireMissile();
        }
        yield return Wait.Frame;
    }

    private static IEnumerator<Wait> ScorchedEarth()
    {
        var targets = Array.FindAll(Scenes.FindAll<BlockingObject>(), obstacle => obstacle.ObjectType != SparedLook);
        foreach (var obstacle in targets)
        {
            if (obstacle.Exists() && obstacle.Owner.ActiveInHierarchy)
            {
                obstacle.SetObjectType(BurntLook);
            }
            yield return Wait.Seconds(Rng.Effects.Range(MinGap, MaxGap));
        }
    }
}
