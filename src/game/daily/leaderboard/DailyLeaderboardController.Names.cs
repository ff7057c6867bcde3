/*
 * Finds names for rows that came without one, and picks the names shown beside a lane. In English
 * an id is looked up in a daily list of adjective and character pairs; other languages, and ids
 * beyond the list, get a character with a number. Both ways shuffle through DrawFromDailySeed,
 * which ties the names to the day. The English list is cached until ResetLastPlayedData clears it.
 */
using System.Globalization;
using System.Text;

namespace Vembleton.Game.Daily;

public sealed partial class DailyLeaderboardController
{
    private static readonly CompositeFormat DisplayNameTemplate = CompositeFormat.Parse("{0} {1}");
    private const int AdjectiveCount = 45;
    private const int NameCount = 150;
    private const int PodiumSize = 3;
    private const int NearbyRanks = 3;

    private List<string>? todaysLeaderboardNames;

    public static IEnumerable<string> AdjectiveKeys => Enumerable.Range(1, AdjectiveCount).Select(number => $"DAILY ADJ {number}");

    private static List<Character> NameSources => CharacterManager.Instance.GetListOfCharactersForDailyLevel();

    /// <summary>A name for a row that has none, the same all day on every device that speaks this language.</summary>
    public string GetLeaderboardName(int playerId)
    {
        if (playerId == PlayerID)
        {
            return DailyLevelManager.GetGameCenterUsername() is { Length: > 0 } name ? name : Localisation.Get("DAILY LEADERBOARD ME");
        }
        if (Localisation.currentLanguage != LanguageCode.EN)
        {
            return NumberedName(playerId);
        }
        todaysLeaderboardNames ??= GenerateDailyLeaderboardNames();
        // The id is the index, so in a full list of 150 names the ids from 150 up find nothing and
        // get a numbered name.
        return todaysLeaderboardNames.ElementAtOrDefault(playerId) ?? NumberedName(playerId);
    }

    public List<string> GenerateDailyLeaderboardNames()
    {
        // Pairs every adjective with every character: 20 characters would give 45 * 20 = 900
        // names, of which 150 are kept. The shuffle moves positions, so a change in the order or
        // number of either source renames the rows.
        var names =
            from adjective in AdjectiveKeys.Select(Localisation.Get)
            from character in NameSources
            select string.Format(CultureInfo.InvariantCulture, DisplayNameTemplate, adjective, character.GetCharacterName());
        return [.. ShuffledForToday(names).Take(NameCount)];
    }

    /// <summary>The names to show beside a lane: the podium's and the player's near rivals', if they stopped there.</summary>
    public List<string>? GetNamesForInWorldScores(int score)
    {
        // Null, and not an empty list, means there is nothing to show, as when the player has no
        // score yet.
        if (score <= 0 || dailyLevelDataCache.Find(row => row.IsPlayer) is not { Score: > 0 } player)
        {
            return null;
        }
        // With the player at rank 10, rows with this score are named if they rank 1 to 3 or 7 to
        // 13.
        var rows = dailyLevelDataCache.FindAll(
            row => row.Score == score && (row.Rank <= PodiumSize || Math.Abs(row.Rank - player.Rank) <= NearbyRanks));
        return rows.Count > 0 ? rows.ConvertAll(row => row.GetDisplayName()) : null;
    }

    private static string NumberedName(int playerId)
    {
        var characters = ShuffledForToday(NameSources);
        var name = characters.ElementAtModOrDefault(playerId)?.GetCharacterName();
        // The number tells repeated characters apart: with 20 characters, ids 5, 25 and 45 get 01,
        // 02 and 03. Max keeps an empty list from dividing by zero.
        return string.Format(CultureInfo.InvariantCulture, DisplayNameTemplate, name, $"{playerId / Math.Max(characters.Count, 1) + 1:00}");
    }

    /// <summary>
    /// Shuffle works in place, so it gets a copy and the caller's list keeps its order.
    /// </summary>
    private static List<T> ShuffledForToday<T>(IEnumerable<T> items) => DailyGameModeController.DrawFromDailySeed(() =>
    {
        List<T> copy = [.. items];
        copy.Shuffle();
        return copy;
    });
}
