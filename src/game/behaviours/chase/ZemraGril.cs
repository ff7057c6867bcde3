namespace Vembleton.Game.Behaviours.Chase;

/// <summary>
/// The chase in the partner world: once the avatar is under way, drops the monster onto a lane seven rows ahead, runs the
/// clock, sets the monster's pace and moves the girl's firecracker with her pose.
/// </summary>
public sealed class ZemraGril : Component
{
    public const int Sigth_Distance = 13;
    public const int MonsterRowsAhead = 7;
    public const float StartRow = 5;

    /// <summary>The girl's model: the name of the frame it shows tells her pose.</summary>
    [Required] public MeshRenderer grilMesh = null!;
    [Required] public SceneObject paozhu = null!;
    [Required] public Transform tranformIdle = null!;
    [Required] public Transform tranformJump1 = null!;
    [Required] public Transform tranformJump2 = null!;
    /// <summary>Kept with the character's record; the beast's driver shows its own burst.</summary>
    public SceneObject? zibao;
    [Required] public AIPlayerController pref = null!;
    [Required] public GridGraph asPref = null!;
    public AIPlayerController? monsterPlayer;
    public AIMachingHard? ai;
    public GridGraph? aPath;
    public bool isInitMoster;

    // Kept with the character's record for its looks; the chase does not use them.
    public Shader? deadShader;
    public Renderer? grilRenderer;
    public SoundClip? zibaoSound;

    /// <summary>The run's clock, kept in whole fixed steps so that no time is lost to rounding.</summary>
    private long clockSteps;

    /// <summary>What the clock shows and stores: whole milliseconds, rounded to the nearest.</summary>
    public static int Milliseconds(float seconds) => (int)MathF.Round(seconds * 1000);

    protected override void OnFirstFrame()
    {
        monsterPlayer = pref.Instantiate();
        monsterPlayer.Owner.SetActive(false);
        asPref.Owner.SetActive(true);
        aPath = asPref.Owner.Instantiate().Get<GridGraph>();
        asPref.Owner.SetActive(false);
        aPath?.Scan();
    }

    protected override void OnFixedStep()
    {
        var game = GameController.instance;
        if (!game.Exists())
        {
            return;
        }
        TickClock(game);
        if (ai is not null)
        {
            ai.setSpeed(PaceFor(game.timeTotal, ai.speed));
        }
        FollowPose();
        checkPosition(game);
        CheckDistance(game);
    }

    /// <summary>Seconds between the monster's path steps: it tires as the chase goes on.</summary>
    public static float PaceFor(float clock, float current) => clock switch
    {
        > 60 => 0.3f,
        > 30 => 0.25f,
        > 0 => 0.15f,
        _ => current,
    };

    public void initMonster(Vector3 position)
    {
        isInitMoster = true;
        var monster = monsterPlayer!;
        monster.Transform.Position = position;
        monster.Owner.SetActive(true);
        ai = monster.Owner.Get<AIMachingHard>();
        ai?.openAI(position, aPath);
    }

    public void checkPosition(GameController game)
    {
        var avatarZ = game.playerController.Transform.Position.Z;
        if (isInitMoster || avatarZ < StartRow)
        {
            return;
        }
        foreach (var lane in game.worldManager.ActiveLanes)
        {
            if (lane.Transform.Position.Z == avatarZ + MonsterRowsAhead)
            {
                if (lane.Category is Strip.LaneCategory.Grass or Strip.LaneCategory.Road)
                {
                    initMonster(new Vector3(0, Strip.GrassHeight, lane.Transform.Position.Z));
                }
                return;
            }
        }
    }

    public void CheckDistance(GameController game)
    {
        var avatar = game.playerController;
        game.newYearUI.showTip = game.timeTotal > 0 && monsterPlayer is { dead: false } && isInitMoster && !avatar.isDead
            && monsterPlayer.Transform.Position.Z - Transform.Position.Z >= Sigth_Distance;
    }

    private void TickClock(GameController game)
    {
        if (game.isStartTime)
        {
            clockSteps++;
        }
        game.timeTotal = (float)(clockSteps * (double)Time.FixedStep);
    }

    private void FollowPose()
    {
        var mesh = grilMesh.Mesh?.Name;
        if (mesh is null)
        {
            return;
        }
        var spot = mesh.Contains("27") ? tranformIdle : mesh.Contains("28") ? tranformJump1 : mesh.Contains("29") ? tranformJump2 : null;
        var firecracker = paozhu.Transform;
        if (spot is null)
        {
            return;
        }
        // Beside the hand on the same model it holds its place between steps, however the model moves.
        if (firecracker.Parent == spot.Parent)
        {
            (firecracker.LocalPosition, firecracker.LocalRotation) = (spot.LocalPosition, spot.LocalRotation);
        }
        else
        {
            (firecracker.Position, firecracker.Rotation) = (spot.Position, spot.Rotation);
        }
    }
}
