/*
 * Runs a pooled coin from spawn to collection. Leaving the pool registers its trigger and lists it
 * in the world's allCoins, and going back undoes both. While it waits, OnFrame counts down to a
 * hop and Fall works out the height for the mesh alone, so the trigger position stays put. A
 * player's entry leads to Pickup, which pays out, tells listeners and returns the coin to the
 * pool.
 */
namespace Vembleton.Game.World.Pickups;

/// <summary>A coin on a lane, which hops now and then while it waits.</summary>
public sealed class CoinPickup : PoolableObject, IPlayerTriggerable
{
    public const string PoolKey = "coinpickup";

    private const float Gravity = 22;

    // The run controller has its own cue for the coin that makes a go on the prize machine affordable.
    private const int SilentBalance = 100;

    /// <summary>Above 1 for a red coin.</summary>
    public int coinValue = 1;
    public SoundClip? soundCoinPickup;
    [Required] public SceneObject coinMeshGO = null!;

    private float nextHop;
    private float hopVel;
    private float hopY;
    private int bounces;
    private bool hopping;
    private bool hasTriggered;

    public delegate void PickupAction(SceneObject coin);

    public delegate void SpawnAction(SceneObject coin);

    public static event PickupAction? OnPickup;

    /// <summary>Held back until the frame ends, by when the coin is in place.</summary>
    public static event SpawnAction? OnSpawn;

    public float heightOffset { get; set; }

    public Vector3 GetTriggerPosition() => Transform.Position;

    public Vector2 GetTriggerSize() => new(0.9f);

    public bool HasTriggered() => hasTriggered || isPooled;

    public bool HasExited() => true;

    public void OnPlayerEntered(PlayerController player) => Pickup(null);

    public void OnPlayerExited(PlayerController player)
    {
    }

    public override void OnPooledEnable()
    {
        this.RegisterTrigger();
        LaneContext.World.allCoins.Add(this);
        heightOffset = 0;
        hasTriggered = false;
        // Without a listener no routine is started, so someone who subscribes later in the same
        // frame misses this coin.
        if (OnSpawn is not null)
        {
            StartRoutine(AnnounceSpawn());
        }
    }

    public override void OnPooledDisable()
    {
        this.DeregisterTrigger();
        LaneContext.World.allCoins.Remove(this);
    }

    public void Pickup(PlayerController? player)
    {
        // Stops a second call from paying again once the coin is back in the pool.
        if (isPooled)
        {
            return;
        }

        hasTriggered = true;
        LaneContext.Pool.Place("pickupflash", Transform.Position + new Vector3(0, 0.6f, -0.5f));
        GlobalController.instance.AddCoins(coinValue, false, null, null, null, true);
        GameController.instance.coinValueCollectedThisRun += coinValue;
        GameController.instance.coinObjectsCollectedThisRun++;
        if (GlobalController.instance.Coins != SilentBalance)
        {
            Chime();
        }

        // Listeners hear of the coin before it goes back, while its owner is still in place on the
        // lane.
        OnPickup?.Invoke(Owner);
        ReturnToPool();
    }

    public void hop()
    {
        hopVel = Rng.Range(2f, 5f);
        hopping = true;
        hopY = 0;
        bounces = Rng.Range(2, 4);
    }

    /// <summary>
    /// Spreads the first hops over up to 6 seconds, so coins laid together don't hop in step.
    /// </summary>
    protected override void OnFirstFrame() => nextHop = Rng.Range(0, 6f);

    protected override void OnFrame()
    {
        if (isPooled)
        {
            return;
        }

        nextHop -= Time.Delta;
        if (nextHop <= 0)
        {
            nextHop = Rng.Range(3f, 8f);
            hop();
        }

        if (hopping)
        {
            Fall(Time.Delta);
            coinMeshGO.Transform.LocalPosition = new Vector3(0, heightOffset + hopY, 0);
        }
    }

    private void Fall(float dt)
    {
        hopY += Rise(dt);
        hopVel -= Gravity * 0.98f * dt;
        if (hopY >= 0)
        {
            return;
        }

        // The test reads bounces before lowering it: a draw of 2 rebounds on the first and second
        // landing, and the third ends the hop with hopY at 0, back at its resting height.
        hopping = bounces-- > 0;
        // The speed is negative on landing; half of it is turned upwards, so -4 becomes 2 and each
        // bounce starts slower.
        hopVel = MathF.Abs(hopVel * 0.5f);
        hopY = hopping ? Rise(dt) : 0;
    }

    private float Rise(float dt) => hopVel * dt + Gravity / 2 * dt * dt;

    private void Chime()
    {
        if (coinValue > 1)
        {
            LaneContext.Sounds?.PlayRedCoin();
        }
        else
        {
            LaneContext.Sounds?.playCoinSound(soundCoinPickup);
        }
    }

    private IEnumerator<Wait> AnnounceSpawn()
    {
        yield return Wait.EndOfFrame;
        OnSpawn?.Invoke(Owner);
    }
}
