/*
 * Lays bursts of dots along a QuibTrail and counts those picked up. Each new lane goes to the
 * trail with Spawn as the callback that fills a cell, and Spawn works through the budget in
 * dotsToSpawn. Pickups return through QuibDot.OnPickup to DotPickedUp, which raises the stored
 * count that Spawn reads when it decides on a fruit.
 */
using Location = Vembleton.Game.Shell.Storage.DataStorageLocationPreference;

namespace Vembleton.Game.Themes.Maze;

/// <summary>
/// The maze chicken pecks at short bursts of dots along the same winding trail, for no points. Once it has pecked a hundred, a
/// dot now and then is a fruit, and the fruit brings the pink ghost.
/// </summary>
public sealed class QuibChicken : Component
{
    public const string DotsKey = "chicken_dots_collected";
    public const string FruitGhostId = "104";
    public const int DotsBeforeFruit = 100;

    public SoundClip? dotPickup;
    public SoundClip? fruitPickup;
    public bool playedDeath;
    public int dotsToSpawn;

    public readonly QuibTrail trail = new();
    public readonly QuibTrail.Chirp chirp = new();

    private WorldManager? worldManager;
    private Action<Strip>? stripHandler;
    private Action<int, Strip>? placer;

    protected override void OnEnabled()
    {
        trail.stripCount = 0;
        stripHandler ??= HandleStripSpawned;
        // Set before the subscription below, because HandleStripSpawned passes it on as non-null.
        placer ??= Spawn;
        worldManager = GameController.instance.worldManager;
        worldManager.StripSpawnedEvent += stripHandler;
        QuibDot.OnPickup += DotPickedUp;
    }

    protected override void OnDisabled()
    {
        worldManager?.StripSpawnedEvent -= stripHandler;
        // The event belongs to the QuibDot type and outlives this component, so a handler left on
        // it would go on counting after disabling.
        QuibDot.OnPickup -= DotPickedUp;
    }

    protected override void OnFirstFrame() => chirp.dotsCollectedForAudioPitch = 0;

    public void HandleStripSpawned(Strip strip)
    {
        if (!trail.Advance(strip, placer!))
        {
            dotsToSpawn = 0;
        }
        // Rolled after the trail has advanced, so a new burst begins on the next lane. It replaces
        // what is left of the old budget rather than adding to it.
        if (Rng.Value > 0.95f)
        {
            dotsToSpawn = Rng.Range(4, 6);
        }
    }

    public void Spawn(int col, Strip strip)
    {
        // The budget is tested first, so no item is taken from the pool between bursts.
        if (dotsToSpawn <= 0 || ObjectPooler.instance.GetPooledGameObject(QuibDot.PoolKey) is not { } item)
        {
            return;
        }
        dotsToSpawn--;
        // The count must be over 100, so 101 is the first that allows a fruit, at about one dot in
        // twenty.
        if (Datastore.GetInt(DotsKey) > DotsBeforeFruit && Rng.Value >= 0.95f)
        {
            item.Get<QuibDot>()?.ChangeToFruit();
        }
        QuibTrail.Put(item, col, strip);
    }

    public void DotPickedUp(bool isFruit)
    {
        if (!isFruit)
        {
            SoundEmitter.instance.OrNull()?.playSetPitch(dotPickup, 1, chirp.NextPitch());
            // The saturating add holds a full counter at its maximum; wrapping to a negative would
            // put an end to fruit.
            Datastore.SetInt(DotsKey, MathEx.AddSaturating(Datastore.GetInt(DotsKey), 1), Location.RemoteOnly);
            return;
        }
        SoundEmitter.instance.OrNull()?.playClip(fruitPickup, 1);
        if (GlobalController.instance.CanUnlockSecretCharacters(false))
        {
            GlobalController.instance.UnlockSecretCharacter(FruitGhostId, false);
        }
    }

    protected override void OnFrame() => chirp.Decay(Time.Delta);

    public void DoKill() => playedDeath = true;
}
