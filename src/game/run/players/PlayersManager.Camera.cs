/*
 * Moves the camera rig after the players and kills one who falls too far behind it. Each frame
 * camZ advances with time, is raised to the followed player's level if that is further on, and
 * becomes the target that the rig eases towards. The hindmost living player is then tested against
 * a line behind camZ. The fields camZ and maxZ carry the chase from frame to frame.
 */
namespace Vembleton.Game.Run.Players;

// The chase. camZ and maxZ count in half rows: the rig aims for camZ / 2.
public sealed partial class PlayersManager
{
    /// <summary>The furthest that the rig follows a player sideways.</summary>
    public const float Rightmost = 3.25f;

    private const float RowsPerChaseUnit = 0.5f;
    private const float EagleLag = 7;
    private const float TutorialEagleLag = 6;
    private const float EagleStepBack = 6;
    private const float LeftmostLandscape = -1.5f;
    private const float LeftmostPortrait = -3;
    private const float HopBob = 0.07f;

    /// <summary>The camera rig; a run's own takes the place of the authored one.</summary>
    public Transform? cameraPlayerParent;
    public float camZ;
    public float cameraLerpSpeed = 2;
    public float cameraChaseSpeed = 1;
    public float cameraLerpSpeedMultiplier = 1;
    public Vector3 cameraLerpOffset;

    private float maxZ;
    private float lastPlayerPosX;
    private float lastPlayerPosZ;
    private float cameraOffsetX;
    private bool isFirstCameraUpdate = true;

    private static bool IsInRun => GameController.instance.Exists();

    private static bool IsMultiplayer => GlobalController.instance.OrNull()?.currentCharacter.IsMultiplayerEntryCharacter == true;

    /// <summary>The hindmost player is taken at or behind this z.</summary>
    public float GetKillPlayerZ() => (camZ - EagleLag) * RowsPerChaseUnit;

    protected override void OnFirstFrame()
    {
        cameraPlayerParent = GameController.instance.OrNull()?.cameraPlayerParent ?? cameraPlayerParent;
        cameraOffsetX = GlobalController.instance.OrNull()?.currentCharacter.cameraOffsetX ?? 0;
        if (VembleDeviceInfo.IsTVDisplay())
        {
            // In a run with one player, FollowForward's z of -1 before the start gives level -2,
            // so camZ stays at -1 and the rig waits at z -0.5.
            camZ = maxZ = -1;
        }
    }

    protected override void OnFrame()
    {
        if (players.Length == 0 || (VembleDeviceInfo.IsDebugBuild() && GlobalController.instance.OrNull()?.debugStopCameraMovement == true))
        {
            return;
        }
        // The clock starts with the first TouchAction, which sets gameStarted.
        if (gameStarted && !AreAllCharactersDead() && !players[0].doingTutorial)
        {
            camZ += Time.Delta * cameraChaseSpeed;
        }
        // Runs first because both the rig's target and the eagle's test read the camZ and
        // lastPlayerPosZ that it sets.
        FollowForward();
        MoveRig(new Vector3(FollowSideways() + cameraOffsetX, HighestHop() * HopBob, camZ * RowsPerChaseUnit) + cameraLerpOffset);
        if (IsInRun && GetMostBehindAlivePlayer() is { } hindmost)
        {
            TakeIfTooSlow(hindmost);
        }
    }

    private static void SendEagleFor(PlayerController player) => player.Kill(DeathTypes.TooSlow, null, -Vector3.UnitZ);

    private void FollowForward()
    {
        // With several players the hindmost living one sets the level, and once none is left the
        // last z is kept.
        lastPlayerPosZ = players.Length > 1 ? GetMostBehindAlivePlayer()?.Transform.Position.Z ?? lastPlayerPosZ
            : !gameStarted && VembleDeviceInfo.IsTVDisplay() ? -1
            : players[0].Transform.Position.Z;
        var level = lastPlayerPosZ / RowsPerChaseUnit;
        camZ = MathF.Max(camZ, level);
        if (IsInRun)
        {
            // A run keeps its peak in maxZ, so lowering camZ alone is undone here on the next
            // frame.
            camZ = maxZ = MathF.Max(camZ, maxZ);
        }
        else if (level <= -camZ)
        {
            camZ = level;
        }
    }

    private float FollowSideways()
    {
        lastPlayerPosX = IsMultiplayer ? MeanLivingX() ?? lastPlayerPosX : players[0].Transform.Position.X;
        var leftmost = Screen.Width > Screen.Height ? LeftmostLandscape : LeftmostPortrait;
        // An x of -3.2 is held at -1.5 on a wide screen and at -3 on a tall one. Outside a run
        // there is no limit.
        return IsInRun ? Maths.Clamp(lastPlayerPosX, leftmost, Rightmost) : lastPlayerPosX;
    }

    private float? MeanLivingX()
    {
        var (sum, count) = (0f, 0);
        foreach (var player in players)
        {
            if (player.IsAlive)
            {
                sum += player.Transform.Position.X;
                count++;
            }
        }
        // Null rather than 0 lets the caller keep its last x instead of swinging to the middle
        // when nobody is alive.
        return count > 0 ? sum / count : null;
    }

    private float HighestHop()
    {
        var lift = 0f;
        foreach (var player in players)
        {
            lift = player.IsAlive ? MathF.Max(lift, player.hopPasrEased) : lift;
        }
        return lift;
    }

    private void MoveRig(Vector3 target)
    {
        // An ease of 1 puts the rig straight on its target the first time. Later, at 60 frames a
        // second and the default speeds, it covers about a thirtieth of the gap per frame.
        var ease = isFirstCameraUpdate ? 1 : Time.Delta * cameraLerpSpeed * cameraLerpSpeedMultiplier;
        cameraPlayerParent?.Position = Maths.Lerp(cameraPlayerParent.Position, target, ease);
        isFirstCameraUpdate = false;
    }

    /// <summary>Lowering maxZ backs the view up, so that the eagle is seen to strike.</summary>
    private void TakeIfTooSlow(PlayerController hindmost)
    {
        var z = hindmost.Transform.Position.Z;
        if (z <= GetKillPlayerZ())
        {
            if (!IsMultiplayer)
            {
                // With camZ and maxZ at 20 the line is z 6.5. A player at z 6 lowers maxZ to 14,
                // and the next FollowForward lifts camZ from -1 to 14, so the rig aims for z 7
                // instead of 10.
                camZ = z - EagleLag;
                maxZ -= EagleStepBack;
            }
            if (!hindmost.InputDisabled)
            {
                SendEagleFor(hindmost);
            }
        }
        // For the same camZ this line is half a row nearer the rig than the ordinary one: z 7
        // instead of 6.5 at camZ 20.
        if (players[0].doingTutorial && lastPlayerPosZ <= (camZ - TutorialEagleLag) * RowsPerChaseUnit)
        {
            camZ = z - TutorialEagleLag;
            if (IsMultiplayer)
            {
                maxZ -= EagleStepBack;
            }
            SendEagleFor(hindmost);
        }
    }
}
