/*
 * Builds its rows once from a template and reuses them for each board. Fill maps the data onto the
 * rows and sets PlayerIndex, which the lifting and scrolling methods rely on. LiftPlayer moves the
 * player's row to another parent and puts the spare in the list as a gap; PutBack undoes both.
 * Blank starts with PutBack, so a refill may safely follow an animation that was cut short.
 */
namespace Vembleton.Game.Daily.Screens.Board;

/// <summary>The hundred rows of a board on screen. The player's can be lifted out, while a spare one holds a gap open for it.</summary>
public sealed class DailyLeaderboardRows
{
    public const int EntryCount = 100;

    private readonly DailyLeaderboardEntry[] leaderboardEntries;
    private readonly DailyLeaderboardEntry emptyEntryForAnimations;
    private readonly Transform listParent;
    private readonly Transform floatingParent;
    private readonly ScrollRectControl scroller;

    public DailyLeaderboardRows(DailyLeaderboardEntry template, Transform listParent, Transform floatingParent, ScrollRectControl scroller)
    {
        this.listParent = listParent;
        this.floatingParent = floatingParent;
        this.scroller = scroller;
        leaderboardEntries = [.. Enumerable.Range(0, EntryCount).Select(_ => template.Instantiate(listParent))];
        emptyEntryForAnimations = template.Instantiate(listParent);
        emptyEntryForAnimations.SetAsInvisibleEntry(turnOff: true);
        // Has to come last, because it touches both the rows and the spare. PlayerIndex is still 0
        // here, which makes the first row stand in as the player's.
        Blank();
    }

    public int PlayerIndex { get; private set; }

    public DailyLeaderboardEntry Player => leaderboardEntries[PlayerIndex];

    /// <summary>
    /// Includes the player's row while it is lifted, but not the spare that holds the gap.
    /// </summary>
    public int ActiveCount => leaderboardEntries.Count(row => row.Owner.ActiveSelf);

    public Vector3 GapPosition => emptyEntryForAnimations.Transform.Position;

    public void Blank()
    {
        PutBack();
        Array.ForEach(leaderboardEntries, row => row.SetAsInvisibleEntry(turnOff: true));
    }

    /// <summary>A player placed beyond the last row takes that row, so that there is always one to show them.</summary>
    public void Fill(IReadOnlyList<DailyLeaderboardData> board, bool isResultScreen)
    {
        // Must precede the change of PlayerIndex, which PutBack needs to find the row that was
        // lifted.
        Blank();
        var place = board.IndexOf(row => row.IsPlayer);
        PlayerIndex = Math.Min(place, EntryCount - 1);
        var portrait = isResultScreen ? DailyAvatarController.instance.GetIconForReward() : DailyAvatarController.instance.GetTodaysAvatarIcon();
        for (var i = 0; i < Math.Min(board.Count, EntryCount); i++)
        {
            // A player at place 249 gets PlayerIndex 99, so the last row shows record 249 while
            // rows 0 to 98 show their own.
            leaderboardEntries[i].RefreshDisplay(board[i == PlayerIndex ? place : i], portrait);
        }
        listParent.Require<UiLayout>().Arrange();
    }

    /// <summary>The first row that shows this rank, else the player's own.</summary>
    public int GetFirstIndexForRank(int rank) =>
        Array.FindIndex(leaderboardEntries, 0, PlayerIndex, row => row.GetAssignedRank() >= rank) is >= 0 and var index ? index : PlayerIndex;

    public void JumpTo(int index) => scroller.ScrollToPosition(index, false, ActiveCount);

    /// <summary>Answers how long the scroll will take.</summary>
    public float ScrollTo(int index)
    {
        var duration = scroller.GetMoveDuration(index);
        scroller.ScrollToPosition(index, true, ActiveCount);
        return duration;
    }

    /// <summary>The player cannot scroll until <see cref="PutBack"/>.</summary>
    public DailyLeaderboardEntry LiftPlayer(int leaveGapAt)
    {
        // Saved because the change of parent keeps the local pose, which would make the row jump
        // on screen.
        var position = Player.Transform.Position;
        Player.Transform.SetParent(floatingParent, keepWorldPose: false);
        Player.Transform.Position = position;
        emptyEntryForAnimations.SetAsInvisibleEntry(turnOff: false);
        // The lifted row has left the list, so the spare takes its slot in the count: rows from
        // the gap down to the old place shift by one.
        emptyEntryForAnimations.Transform.SiblingIndex = leaveGapAt;
        SetScrollable(false);
        return Player;
    }

    public void PutBack()
    {
        emptyEntryForAnimations.SetAsInvisibleEntry(turnOff: true);
        Player.Transform.SetParent(listParent, keepWorldPose: false);
        Player.Transform.LocalScale = Vector3.One;
        // The player's row is back under the list by now, so the spare can go behind all hundred
        // before that row returns to its own index.
        emptyEntryForAnimations.Transform.SiblingIndex = EntryCount;
        Player.Transform.SiblingIndex = PlayerIndex;
        SetScrollable(true);
    }

    /// <summary>
    /// ScrollByDirections tests this flag as well, so on the same group it stops directional
    /// scrolling along with the pointer.
    /// </summary>
    private void SetScrollable(bool scrollable) => scroller.Require<UiGroup>().BlocksPointer = scrollable;
}
