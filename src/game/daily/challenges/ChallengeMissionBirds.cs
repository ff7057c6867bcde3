/*
 * Adds one for each scared bird reported to it, and is complete from requiredBirds onwards.
 */
namespace Vembleton.Game.Daily.Challenges;

/// <summary>Scare a number of field birds.</summary>
public sealed class ChallengeMissionBirds(Dictionary<string, string> texts, string[] characters, int requiredBirds)
    : ChallengeMission(texts, characters)
{
    private int birds;

    public override bool IsComplete() => birds >= requiredBirds;

    public override void BirdScared() => birds++;
}
