/*
 * Rolls a chance on each frame while the avatar lives and character selection isn't running. A
 * winning roll sends one probe from the avatar's rounded position, and a blocking object found
 * there burns unless it is a rock or already marked.
 */
namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>Sets trees alight around its avatar at random: each burns once, with a bang and a flash; rocks never do.</summary>
public sealed class ExplodeSomething : Component
{
    public const string BurntTree = "tree-burnt";
    public const float Reach = 5;

    /// <summary>
    /// Rolled per frame, not per second: 0.1 at 60 frames a second gives about six probes a second.
    /// </summary>
    public float chanceToExplodeSomething = 0.1f;
    public SceneObject[] explosionPrefabs = [];
    public PlayerController? pc;

    protected override void OnFirstFrame() => pc = Get<PlayerController>();

    protected override void OnFrame()
    {
        var run = GameController.instance;
        if (pc is null || pc.isDead || run.characterSelectionUI.IsRunning || Rng.Effects.Value >= chanceToExplodeSomething)
        {
            return;
        }
        TryToBurn(run);
    }

    private void TryToBurn(GameController run)
    {
        var x0 = Maths.RoundToInt(Transform.Position.X);
        var z0 = Maths.RoundToInt(Transform.Position.Z);
        var dx = Rng.Effects.Range(-1f, 1f);
        // Never negative, so the probe goes sideways or towards higher Z, at most 5 on each axis.
        var dz = Rng.Effects.Range(0f, 1f);
        var found = run.worldManager.FindBlockingObjectInDirection(x0, z0, x0 + Reach * dx, z0 + Reach * dz);
        if (found?.Get<BlockingObject>() is not { } tree || tree.ObjectType == "rock" || tree.IsWizardHit)
        {
            return;
        }
        tree.SetObjectType(BurntTree);
        // This mark is what makes later probes pass the tree over.
        tree.IsWizardHit = true;
        var position = tree.Transform.Position;
        // With no prefabs, the shake and flash still happen.
        if (explosionPrefabs.Length > 0)
        {
            var prefab = explosionPrefabs[Rng.Effects.Range(0, explosionPrefabs.Length)];
            prefab.Instantiate(position, prefab.Transform.Rotation).SetActive(true);
        }
        run.ShakeCamera(Rng.Effects.Range(0.7f, 1.1f), Rng.Effects.Range(0.1f, 0.4f));
        ObjectPooler.instance.Place("pickupflash", position);
    }
}
