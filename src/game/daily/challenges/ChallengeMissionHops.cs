/*
 * Adds one for each hop reported to it, and stays complete once requiredHops is reached.
 */
namespace Vembleton.Game.Daily.Challenges;

/// <summary>Hop a number of times.</summary>
public sealed class ChallengeMissionHops(Dictionary<string, string> texts, string[] characters, int requiredHops)
    : ChallengeMission(texts, characters)
{
    private int hops;

    public override bool IsComplete() => hops >= requiredHops;

    public override void PlayerHopped() => hops++;
}
