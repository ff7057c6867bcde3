namespace Vembleton.Game.Behaviours.Bunnies;

/// <summary>
/// The Easter bunny: every cake eaten brings one more bunny to its flock, which hops in step with it a moment later, and
/// whenever it comes to rest it nibbles the ripe radishes beside it. The cakes are counted over all runs.
/// </summary>
[RunOrder(RunOrders.FollowerDrivers)]
public sealed class ZemraEasterBunny : Component
{
    public const string CollectedKey = "CollectedBunnyNum";
    public const string CakeName = "EasterCake";
    public const string RipeRadish = "tree-3-zemraEaster";
    public const string EatenRadish = "tree-4-zemraEaster";
    private const int FrameEndsLate = 2;

    /// <summary>The bunny that new ones are copied from; it is kept out of play.</summary>
    [Required] public ZemraEasterBunnyFollow zemraEasterBunnyFollowPrefab = null!;
    public readonly List<ZemraEasterBunnyFollow> followers = new(32);
    public SoundClip? eatRadish;
    public SoundClip? eatCake;

    private readonly EchoedActions echoes = new(FrameEndsLate);
    private readonly Action<PickupItem, PlayerController> onPickup;
    private PlayerController playerController = null!;
    private WorldManager worldManager = null!;
    private Transform thisTransform = null!;
    private bool isFirstStop;
    private Character? cBunny;
    private int alreadyCollected;

    /// <summary>The four cells around the bunny, as (x, z), in the order they are nibbled.</summary>
    private readonly Vector2[] roundPos = new Vector2[4];

    public ZemraEasterBunny() => onPickup = PickupCollected;

    public int AlreadyCollected => alreadyCollected;

    public void PickupCollected(PickupItem pickup, PlayerController player)
    {
        if (pickup.pickupName != CakeName)
        {
            return;
        }
        AddBunny();
        SoundEmitter.instance.playRandomPitch(eatCake, 1);
        alreadyCollected = MathEx.AddSaturating(alreadyCollected, 1);
    }

    /// <summary>Passes one action on to the flock as a change of the avatar's would be.</summary>
    public void FlowInput(int action) => echoes.Add(action);

    /// <summary>Nibbles the ripe radishes in the four cells around the bunny.</summary>
    public void CheckRound()
    {
        var position = thisTransform.Position;
        roundPos[0] = new Vector2(position.X, position.Z + 1);
        roundPos[1] = new Vector2(position.X, position.Z - 1);
        roundPos[2] = new Vector2(position.X + 1, position.Z);
        roundPos[3] = new Vector2(position.X - 1, position.Z);
        foreach (var cell in roundPos)
        {
            EatRadishAt(cell.X, cell.Y);
        }
    }

    /// <summary>A new bunny, copied from the kept one, that finds its own cell behind the avatar.</summary>
    public ZemraEasterBunnyFollow AddBunny()
    {
        var bunny = zemraEasterBunnyFollowPrefab.Instantiate();
        bunny.Transform.Position = playerController.Transform.Position;
        bunny.Owner.SetActive(true);
        return bunny;
    }

    protected override void OnEnabled()
    {
        PickupItem.PickupCollected += onPickup;
        alreadyCollected = Preferences.GetInt(CollectedKey);
    }

    protected override void OnDisabled()
    {
        PickupItem.PickupCollected -= onPickup;
        Preferences.SetInt(CollectedKey, alreadyCollected);
    }

    protected override void OnFirstFrame()
    {
        followers.Clear();
        playerController = Require<PlayerController>();
        worldManager = GameController.instance.worldManager;
        thisTransform = Transform;
        cBunny = CharacterManager.Instance.GetCharacterById("099", true);
        zemraEasterBunnyFollowPrefab.Owner.SetActive(false);
        zemraEasterBunnyFollowPrefab.Transform.SetParent(null);
    }

    protected override void OnFrame()
    {
        echoes.Watch(playerController.nextPlayerAction);
        if (playerController.IsMoving)
        {
            isFirstStop = true;
        }
        else if (isFirstStop)
        {
            CheckRound();
            isFirstStop = false;
        }
        // A developer's way to see a flock without cakes; it counts nothing.
        if (Input.WasPressed(Key.M))
        {
            AddBunny();
        }
    }

    protected override void OnLateFrame()
    {
        echoes.EndFrame();
        while (echoes.TryTakeDue(playerController, out var action))
        {
            foreach (var bunny in followers)
            {
                if (!bunny.IsDead())
                {
                    bunny.NextPlayerAction = action;
                }
            }
        }
    }

    private void EatRadishAt(float x, float z)
    {
        if (worldManager.GetBlockingObjectAtWorldPosition(x, z)?.Get<BlockingObject>() is { ObjectType: RipeRadish, IsWizardHit: false } radish)
        {
            radish.SetObjectType(EatenRadish);
            radish.IsWizardHit = true;
            SoundEmitter.instance.playRandomPitch(eatRadish, 0.8f);
        }
    }
}
