/*
 * Keeps the service's secret and tables in one SQLite connection that is open for the object's
 * whole life. The constructor opens the file, creates what is missing and loads the secret.
 * Execute and Query both go through Run, which binds the values and holds the gate, so threads
 * take turns on the connection.
 */
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Vembleton.Server.Storage;

/// <summary>The service's SQLite file. A statement is on the disk by the time it returns.</summary>
internal sealed class Database : IDisposable
{
    /// <summary>
    /// Runs at each start, so each statement must be harmless when repeated. NOCASE makes codes or
    /// addresses that differ only in ASCII case one row.
    /// </summary>
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS secrets (name TEXT PRIMARY KEY, value BLOB NOT NULL);
        CREATE TABLE IF NOT EXISTS scores (
            day INTEGER NOT NULL, board INTEGER NOT NULL, row INTEGER NOT NULL,
            avatar TEXT NOT NULL, score INTEGER NOT NULL, name TEXT NOT NULL,
            PRIMARY KEY (day, board, row));
        CREATE TABLE IF NOT EXISTS redemptions (code TEXT PRIMARY KEY COLLATE NOCASE, uses INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS subscribers (email TEXT PRIMARY KEY COLLATE NOCASE, joined TEXT NOT NULL DEFAULT CURRENT_TIMESTAMP);
        """;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    public Database(string folder)
    {
        var path = Path.Combine(folder, "service.db");
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        // The file exists only once the connection is open, and its mode is narrowed before the
        // secret goes in.
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
        Execute(Schema);
        // On later starts the fresh bytes are ignored and the stored ones read back, so tokens
        // survive a restart.
        Execute("INSERT OR IGNORE INTO secrets VALUES ('tokens', $1)", [RandomNumberGenerator.GetBytes(32)]);
        Secret = Query("SELECT value FROM secrets WHERE name = 'tokens'", row => (byte[])row[0])[0];
    }

    /// <summary>Made at the first start; signs the day's tokens.</summary>
    public byte[] Secret { get; }

    /// <summary>Binds the values to $1, $2 and so on, and answers the number of rows changed.</summary>
    public int Execute(string sql, params object[] values) => Run(sql, values, command => command.ExecuteNonQuery());

    /// <summary>
    /// The rows are collected before the gate opens, since the reader ends with its command. The
    /// read callback runs inside the lock.
    /// </summary>
    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values) => Run(sql, values, command =>
    {
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(read(reader));
        }
        return rows;
    });

    public void Dispose()
    {
        lock (gate)
        {
            connection.Dispose();
        }
    }

    private T Run<T>(string sql, object[] values, Func<SqliteCommand, T> run)
    {
        lock (gate)
        {
            using var command = new SqliteCommand(sql, connection);
            foreach (var (index, value) in values.Index())
            {
                command.Parameters.AddWithValue($"${index + 1}", value);
            }
            return run(command);
        }
    }
}
