namespace Vembleton.Server.Daily;

/// <summary>The stored scores. Rows are numbered from 2, because every game keeps row 1 for its own player.</summary>
internal sealed class DailyBoards(Database database)
{
    /// <summary>Null when the board is full.</summary>
    public Seat? Join(int day, int board, int lastRow, Submission entry) => database.Query(
        """
        INSERT INTO scores (day, board, row, avatar, score, name)
        SELECT $1, $2, next, $4, $5, $6
        FROM (SELECT coalesce(max(row), 1) + 1 AS next FROM scores WHERE day = $1 AND board = $2)
        WHERE next <= $3
        RETURNING row
        """,
        joined => new Seat(day, board, joined.GetInt32(0)), day, board, lastRow, entry.Avatar, entry.Score, entry.Name).SingleOrDefault();

    /// <summary>A score never falls, so writes may arrive in any order. False when the row is gone.</summary>
    public bool Update(Seat seat, Submission entry) => database.Execute(
        "UPDATE scores SET avatar = $4, score = max(score, $5), name = $6 WHERE day = $1 AND board = $2 AND row = $3",
        seat.Day, seat.Board, seat.Row, entry.Avatar, entry.Score, entry.Name) > 0;

    /// <summary>Row, avatar, score and name, each followed by a comma.</summary>
    public string ReadText(int day, int board) => string.Concat(database.Query(
        "SELECT row, avatar, score, name FROM scores WHERE day = $1 AND board = $2 ORDER BY row",
        row => FormattableString.Invariant($"{row[0]},{row[1]},{row[2]},{row[3]},"), day, board));
}
