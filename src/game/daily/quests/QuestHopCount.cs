/*
 * Supplies CountingQuest with the saved hop counter and the targets to choose from;
 * QuestManager.PlayerHopped raises that counter only while this quest is started and the character
 * supports quests.
 */
namespace Vembleton.Game.Daily.Quests;

/// <summary>Hop a number of times, in any direction.</summary>
public sealed class QuestHopCount() : CountingQuest("Hops", "QUEST HOPS")
{
    public int[] possibleHopCounts = [300, 400, 500];

    public override string GA_challengeType => "ChallengeHops";

    public int HopsRemaining => Remaining;

    protected override int Count => Data.HopCount;

    protected override int[] PossibleTargets => possibleHopCounts;

    public override string GetProgressMessage() =>
        HasQuestObjectiveBeenAchieved() ? "Hop Objective Achieved!" : $"Free gift in {HopsRemaining} hops";
}
