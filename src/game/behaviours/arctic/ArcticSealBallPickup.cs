/*
 * Puts the seal's ball on a grass lane ahead of the player and gives it to the seal when the
 * player walks into it. The first frame and Respawn both go through ChooseNextLocation, which
 * stops a search still running and starts a LookForPlace routine. That routine polls the active
 * lanes until one lies far enough ahead, then PlaceOn shows the ball there and clears pickedUp.
 * OnPlayerEntered sets pickedUp again, so a touch counts just while the ball lies out.
 */
namespace Vembleton.Game.Behaviours.Arctic;

/// <summary>Where the seal's lost ball turns up again: on a grass lane ahead, in a free column.</summary>
public sealed class ArcticSealBallPickup : PlayerTriggerable
{
    private const int FirstPlaceAhead = 5;
    private const int RespawnAhead = 12;
    private const int MostDraws = 9;
    private const int FramesBetweenLooks = 2;

    [Required] public ArcticSeal seal = null!;
    [Required] public SceneObject ball = null!;
    /// <summary>
    /// Starts true, so touching the trigger before the first placement does nothing.
    /// </summary>
    public bool pickedUp = true;

    private readonly ShuffleBag<int> stripPositions = [];
    private PlayerController playerController = null!;
    private Routine? looking;

    /// <summary>Looks for a new place further ahead, after the ball was lost.</summary>
    public void Respawn() => ChooseNextLocation(RespawnAhead);

    public override void OnPlayerEntered(PlayerController player)
    {
        if (pickedUp)
        {
            return;
        }

        base.OnPlayerEntered(player);
        seal.PickupBall();
        ball.SetActive(false);
        pickedUp = true;
    }

    protected override void OnFirstFrame()
    {
        playerController = GameController.instance.playerController;
        ball.SetActive(false);
        for (var column = -WorldManager.EdgeColumn; column <= WorldManager.EdgeColumn; column++)
        {
            stripPositions.Add(column);
        }

        Transform.SetParent(null);
        ChooseNextLocation(FirstPlaceAhead);
    }

    private void ChooseNextLocation(int minDistanceAheadOfPlayer)
    {
        StopRoutine(looking);
        looking = StartRoutine(LookForPlace(minDistanceAheadOfPlayer));
    }

    private IEnumerator<Wait> LookForPlace(int minDistanceAheadOfPlayer)
    {
        yield return Wait.Frame;
        while (playerController.IsAlive)
        {
            // The limit is worked out afresh on each look and so moves with the player: at Z 20
            // with 12 ahead, a lane must lie beyond 32. If the player dies first, the search ends
            // without placing the ball.
            if (NearestGrassAhead(playerController.Transform.Position.Z + minDistanceAheadOfPlayer) is { } lane)
            {
                PlaceOn(lane);
                yield break;
            }

            for (var i = 0; i < FramesBetweenLooks; i++)
            {
                yield return Wait.Frame;
            }
        }
    }

    private static Strip? NearestGrassAhead(float beyondZ)
    {
        // Stays null when no grass lane lies strictly beyond the limit, which tells the caller to
        // wait and look again.
        Strip? nearest = null;
        foreach (var lane in GameController.instance.worldManager.ActiveLanes)
        {
            var z = lane.Transform.Position.Z;
            if (lane.Category == Strip.LaneCategory.Grass && z > beyondZ && (nearest is null || z < nearest.Transform.Position.Z))
            {
                nearest = lane;
            }
        }

        return nearest;
    }

    private void PlaceOn(Strip lane)
    {
        var z = lane.Transform.Position.Z;
        var column = 0;
        // The loop stops at the first free column. After nine blocked draws the last one drawn is
        // used, so the search ends even on a crowded lane.
        for (var draw = 0; draw < MostDraws; draw++)
        {
            column = stripPositions.Next();
            if (!GameController.instance.worldManager.IsBlockingAtWorldPosition(column, z))
            {
                break;
            }
        }

        pickedUp = false;
        hasTriggered = false;
        ball.SetActive(true);
        Transform.Position = new Vector3(column, lane.heightOffset, z);
        ball.Transform.LocalRotation = Rotations.Euler(0, Rng.Effects.Range(-180f, 180f), 0);
    }
}
