namespace Vembleton.Game.Run;

/// <summary>The ids of the characters that bend a run's rules, and of those that a run can unlock.</summary>
public static class RunCharacters
{
    /// <summary>Races the clock, so has no score to show or report.</summary>
    public const string Timed = "095";
    public const string MazeHero = "100";
    /// <summary>Slides a race of its own over the open sea, on a board of its own and with no score shown after it.</summary>
    public const string SlidingRacer = "171";
    public const string Sumo = "359";

    /// <summary>Scores in its own way, in a world that gets harder five times more slowly.</summary>
    public const string EasyGoing = "801";
    public const string SharedScreenMultiplayer = "704";

    public const string SecretOfMazeGhost = "101";
    public const string SecretOfArcticDrownings = "162";
    public const string SecretOfDrowningBackwards = "281";
    public const string SecretOfPineappleTruck = "285";
    public const string SecretOfChocolateRiver = "349";
    public const string SecretOfSideHops = "902";
    public const string SecretOfMissileTruck = "911";
    public const string SecretOfHopRate = "912";

    /// <summary>Unlocks it, unless this is a run in which secrets cannot be found.</summary>
    public static void UnlockSecret(string characterId)
    {
        if (GlobalController.instance.CanUnlockSecretCharacters(false))
        {
            GlobalController.instance.UnlockSecretCharacter(characterId, false);
        }
    }

    /// <summary>What a good run with that character unlocks, if anything.</summary>
    public static string? SecretOfGoodRunWith(string characterId) => characterId switch
    {
        "018" => "905",
        "004" => "903",
        "048" => "904",
        _ => null,
    };
}
