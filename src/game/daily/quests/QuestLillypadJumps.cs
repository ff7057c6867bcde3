/*
 * Supplies CountingQuest with the saved lily pad counter and its possible targets;
 * QuestManager.LillypadJumped adds one per call while this quest is being played, and nothing
 * during any other quest.
 */
namespace Vembleton.Game.Daily.Quests;

/// <summary>Counts landings on lily pads.</summary>
public sealed class QuestLillypadJumps() : CountingQuest("Lilypads", "QUEST LILYPADS")
{
    public int[] potentialJumpCounts = [50, 60, 70, 80];

    public override string GA_challengeType => "ChallengeLillypads";

    public int JumpsRemaining => Remaining;

    protected override int Count => Data.LillypadJumps;

    protected override int[] PossibleTargets => potentialJumpCounts;

    public override string GetProgressMessage() =>
        HasQuestObjectiveBeenAchieved() ? "Quest Complete!" : $"Free gift after jumping on {JumpsRemaining} lillypads";
}
