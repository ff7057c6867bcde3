/*
 * Counts only pickups whose name equals wantedPickup exactly, case included, and is complete once
 * requiredPickupCount of them have been reported.
 */
namespace Vembleton.Game.Daily.Challenges;

/// <summary>Collect a number of pickups of one name.</summary>
public sealed class ChallengeMissionPickups(Dictionary<string, string> texts, string[] characters, string wantedPickup, int requiredPickupCount)
    : ChallengeMission(texts, characters)
{
    private int pickups;

    public override bool IsComplete() => pickups >= requiredPickupCount;

    public override void PickupCollected(string pickupName) => pickups += pickupName == wantedPickup ? 1 : 0;
}
