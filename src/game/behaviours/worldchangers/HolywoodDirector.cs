namespace Vembleton.Game.Behaviours.Worldchangers;

/// <summary>
/// An action director who cannot shoot a scene without a bang: trees near the avatar go up in flames with a shake of the
/// camera, a lens flare glints over everything, and the last take ends in the biggest explosion of the run.
/// </summary>
public sealed class HolywoodDirector : Component
{
    public const float Reach = 5;

    public LensFlare? lensFlare;
    public float chanceToExplodeSomething = 0.1f;
    public SceneObject[] explosionPrefabs = [];
    public PlayerController? pc;

    protected override void OnFirstFrame() => pc ??= Get<PlayerController>();

    protected override void OnFrame()
    {
        lensFlare?.brightness = Maths.Lerp(0.35f, 0.4f, MathF.Sin(Time.RealNow * 0.5f));

        var carousel = GameController.instance.characterSelectionUI;
        if (pc is null || pc.isDead || carousel.Owner.ActiveInHierarchy && carousel.Enabled)
        {
            return;
        }
        if (Rng.Effects.Value < chanceToExplodeSomething)
        {
            ExplodeSomething();
        }
    }

    /// <summary>Looks along a random line ahead or to the sides, and blows up the first tree on it that has not gone up yet.</summary>
    public void ExplodeSomething()
    {
        var x0 = Maths.RoundToInt(Transform.Position.X);
        var z0 = Maths.RoundToInt(Transform.Position.Z);
        var x1 = x0 + Reach * Rng.Effects.Range(-1f, 1f);
        var z1 = z0 + Reach * Rng.Effects.Range(0f, 1f);
        var found = GameController.instance.worldManager.FindBlockingObjectInDirection(x0, z0, x1, z1);
        if (found?.Get<BlockingObject>() is not { } blocker || !Burners.Burn(blocker, Burners.BurntTree))
        {
            return;
        }

        var at = blocker.Transform.Position;
        if (explosionPrefabs.Length > 0)
        {
            var prefab = explosionPrefabs[Rng.Effects.Range(0, explosionPrefabs.Length)];
            prefab.Instantiate(at, prefab.Transform.Rotation);
        }
        Shake();
        ObjectPooler.instance.Place("pickupflash", at);
    }

    public void Shake() => GameController.instance.ShakeCamera(Rng.Effects.Range(0.7f, 1.1f), Rng.Effects.Range(0.1f, 0.4f));

    public void DoKill()
    {
        var boom = GameController.instance.petrolExploderBig;
        boom.Transform.Position = Transform.Position + new Vector3(0, 0.02f, 0);
        boom.SetActive(true);
    }
}
