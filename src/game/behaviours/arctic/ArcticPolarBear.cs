namespace Vembleton.Game.Behaviours.Arctic;

/// <summary>
/// The polar bear tidies the ice: every piece of litter it picks up counts towards a quest that lasts across runs and pays coins at
/// five milestones, the last of which also frees the seal. It also keeps the icebergs in view, which it cannot hop into.
/// </summary>
public sealed class ArcticPolarBear : Component, PlayerController.PlayerControllerDelegate
{
    public const string SealCharacterId = "168";
    public const string TrashPickupName = "Arctic-Trash";
    public const int RewardLevel1 = 50, RewardLevel2 = 100, RewardLevel3 = 300, RewardLevel4 = 500, RewardLevel5 = 1000;
    public const int CoinsLevel1 = 100, CoinsLevel2 = 200, CoinsLevel3 = 300, CoinsLevel4 = 500, CoinsLevel5 = 2000;

    /// <summary>Past this count the quest has nothing left to show.</summary>
    private const int QuestOver = 2000;
    private const float RewardDelay = 0.5f;
    private const float NeighbourBox = 0.5f;

    private static readonly (int Points, int Coins)[] Milestones =
    [
        (RewardLevel1, CoinsLevel1), (RewardLevel2, CoinsLevel2), (RewardLevel3, CoinsLevel3), (RewardLevel4, CoinsLevel4),
        (RewardLevel5, CoinsLevel5),
    ];

    public readonly PackedArray<IceFloe> icebergs = new(32);
    public SceneObject? questInfo;
    public ArcticPolarBearGift? rewardUI;

    /// <summary>Places the litter; authored switched off, and switched on while the quest is still open.</summary>
    public MiscObjectSpawner? trashSpawner;
    public int lifetimeTrashPoints;
    public int initialTrashPoints;

    private readonly Action<PickupItem, PlayerController> onPickup;
    private PlayerController? playerController;
    private int rewardToShow;
    private bool questShown;

    public ArcticPolarBear() => onPickup = PickupCollected;

    /// <summary>Null while no bear is playing.</summary>
    public static ArcticPolarBear? polarBear { get; private set; }

    public static int StoredTrashPoints
    {
        get => Datastore.GetMangledInt(ArcticPolarBearQuestInfo.TrashPointsKey, ArcticPolarBearQuestInfo.TrashPointsMangle);
        set => Datastore.SetMangledInt(
            ArcticPolarBearQuestInfo.TrashPointsKey, value, ArcticPolarBearQuestInfo.TrashPointsMangle, DataStorageLocationPreference.RemoteOnly);
    }

    private static bool SealIsFree => !LaneContext.IsLocked(SealCharacterId);

    public void AddIceFloe(IceFloe iceFloe)
    {
        if (iceFloe.IsIceBerg)
        {
            icebergs.Add(iceFloe);
        }
    }

    public void RemoveIceFloe(IceFloe iceFloe)
    {
        if (iceFloe.IsIceBerg)
        {
            icebergs.Remove(iceFloe);
        }
    }

    public bool ShouldRespondToTouchAction(int nextTouchAction) => true;

    public void CheckBlockedInDirections(
        Vector3 origin, ref bool leftIsBlocked, ref bool rightIsBlocked, ref bool forwardIsBlocked, ref bool backIsBlocked)
    {
        foreach (var berg in icebergs.AsSpan())
        {
            var at = berg.ColliderPosition;
            var (width, depth) = (berg.ColliderSize.X, berg.ColliderSize.Z);
            leftIsBlocked = leftIsBlocked || VemblePhysics.DoBoxesIntersect(origin - Vector3.UnitX, NeighbourBox, NeighbourBox, at, width, depth);
            rightIsBlocked = rightIsBlocked || VemblePhysics.DoBoxesIntersect(origin + Vector3.UnitX, NeighbourBox, NeighbourBox, at, width, depth);
            forwardIsBlocked = forwardIsBlocked || VemblePhysics.DoBoxesIntersect(origin + Vector3.UnitZ, NeighbourBox, NeighbourBox, at, width, depth);
            backIsBlocked = backIsBlocked || VemblePhysics.DoBoxesIntersect(origin - Vector3.UnitZ, NeighbourBox, NeighbourBox, at, width, depth);
        }
    }

    public void DidFinishHop()
    {
    }

    public void PickupCollected(PickupItem pickup, PlayerController player)
    {
        if (pickup.pickupName == TrashPickupName && GlobalController.instance.CanUnlockSecretCharacters(false))
        {
            lifetimeTrashPoints = MathEx.AddSaturating(lifetimeTrashPoints, 1);
        }
    }

    /// <summary>Shows the coins paid at the end of this run.</summary>
    public void ShowReward()
    {
        if (rewardUI.Exists())
        {
            rewardUI.Show(rewardToShow);
        }
    }

    protected override void OnEnabled()
    {
        polarBear = this;

        // Shown on a lawn of its own, the bear only keeps its icebergs.
        if (GameController.instance.OrNull() is not { } game)
        {
            return;
        }
        playerController = game.playerController;
        playerController.SetPlayerControllerDelegate(this);
        PickupItem.PickupCollected += onPickup;
        lifetimeTrashPoints = initialTrashPoints = StoredTrashPoints;
        if (SealIsFree || lifetimeTrashPoints >= QuestOver)
        {
            questInfo.OrNull()?.Destroy();
            rewardUI.OrNull()?.Owner.Destroy();
            return;
        }

        if (trashSpawner.Exists())
        {
            trashSpawner.isSpawningEnabled = true;
        }

        // The run's screens hang under one interface root, which the interface camera looks at.
        var screens = game.getGift.Transform.Parent;
        if (questInfo.Exists())
        {
            questInfo.Transform.SetParent(screens, keepWorldPose: false);
            questInfo.Transform.LocalPosition = Vector3.Zero;
            questInfo.SetActive(true);
            questShown = true;
        }

        if (rewardUI.Exists())
        {
            rewardUI.Transform.SetParent(screens, keepWorldPose: false);
            rewardUI.Transform.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>The quest is told at the title: a run that starts some other way puts it away, so that it takes no hops.</summary>
    protected override void OnFrame()
    {
        if (!questShown || !GameController.instance.isGameStarted)
        {
            return;
        }

        // The title it stood in for is gone already, so the panel only has to go.
        questShown = false;
        if (questInfo.Exists())
        {
            questInfo.SetActive(false);
        }
    }

    protected override void OnDisabled()
    {
        if (polarBear == this)
        {
            polarBear = null;
        }

        PickupItem.PickupCollected -= onPickup;
    }

    private void DoKill()
    {
        if (playerController is null || SealIsFree || !GlobalController.instance.CanUnlockSecretCharacters(false))
        {
            return;
        }

        var paid = 0;
        foreach (var (points, coins) in Milestones)
        {
            if (initialTrashPoints < points && points <= lifetimeTrashPoints)
            {
                UnlockReward(coins);
                paid += coins;
            }
        }

        if (lifetimeTrashPoints >= RewardLevel5)
        {
            GlobalController.instance.UnlockSecretCharacter(SealCharacterId, false);
        }

        if (paid > 0)
        {
            rewardToShow = paid;
            CallAfter(RewardDelay, nameof(ShowReward));
        }

        StoredTrashPoints = lifetimeTrashPoints;

        // A death can be told more than once (a log, a revive): what was paid now is not paid again.
        initialTrashPoints = lifetimeTrashPoints;
    }

    private static void UnlockReward(int coins)
    {
        GlobalController.instance.AddCoins(coins, false, "Map", "MapClassicModePolarBear", "game_polar_bear", false);
        GlobalController.instance.RequestSave();
    }
}
