namespace Vembleton.Game.Behaviours.Followers;

/// <summary>
/// Leads a line of followers along the avatar's own path: each replays the avatar's hops one place later than the one in
/// front of it. A line that grows to its length brings a secret friend.
/// </summary>
[RunOrder(RunOrders.FollowerDrivers)]
public sealed class CongaLineTrail : Component
{
    /// <summary>The shortest history kept; a longer line keeps two more hops than it has followers.</summary>
    public const int ShortestHistory = 40;

    public List<FakePlayerController> m_InitialFollowers = [];
    public int m_UnlockCharacterAtLength;
    public string m_UnlockCharacterId = "";
    public SoundClip[] m_hopSounds = [];

    private readonly List<int> actions = new(ShortestHistory + 2);
    private readonly List<FollowerTrailInfo> mFollowersList = new(ShortestHistory);
    private bool mHiddenCharacterUnlocked;
    private PlayerController? playerController;
    private int lastAction = PlayerController.NoAction;
    private Action<SoundSource> onFollowerHop = null!;

    public sealed class FollowerTrailInfo(FakePlayerController follower)
    {
        public readonly FakePlayerController follower = follower;
        public int PathEndOffset;
        public int TargetPathEndOffset = 1;
    }

    public int Length => mFollowersList.Count;

    public FakePlayerController FollowerAt(int place) => mFollowersList[place].follower;

    /// <summary>The hops remembered, oldest first.</summary>
    public IReadOnlyList<int> Actions => actions;

    /// <summary>Puts a follower right behind the avatar. It shows at the avatar's next hop and walks from the one after.</summary>
    public void AddFollowerAtStart(FakePlayerController newfollower)
    {
        newfollower.OnHop = onFollowerHop;
        mFollowersList.Insert(0, new FollowerTrailInfo(newfollower));
        CheckHiddenCharacterLength();
    }

    public void OnFollowerHop(SoundSource source)
    {
        if (m_hopSounds.Length > 0)
        {
            source.PlayOneShot(m_hopSounds[Rng.Effects.Range(0, m_hopSounds.Length)], 1);
        }
    }

    protected override void OnCreated() => onFollowerHop = OnFollowerHop;

    protected override void OnFirstFrame()
    {
        // A length with no character, or with one the roster does not know, has nothing to unlock.
        var hasPrize = m_UnlockCharacterAtLength > 0 && m_UnlockCharacterId.Length > 0;
        mHiddenCharacterUnlocked = !hasPrize
            || CharacterManager.Instance.GetCharacterById(m_UnlockCharacterId, logErrorOnFail: false) is not { unlocked: false };
        for (var i = 0; i < m_InitialFollowers.Count; i++)
        {
            var follower = m_InitialFollowers[i];
            mFollowersList.Add(new FollowerTrailInfo(follower) { PathEndOffset = i + 1, TargetPathEndOffset = i + 1 });
            follower.Transform.SetParent(null);
            follower.OnHop = onFollowerHop;
            actions.Insert(0, TouchController.Up);
        }
    }

    protected override void OnFrame()
    {
        playerController ??= Get<PlayerController>();
        if (playerController is null)
        {
            return;
        }
        var stepped = Record(playerController.LastSuccessfulAction);
        for (var i = mFollowersList.Count - 1; i >= 0; i--)
        {
            var info = mFollowersList[i];
            if (info.follower.IsDead())
            {
                mFollowersList.RemoveAt(i);
            }
            else if (stepped)
            {
                info.PathEndOffset++;
                info.follower.Owner.SetActive(true);
            }
        }
        for (var i = 0; i < mFollowersList.Count; i++)
        {
            var info = mFollowersList[i];
            if (stepped)
            {
                info.TargetPathEndOffset = i + 1;
            }
            if (info.TargetPathEndOffset < info.PathEndOffset)
            {
                info.follower.NextPlayerAction = actions[actions.Count - info.PathEndOffset];
                info.PathEndOffset--;
            }
        }
    }

    /// <summary>Remembers a hop the first frame it shows, and answers whether there was one.</summary>
    private bool Record(int action)
    {
        if (action == lastAction)
        {
            return false;
        }
        lastAction = action;
        if (action is < TouchController.Up or > TouchController.Right)
        {
            return false;
        }
        actions.Add(action);
        // The last follower reads as far back as the line is long, and one further while it closes a gap.
        if (actions.Count > Math.Max(ShortestHistory, mFollowersList.Count + 2))
        {
            actions.RemoveAt(0);
        }
        return true;
    }

    private void CheckHiddenCharacterLength()
    {
        if (!mHiddenCharacterUnlocked && mFollowersList.Count >= m_UnlockCharacterAtLength)
        {
            mHiddenCharacterUnlocked = true;
            // Never in the daily level; the next run that grows the line so long may try again.
            if (GlobalController.instance.CanUnlockSecretCharacters(false))
            {
                GlobalController.instance.UnlockSecretCharacter(m_UnlockCharacterId, false);
            }
        }
    }
}
