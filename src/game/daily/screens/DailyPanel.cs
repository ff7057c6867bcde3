using BrasswickInput;

namespace Vembleton.Game.Daily.Screens;

/// <summary>What the daily screens share: they take the back action, and give way to the result once a played day has ended.</summary>
public abstract class DailyPanel : InputReceiver
{
    protected static GameController Run => GameController.instance;

    protected static DailyLeaderboardController Board => DailyLeaderboardController.instance;

    protected static bool IsPlayingDailyLevel => DailyLevelManager.instance.IsPlayingDailyLevel;

    public static void OpenDailyResultScreen() => MenuController.instance.showGroup(DailyGroups.Result);

    public sealed override bool OnBack(bool exit)
    {
        if (Require<PanelMover>().panelState == PanelMoverState.onscreen && !Run.isRestarting)
        {
            GoBack();
        }
        return true;
    }

    protected static void Post(string notification) => NotificationServer.instance.postNotification(notification);

    protected static void RestartRun() => Run.RestartGame(true, false);

    /// <summary>Starts a daily run behind its overlay, whose buttons play it or lead back; every way in shows them.</summary>
    protected static void EnterDailyRun()
    {
        RestartRun();
        MenuController.instance.showGroup(DailyGroups.IngameOverlay);
    }

    /// <summary>Answers whether a result was waiting.</summary>
    protected static bool ShowResultIfDue()
    {
        var isDue = Board.LastPlayedDailyLevelHasEnded();
        if (isDue)
        {
            OpenDailyResultScreen();
        }
        return isDue;
    }

    /// <summary>Returns to the screen underneath, unless the scene behind needs replacing.</summary>
    protected static void Leave(string group, bool restart)
    {
        if (restart)
        {
            RestartRun();
        }
        else
        {
            Run.CloseDailyScreen(group);
        }
    }

    protected abstract void GoBack();
}
