using System.Globalization;

namespace Vembleton.Game.Daily.Quests;

/// <summary>A quest to do something a drawn number of times.</summary>
public abstract class CountingQuest(string nameSuffix, string bannerKey) : Quest
{
    public int Target { get; private set; }

    public int Remaining => Math.Max(0, Target - Count);

    protected abstract int Count { get; }

    protected abstract int[] PossibleTargets { get; }

    public override string GetQuestName() => ConstantsCache.ToStringInt(Target) + nameSuffix;

    /// <summary>The target is stored with the progress, so that it survives a change of the list.</summary>
    public override void Init()
    {
        if (!int.TryParse(Data.QuestObjectiveData, CultureInfo.InvariantCulture, out var target))
        {
            target = PossibleTargets[QuestManager.GetTimeSeededRandom(0, PossibleTargets.Length)];
            Data.QuestObjectiveData = ConstantsCache.ToStringInt(target);
        }
        Target = target;
    }

    public override bool HasQuestObjectiveBeenAchieved() => Count >= Target;

    public override float GetProgress01() => HasQuestObjectiveBeenAchieved() ? 1 : Maths.Clamp01((float)Count / Target);

    public override string GetInProgressBannerText() => Texts.Fill(bannerKey, Math.Min(Count, Target), Target);
}
