using System.Globalization;

namespace Vembleton.Game.Frontend.Sharing;

/// <summary>Words a moment of the game, and hands it to the share sheet with the picture that was written just before.</summary>
public static class SocialSharing
{
    public const string PictureFile = "Vembleton.png";
    public const string SeasonalCharacterId = "314";

    private const string TimedCharacterId = "095";
    private const string TimedBoard = "zemragirl";
    private const string ApmCharacterId = "912";

    private static readonly string[] SeasonalJokes =
    [
        "Why were the eggs running so fast? They were afraid of being beaten! #vembleton",
        "Egg-ceptional! #vembleton",
        "Which came first, the bird or the egg? Whichever missed the lorry! #vembleton",
        "Why did the bird take so long to reach the far side of the road? There was no eggs-press lane! #vembleton",
    ];

    /// <summary>The last picture never reached the disk, so any file there is of some earlier moment.</summary>
    private static bool isPictureStale;

    public static void ShareScreenshot(int score, int top, string characterId) =>
        Share(characterId == TimedCharacterId ? TimedRunText() : ScoreText(score, top, characterId));

    public static void ShareUnlock(string name) => Share(Texts.Fill("SHARE UNLOCK", name));

    public static void GenericCharacterShare(string name) => Share(Texts.Fill("SHARE CHARACTER", name));

    public static void ShareDailyStats(int score, int rank) => Share(Texts.Fill("DAILY SHARE UNLOCK", score, rank));

    /// <summary>The jokes do not survive translation.</summary>
    public static void ShareUnlockEaster2019()
    {
        if (Localisation.currentLanguage == LanguageCode.EN)
        {
            Share(SeasonalJokes[Rng.Range(0, SeasonalJokes.Length)]);
        }
        else
        {
            ShareUnlock(Localisation.Get(SeasonalCharacterId));
        }
    }

    public static string GetShareURL()
    {
        var site = Application.Settings.WebsiteUrl.TrimEnd('/');
        return site.Length == 0 ? "" : site + Localisation.currentLanguage switch
        {
            LanguageCode.JA => "/ja",
            LanguageCode.KO => "/ko",
            LanguageCode.ZH_CN => "/zh_cn",
            _ => "",
        };
    }

    public static string ScoreText(int score, int top, string characterId)
    {
        var (scoreKey, newTopKey) = characterId switch
        {
            "801" => ("SHARE SCORE DANCE", "SHARE NEW TOP DANCE"),
            "100" => ("SHARE SCORE QUIBMAN", "SHARE NEW TOP QUIBMAN"),
            _ => ("SHARE SCORE", "SHARE NEW TOP"),
        };
        var text = Texts.Fill(score < top ? scoreKey : newTopKey, score, top);
        return characterId == ApmCharacterId ? $"{text} APM: {GameController.instance.playerController.GetInChildren<APMCounter>()?.APM ?? 0}" : text;
    }

    /// <summary>Writes the picture for the share that follows. Without one, that share tells the player it failed.</summary>
    internal static void WritePicture(string fileName, byte[]? png)
    {
        isPictureStale = true;
        if (png is null)
        {
            return;
        }
        try
        {
            Files.Replace(PathOf(fileName), png);
            isPictureStale = false;
        }
        catch (Exception exception) when (Files.IsDiskFault(exception))
        {
            Log.Warning($"[SHARE] Cannot write {fileName}: {exception.Message}");
        }
    }

    private static string PathOf(string fileName) => Path.Combine(Application.DataFolder, fileName);

    /// <summary>
    /// The catch writes the run's time to the board before anyone shares it, so a time that the board now holds is a
    /// new best, an equal one included as on the other boards.
    /// </summary>
    public static string TimedRunText(float time, int bestMilliseconds)
    {
        var best = bestMilliseconds * 0.001f;
        var isNewBest = bestMilliseconds <= 0 || ZemraGril.Milliseconds(time) <= bestMilliseconds;
        return Texts.Fill(isNewBest ? "SHARE NEW TOP" : "SHARE SCORE", Seconds(time), Seconds(best));
    }

    private static string Seconds(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    private static string TimedRunText() =>
        TimedRunText(GameController.instance.timeTotal, LeaderboardManager.instance.GetOfflineHighScore(TimedBoard));

    private static void Share(string text)
    {
        if (isPictureStale)
        {
            ShareSheet.ReportFailure();
        }
        else
        {
            SystemServices.Share.Share(PathOf(PictureFile), text, $"{text}\n{GetShareURL()}");
        }
    }
}
