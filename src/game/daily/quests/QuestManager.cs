namespace Vembleton.Game.Daily.Quests;

/// <summary>Gives the player something to do while the next free gift ripens. The time of the last gift picks the quest.</summary>
public sealed class QuestManager : Component
{
    private const int GiftsBeforeQuests = 3;

    public static QuestManager Instance = null!;

    /// <summary>A quest's place in this list is stored with its progress.</summary>
    public List<Quest> quests = [];

    /// <summary>Debug builds only.</summary>
    public bool forceSpecificQuest;
    public int forceQuestIndex;

    public QuestData QuestData { get; } = new();

    public Quest CurrentQuest { get; private set; } = null!;

    /// <summary>The first draw of a generator seeded with the last free gift's time; the top is excluded.</summary>
    public static int GetTimeSeededRandom(int min, int max)
    {
        var lastGift = FreeGiftTimer.GetLastSpinDateTime();
        var seed = lastGift.Year > 1601 ? unchecked((int)lastGift.ToFileTimeUtc()) : 0;
        return new RandomStream(seed).Range(min, max);
    }

    public void ResetQuest(bool startNow)
    {
        QuestData.Reset();
        QuestData.QuestIndex = VembleDeviceInfo.IsDebugBuild() && forceSpecificQuest ? forceQuestIndex : GetTimeSeededRandom(0, quests.Count);
        InitQuest();
        if (startNow && CanStartQuest())
        {
            StartQuest();
        }
        Save();
        Datastore.Save();
    }

    /// <summary>A quest expires when the next gift is due. Where no gift will come, the next quest starts without one.</summary>
    public void StartNextQuestIfRequired()
    {
        if (!CanStartQuest() || GetTimeUntilQuestReset() > TimeSpan.Zero)
        {
            return;
        }
        if (!GlobalController.instance.AreTimedFreeGiftsAllowed() || !GlobalController.instance.AreThereCharactersLeftToWin())
        {
            FreeGiftTimer.SetLastFreeSpinDateAsNow(fakeSpin: true);
        }
        else if (IsQuestStarted())
        {
            ResetQuest(startNow: false);
        }
    }

    public void StartQuest()
    {
        QuestData.QuestStarted = true;
        Save();
    }

    public bool CanStartQuest() => DataKeys.TotalSpinsCount > GiftsBeforeQuests;

    public bool IsQuestStarted() => QuestData.QuestStarted;

    public bool IsQuestRewardCollected() => QuestData.Collected;

    public bool IsCharacterPlayingQuest() => IsQuestStarted() && GlobalController.instance.currentCharacter.supportsQuests;

    public bool IsQuestRewardAvailableToCollect() => IsQuestStarted() && CurrentQuest.HasQuestObjectiveBeenAchieved() && !IsQuestRewardCollected();

    public void SetQuestRewardCollected()
    {
        QuestData.Collected = true;
        Save();
    }

    public TimeSpan GetTimeUntilQuestReset() => FreeGiftTimer.GetTimeToNextSpin();

    public string GetActiveQuestName() => CurrentQuest.OrNull()?.GetQuestName() ?? "NoQuest";

    public void PlayerHopped() => QuestData.HopCount = MathEx.AddSaturating(QuestData.HopCount, OneFor<QuestHopCount>());

    public void LogHopped() => QuestData.LogHops = MathEx.AddSaturating(QuestData.LogHops, OneFor<QuestLogHops>());

    public void LillypadJumped() => QuestData.LillypadJumps = MathEx.AddSaturating(QuestData.LillypadJumps, OneFor<QuestLillypadJumps>());

    public void ScaredBird() => QuestData.BirdsScared = MathEx.AddSaturating(QuestData.BirdsScared, OneFor<QuestScareBirds>());

    public void Save()
    {
        if (QuestData.IsDirty)
        {
            QuestData.Save();
        }
    }

    protected override void OnCreated()
    {
        if (!Instance.Exists())
        {
            Instance = this;
            QuestData.Load();
            InitQuest();
        }
    }

    /// <summary>What an event adds to its counter: nothing unless that kind of quest is being played.</summary>
    private int OneFor<TQuest>() => CurrentQuest is TQuest && IsCharacterPlayingQuest() ? 1 : 0;

    private void InitQuest()
    {
        CurrentQuest = quests.ElementAtModOrDefault(QuestData.QuestIndex)!;
        CurrentQuest.Init();
    }
}
