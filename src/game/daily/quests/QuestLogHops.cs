/*
 * Supplies CountingQuest with its possible targets and the saved log counter, which
 * QuestManager.LogHopped raises only during this quest.
 */
namespace Vembleton.Game.Daily.Quests;

/// <summary>Ride a number of logs.</summary>
public sealed class QuestLogHops() : CountingQuest("Logs", "QUEST LOGS")
{
    public int[] logHopCounts = [6, 8, 10];

    public override string GA_challengeType => "ChallengeLogs";

    public int HopsRemaining => Remaining;

    protected override int Count => Data.LogHops;

    protected override int[] PossibleTargets => logHopCounts;
}
