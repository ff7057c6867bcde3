/*
 * Runs the monster as a small state machine on a loop of timed wake-ups: AutoSearch calls
 * NextStep, which acts on AIState and answers how long to sleep. Within this class only the bounce
 * begun by openAI leads out of Idle; after it the state swings between Running, which queues
 * actions on the AIPlayerController, and Holding, which turns and shoots. Path answers return
 * through OnPathComplete, which turns the next waypoint into an action. Apart from that loop,
 * OnFrame compares rows each frame, and once the avatar draws level Catch sets Idle again and has
 * GameOver called half a second later.
 */
using System.Globalization;

namespace Vembleton.Game.Behaviours.Chase;

/// <summary>
/// Drives the chase monster: it bounces down onto its lane, runs ahead by the path finder, turns and shoots cars while it is
/// too far ahead, and bursts when the avatar reaches its row, which ends the run against the clock.
/// </summary>
public sealed class AIMachingHard : Component
{
    public const string SecretCharacterId = "096";
    public const string ChaseBoard = Leaderboard.FastestTimeBoard;

    public const int Idle = 0;
    public const int Running = 1;
    public const int Holding = 2;

    private const float ShotReach = 2;
    private const float ShotHeight = 0.6f;
    private const float ShotRest = 0.8f;
    private const float HoldTurn = 0.1f;
    private const float ShortWait = 0.2f;
    private const float RunUpHop = 0.15f;
    private const float RunUpSeconds = 10;
    /// <summary>
    /// The count must exceed this, so every sixth request rescans the grid.
    /// </summary>
    private const int RequestsPerRescan = 5;
    /// <summary>
    /// The count must exceed this too, so four waypoints are gathered before they are compared.
    /// </summary>
    private const int RepeatWindow = 3;
    private const float BurstDepth = 10;

    [Required] public PathSeeker seeker = null!;
    public GridGraph? aPath;
    public Vector3 endPosition;
    public int AIState = Idle;
    [Required] public AIPlayerController playerController = null!;
    [Required] public SceneObject zibao = null!;
    public ParticleSystem? fire;
    public List<Vector3> checkNextPath = [];
    /// <summary>
    /// The seconds waited after each path request, so a larger value makes a slower monster.
    /// </summary>
    public float speed = 0.8f;
    /// <summary>
    /// Holding starts above this lead and ends below MinDistance. The gap stops the state from
    /// flipping at a single threshold: with 15 and 7, a lead of 10 keeps whichever state is
    /// current.
    /// </summary>
    public int MaxDistance = 15;
    public int MinDistance = 7;
    /// <summary>
    /// Turns made since the hold began or since the last shot.
    /// </summary>
    public int index;
    public int runIndex;
    public SoundClip? zibaoSound;
    public SoundClip? shootSound;
    public SoundClip? appearSound;
    public SoundClip[] explosionSound = [];

    /// <summary>
    /// Made once in the constructor, so that each path request reuses the same delegate.
    /// </summary>
    private readonly Action<PathRequest> onPathComplete;
    /// <summary>
    /// Set by a turn and read at the next wake-up, which puts the HoldTurn pause between the second
    /// turn and its shot.
    /// </summary>
    private bool holdTurnEnded;

    public AIMachingHard() => onPathComplete = OnPathComplete;

    /// <summary>Where the monster runs for: the middle column, five rows on.</summary>
    public static Vector3 FindSafePosition(Vector3 lastPosition) => new(0, Strip.GrassHeight, MathF.Truncate(lastPosition.Z) + 5);

    public void setSpeed(float value) => speed = value;

    public void openAI(Vector3 position, GridGraph? graph)
    {
        checkNextPath = [];
        // TargetPosition is set at once so that row comparisons have a proper Z before the
        // landing. The bounce uses only X and Z of the position it is given; its height comes from
        // hopY.
        playerController.TargetPosition = position + new Vector3(0, 15, 0);
        aPath = graph;
        StartRoutine(ReviveCoroutine(position + new Vector3(0, 15, 0)));
        runIndex = 0;
    }

    public void OnPathComplete(PathRequest path)
    {
        // An answer can arrive after the state has gone back to Idle and is then dropped. The code
        // steps to the second waypoint, so a path with fewer than two gives no move.
        if (AIState == Idle || path.HasError || path.Waypoints.Count < 2)
        {
            return;
        }
        var next = path.Waypoints[1];
        checkNextPath.Add(next);
        if (checkNextPath.Count > RepeatWindow)
        {
            // A cell seen twice among four next steps means the monster is going back and forth,
            // as in A, B, A, B. The window is emptied either way, and a repeat forces one step up
            // in place of the path's advice.
            var repeats = HasRepeat(checkNextPath);
            checkNextPath.Clear();
            if (repeats)
            {
                if (Application.IsEditor)
                {
                    Log.Info("a* isError");
                }
                playerController.NextPlayerAction = AIPlayerController.Up;
                return;
            }
        }
        var at = playerController.TargetPosition;
        // Sideways moves win over forward ones. From (0, 10), a next cell of (1, 10) gives Right
        // and (0, 11) gives Up; a next cell equal to the current one also gives Up.
        playerController.NextPlayerAction = next.X != at.X
            ? next.X > at.X ? AIPlayerController.Right : AIPlayerController.Left
            : next.Z >= at.Z ? AIPlayerController.Up : AIPlayerController.Down;
    }

    public void GameOver()
    {
        var game = GameController.instance;
        game.EvaluateGameOver();
        var global = GlobalController.instance;
        if (global.GetCharacterById(SecretCharacterId) is { unlocked: false } && global.CanUnlockSecretCharacters())
        {
            global.UnlockSecretCharacter(SecretCharacterId);
        }
        game.playerController.Kill(DeathTypes.Time);
    }

    protected override void OnEnabled() => StartRoutine(AutoSearch());

    protected override void OnFrame()
    {
        var game = GameController.instance;
        var avatar = game.OrNull()?.playerController.OrNull();
        if (avatar is null || avatar.playerCharacter?.id != RunCharacters.Timed)
        {
            return;
        }
        // The Idle test keeps the avatar from catching a monster that is still bouncing in. The
        // dead flag, set by Catch, lets this happen once only.
        if (avatar.targetPosition.Z >= playerController.TargetPosition.Z && !avatar.isDead && !playerController.dead && AIState != Idle)
        {
            Catch(game!, avatar);
        }
        if (avatar.isDead)
        {
            // Stops the driver after any death of the avatar; NextStep then only waits.
            AIState = Idle;
        }
    }

    private static bool HasRepeat(List<Vector3> waypoints)
    {
        for (var i = 0; i < waypoints.Count; i++)
        {
            for (var j = i + 1; j < waypoints.Count; j++)
            {
                // The limit is squared because the distance is: points closer than 0.00001 count
                // as the same.
                if (Vector3.DistanceSquared(waypoints[i], waypoints[j]) < 0.00001f * 0.00001f)
                {
                    return true;
                }
            }
        }
        return false;
    }

    private void Catch(GameController game, PlayerController avatar)
    {
        PlaceBurst(game);
        playerController.dead = true;
        playerController.characterMeshTransform.Owner.SetActive(false);
        game.isStartTime = false;
        AIState = Idle;
        var global = GlobalController.instance;
        global.zemraGirlTime = game.timeTotal;
        Log.Info($"GlobalController.instance.zemraGirlTime{global.zemraGirlTime.ToString("0.00", CultureInfo.InvariantCulture)}");
        game.soundEmitter.playRandomPitch(zibaoSound, 1);
        // Called by name after the delay, so GameOver must keep a signature that can be called
        // without arguments.
        CallAfter(0.5f, nameof(GameOver));
        game.newYearUI.textTime?.StartHighlight(1.5f, 0.5f);
        LeaderboardManager.instance.SetOfflineHighScore(ChaseBoard, ZemraGril.Milliseconds(game.timeTotal));
    }

    /// <summary>The burst shows on the interface, over where the monster is on screen.</summary>
    private void PlaceBurst(GameController game)
    {
        // Without a camera on the player's rig the burst still shows, at the place it already had.
        if (game.cameraPlayer.Owner.Get<Camera>() is { } playCamera)
        {
            zibao.Transform.Position = game.cameraUI.FromCamera(playCamera, playerController.Transform.Position, BurstDepth);
        }
        zibao.SetActive(true);
    }

    private IEnumerator<Wait> ReviveCoroutine(Vector3 position)
    {
        GameController.instance.soundEmitter.playClip(appearSound, 1);
        var bounce = BounceMe(position, -10, 5, 100, playerController.Transform, Strip.GrassHeight, 2, 4);
        // Steps the inner routine by hand and passes on its waits, so the bounce runs as part of
        // this one.
        while (bounce.MoveNext())
        {
            yield return bounce.Current;
        }
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> BounceMe(Vector3 position, float hopVel, float hopY, float gravity, Transform body, float heightOffset, int bounces, float bounceDivisor)
    {
        while (bounces > 0)
        {
            var dt = Time.Delta;
            // hopY is the height above the lane, starting at 5 with a downward speed of 10. Each
            // landing turns the speed upward and divides it by four: hitting at about 33 it leaves
            // at about 8. The second landing uses up the bounces and ends the loop.
            hopY += hopVel * dt + gravity * 0.5f * dt * dt;
            hopVel += dt * gravity * -0.98f;
            if (hopY < 0)
            {
                playerController.characterMeshTransform.LocalScale = new Vector3(1.2f, 0.7f, 1.1f);
                hopVel = MathF.Abs(hopVel / bounceDivisor);
                hopY = hopVel * dt + gravity * 0.5f * dt * dt;
                bounces--;
            }
            body.Position = new Vector3(position.X, heightOffset + hopY, position.Z);
            yield return Wait.Frame;
        }
        // Both ends of the glide are set to the landing spot, so that the body has no leftover
        // distance to cover when running starts.
        var landed = position with { Y = heightOffset };
        (playerController.targetPosition, playerController.previousPosition) = (landed, landed);
        yield return Wait.Seconds(0.15f);
        AIState = Running;
    }

    private IEnumerator<Wait> AutoSearch()
    {
        while (true)
        {
            yield return Wait.Seconds(NextStep());
        }
    }

    /// <summary>One wake-up of the driver; answers the seconds until the next.</summary>
    private float NextStep()
    {
        // Two turns of 45 degrees make a quarter turn, so counted from the reset rotation shots go
        // out at 90, 180, 270 and 0 degrees. One round takes 0.1 + 0.1 + 0.8 seconds. This is
        // tested before the state, so a shot that is due goes off first.
        if (holdTurnEnded && index > 1)
        {
            holdTurnEnded = false;
            Shoot();
            return ShotRest;
        }
        holdTurnEnded = false;
        var game = GameController.instance;
        var avatar = game.OrNull()?.playerController.OrNull();
        if (avatar is null)
        {
            return ShortWait;
        }
        var lead = playerController.TargetPosition.Z - avatar.targetPosition.Z;
        switch (AIState)
        {
            case Holding when lead >= MinDistance:
                playerController.characterMeshTransform.LocalRotation *= Rotations.Euler(0, 45, 0);
                index++;
                holdTurnEnded = true;
                return HoldTurn;
            case Holding:
                AIState = Running;
                return ShortWait;
            // Stands before the run-up case, so too great a lead brings on a hold even in the
            // first ten seconds.
            case Running when lead > MaxDistance:
                (AIState, index) = (Holding, 0);
                playerController.characterMeshTransform.LocalRotation = Quaternion.Identity;
                return ShortWait;
            // During the run-up no path is asked for. An Up queued in mid-hop is kept by the body
            // until it can be taken, so asking this often loses nothing.
            case Running when game!.timeTotal < RunUpSeconds:
                playerController.NextPlayerAction = AIPlayerController.Up;
                return RunUpHop;
            case Running:
                RequestStep();
                return speed;
            default:
                return ShortWait;
        }
    }

    private void RequestStep()
    {
        var from = playerController.TargetPosition;
        endPosition = FindSafePosition(from);
        // The scan comes before StartPath so that the request is made on the grid moved to the
        // monster's row. Without a grid the count just goes on growing.
        if (++runIndex > RequestsPerRescan && aPath.Exists())
        {
            aPath!.center = new Vector3(0, -2, from.Z + 1.5f);
            aPath.Scan();
            runIndex = 0;
        }
        seeker.StartPath(from, endPosition, onPathComplete);
    }

    private void Shoot()
    {
        index = 0;
        fire?.Play();
        var game = GameController.instance;
        game.soundEmitter.playRandomPitch(shootSound, 1);
        var at = playerController.Transform.Position;
        // Rounded to the middle of the cell, so that the ray runs along the cells even while the
        // body is between two of them.
        var origin = new Vector3(MathF.Round(at.X), ShotHeight, MathF.Round(at.Z));
        var forward = Vector3.Transform(Vector3.UnitZ, playerController.characterMeshTransform.Rotation);
        // A car already back in its pool is passed over.
        if (Physics.Raycast(origin, forward, ShotReach, "Car", out var hit) && hit.Owner.Get<CarAI>() is { isPooled: false } car)
        {
            AIPlayerController.BlowUp(car, explosionSound.Length > 0 ? explosionSound[Rng.Effects.Range(0, explosionSound.Length)] : null);
        }
    }
}
