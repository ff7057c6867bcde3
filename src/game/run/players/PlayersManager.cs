/*
 * Holds the run's players in one array, through which their input is routed and questions about
 * them are answered. RegisterPlayer appends to it, TouchAction picks a player from it by
 * controller index, and the queries search or fold it. The chase camera in the same class reads
 * that array too, and waits for the gameStarted flag that TouchAction sets. Being dead and being
 * on the field can overlap, since a dead player may still be waiting for the eagle.
 */
using BrasswickInput;

namespace Vembleton.Game.Run.Players;

/// <summary>The run's avatars: routes their actions, answers questions about them, and chases them with the camera.</summary>
public sealed partial class PlayersManager : Component
{
    public const float LeftWall = -3.5f;
    public const float RightWall = 3.5f;

    /// <summary>In the order they were created, which is the order of their controllers.</summary>
    public PlayerController[] players = [];

    private bool gameStarted;

    public bool IsGameStarted => gameStarted;

    public PlayerController[] Players => players;

    public int NumPlayers => players.Length;

    /// <summary>
    /// Builds a new array, so a loop already running over the old one is undisturbed, while a
    /// caller that kept the old array will not see the newcomer.
    /// </summary>
    public void RegisterPlayer(PlayerController player) => players = [.. players, player];

    public void TouchAction(int action, int controllerIndex)
    {
        // An ignored action does not start the game either.
        if (controllerIndex < 0 || players.Length == 0)
        {
            return;
        }
        gameStarted = true;
        // Surplus controllers wrap round: with two players, controller 3 drives player 1, and a
        // lone player answers to every controller.
        var player = players[controllerIndex % players.Length];
        // A lone player gets the action whatever CanAcceptInput says. Among several, one that
        // cannot accept input is still called, but with NoAction.
        player.TouchAction(players.Length == 1 || player.CanAcceptInput ? action : PlayerController.NoAction);
    }

    public bool AreAllCharactersDead() => Array.TrueForAll(players, static player => player.isDead);

    /// <summary>
    /// Stricter than IsStillOnField. If the only player is dead and waiting for the eagle, this is
    /// false while AreAllCharactersDead and AreAllCharactersAlive are both true. With no players
    /// those two are also true.
    /// </summary>
    public bool AreSomeCharactersAlive() => Array.Exists(players, static player => !player.isDead && !player.waitingForEagle);

    /// <summary>A player is alive until the eagle actually strikes.</summary>
    public bool AreAllCharactersAlive() => Array.TrueForAll(players, IsStillOnField);

    public bool IsPlayerAlive(int index) => index >= 0 && index < players.Length && IsStillOnField(players[index]);

    public bool ArePlayersPendingRevive() => Array.Exists(players, static player => player.revivePlayersNextHop);

    public int GetHighestIndividualScore() => FoldScores(0, Math.Max);

    /// <summary>
    /// Dead players' scores count too. With no players this answers int.MaxValue, whereas the
    /// highest and the total answer 0.
    /// </summary>
    public int GetLowestIndividualScore() => FoldScores(int.MaxValue, Math.Min);

    public int GetTotalScore() => FoldScores(0, static (total, score) => total + score);

    public int GetScore(int index) => index >= 0 && index < players.Length ? players[index].score : 0;

    public PlayerController? GetDeadPlayer() => Array.Find(players, static player => player.isDead);

    public PlayerController? GetMostBehindAlivePlayer() => Furthest(-1, requireAlive: true);

    public PlayerController? GetMostAheadPlayer(bool requireAlive) => Furthest(1, requireAlive);

    public int GetAvailableControllersCount() => VembleDeviceInfo.IsAppleTV()
        ? InputManager.Instance.GetControllersCount() + GlobalController.instance.gameState.GetNetworkClientsCount() + (Application.IsEditor ? 1 : 0)
        : 1;

    /// <summary>The first living avatar whose target cell's box overlaps a box of that size at the position.</summary>
    public PlayerController? GetPlayerAtWorldPosition(Vector3 position, float testWidth, float testDepth)
    {
        foreach (var player in players)
        {
            if (!player.isDead && VemblePhysics.DoBoxesIntersect(
                player.targetPosition, PlayerController.PlayerWidth, PlayerController.PlayerDepth, position, testWidth, testDepth))
            {
                return player;
            }
        }
        return null;
    }

    /// <summary>
    /// A box of no size turns the overlap test into a test of one point. It looks at target cells,
    /// so a player in mid-hop is found where it is heading.
    /// </summary>
    public bool IsPlayerAtWorldPosition(Vector3 position) => GetPlayerAtWorldPosition(position, 0, 0) is not null;

    /// <summary>Whether a ray along the ground crosses the cell-sized square around the avatar.</summary>
    public bool RaycastPlayer(PlayerController player, Vector3 origin, Vector3 direction, float distance)
    {
        var centre = player.Transform.Position;
        // Normalizing makes the distance hold for a direction of any length: (3, 0, 4) over 10
        // ends 6 along x and 8 along z. Unlike the box test, this uses the avatar's present
        // position.
        var end = origin + direction.Normalized() * distance;
        return VemblePhysics.DoesLineSegmentIntersectBox(
            origin.X, origin.Z, end.X, end.Z, centre.X - 0.5f, centre.Z - 0.5f, centre.X + 0.5f, centre.Z + 0.5f);
    }

    public PlayerController? RaycastPlayers(Vector3 origin, Vector3 direction, float distance)
    {
        // Answers the first hit in array order, which need not be the nearest, and does not pass
        // over the dead.
        foreach (var player in players)
        {
            if (RaycastPlayer(player, origin, direction, distance))
            {
                return player;
            }
        }
        return null;
    }

    /// <summary>Drops the first dead avatar at the position and the others beside it.</summary>
    public void ReviveAllDeadPlayers(Vector3 position)
    {
        // Worked out once from the first position, before the loop moves it. At x 3 only 2 is
        // left, as 4 lies beyond the wall. Each later player draws its side independently, so two
        // may share a cell.
        float[] sideCells = [.. new[] { position.X - 1, position.X + 1 }.Where(x => x is > LeftWall and < RightWall)];
        foreach (var player in players.Where(player => player.isDead))
        {
            player.Revive(position);
            if (sideCells.Length > 0)
            {
                position.X = sideCells[Rng.Range(0, sideCells.Length)];
            }
        }
    }

    /// <summary>
    /// The position is fixed now, but who is dead is decided when the delay ends.
    /// </summary>
    public void DelayedReviveAllDeadPlayers(Vector3 position) => AnimationHelper.playAfterDelay(this, 1, () => ReviveAllDeadPlayers(position));

    private static bool IsStillOnField(PlayerController player) => !player.isDead || player.waitingForEagle;

    private int FoldScores(int result, Func<int, int, int> combine)
    {
        foreach (var player in players)
        {
            result = combine(result, player.score);
        }
        return result;
    }

    private PlayerController? Furthest(int direction, bool requireAlive)
    {
        PlayerController? furthest = null;
        foreach (var player in players)
        {
            // Multiplying by -1 turns the search for the foremost into one for the hindmost:
            // against z 4, z 7 gives -3 and is passed over. On a tie the earlier player stays, and
            // null means that nobody qualified.
            var isFurther = furthest is null || (player.Transform.Position.Z - furthest.Transform.Position.Z) * direction > 0;
            if (isFurther && !(requireAlive && player.isDead))
            {
                furthest = player;
            }
        }
        return furthest;
    }
}
