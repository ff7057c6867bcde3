/*
 * Runs the maze round from three events: a new strip advances the trail, which calls Spawn for
 * each column to fill; a dot pickup scores and counts; a pill pickup starts the panic. OnFrame
 * then counts the shared static panicTimer down and raises OnFlash and OnPanic, to which the ghost
 * cars listen. The cars also read panicTimer themselves, so it must be set before OnPanic is
 * raised. OnEnabled and OnDisabled pair the subscriptions.
 */
using Location = Vembleton.Game.Shell.Storage.DataStorageLocationPreference;

namespace Vembleton.Game.Themes.Maze;

/// <summary>
/// The maze hero: lays a winding trail of dots and power pills on new lanes, scores and counts the dots it eats, and sets the
/// ghost cars panicking for five seconds after each pill. Its blue ghost comes at 2,500 dots, its orange one for seven ghosts
/// eaten in one panic.
/// </summary>
public sealed class QuibMan : Component
{
    public const string HeroId = "100";
    public const string DotsGhostId = "102";
    public const string PanicGhostId = "103";
    public const string TotalDotsKey = "QUIBMAN_totalDotsCollected";
    public const int DotsForGhost = 2500;
    /// <summary>
    /// The count has to exceed this, so the seventh ghost is the one that unlocks.
    /// </summary>
    public const int GhostsForGhost = 6;
    public const float panicLength = 5;
    public const float timeRemainingToStartFlashing = 1;
    public const float flashBetweenColourTime = 0.2f;

    public PlayerController? playerController;
    public Transform? playerTransform;
    public Transform? meshTransform;
    public Color pixelParticleColour = new(255, 226, 40, 255);
    public int totalDotsCollected;
    public bool playedDeath;
    public SoundClip? welcomeSound;
    public SoundClip? dotPickup;
    public SoundSource? audioSourcePower;

    public delegate void PanicAction(bool panicActive);

    public delegate void FlashAction();

    public static event PanicAction? OnPanic;

    public static event FlashAction? OnFlash;

    /// <summary>
    /// Static so that a car created in mid-panic can read it and start out edible; above zero means
    /// a panic is running.
    /// </summary>
    public static float panicTimer;

    public float lastFlashTime;
    public int nextPowerPill;
    public bool attemptedGhostUnlock102;
    public bool attemptedGhostUnlock103;

    public readonly QuibTrail trail = new();
    public readonly QuibTrail.Chirp chirp = new();

    private WorldManager? worldManager;
    private Action<Strip>? stripHandler;
    private Action<int, Strip>? placer;

    protected override void OnEnabled()
    {
        // A static value outlives the component, so a panic cut short earlier would otherwise
        // carry over into this one.
        panicTimer = 0;
        // Restarts the opening stretch of lanes without dots; the trail's column and bump counter
        // are left as they are.
        trail.stripCount = 0;
        stripHandler ??= HandleStripSpawned;
        // Kept in a field so that a new delegate isn't allocated for each lane; it must be set
        // before strips arrive, because HandleStripSpawned passes it on unchecked.
        placer ??= Spawn;
        worldManager = GameController.instance.worldManager;
        worldManager.StripSpawnedEvent += stripHandler;
        QuibDot.OnPickup += DotPickedUp;
        QuibPower.OnPickup += PowerPillStart;
    }

    protected override void OnDisabled()
    {
        // Uses the manager stored in OnEnabled, so the handler comes off the same object it was
        // added to.
        worldManager?.StripSpawnedEvent -= stripHandler;
        // The static events would go on calling this component, and keep it in memory, if it
        // stayed subscribed.
        QuibDot.OnPickup -= DotPickedUp;
        QuibPower.OnPickup -= PowerPillStart;
    }

    protected override void OnFirstFrame()
    {
        playerController = GameController.instance.playerController.OrNull();
        playerTransform = playerController?.CharacterMeshTransform;
        totalDotsCollected = Datastore.GetInt(TotalDotsKey);
        chirp.dotsCollectedForAudioPitch = 0;
        StartRoutine(Welcome());
        nextPowerPill = Rng.Range(10, 30);
    }

    private IEnumerator<Wait> Welcome()
    {
        // Holds the greeting back while a wipe exists whose title isn't on screen yet; with no
        // wipe at all it goes straight on.
        while (WipeController.instance.OrNull() is { } wipe && !wipe.isTitleOnScreen())
        {
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(0.05f);
        var facing = Rotations.Euler(0, 90, 0);
        playerTransform?.LocalRotation = facing;
        playerController?.SetDesiredRotation(facing);
        yield return Wait.Seconds(0.5f);
        if (welcomeSound is not null && Get<SoundSource>() is { } source)
        {
            source.Clip = welcomeSound;
            source.Play();
        }
    }

    public void HandleStripSpawned(Strip strip) => trail.Advance(strip, placer!);

    public void Spawn(int col, Strip strip)
    {
        PoolableObject? item;
        // The countdown is in items, not lanes. A first draw of 10 gives ten dots and then a pill;
        // a later draw of 10 is lowered at once by the pill itself, so nine dots follow before the
        // next pill.
        if (nextPowerPill <= 0)
        {
            item = ObjectPooler.instance.GetPooledGameObject(QuibPower.PoolKey);
            nextPowerPill = Rng.Range(10, 30);
        }
        else
        {
            item = ObjectPooler.instance.GetPooledGameObject(QuibDot.PoolKey);
        }
        nextPowerPill--;
        if (item is not null)
        {
            QuibTrail.Put(item, col, strip);
        }
    }

    public void DotPickedUp(bool isFruit)
    {
        // The chirp comes before the unlock check, so a dot sounds even when it adds neither to
        // the total nor to the score.
        SoundEmitter.instance.OrNull()?.playSetPitch(dotPickup, 1, chirp.NextPitch());
        var global = GlobalController.instance;
        if (!global.CanUnlockSecretCharacters(false))
        {
            return;
        }
        if (global.currentCharacter?.id == HeroId)
        {
            // Only the hero adds to the saved total, and the saturating add stops it from wrapping
            // round to a negative number.
            totalDotsCollected = MathEx.AddSaturating(totalDotsCollected, 1);
            Datastore.SetInt(TotalDotsKey, totalDotsCollected, Location.RemoteOnly);
        }
        playerController?.AddPoints(1);
        // The flag limits the request to one per component, since the total stays above the
        // threshold from then on.
        if (!attemptedGhostUnlock102 && totalDotsCollected >= DotsForGhost)
        {
            global.UnlockSecretCharacter(DotsGhostId, false);
            attemptedGhostUnlock102 = true;
        }
    }

    public void PowerPillStart()
    {
        if (audioSourcePower is { IsPlaying: false })
        {
            audioSourcePower.Play();
        }
        // A second pill resets the clock to five seconds instead of adding to it, and the count of
        // eaten ghosts runs on, so seven can be reached across overlapping pills.
        panicTimer = panicLength;
        lastFlashTime = panicLength;
        OnPanic?.Invoke(true);
    }

    protected override void OnFrame()
    {
        // Stands before the early return because the pitch has to sink outside a panic too.
        chirp.Decay(Time.Delta);
        if (panicTimer <= 0)
        {
            return;
        }
        // Checked before the timer runs down, because the end of the panic clears the count.
        if (!attemptedGhostUnlock103 && playerController is { AteGhostsCount: > GhostsForGhost })
        {
            GlobalController.instance.UnlockSecretCharacter(PanicGhostId, false);
            attemptedGhostUnlock103 = true;
        }
        // lastFlashTime starts at 5, so the first flash comes as soon as the timer reaches 1 (5 -
        // 1 is well over 0.2); the next ones follow at about 0.8, 0.6 and so on.
        if (panicTimer <= timeRemainingToStartFlashing && lastFlashTime - panicTimer >= flashBetweenColourTime)
        {
            OnFlash?.Invoke();
            lastFlashTime = panicTimer;
        }
        panicTimer -= Time.Delta;
        if (panicTimer <= 0)
        {
            // Set to exactly zero before OnPanic, as the cars answer that event by testing
            // panicTimer to choose their look.
            panicTimer = 0;
            playerController?.AteGhostsCount = 0;
            audioSourcePower?.Stop();
            OnPanic?.Invoke(false);
        }
    }

    public void DoKill()
    {
        if (playedDeath || playerController is null)
        {
            return;
        }
        playedDeath = true;
        var deathType = playerController.deathType;
        if (deathType != DeathTypes.Log && playerTransform is not null)
        {
            QuibTrail.Burst(playerTransform.Position, pixelParticleColour);
        }
        // The mesh stays visible after TooSlow and Log deaths; of these two only TooSlow has burst
        // above.
        if (deathType is not (DeathTypes.TooSlow or DeathTypes.Log))
        {
            meshTransform?.Get<Renderer>()?.Enabled = false;
        }
    }
}
