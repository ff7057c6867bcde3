/*
 * Turns a hazard's report into a death. Kill turns away avatars that are already dead or reviving,
 * records the type and passes control to Suffer, which picks one handler by deathType. The handler
 * marks the avatar dead, schedules the capture and the game-over check through After, and resets
 * the timers or sets the parent that later frames rely on. Kill then deals with an avatar standing
 * on this one and announces the death. Dying of slowness takes two calls: Kill leaves the avatar
 * waiting, and EagleGotMe completes it.
 */
namespace Vembleton.Game.Run.Avatar;

// The moment of each death. What follows it, frame by frame, is in PlayerController.Dying.cs.
public sealed partial class PlayerController
{
    private const int EatenCarPoints = 5;

    public bool isDead;
    /// <summary>
    /// Chooses the handler in Suffer, then the animation and the position update on later frames. A
    /// handler may change it to borrow another death's animation, as HitTrainSide does with
    /// CarSide.
    /// </summary>
    public string deathType = DeathTypes.Generic;
    public Vector3 deathDirection = Vector3.UnitZ;

    /// <summary>Dead of dawdling, and not yet collected.</summary>
    public bool waitingForEagle;

    /// <summary>The vehicle or train whose side the avatar is stuck to.</summary>
    public SceneObject? killerCar;

    /// <summary>
    /// The killer's x minus the avatar's at impact. With a car at 3 and the avatar at 2.5 it is
    /// 0.5, so once the car has reached 4 the avatar is placed at 3.5.
    /// </summary>
    private float killerXOffset;
    /// <summary>
    /// True once a crocodile's victim must no longer be pinned to its parent's origin;
    /// UpdatePlayerPosition reads it.
    /// </summary>
    private bool delayedHidden;

    public bool IsAlive => !isDead;

    /// <summary>
    /// Setting this changes the flag alone and runs none of Kill's steps.
    /// </summary>
    public bool Dead { get => isDead; set => isDead = value; }

    public bool IsEagling => waitingForEagle;

    /// <summary>These worlds have no surface to splash through.</summary>
    private bool FallsIntoTheDeep =>
        playerCharacter.characterSet is Character.CharacterSet.SpaceExploration or Character.CharacterSet.Ocean;

    /// <summary>The one way to die; does nothing to an avatar already dead. The type is one of <see cref="DeathTypes"/>.</summary>
    public void Kill(string deathType, SceneObject? killerObject = null, Vector3? deathDir = null)
    {
        if (isDead || isReviving)
        {
            return;
        }
        game.PlayerDied();
        StepDown();
        this.deathType = deathType;
        respawnInvincible = false;
        revivePlayersNextHop = false;
        deathDirection = deathDir ?? Vector3.UnitZ;

        var car = killerObject?.Get<CarAI>();
        // A vulnerable car is eaten instead: the avatar scores, the car dies, and the return comes
        // before Suffer, so isDead stays false.
        if (car is { IsVulnerable: true })
        {
            AddPoints(EatenCarPoints);
            AteGhostsCount++;
            car.KillVulnerableCar();
            return;
        }
        // Contact with a tumbling car counts as Car, whatever was reported. Field and parameter
        // both change, because Suffer reads the field while the rider below is killed with the
        // parameter.
        if (car is { isTumbling: true })
        {
            this.deathType = deathType = DeathTypes.Car;
        }
        game.isStartTime = false;
        HideSwipeHint();
        Suffer(killerObject, car);

        // Running out of time, slowness and stampedes spare the avatar standing on this one, which
        // then only steps down. Other deaths are passed on by the parameter, since Suffer may have
        // rewritten the field: a DropBear is still a DropBear for the rider.
        if (deathType is not (DeathTypes.Time or DeathTypes.TooSlow or DeathTypes.Stampede))
        {
            standingOnMe?.Kill(deathType, killerObject, deathDir);
        }
        standingOnMe?.StepDown();
        NotificationServer.instance.postNotification(Notifications.PlayerDied);
        ReportRun();
        SessionMonitor.OnUserActivity(false);
    }

    /// <summary>The eagle has arrived for an avatar that was too slow.</summary>
    public void EagleGotMe(Transform eagleTransform, bool isNormalEagle)
    {
        waitingForEagle = false;
        isDead = true;
        // AwaitEagle sent no DoKill and asked for no game-over check, so both happen here.
        Send("DoKill");
        thisTransform.SetParent(eagleTransform);
        if (isNormalEagle)
        {
            thisTransform.LocalPosition = Vector3.Zero;
        }
        PlayShared(soundEmitter.sound_EagleHit, 0.4f);
        PlayScream();
        After(isNormalEagle ? 0 : 2, game.EvaluateGameOver);
    }

    /// <summary>
    /// Every handler must set isDead itself, directly or through Die or StartSinking. Kill does not
    /// do it, and without it the next hazard would kill the avatar again. Names not listed, Generic
    /// included, reach the default.
    /// </summary>
    private void Suffer(SceneObject? killer, CarAI? car)
    {
        switch (deathType)
        {
            case DeathTypes.Time: RunOutOfTime(); break;
            case DeathTypes.Car or DeathTypes.Squash: GetRunOver(car); break;
            case DeathTypes.CarSide: HitCarSide(killer, car); break;
            case DeathTypes.Train: GetHitByTrain(killer); break;
            case DeathTypes.TrainSide: HitTrainSide(killer); break;
            case DeathTypes.Water: FallInWater(); break;
            case DeathTypes.Log: GetSweptAway(); break;
            case DeathTypes.TooSlow: AwaitEagle(); break;
            case DeathTypes.Croc: crocDeath(killer); break;
            case DeathTypes.DropBear or DeathTypes.BlorvRush: GetPouncedOn(); break;
            case DeathTypes.Stampede: GetTrampled(killer); break;
            default: DieOfUnknownCauses(); break;
        }
    }

    private void Die(float evaluateAfter = 0)
    {
        isDead = true;
        After(evaluateAfter, game.EvaluateGameOver);
        Send("DoKill");
    }

    private void After(float seconds, Action action) => AnimationHelper.playAfterDelay(this, seconds, action);

    /// <summary>
    /// The position is read when the delay ends, not when it is requested, so it includes any
    /// movement in between.
    /// </summary>
    private void CaptureAfter(float seconds) => After(seconds, () => game.CaptureKill(thisTransform.Position));

    private void ShakeOnImpact() => game.ShakeCamera(0.4f, 0.2f);

    private void Squish()
    {
        PlayScream();
        soundEmitter.playRandomPitch(soundEmitter.sound_genericSquish, 0.4f);
    }

    private void RunOutOfTime()
    {
        Die();
        Squish();
        ShakeOnImpact();
        CaptureAfter(0.2f);
    }

    private void GetRunOver(CarAI? car)
    {
        if (deathType == DeathTypes.Car)
        {
            KillGhostGetGhost(car);
        }
        Die();
        CaptureAfter(CurrentCharacter.id == RunCharacters.EasyGoing ? 0.2f : 0.6f);
        splat(car);
    }

    private void GetPouncedOn()
    {
        Die();
        // The pouncing types have no animation of their own; as Car, the avatar is pressed flat by
        // Flatten.
        deathType = DeathTypes.Car;
        CaptureAfter(0.6f);
        splat(null);
    }

    private void HitCarSide(SceneObject? killer, CarAI? car)
    {
        KillGhostGetGhost(car);
        // The game-over check waits while a truck blows up: 1.5 seconds for oil, 3 for missiles,
        // no delay for other cars.
        Die(car is { isOilTruck: true } ? 1.5f : car is { isMissileTruck: true } ? 3 : 0);
        CaptureAfter(0.15f);
        splatSide(killer, car);
        ShakeOnImpact();
        PlayShared(soundEmitter.sound_carSide);
    }

    private void HitTrainSide(SceneObject? train)
    {
        Die();
        splatSide(train, null);
        // TrainSide has no animation of its own; as CarSide, the avatar follows killerCar, which
        // splatSide has just set to the train.
        deathType = DeathTypes.CarSide;
        PlayShared(soundEmitter.sound_genericTrainHit);
        CaptureAfter(0.04f);
    }

    private void GetHitByTrain(SceneObject? train)
    {
        Die();
        CaptureAfter(0.03f);
        trainSplat(train?.Get<TrainAI>());
        PlayShared(soundEmitter.sound_genericTrainHit);
    }

    private void FallInWater()
    {
        ZoomOnSplash();
        CaptureAfter(FallsIntoTheDeep ? 0 : 0.4f);
        drown();
    }

    private void ZoomOnSplash() => game.cameraView.ZoomTo(0.5f, 0, 0.75f);

    private void GetSweptAway()
    {
        Die();
        CaptureAfter(0.15f);
        // With no log to carry the avatar off, the death becomes a drowning, and the type changes
        // so that Sink runs on later frames. Otherwise currentLog is kept until the avatar is out
        // of sight.
        if (currentLog is null)
        {
            deathType = DeathTypes.Water;
            drown();
            return;
        }
        currentLog.IsPlayerDeadOnPlatform = true;
        game.ShakeCamera(1, 1.6f);
        PlayShared(soundEmitter.sound_genericRapidsDeath);
    }

    private void AwaitEagle()
    {
        isDead = true;
        waitingForEagle = true;
        CaptureAfter(0.7f);
        game.Eagle(this);
        game.cameraView.ZoomTo(0.75f, 0.55f, 0.5f);
    }

    private void GetTrampled(SceneObject? killer)
    {
        Die();
        CaptureAfter(0.1f);
        PlayShared(soundEmitter.sound_EagleHit);
        PlayScream();
        var runner = killer?.Get<StampedeAI>();
        // A runner with zero speed throws the avatar left, in agreement with Heading; with no
        // runner at all it goes right.
        knockedAwayDirection = runner is null || runner.moveSpeed > 0 ? 1 : -1;
        knockedAwayZ = runner?.ColliderPos.Z ?? targetPosition.Z;
        knockedAwayHeight = Rng.Range(2.5f, 3f);
        knockedAwayPasr.Reset();
    }

    private void DieOfUnknownCauses()
    {
        isDead = true;
        Send("DoKill");
        game.EvaluateGameOver();
        Log.Error("Warning: Unrecognized death type.", this);
        CaptureAfter(0.15f);
    }

    private static void KillGhostGetGhost(CarAI? car)
    {
        if (car?.worldPieceVariation.Animation.name == "car-fuzz-quibghost")
        {
            RunCharacters.UnlockSecret(RunCharacters.SecretOfMazeGhost);
        }
    }

    private void splat(CarAI? car)
    {
        if (car is { isMissileTruck: true })
        {
            RunCharacters.UnlockSecret(RunCharacters.SecretOfMissileTruck);
        }
        Squish();
        thisTransform.LocalRotation = Quaternion.Identity;
        characterMeshTransform.LocalRotation = Rotations.Euler(0, Rng.Range(-45, 45), 0);
        splatPasr.Reset();
        spreadPasr.Reset();
        ShakeOnImpact();
    }

    /// <summary>Sticks the avatar to the side of a car, or of a train when there is no car.</summary>
    private void splatSide(SceneObject? killer, CarAI? car)
    {
        thisTransform.LocalRotation = Rotations.Euler(0, 0, Rng.Range(-45, 45));
        characterMeshTransform.LocalRotation = Quaternion.Identity;
        killerCar = killer;
        killerXOffset = (killer ?? Owner).Transform.Position.X - thisTransform.Position.X;
        if (car is not null)
        {
            // A quarter of the width either way keeps the avatar on the middle half of the car: a
            // collider 2 wide gives a reach of 0.5, so an offset of 0.8 becomes 0.5. Trains,
            // having no CarAI, are not clamped.
            var reach = car.ColliderSize.X / 4;
            killerXOffset = Maths.Clamp(killerXOffset, -reach, reach);
            if (CurrentCharacter.characterSet == Character.CharacterSet.Zubble
                && car.worldPieceVariation.Animation.name == "zubble-vehicle-truck-pineapple")
            {
                RunCharacters.UnlockSecret(RunCharacters.SecretOfPineappleTruck);
            }
            if (car.isOilTruck || car.isMissileTruck)
            {
                BlowUp(car);
            }
        }
        splatPasr.Reset();
        spreadPasr.Reset();
        PlayScream();
    }

    private void BlowUp(CarAI truck)
    {
        if (truck.isMissileTruck)
        {
            RunCharacters.UnlockSecret(RunCharacters.SecretOfMissileTruck);
        }
        game.ShakeCamera(truck.isMissileTruck ? 1.9f : 1.1f, 0.75f);
        var explosion = truck.isMissileTruck ? game.petrolExploderBig : game.petrolExploder;
        // Off first, so that a second player's crash sets it off again.
        explosion.SetActive(false);
        explosion.Transform.Position = thisTransform.Position + Vector3.UnitY * 0.02f;
        explosion.SetActive(true);
        PlayShared(soundEmitter.sound_explosion1, 0.8f);
        truck.qAnimator.RendererSetActive(false);
        truck.moveSpeed = 0;
        qanimator.RendererSetActive(false);
    }

    private void trainSplat(TrainAI? train)
    {
        thisTransform.LocalRotation = Quaternion.Identity;
        if (train is not null)
        {
            thisTransform.SetParent(train.trainFront.Transform);
            // Zero means the train front's own origin, because the parent is set first.
            // UpdatePlayerPosition returns early for a Train death, so it does not move the avatar
            // away from there.
            thisTransform.LocalPosition = Vector3.Zero;
            thisTransform.LocalScale = new Vector3(0.4f, 1, 1);
        }
        PlayScream();
    }
}
