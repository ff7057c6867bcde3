/*
 * Supplies CountingQuest with the saved bird counter, raised through QuestManager.ScaredBird, and
 * its possible targets.
 */
namespace Vembleton.Game.Daily.Quests;

/// <summary>Scare a number of field birds.</summary>
public sealed class QuestScareBirds() : CountingQuest("ScareBirds", "QUEST SCARE BIRDS")
{
    public int[] possibleScareCounts = [5, 10, 15];

    public override string GA_challengeType => "ChallengeBirds";

    public int ScaresRemaining => Remaining;

    /// <summary>
    /// Turns false as soon as the target is reached, even if the gift has not been collected yet.
    /// </summary>
    public override bool IncreaseBirdChance => !HasQuestObjectiveBeenAchieved();

    protected override int Count => Data.BirdsScared;

    protected override int[] PossibleTargets => possibleScareCounts;

    public override string GetProgressMessage() =>
        HasQuestObjectiveBeenAchieved() ? "Hop Objective Achieved!" : $"Free gift in {ScaresRemaining} scares";
}
