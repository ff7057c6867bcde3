/*
 * Has one yes-or-no goal, the saved SatOnTrainLine flag, so progress steps straight from 0 to 1
 * and Init has nothing to draw.
 */
namespace Vembleton.Game.Daily.Quests;

/// <summary>Dare to stay on a railway lane.</summary>
public sealed class QuestTrainLine : Quest
{
    public override string GA_challengeType => "ChallengeTrain";

    public override string GetQuestName() => "TrainLine";

    public override bool HasQuestObjectiveBeenAchieved() => Data.SatOnTrainLine;

    public override float GetProgress01() => Data.SatOnTrainLine ? 1 : 0;

    public override string GetInProgressBannerText() => Localisation.Get("QUEST TRAINS");
}
