/*
 * Dresses a pooled vehicle for its next trip from a variation's data. Setup first overwrites what
 * the last look left behind, then sets speed and facing, runs the variation's named steps, and
 * only then adds loads, smoke, engine sound and a supplement. The steps write to fields that the
 * later stages read, so their place in the middle matters. Named steps come from a table, with
 * reflection for names it lacks.
 */
using System.Reflection;

namespace Vembleton.Game.World.Road;

public sealed partial class CarAI
{
    /// <summary>
    /// Compared as a draw above 0.997, which is about 3 cars in 1000.
    /// </summary>
    private const float JukeboxChance = 0.003f;

    private static readonly Vector3 Roof = new(0, 1.3f, 0);

    /// <summary>The steps that a variation can list in <c>ExtraSetupFunctions</c>.</summary>
    private static readonly Dictionary<string, Action<CarAI>> SetupSteps = new()
    {
        ["SetupCar"] = car => car.SetupCar(),
        ["SetupTruck"] = car => car.SetupTruck(),
        ["SetupTruckFlowers"] = car => car.CarryFacingAhead("truck-flowers", new Vector3(0, 0.6f, 0)),
        ["SetupPolice"] = car => car.SetupPolice(),
        ["SetupOilTruck"] = car => car.isOilTruck = car.addSmokeMaker = true,
        ["SetupMuscleCar"] = car => (car.addSmokeMaker, car.thisAudioSource.Pitch) = (true, 0.7f),
        ["SetupMissileTruck"] = car => (car.isMissileTruck, car.addSmokeMaker) = (true, false),
        ["AddJukebox"] = car => car.Carry("jukebox", Roof),
        ["AddJukeboxBrazil"] = car => car.Carry("jukebox-brazil", Roof),
        ["AddDazoCar"] = _ => { },
        ["SetupDinoCar"] = car => car.SetupDinoCar(),
        ["SetupAsteroid"] = car => (car.isTumbling, car.tumbleSpeed) = (true, Rng.Range(70f, 110f)),
        ["SetupQuibGhostVehicle"] = car => car.Owner.Add<QuibManCarAI>(),
    };

    /// <summary>
    /// Dress clears this, the named steps may set it, and AddExtras reads it once they have all
    /// run.
    /// </summary>
    private bool addSmokeMaker;

    // Themed worlds' traffic never plays the jukebox. Once a pooled car has served one it stays marked.
    private bool isSkettle;
    private bool isDance;
    private bool isPendrath;
    private bool isDino;
    private bool isOcean;

    public void Setup(float speed, WorldPiece.Variation car, Vector3 initialPosition)
    {
        this.initialPosition = initialPosition;
        Dress(car);
        // Speed and facing are set before the steps, because SetupPolice multiplies the speed and
        // CarryFacingAhead copies the model's rotation.
        moveSpeed = speed;
        qAnimator.Transform.LocalRotation = Rotations.Euler(0, speed < 0 ? -90 : 90, 0);
        Transform.LocalRotation = Quaternion.Identity;
        foreach (var step in car.ExtraSetupFunctions)
        {
            RunSetupStep(step);
        }

        AddExtras(car);
        Transform.LocalPosition = carPosition = initialPosition;
        StartEngine(car);
        // Assigned on each set-up, so a variation with no pooled supplement clears the reference
        // to the last one.
        suppliment = LaneContext.Pool.HasPooledGameObject(car.SupplementKey) ? CarryFacingAhead(car.SupplementKey, Vector3.Zero) : null;
    }

    private void Dress(WorldPiece.Variation car)
    {
        worldPieceVariation = car;
        qAnimator.SetOverrideMaterial(null);
        bounces = car.Bounces;
        bounceWithMoveSpeed = car.BounceWithMoveSpeed;
        bouncePasr.Init(car.BouncePasrPause, car.BouncePasrAttack, car.BouncePasrSustain, car.BouncePasrRelease);
        // Restarts the envelope, so a reused car does not begin in the middle of a bounce.
        bouncePasr.Reset();
        bounceHeight = car.BounceHeight;
        bounceEasing = car.BounceEasing;

        // The clip is taken with the flag, so that a car dressed anew never thuds with the last look's sound.
        playAudioBounce = car.Bounces && car.BounceSound is not null;
        bounceAudioClip = car.BounceSound;
        // Must precede the named steps, which turn on only the flags that their own look needs.
        isOilTruck = isMissileTruck = addSmokeMaker = isTumbling = false;
        IsFlat = car.IsFlatVehicle;
        hornCooldown = Rng.Range(car.MinHornCooldown, car.MaxHornCooldown);
        qAnimator.PlayAnimation(car.Animation.name, false);

        // A truck that blew up was hidden, and must not come back as an invisible car.
        qAnimator.RendererSetActive(true);
        ColliderSize = car.HitboxScale;
        // Keeps the collider, where there is one, the same size as the box used for hits.
        zemraCollider?.size = ColliderSize;
    }

    private void RunSetupStep(string name)
    {
        if (SetupSteps.TryGetValue(name, out var step))
        {
            step(this);
            return;
        }

        if (Application.IsDebugBuild)
        {
            Log.Warning("Resorting to reflection to find car setup function", this);
        }

        // Finds a method without parameters by its exact name, private ones included. Renaming
        // such a method breaks the link with no compile error, and a name that matches nothing is
        // passed over.
        GetType().GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])?.Invoke(this, null);
    }

    private void AddExtras(WorldPiece.Variation car)
    {
        foreach (var kind in car.BehaviourKinds)
        {
            if (kind is not null)
            {
                Owner.Add(kind);
            }
        }

        foreach (var key in car.PooledItemsToAdd)
        {
            // Scale is set back to one on the load, if the pool supplied it.
            CarryFacingAhead(key, qAnimator.Transform.LocalPosition)?.Transform.LocalScale = Vector3.One;
        }

        // Steps run in the order listed and the last write wins: SetupMissileTruck after
        // SetupOilTruck leaves the truck without smoke.
        if (addSmokeMaker)
        {
            CarryFacingAhead("carsmoke", new Vector3(0, 0.2f, 0));
        }
    }

    private void StartEngine(WorldPiece.Variation car)
    {
        thisAudioSource.Stop();
        // With a chance of 0.25, about a quarter of the cars with a loop start it.
        if (car.PlayCarLoop && Rng.Value <= car.EngineSoundChance)
        {
            // Falls back on the clip already in the source, which SetupCar may just have chosen.
            thisAudioSource.Clip = car.ReplacementSound1 ?? thisAudioSource.Clip;
            thisAudioSource.Loop = true;
            thisAudioSource.Play();
        }
    }

    private PoolableObject? Carry(string poolKey, Vector3 localPosition) => LaneContext.Pool.Attach(poolKey, Transform, localPosition);

    private PoolableObject? CarryFacingAhead(string poolKey, Vector3 localPosition)
    {
        var load = Carry(poolKey, localPosition);
        load?.Transform.LocalRotation = qAnimator.Transform.LocalRotation;
        return load;
    }

    private void SetupCar()
    {
        var world = LaneContext.World;
        isSkettle |= world.worldPieceSwap.Contains("-skettle");
        isDance |= world.worldType == "dance";
        isPendrath |= world.worldPieceSwap.Contains("-pendrath");
        isDino |= LaneContext.IsSet(Character.CharacterSet.Dinosaur);
        isOcean |= LaneContext.IsSet(Character.CharacterSet.Ocean);
        var isThemed = isSkettle || isDance || isPendrath || isDino || isOcean;
        // A themed car skips this draw and goes straight to the engine draw below; a car with a
        // jukebox skips the engine draw.
        if (!isThemed && Rng.Value > 1 - JukeboxChance)
        {
            Carry("jukebox", Roof);
        }
        else if (Rng.Value < worldPieceVariation.EngineSoundChance)
        {
            // Only picks the clip and pitch. StartEngine makes a separate draw to decide whether
            // the loop plays.
            thisAudioSource.Clip = worldPieceVariation.ReplacementSound1 ?? LaneContext.Sounds?.sound_carEngine;
            thisAudioSource.Pitch = Rng.Range(0.95f, 1.2f);
        }
    }

    private void SetupTruck()
    {
        // Adds smoke to about one truck in ten, and leaves it on if an earlier step asked for it.
        addSmokeMaker |= Rng.Value >= 0.9f;
        thisAudioSource.Pitch = Rng.Range(0.5f, 0.6f);
    }

    private void SetupPolice()
    {
        var siren = Carry("fuzzlight", Roof)?.Get<SoundSource>();
        // Multiplying keeps the sign, so -2 becomes -6 and the car still drives the way it was
        // turned.
        moveSpeed *= 3;
        if (siren is not null && worldPieceVariation.ReplacementSound2 is { } clip)
        {
            siren.Clip = clip;
            siren.Play();
        }
    }

    private void SetupDinoCar()
    {
        // Dress restores the height from the variation on each set-up, so these changes of up to
        // 10% do not build up over reuse.
        bounceHeight *= 1 + Rng.Range(-0.1f, 0.1f);
        // Squaring makes the pace the same in both directions: an animation speed of 1 and a
        // moveSpeed of -2 give 5, varied to between 4.5 and 5.5.
        qAnimator.SetAnimationSpeed((qAnimator.GetAnimationSpeed() + moveSpeed * moveSpeed) * (1 + Rng.Range(-0.1f, 0.1f)));
    }
}
