/*
 * Turns hops, frame time and deaths into counters, and acts when one passes its limit. The
 * train-line time, forward streak and hop buckets live in this avatar, while the plays and
 * drownings are kept in DataKeys and so add up over runs. CountTimeOnTrainLine takes the time
 * since its last call; CountForwardStreak and RecordHopRate expect one call per hop. ReportRun
 * sends the finished run to analytics and is the caller of CountClassicPlay.
 */
namespace Vembleton.Game.Run.Avatar;

// What a run counts towards achievements, quests, secret characters and analytics.
public sealed partial class PlayerController
{
    private const float TrainLineSeconds = 6;
    private const int TunnelVisionHops = 85;
    private const int SecretHopsPerMinute = 121;
    /// <summary>
    /// The last play that is reported: the design event goes out for plays 1 to 5, Tenjin hears of
    /// plays 1 and 5 only.
    /// </summary>
    private const int ClassicPlaysReported = 5;

    /// <summary>In the order of their bits in the stored record of drownings.</summary>
    private static readonly string[] ArcticCharacters = ["160", "161", "163", "164", "165", "167", "169", "170"];

    public int AteGhostsCount;
    public bool reportApm;
    public int reportedApm;

    /// <summary>
    /// A ring with one bucket for each second of a minute, indexed by scene time modulo 60.
    /// </summary>
    private readonly int[] actionsPerSeconds = new int[60];
    private int lastActionsPerSecondsIndex;
    private bool doRecordAPM;
    private float timeOnTrainLine;
    private int forwardHopsRecord;
    /// <summary>
    /// Turns false on the award and then holds forwardHopsRecord at zero, so this avatar earns the
    /// achievement once.
    /// </summary>
    private bool notAchievedTunnelVision = true;

    /// <summary>
    /// Wants the count only with a Korea character and while the secret one is locked; an id that
    /// finds no character gives false too. OnFirstFrame stores the answer in doRecordAPM.
    /// </summary>
    private static bool ShouldRecordHopRate() =>
        CurrentCharacter.characterSet == Character.CharacterSet.Korea
        && GlobalController.instance.GetCharacterById(RunCharacters.SecretOfHopRate) is { unlocked: false };

    private static void CountClassicPlay()
    {
        // The addition saturates, so a count at its maximum stays there instead of turning
        // negative and passing the test for early plays below.
        var count = DataKeys.ClassicModePlayCount = MathEx.AddSaturating(DataKeys.ClassicModePlayCount, 1);
        var eventName = $"ClassicPlayed{count}";
        if (count is 1 or ClassicPlaysReported)
        {
            Metrics.Tenjin_LogEvent(eventName);
        }
        if (count <= ClassicPlaysReported)
        {
            Metrics.GA_NewDesignEvent(eventName);
        }
    }

    private void CountTimeOnTrainLine(float dt)
    {
        // With no lane under the avatar the comparison is with null and gives false, which resets
        // the timer.
        var isOnRails = !IsRemoteAvatar && !isDead && worldManager.GetCurrentPlayerLane(0)?.Category == Strip.LaneCategory.Train;
        // The stay must be unbroken: a single call off the rails, or dead, starts again from zero.
        timeOnTrainLine = isOnRails ? timeOnTrainLine + dt : 0;
        if (timeOnTrainLine > TrainLineSeconds)
        {
            LeaderboardManager.instance.CompleteAchievement(LeaderboardManager.AchievementType.TrainTracks);
            QuestManager.Instance.QuestData.SatOnTrainLine = true;
        }
    }

    private void CountForwardStreak(bool isForward)
    {
        // Any hop that isn't forward resets the streak. The 85th forward hop in a row brings the
        // award; the 86th finds the flag false and sets the count back to 0.
        forwardHopsRecord = isForward && notAchievedTunnelVision ? forwardHopsRecord + 1 : 0;
        if (forwardHopsRecord >= TunnelVisionHops && !IsRemoteAvatar)
        {
            notAchievedTunnelVision = false;
            LeaderboardManager.instance.CompleteAchievement(LeaderboardManager.AchievementType.TunnelVision);
        }
    }

    private void RecordHopRate()
    {
        // Maps scene time to a bucket: 61.4 seconds gives 61 % 60 = 1.
        var second = Maths.FloorToInt(Time.SinceSceneLoad) % actionsPerSeconds.Length;
        // Empties the buckets passed since the last hop, including the new one, as they hold
        // counts from an earlier minute. With the last hop in bucket 58 and this one in bucket 1,
        // it clears 59, 0 and 1.
        while (lastActionsPerSecondsIndex != second)
        {
            lastActionsPerSecondsIndex = (lastActionsPerSecondsIndex + 1) % actionsPerSeconds.Length;
            actionsPerSeconds[lastActionsPerSecondsIndex] = 0;
        }
        actionsPerSeconds[second]++;
        // Sixty buckets of a second each make the sum a rate per minute without scaling.
        var hopsPerMinute = actionsPerSeconds.Sum();
        if (CurrentCharacter.id == RunCharacters.SecretOfHopRate)
        {
            (reportApm, reportedApm) = (true, hopsPerMinute);
        }
        if (hopsPerMinute >= SecretHopsPerMinute)
        {
            RunCharacters.UnlockSecret(RunCharacters.SecretOfHopRate);
        }
    }

    private void RecordArcticDrowning()
    {
        if (playerCharacter.characterSet != Character.CharacterSet.Arctic || !GlobalController.instance.CanUnlockSecretCharacters(false))
        {
            return;
        }
        // Gives -1 for an Arctic character outside the list, which then adds no bit. Id "163" is
        // at index 2 and sets bit value 4. Reordering the array would change the meaning of
        // records already stored.
        var bit = Array.IndexOf(ArcticCharacters, playerCharacter.id);
        var drowned = DataKeys.ArcticCharactersDrowned | (bit >= 0 ? 1 << bit : 0);
        DataKeys.ArcticCharactersDrowned = drowned;
        // Eight characters make 255. The mask ignores higher bits in the stored value, and a ninth
        // entry would raise the goal by itself.
        var everyone = (1 << ArcticCharacters.Length) - 1;
        if ((drowned & everyone) == everyone)
        {
            RunCharacters.UnlockSecret(RunCharacters.SecretOfArcticDrownings);
        }
    }

    private void ReportRun()
    {
        // The daily level is tested first, so it counts as daily even with the multiplayer entry
        // character.
        var (designName, mode) = GameController.IsDailyLevel ? ("RedivazEdadu", "daily")
            : CurrentCharacter.IsMultiplayerEntryCharacter ? ("Multiplayer", "multiplayer")
            : ("Classic", "classic");
        var total = game.GetScore();
        Metrics.GA_NewDesignEvent($"{designName}:Score", total);
        if (mode == "classic")
        {
            CountClassicPlay();
        }
        if (game.coinValueCollectedThisRun > 0)
        {
            Metrics.GA_AddCoins(game.coinValueCollectedThisRun, false, "Map", $"Map{designName}Mode");
            Metrics.Firebase_EventCoinsReceived("game_pickups", game.coinValueCollectedThisRun, false);
        }
        // Equal sides are settled first, so IsLandscape is asked only about screens with a longer
        // side.
        var orientation = ScreenEx.ScreenWidth == ScreenEx.ScreenHeight ? "square" : ScreenEx.IsLandscape ? "landscape" : "portrait";
        TDAnalytics.Event_game_completed.Emit(
            mode, orientation, CurrentCharacter.id, total, game.coinObjectsCollectedThisRun, game.secondsSinceFirstHop,
            GlobalController.instance.detectedFps);
    }
}
