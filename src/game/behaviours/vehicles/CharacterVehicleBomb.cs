/*
 * Polls for a car near the rider, claims it, throws the orb at it and wrecks it on arrival.
 * DoSetup puts the bomb on the player and starts the Seek routine, which does the rest: FindTarget
 * picks the car, the flight loop moves the orb, and Blow handles the explosion. The car's
 * WizardHit flag is shared between bombs and keeps two of them from choosing the same car. Seek
 * throws once and then ends the modifier, whether or not the car was still there to hit.
 */
namespace Vembleton.Game.Behaviours.Vehicles;

/// <summary>
/// A fizzing bomb that rides along until a car comes within a cell of the rider, then lobs itself onto it and blows it up.
/// One bomb, one car: it is spent with its blast.
/// </summary>
public sealed class CharacterVehicleBomb : CharacterVehicleModifier
{
    public const float Reach = 1;
    public const float FlightSeconds = 0.35f;
    public const float ArcHeight = 3;
    public const float ExplosionVolume = 0.9f;

    public bool shooting;
    [Required] public SceneObject orb = null!;
    public SoundClip? shootSound;
    public SoundClip? hitSound;
    public SoundClip[] explosionSound = [];
    public Material? deadMaterial;
    public PlayerController? playerController;
    [Required] public Transform wizardFireRoot = null!;
    public QAnimator? qAnimator;

    private readonly Wait waitTime = Wait.Seconds(0.2f);

    protected override void DoSetup(PlayerController player, WorldPiece.Variation? variation)
    {
        playerController = player;
        Wear(wizardFireRoot, player);
        if (variation is not null && qAnimator is not null)
        {
            qAnimator.PlayAnimation(variation.Animation.name);
        }

        shooting = false;
        StartRoutine(Seek());
    }

    protected override void DoUnsetup()
    {
        playerController = null;
        wizardFireRoot.Owner.Destroy();
        orb.OrNull()?.Destroy(); // It leaves the prop when it is thrown.
    }

    /// <summary>The last car in the registry within reach of the player's cell that no other bomb has claimed.</summary>
    public static CarAI? FindTarget(Vector3 around)
    {
        CarAI? target = null;
        foreach (var car in GameController.instance.worldManager.allCars.AsSpan())
        {
            var at = car.Transform.Position;
            // Reach is tested on each axis by itself, so the area is a square: a car one unit off
            // on both X and Z counts, though it is about 1.41 away.
            if (!car.isPooled && !car.WizardHit && MathF.Abs(at.X - around.X) <= Reach && MathF.Abs(at.Z - around.Z) <= Reach)
            {
                target = car;
            }
        }

        return target;
    }

    private IEnumerator<Wait> Seek()
    {
        while (!shooting)
        {
            // With the rider dead or no car near, this looks again after the wait instead of every
            // frame.
            if (playerController is not { IsAlive: true } player || FindTarget(player.targetPosition) is not { } car)
            {
                yield return waitTime;
                continue;
            }

            // Claimed before the flight starts, so another bomb that searches meanwhile passes
            // over this car.
            car.WizardHit = true;
            SoundEmitter.instance.playClip(shootSound, 1);
            var orbTransform = orb.Transform;
            // Once detached, the orb no longer moves with the rider, and the start point below is
            // a fixed place in the world.
            orbTransform.SetParent(null, keepWorldPose: true);
            var start = orbTransform.Position;
            for (var elapsed = 0f; elapsed < FlightSeconds && !car.isPooled; elapsed += Time.Delta)
            {
                var t = Maths.Clamp01(elapsed / FlightSeconds);
                // Goes from 0 up to 0.5 halfway and back to 0, so the orb gains at most 1.5 units,
                // half of ArcHeight. At t = 0.25 it gains 0.75.
                var rise = 0.5f - MathF.Abs(t - 0.5f);
                // The car's position is read each frame, so the orb homes in on a moving car.
                orbTransform.Position = Maths.Lerp(start, car.Transform.Position, Easing.EaseIn(t, EasingType.Cubic)) + new Vector3(0, ArcHeight, 0) * rise;
                yield return Wait.Frame;
            }

            shooting = true;
            // A car that went back to the pool during the flight gets no blast, but the bomb is
            // spent all the same.
            if (!car.isPooled)
            {
                Blow(car);
            }

            SelfDestruct();
        }
    }

    private void Blow(CarAI car)
    {
        var at = car.Transform.Position;
        Burners.Wreck(car, deadMaterial, hitSound, [], ExplosionVolume);
        if (explosionSound.Length > 0)
        {
            SoundSource.PlayAtPoint(explosionSound[Rng.Effects.Range(0, explosionSound.Length)], at, ExplosionVolume);
        }

        ObjectPooler.instance.Place("SmallExplosion", at);
        car.SelfDestruct();
    }
}
