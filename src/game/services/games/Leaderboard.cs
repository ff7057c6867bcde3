namespace Vembleton.Game.Services.Games;

/// <summary>One score board, with the best score made on this device.</summary>
public sealed class Leaderboard
{
    private const int MaskOffset = 0x1F3A_52C7;
    private const int Mask = 0x5B6D_09E4;

    /// <summary>Other players' scores for the markers in the world; null when none are known.</summary>
    public List<(int Score, string Name)>? onlineHighScores;

    /// <summary>The chase's board holds a time in milliseconds, where less is better.</summary>
    public const string FastestTimeBoard = "zemragirl";

    private int offlineHighScoreSave;

    public Leaderboard(string name, string googlePlayId)
    {
        Name = name;
        GooglePlayId = googlePlayId;
        offlineHighScore = 0;
    }

    public string Name { get; }

    /// <summary>Empty for a board that the platform does not have.</summary>
    public string GooglePlayId { get; }

    /// <summary>Masked in memory where scores can be posted, so that a search for the number does not find it.</summary>
    public int offlineHighScore
    {
        get => VembleDeviceInfo.IsGooglePlay() ? unchecked((offlineHighScoreSave ^ Mask) - MaskOffset) : offlineHighScoreSave;
        set => offlineHighScoreSave = VembleDeviceInfo.IsGooglePlay() ? unchecked(value + MaskOffset) ^ Mask : value;
    }

    /// <summary>The better of a stored and an offered best: the larger score, or on the time board the smaller time above zero.</summary>
    public static int Better(string boardName, int stored, int offered) =>
        boardName != FastestTimeBoard ? Math.Max(stored, offered)
        : stored <= 0 ? Math.Max(offered, 0)
        : offered <= 0 ? stored
        : Math.Min(stored, offered);
}
