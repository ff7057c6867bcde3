/*
 * Turns queued action numbers into hops on a grid and draws each hop as a slide, an arc, a turn
 * and a squash. Callers queue an action through NextAction; once the hop delay has run out,
 * OnFrame hands it to TakeQueuedAction, which turns the pet and, if the way is free, moves
 * targetPosition one cell. The target is then already the new cell, while UpdatePosition slides
 * the transform after it and the mesh child carries the arc, turn and scale. OnFirstFrame must run
 * first, as it fetches the character, world and hop envelope that OnFrame uses without null
 * checks.
 */
namespace Vembleton.Game.Behaviours.Pet;

/// <summary>
/// The pet's hop body: the avatar's hop and glide, cut down to what a companion needs. It takes one queued action at a time
/// and moves cell by cell, and it picks up the coins it passes for the player.
/// </summary>
/// <remarks>
/// Nothing in a run kills it: no hazard tests it, the eagle leaves it, and it rides nothing, as its x snaps to whole cells.
/// It tells the components beside it of each hop with DoHop, and of each position with DoUpdatePlayerPosition when its
/// character asks for that.
/// </remarks>
public sealed class PetController : Component
{
    public const float hopDelay = 0.15f;
    public const int hopDistance = 1;
    public const float PlayerWidth = 0.29f;
    public const float PlayerDepth = 0.52f;
    public const float pushAmount = 0.1f;

    private const float FieldEdge = 4.5f;
    /// <summary>
    /// Compared with the column before the hop: from x = 3 a hop right is allowed and lands on 4,
    /// from 4 it is refused. With whole columns this keeps side hops within -4 to 4, inside
    /// FieldEdge.
    /// </summary>
    private const float SideHopLimit = 3.5f;
    /// <summary>
    /// Has to stay below -TouchController.Right, as that comparison is how TakeQueuedAction
    /// recognises an empty queue.
    /// </summary>
    private const int NoAction = -99;
    private const int StaleRowsBehind = 800;
    private const float CoinProbe = 0.1f;
    private const float HopPitchSpread = 0.1f;

    private static readonly Vector3 CrouchScale = new(1.2f, 0.7f, 1.1f);
    private static readonly Vector3 WobbleScale = new(1.1f, 0.9f, 1.1f);
    private static readonly Vector3 SquishScale = new(1.1f, 0.8f, 1.1f);

    [Required] public QAnimator qanimator = null!;
    public float heightMesh = 1;

    /// <summary>The pet never screams; kept so that a death reaction finds its clip empty.</summary>
    public SoundClip? soundScream;
    [Required] public Transform characterMeshTransform = null!;
    public Transform thisTransform = null!;
    [Required] public SoundSource thisAudioSource = null!;
    public bool isMoving;
    public float hopTimer;
    public PasrTimer? hopPasr;
    public float hopPasrEased;
    public float hopHeight = 0.5f;
    public float heightOffset = 0.375f;
    public float extraHeightOffset;
    public Vector3 targetPosition;
    public Vector3 previousPosition;
    public string deathType = "generic";
    public bool playJumpAnim = true;
    /// <summary>
    /// The four blocked flags are only read here, at the moment a queued hop is taken, so they must
    /// describe the cells around targetPosition by then.
    /// </summary>
    public bool leftIsBlocked;
    public bool rightIsBlocked;
    public bool forwardIsBlocked;
    public bool backIsBlocked;
    public int lastPlayerAction = NoAction;
    public int nextPlayerAction = NoAction;
    public Vector3 desiredMeshScale = Vector3.One;
    public Quaternion desiredRotation = Quaternion.Identity;
    public bool startGameWobble;

    /// <summary>The pet's own entry in the roster, for its animations and sounds.</summary>
    [Required, Names("characters")] public string petCharacterId = "";
    /// <summary>
    /// While this is set OnFrame leaves the queue alone, so a waiting action is kept rather than
    /// dropped.
    /// </summary>
    public bool drownTest;
    public bool delayedHidden;
    public bool allowMeshScaling = true;
    public Vector3 lerpingMeshScale = Vector3.One;
    public Vector3 lerpingMeshOffset;
    public Vector3 pushMeshMeshOffset;
    public Vector3 lerpingMeshRotation;
    public int lilyDipState;
    public int logDipState;
    public bool waitingForEagle;
    /// <summary>
    /// Stored for those who ask; no step of OnFrame reads it, so setting it stops neither hops nor
    /// coin pickups.
    /// </summary>
    public bool isDead;

    private readonly PasrTimer movePasr = new(0, 0, 0, 0.4f);
    private readonly PasrTimer rotatePasr = new(0, 0, 0, 0.4f);
    private readonly PasrTimer drownPasr = new(0, 0, 0, 1);
    private readonly PasrTimer cutePasr = new(0, 0.4f, 0, 0.4f);
    private readonly PasrTimer pushPasr = new(0, 0.03f, 0, 0.12f);
    private readonly PasrTimer splatPasr = new(0, 0, 0, 0.1f);
    private readonly PasrTimer spreadPasr = new(0, 0, 0, 1);
    private WorldManager worldManager = null!;
    private SoundEmitter soundEmitter = null!;
    private SoundSource soundEmitterAudio = null!;
    private SceneObject? waterExploder;
    private ParticleSystem? waterExploderPS;
    private ParticleSystem? jumpParticle;
    private bool listensForAnimations;

    public Character petCharacter { get; private set; } = null!;

    /// <summary>The coins this pet has picked up for the player in its run.</summary>
    public int CoinsGathered { get; private set; }

    public string lastDirectionHopped { get; set; } = "";

    /// <summary>
    /// The queue holds one action, and setting it moves the former content to lastPlayerAction. If
    /// Up and then Left are set before a hop is taken, LastAction is Up, NextAction is Left, and Up
    /// is never hopped. Taking an action empties the field directly, so LastAction does not change
    /// then.
    /// </summary>
    public int NextAction
    {
        get => nextPlayerAction;
        set => (lastPlayerAction, nextPlayerAction) = (nextPlayerAction, value);
    }

    public int LastAction => lastPlayerAction;

    public Vector3 TargetPosition { get => targetPosition; set => targetPosition = value; }

    public Vector3 PreviousPosition => previousPosition;

    public bool IsHopping => isMoving;

    public bool Dead { get => isDead; set => isDead = value; }

    public bool IsAlive => !isDead;

    public bool IsEagling => waitingForEagle;

    /// <summary>
    /// Input is welcome even in mid-hop, because it only fills the queue and waits there until the
    /// hop delay is over.
    /// </summary>
    public bool CanAcceptInput => true;

    public Transform cachedTransform => thisTransform;

    public Transform CharacterMeshTransform => characterMeshTransform;

    public void SetNextPlayerAction(int action) => NextAction = action;

    public void TouchAction(int action) => NextAction = action;

    public float GetMovePercent() => movePasr.GetValue();

    public float GetHopPasrEasedValue() => hopPasrEased;

    /// <summary>No envelope, or a negative height, leaves that half as it is.</summary>
    public void SetHop(PasrTimer? pasr, float height)
    {
        hopPasr = pasr ?? hopPasr;
        hopHeight = height >= 0 ? height : hopHeight;
    }

    /// <summary>
    /// Restarts the turn envelope along with the new goal, so Turn blends afresh from whatever
    /// angle the mesh has reached.
    /// </summary>
    public void SetDesiredRotation(Quaternion rotation)
    {
        desiredRotation = rotation;
        rotatePasr.Reset();
    }

    public void SetDesiredMeshScale(Vector3 scale) => desiredMeshScale = scale;

    public void SquishEffect() => desiredMeshScale = SquishScale;

    public void DidHop() => pushPasr.Complete();

    public void SetRenderersEnabled(bool visible)
    {
        // Inactive children are included, so that a part switched on later already has the right
        // visibility.
        foreach (var renderer in GetAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.Enabled = visible;
        }
    }

    public void CaptureScreenshot(float delay) => StartRoutine(CaptureAfter(delay));

    /// <summary>Its own answer to the message of dying, as the avatar's is.</summary>
    public void DoKill()
    {
        if (petCharacter.GetDeadAnimation() is { } dead)
        {
            qanimator.PlayAnimation(dead.name);
        }
        // Paused after the animation is chosen, so the animator holds the dead pose; without a
        // dead animation it freezes in the current one.
        qanimator.SetPaused(true);
    }

    protected override void OnFirstFrame()
    {
        var game = GameController.instance;
        // The id must name a roster entry, as the result is used at once with no null check.
        petCharacter = GlobalController.instance.GetCharacterById(petCharacterId)!;
        petCharacter.LoadResources();
        waterExploder = game.waterExploder.OrNull()?.Owner;
        waterExploderPS = waterExploder?.Get<ParticleSystem>();
        worldManager = game.worldManager;
        thisTransform = Transform;
        thisAudioSource.Volume = petCharacter.baseVolume;
        // The puff hangs on the first mesh renderer found among the children, or on the pet's own
        // transform if there is none.
        if (petCharacter.jumpParticleSystem is { } puff)
        {
            jumpParticle = puff.Instantiate((GetInChildren<MeshRenderer>() ?? (Component)this).Transform);
            jumpParticle.Transform.LocalPosition = petCharacter.jumpParticleOffset;
        }
        Play(petCharacter.GetIdleAnimation());
        // With several idles the animator's own chaining is turned off, and
        // AnimationCompleteCallback asks the character for an idle each time one ends. The flag
        // records the subscription so that OnDisabled removes it only if it was made.
        if (petCharacter.idleAnimations.Length > 1)
        {
            qanimator.OnAnimationComplete += AnimationCompleteCallback;
            qanimator.PlayNextOnAnimationComplete = false;
            listensForAnimations = true;
        }
        targetPosition = previousPosition = thisTransform.Position;
        var height = qanimator.GetMeshSize().Y;
        // SquashAndStretch divides by this, so a mesh that reports no height counts as 1.
        heightMesh = height > 0 ? height : 1;
        soundEmitter = SoundEmitter.instance;
        soundEmitterAudio = soundEmitter.Source;
        // Can only turn scaling off: a false set beforehand stays false whatever the character
        // allows.
        allowMeshScaling &= petCharacter.allowMeshScaling && !VembleDeviceInfo.IsWeakModel();
        thisTransform.Rotation = Quaternion.Identity;
        characterMeshTransform.LocalRotation = Rotations.Euler(0, 180, 0);
        // Read after both rotations are set, so the goal equals the present pose, yaw 180 as for a
        // hop down, and the pet does not turn until an action asks.
        desiredRotation = characterMeshTransform.Rotation;
        // An envelope supplied earlier, as through SetHop, is kept.
        hopPasr ??= new PasrTimer(0, 0.07f, 0, 0.12f);
        cutePasr.Reset();
        desiredMeshScale = Vector3.One;
        startGameWobble = true;
    }

    protected override void OnDisabled()
    {
        if (listensForAnimations)
        {
            qanimator.OnAnimationComplete -= AnimationCompleteCallback;
            listensForAnimations = false;
        }
    }

    /// <summary>
    /// The order matters. Coins are tested against the position drawn last frame, the timer may
    /// free the pet before the queue is read, so a waiting action starts in the same frame the last
    /// hop ends, and the transform moves last, towards the target just chosen.
    /// </summary>
    protected override void OnFrame()
    {
        var dt = Time.Delta;
        CollectCoins();
        if (hopTimer > 0)
        {
            hopTimer -= dt;
        }
        // Clamped to exactly 0, and isMoving falls with it; the slide may still be running, as it
        // follows movePasr and not this timer.
        if (hopTimer <= 0)
        {
            hopTimer = 0;
            isMoving = false;
        }
        if (!hopPasr!.isFinished())
        {
            hopPasrEased = Easing.EaseOut(hopPasr.Tick(dt), EasingType.Quadratic);
            drownPasr.Tick(dt);
        }
        Wobble(dt);
        Turn(dt);
        if (allowMeshScaling)
        {
            SquashAndStretch(dt);
        }
        var poke = Easing.EaseOut(pushPasr.Tick(dt), EasingType.Cubic);
        // Adds three independent offsets: one that fades by itself, the hop's arc, and the push.
        // Only the mesh rises, so the transform that coins are tested against stays level with the
        // slide.
        characterMeshTransform.LocalPosition = lerpingMeshOffset + Vector3.UnitY * (hopPasrEased * hopHeight) + poke * pushMeshMeshOffset;
        // Outside nudges fade back to neutral. Scale and offset do so at a steady 1.5 a second, so
        // an offset of 0.3 is gone in 0.2 seconds; the rotation closes a share of its gap each
        // frame.
        lerpingMeshScale = Maths.MoveTowards(lerpingMeshScale, Vector3.One, 1.5f * dt);
        lerpingMeshOffset = Maths.MoveTowards(lerpingMeshOffset, Vector3.Zero, 1.5f * dt);
        lerpingMeshRotation = Maths.Slerp(lerpingMeshRotation, Vector3.Zero, 5 * dt);
        if (!isMoving && hopTimer <= 0 && !drownTest)
        {
            TakeQueuedAction();
        }
        // Rebuilt each frame, so x always lands on a whole column and height comes from the
        // offsets alone; a y written to TargetPosition is lost here. Z is left as it is.
        targetPosition = new Vector3(Maths.Round(targetPosition.X), heightOffset + extraHeightOffset, targetPosition.Z);
        UpdatePosition(dt);
    }

    /// <summary>Coins under the pet go to the player's wallet, just as if the avatar had hopped onto them.</summary>
    private void CollectCoins()
    {
        // The drawn position, not the target, so a coin is taken as the pet slides over it and not
        // when the hop is decided.
        var position = thisTransform.Position;
        var coins = worldManager.allCoins;

        // Backwards, as a coin picked up leaves the registry and the last one takes its slot.
        for (var i = coins.Length - 1; i >= 0; i--)
        {
            var coin = coins[i];
            if (!coin.HasTriggered()
                && VemblePhysics.DoBoxesIntersect(position, CoinProbe, CoinProbe, coin.GetTriggerPosition(), coin.GetTriggerSize().X, coin.GetTriggerSize().Y)
                && !coin.HasTriggered())
            {
                coin.Pickup(null);
                CoinsGathered++;
            }
        }
    }

    /// <summary>
    /// Idle breathing before the first action: the goal swells to WobbleScale when the envelope
    /// reaches its sustain, returns to normal when it finishes, and starts over. TakeQueuedAction
    /// ends it by clearing startGameWobble.
    /// </summary>
    private void Wobble(float dt)
    {
        if (!startGameWobble)
        {
            return;
        }
        cutePasr.Tick(dt);
        if (cutePasr.isFinished())
        {
            desiredMeshScale = Vector3.One;
            cutePasr.Reset();
        }
        else if (cutePasr.reachedSustain())
        {
            desiredMeshScale = WobbleScale;
        }
    }

    private void Turn(float dt)
    {
        var remaining = Easing.EaseIn(rotatePasr.Tick(dt), EasingType.Quadratic);
        // The arguments run from goal to current, so a remaining of 1 keeps the present angle and
        // 0 gives the goal. As the result is fed back next frame, the turn closes faster than the
        // envelope itself falls.
        characterMeshTransform.Rotation = Rotations.Lerp(desiredRotation, characterMeshTransform.Rotation, remaining);
        if (lerpingMeshRotation != Vector3.Zero)
        {
            characterMeshTransform.LocalEulerAngles += lerpingMeshRotation;
        }
    }

    private void SquashAndStretch(float dt)
    {
        // A taller mesh is squashed less. At the top of the envelope, 1, a height of 1 gives 0.5,
        // adding 0.05 to x and taking 0.2 from y; a height of 2 halves both.
        var stretch = hopPasrEased / heightMesh * 0.5f;
        var goal = desiredMeshScale * lerpingMeshScale + new Vector3(0.1f * stretch, -0.4f * stretch, 0);
        // At 60 frames a second this closes a quarter of the gap each frame; from a fifteenth of a
        // second upwards the clamp makes it the whole gap, never more.
        var scale = Maths.Lerp(characterMeshTransform.LocalScale, goal, Maths.Clamp01(dt * 15));
        characterMeshTransform.LocalScale = scale with { Y = MathF.Max(scale.Y, 0.1f) };
    }

    /// <summary>
    /// Negative actions only turn and crouch, positive ones turn and try to hop. A blocked hop
    /// still turns the pet and uses up the action, but starts no delay, so another can be taken
    /// next frame.
    /// </summary>
    private void TakeQueuedAction()
    {
        var action = nextPlayerAction;
        if (action < -TouchController.Right)
        {
            return;
        }
        // The crouch outlasts the action that caused it: the goal stays until a positive action or
        // another setter replaces it.
        desiredMeshScale = action <= 0 ? CrouchScale : Vector3.One;
        startGameWobble = false;
        switch (action)
        {
            case -TouchController.Right: Face(90); break;
            case -TouchController.Left: Face(270); break;
            case -TouchController.Down: Face(180); break;
            case -TouchController.Up: Face(0); break;
            case TouchController.Up:
                Face(0);
                if (!forwardIsBlocked)
                {
                    // Looked up before StartMove shifts the target; afterwards the same sum would
                    // name the row beyond.
                    heightOffset = worldManager.GetHeightForZ(targetPosition.Z + hopDistance);
                    lastDirectionHopped = "forward";
                    // The blocking grid is a ring, and the avatar clears it as it goes; so does the pet, should it lead.
                    worldManager.ClearBlockingAtWorldZ(targetPosition.Z - StaleRowsBehind);
                    // With the target at z = 900, rows 100 and 101 are cleared, and the next hop
                    // clears 101 and 102, so neighbouring hops overlap and leave no gap.
                    worldManager.ClearBlockingAtWorldZ(targetPosition.Z - StaleRowsBehind + 1);
                    StartMove(new Vector3(0, 0, hopDistance));
                }
                break;
            case TouchController.Down:
                Face(180);
                if (!backIsBlocked)
                {
                    heightOffset = worldManager.GetHeightForZ(targetPosition.Z - hopDistance);
                    lastDirectionHopped = "backward";
                    StartMove(new Vector3(0, 0, -hopDistance));
                }
                break;
            case TouchController.Left:
                Face(270);
                // Side directions are recorded even if the edge or a block refuses the hop, while
                // forward and backward are recorded only for hops that happen.
                lastDirectionHopped = "left";
                if (targetPosition.X > -SideHopLimit && !leftIsBlocked)
                {
                    StartMove(new Vector3(-hopDistance, 0, 0));
                }
                break;
            case TouchController.Right:
                Face(90);
                lastDirectionHopped = "right";
                if (targetPosition.X < SideHopLimit && !rightIsBlocked)
                {
                    StartMove(new Vector3(hopDistance, 0, 0));
                }
                break;
        }
        // Runs after the hop and its messages, so anything queued during the switch is wiped as
        // well.
        nextPlayerAction = NoAction;
    }

    private void Face(float yaw) => SetDesiredRotation(Rotations.Euler(0, yaw, 0));

    private void StartMove(Vector3 step)
    {
        // The slide starts from the old target and not from the drawn position, which may still be
        // on its way there.
        previousPosition = targetPosition;
        targetPosition += step;
        Hop();
        drownTest = false;
    }

    private void Hop()
    {
        if (playJumpAnim && petCharacter.HasJumpAnimations())
        {
            Play(petCharacter.GetJumpAnimation());
            jumpParticle?.Play();
        }
        hopTimer = hopDelay;
        hopPasr!.Reset();
        movePasr.Reset();
        isMoving = true;
        PlayHopAudio();
        // Sent once the target, timer and isMoving are set, so a receiver sees the pet as hopping
        // and bound for the new cell.
        Send("DoHop");
        DidHop();
    }

    // Sounds draw from the effects' generator, so that a pet's voice never moves the lanes.
    private void PlayHopAudio()
    {
        var character = petCharacter;
        // The character's voice has its own source and is skipped while an earlier one still
        // sounds, so it is not cut off. The generic hop below goes through the shared emitter as a
        // one-shot, so both can be heard together.
        if (Rng.Effects.Value <= character.chanceToPlayHopSound && !thisAudioSource.IsPlaying && character.audioHop.Length > 0)
        {
            thisAudioSource.Clip = character.audioHop[Rng.Effects.Range(0, character.audioHop.Length)];
            thisAudioSource.Pitch = character.randomPitchHop
                ? Rng.Effects.Range(character.basePitch - HopPitchSpread, character.basePitch + HopPitchSpread)
                : character.basePitch;
            thisAudioSource.Play();
        }
        // A character without its own hop clips gets the emitter's common one, at the same volume
        // but with no random pitch.
        if (character.GenericHops.Length == 0)
        {
            soundEmitterAudio.PlayOneShot(soundEmitter.sound_genericHop, character.genericHopVolume);
            return;
        }
        var clip = character.GenericHops[Rng.Effects.Range(0, character.GenericHops.Length)];
        if (character.randomPitchHop)
        {
            soundEmitter.playRandomPitch(clip, character.genericHopVolume);
        }
        else
        {
            soundEmitterAudio.PlayOneShot(clip, character.genericHopVolume);
        }
    }

    private void UpdatePosition(float dt)
    {
        if (movePasr.isFinished())
        {
            thisTransform.Position = targetPosition;
        }
        else
        {
            // Remaining is the share of the hop still to go: from z = 4 to 5, a value of 1 draws
            // the pet at 4, 0.25 at 4.75 and 0 at 5. Height slides along with it, as the previous
            // position keeps the old row's y.
            var remaining = Maths.Clamp01(Easing.EaseIn(movePasr.Tick(dt), EasingType.Cubic));
            thisTransform.Position = targetPosition + (previousPosition - targetPosition) * remaining;
        }
        // Despite the wording nothing is killed: being beyond the edge only writes this line,
        // again on each frame it lasts.
        if (MathF.Abs(thisTransform.Position.X) > FieldEdge)
        {
            Log.Info("Killing pet: " + deathType);
        }
        if (petCharacter.callDoUpdatePlayerPosition)
        {
            Send("DoUpdatePlayerPosition");
        }
    }

    private void Play(QAnimation? animation)
    {
        if (animation is not null)
        {
            qanimator.PlayAnimation(animation.name);
        }
    }

    /// <summary>
    /// Needed because automatic chaining is off: an idle is swapped for one from the character,
    /// another named animation is played as asked, and an empty name plays nothing.
    /// </summary>
    private void AnimationCompleteCallback(string current, string next)
    {
        if (next.Contains("idle", StringComparison.Ordinal))
        {
            Play(petCharacter.GetIdleAnimation());
        }
        else if (next.Length > 0)
        {
            qanimator.PlayAnimation(next);
        }
    }

    private IEnumerator<Wait> CaptureAfter(float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }
        // The position is read after the wait, so the picture is centred on where the pet is by
        // then and not where it was when asked.
        GameController.instance.CaptureKill(thisTransform.Position);
    }
}
