/*
 * States what QuestManager needs from whichever quest is current: terms set in Init, then goal,
 * progress and banner texts on demand.
 */
namespace Vembleton.Game.Daily.Quests;

/// <summary>One kind of free-gift quest.</summary>
public abstract class Quest : Component
{
    /// <summary>Asks the lanes for more birds to scare.</summary>
    public virtual bool IncreaseBirdChance => false;

    public abstract string GA_challengeType { get; }

    protected static QuestData Data => QuestManager.Instance.QuestData;

    public abstract string GetQuestName();

    /// <summary>
    /// Runs after saved data is loaded as well as after a reset, so an override can find progress
    /// already there.
    /// </summary>
    public virtual void Init()
    {
    }

    public abstract bool HasQuestObjectiveBeenAchieved();

    public abstract float GetProgress01();

    public virtual string GetProgressMessage() => "";

    public string GetCompletedBannerText() => GetInProgressBannerText();

    public abstract string GetInProgressBannerText();
}
