using System.Globalization;

namespace Vembleton.Game.Daily;

/// <summary>One row of a day's board.</summary>
public sealed class DailyLeaderboardData(int playerId, string avatarId, int score, string name = "")
{
    public const int Unranked = 100;

    /// <summary>Awkward names, for trying the layout with the authoring tools.</summary>
    private static readonly string[] TestNames =
        ["Jo", "Wilhelmina Wobblethwaite-Womersley", "Åsa Ørn", "Иван Прыгун", "跳ねる鳥", "قفزة", "WWWWWWWWWWWW"];
    private static int testNamesUsed;

    private string avatarId = ReadNumber(avatarId).ToString("D3", CultureInfo.InvariantCulture);

    public int PlayerId { get; } = playerId;

    public int Score { get; set; } = score;

    public int Rank { get; private set; } = Unranked;

    public string GameCenterName { get; private set; } = name;

    public bool IsPlayer => PlayerId == DailyLeaderboardController.PlayerID;

    public string AvatarId => IsPlayer ? DailyAvatarController.GetSelectedAvatarId() : avatarId;

    /// <summary>Reads the service's text: id, avatar, score and name, over and over, with commas between.</summary>
    public static IEnumerable<DailyLeaderboardData> ParseBoard(string text) => text.Split(',').Chunk(4)
        .Where(fields => fields.Length == 4)
        .Select(fields => new DailyLeaderboardData(ReadNumber(fields[0]), fields[1], ReadNumber(fields[2]), fields[3]));

    /// <summary>Sorts by score, then by id. Equal scores share a rank, and no rank is skipped.</summary>
    public static void SortLeaderboardAndUpdateRank(List<DailyLeaderboardData> rows)
    {
        rows.Sort((a, b) => (b.Score, a.PlayerId).CompareTo((a.Score, b.PlayerId)));
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].UpdateRank(i == 0 ? 1 : rows[i - 1].Rank + (rows[i].Score < rows[i - 1].Score ? 1 : 0));
        }
    }

    public void UpdateRank(int rank) => Rank = rank;

    public void OverrideValues(DailyLeaderboardData other) => (Score, avatarId, GameCenterName) = (other.Score, other.AvatarId, other.GameCenterName);

    public string GetDisplayName() =>
        Application.IsEditor ? TestNames[testNamesUsed++ % TestNames.Length]
        : GameCenterName.Length > 0 ? GameCenterName
        : DailyLeaderboardController.instance.GetLeaderboardName(PlayerId);

    private static int ReadNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
