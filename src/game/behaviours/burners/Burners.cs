namespace Vembleton.Game.Behaviours;

/// <summary>What the burners share: burning a tree once, and wrecking a car with a fire that rides on it.</summary>
public static class Burners
{
    public const string BurntTree = "tree-burnt";
    public const string BurntStump = "stump-burnt";
    public const string TreeFire = "treefire";
    public const string CarFire = "kronvale-car-fire";

    /// <summary>Burns a tree that has not burnt before; rocks never burn.</summary>
    public static bool Burn(BlockingObject tree, string burntType)
    {
        if (tree.ObjectType == "rock" || tree.IsWizardHit)
        {
            return false;
        }

        tree.SetObjectType(burntType);
        tree.IsWizardHit = true;
        return true;
    }

    /// <summary>Burns the first tree on a random line from the cell under a point to up to <paramref name="reach"/> cells ahead or aside.</summary>
    public static BlockingObject? StrikeAround(Vector3 position, float reach)
    {
        var x = Maths.RoundToInt(position.X);
        var z = Maths.RoundToInt(position.Z);
        var u = Rng.Effects.Range(-1f, 1f);
        var v = Rng.Effects.Range(0f, 1f);
        var found = GameController.instance.worldManager.FindBlockingObjectInDirection(x, z, x + reach * u, z + reach * v);
        return found?.Get<BlockingObject>() is { } tree && Burn(tree, BurntTree) ? tree : null;
    }

    /// <summary>Blackens a car and sets it alight; the fire goes back to its pool with the car.</summary>
    public static void Wreck(CarAI car, Material? deadMaterial, SoundClip? shot, SoundClip[] explosions, float explosionVolume)
    {
        var pool = ObjectPooler.instance;
        car.qAnimator.SetOverrideMaterial(deadMaterial);
        pool.Attach(CarFire, car.Transform, Vector3.Zero);
        if (pool.Place("pickupflash", car.Transform.Position + new Vector3(0, 1, -1))?.Get<FlashDisappear>() is { } flash)
        {
            flash.extraScale = 4;
        }

        SoundEmitter.instance.playRandomPitch(shot, 1);
        if (explosions.Length > 0)
        {
            SoundEmitter.instance.playClip(explosions[Rng.Effects.Range(0, explosions.Length)], explosionVolume);
        }
    }

    /// <summary>A facing laid flat on the ground, forward when it points straight up or down.</summary>
    public static Vector3 Flat(Vector3 facing)
    {
        facing.Y = 0;
        return facing.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(facing);
    }
}
