namespace Vembleton.Game.Behaviours.Companions;

/// <summary>
/// Leaves a trail of crumbs: every few hops, once a little while has passed, a crumb falls where the avatar takes off. A cell
/// gets one crumb at most in a run, and a crumb dropped on a log floats off with it.
/// </summary>
public sealed class BreadCrumbItemSpawner : Component
{
    private const float DropVolume = 0.7f;

    [Names(WorldContentRule.PoolKeys)] public string poolObjectKey = "";
    public SoundClip[] soundEffects = [];
    public int minHopSpacing = 1;
    public int maxHopSpacing = 3;
    public float minTimeSpacing = 0.5f;
    public float maxTimeSpacing = 1.5f;
    public float mTimeTimer;
    public int mHopCounter;
    public PlayerController? playerController;
    public HashSet<int> mUsedPositions = [];
    public bool mDoDropNextHop;
    public float mLastOffset;

    protected override void OnFirstFrame()
    {
        playerController = GameController.instance.playerController;
        DrawSpacings();
    }

    protected override void OnFrame()
    {
        if (playerController is not { isDead: false } avatar)
        {
            return;
        }
        mTimeTimer -= Time.Delta;
        if (mTimeTimer < 0 && mHopCounter <= 0)
        {
            mDoDropNextHop = true;
        }
        mLastOffset = avatar.heightOffset;
    }

    public void DoHop()
    {
        mHopCounter--;
        if (!mDoDropNextHop || playerController is not { } avatar)
        {
            return;
        }
        var at = Transform.Position;
        // One crumb to a cell; the drop stays due for the next cell not yet crumbed.
        if (!mUsedPositions.Add(Maths.RoundToInt(at.X) + 1000 * Maths.RoundToInt(at.Z + 10)))
        {
            return;
        }
        if (ObjectPooler.instance.Place(poolObjectKey, new Vector3(at.X, mLastOffset, at.Z)) is { } crumb && avatar.currentLog.OrNull() is { } log)
        {
            crumb.Transform.SetParent(log.Transform, keepWorldPose: true);
        }
        if (soundEffects.Length > 0 && soundEffects[Rng.Effects.Range(0, soundEffects.Length)] is { } clip)
        {
            avatar.Get<SoundSource>()?.PlayOneShot(clip, DropVolume);
        }
        mDoDropNextHop = false;
        DrawSpacings();
    }

    private void DrawSpacings()
    {
        mHopCounter = Rng.Effects.Range(minHopSpacing, maxHopSpacing);
        mTimeTimer = Rng.Effects.Range(minTimeSpacing, maxTimeSpacing);
    }
}
