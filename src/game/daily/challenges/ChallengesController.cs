/*
 * Holds the missions in one static list and passes the game's events on to them. Each event method
 * picks the mission method to call, and Report runs it on the missions that accept the current
 * character. The counts live in the mission objects, so they carry over from run to run and are
 * not saved here.
 */
namespace Vembleton.Game.Daily.Challenges;

/// <summary>The challenge missions. They count in every run, but the feature is switched off and nothing offers their panel.</summary>
public static class ChallengesController
{
    /// <summary>
    /// An empty character list accepts every character; otherwise only the listed ids count.
    /// </summary>
    private static readonly List<ChallengeMission> challenges =
    [
        new ChallengeMissionHops(English("Hop 100 times"), [], 100),
        new ChallengeMissionBirds(English("Scare 20 birds"), [], 20),
        new ChallengeMissionScore(English("Score 20 with Lofty"), ["218"], 20, redivazEdadu: false),
        new ChallengeMissionPickups(
            English("Eat 20 bowls of dog food playing any dog"), ["003", "041", "036", "014", "015", "220"], "DogFoodBowl", 20),
        new ChallengeMissionPickups(English("Play Chef Quenby and eat 10 burgers"), ["094"], "quenby-burger", 10),
    ];

    public static bool HasMetRequirementsToPlay() => false;

    public static bool IsChallengeAvailable() => false;

    public static bool HasPendingReward() => false;

    public static List<ChallengeMission> GetActiveMissions() => challenges;

    /// <summary>Until the last second of tomorrow.</summary>
    public static TimeSpan GetTimeRemaining()
    {
        // At 18:00 UTC the result is 1 day and 5:59:59; just after midnight it is nearly 48 hours.
        var now = Clock.UtcNow;
        return now.Date.AddDays(2).AddSeconds(-1) - now;
    }

    public static void EventPlayerHopped() => Report("", static (mission, _) => mission.PlayerHopped());

    public static void EventBirdScared() => Report("", static (mission, _) => mission.BirdScared());

    public static void EventPickupCollected(string pickupName) => Report(pickupName, static (mission, name) => mission.PickupCollected(name));

    public static void EventLilypadHopped() => Report("", static (mission, _) => mission.LilypadHopped());

    public static void EventLogHopped() => Report("", static (mission, _) => mission.LogHopped());

    /// <summary>
    /// GetDescription falls back to this entry for a language without a text of its own.
    /// </summary>
    private static Dictionary<string, string> English(string text) => new() { ["en"] = text };

    private static void Report(string detail, Action<ChallengeMission, string> handler)
    {
        // Read at each event, so progress depends on who is being played at that moment.
        var characterId = GameController.instance.playerController.playerCharacter.id;
        foreach (var mission in challenges)
        {
            if (mission.UsesCharacter(characterId))
            {
                handler(mission, detail);
            }
        }
    }
}
