namespace Vembleton.Game;

/// <summary>One score board, with the best score made on this device.</summary>
public sealed class Leaderboard
{
    private const int MaskOffset = 0x1F3A_52C7;
    private const int Mask = 0x5B6D_09E4;

    /// <summary>Other players' scores for the markers in the world; null when none are known.</summary>
    public List<(int Score, string Name)>? onlineHighScores;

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
}
