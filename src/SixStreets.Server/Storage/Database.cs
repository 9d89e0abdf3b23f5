using Microsoft.Data.Sqlite;

namespace SixStreets.Server;

/// <summary>
/// The server's SQLite file. Every call is one statement on a connection of its own, and so is atomic, among requests as
/// well as between the server and an operator's command. Arguments fill $1, $2 and so on.
/// </summary>
public sealed class Database
{
    const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS bindings (user_id TEXT PRIMARY KEY, bound_at TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS accounts (user_id TEXT PRIMARY KEY, device_id TEXT NOT NULL, bundle TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS single_values (
            user_id TEXT NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (user_id, key));
        CREATE TABLE IF NOT EXISTS mails (
            serial INTEGER PRIMARY KEY AUTOINCREMENT, device_id TEXT NOT NULL, reward_type INTEGER NOT NULL,
            amount TEXT NOT NULL, posted_at TEXT NOT NULL, delivered INTEGER NOT NULL DEFAULT 0, claimed_at TEXT);
        CREATE INDEX IF NOT EXISTS mails_by_device ON mails (device_id);
        """;

    readonly string source;

    public Database(string folder)
    {
        Directory.CreateDirectory(folder);
        source = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "server.db"), Pooling = false }.ToString();
        Run(Schema);
    }

    /// <returns>How many rows it changed.</returns>
    public int Run(string sql, params object[] arguments) => Use(sql, arguments, command => command.ExecuteNonQuery());

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values) => Use(sql, values, command =>
    {
        using var rows = command.ExecuteReader();
        List<T> found = [];
        while (rows.Read())
            found.Add(read(rows));
        return found;
    });

    /// <summary>The first column of the first row, if there is one.</summary>
    public string? Text(string sql, params object[] arguments) => Query(sql, row => row.GetString(0), arguments).FirstOrDefault();

    T Use<T>(string sql, object[] arguments, Func<SqliteCommand, T> run)
    {
        using var connection = new SqliteConnection(source);
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        foreach (var (index, argument) in arguments.Index())
            command.Parameters.AddWithValue($"${index + 1}", argument);
        return run(command);
    }
}
