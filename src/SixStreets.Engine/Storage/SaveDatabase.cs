using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace SixStreets.Engine.Storage;

/// <summary>
/// The save's format: one SQLite table of key, type and value, the value as invariant text, and beside it a digest of every
/// row as the file holds it, written in the same transaction. SQLite checks its own structure but not what a cell says; the
/// digest catches a value that changed on the disk. A save from before the digest is read without it. A third table holds the
/// save's own bookkeeping by name, which the digest leaves out: what the player has yet to be told of it, and which game it is.
/// </summary>
sealed class SaveDatabase : IDisposable
{
    const string Schema = """
        CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, type TEXT NOT NULL, value TEXT NOT NULL) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS digest (id INTEGER PRIMARY KEY CHECK (id = 0), value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS state (name TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID
        """;

    readonly SqliteConnection connection;

    SaveDatabase(string source, SqliteOpenMode mode, string setUp)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();
            Run(setUp);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>A commit does not wait for the disk: a power cut may lose the last few, but never half of one.</summary>
    public static SaveDatabase OpenForWriting(string path) =>
        new(path, SqliteOpenMode.ReadWriteCreate, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");

    /// <summary>Writes a whole save as one file, with no log beside it, and waits for the disk to hold it.</summary>
    public static void Create(string path, Dictionary<string, object> values, IReadOnlyDictionary<string, string?> state)
    {
        using var database = new SaveDatabase(
            path, SqliteOpenMode.ReadWriteCreate, "PRAGMA journal_mode = MEMORY; PRAGMA synchronous = FULL");
        database.Write(values.Keys, values, state);
    }

    /// <summary>All the file holds, or null if it is missing or damaged. The file is not changed.</summary>
    public static Contents? Read(string path) => Salvage(path) is { Whole: true } whole ? whole : null;

    /// <summary>What can be read of the file, damaged or not: null if it is missing or nothing in it can be read.</summary>
    public static Contents? Salvage(string path) => Inspect(path, database => database.ReadAll());

    /// <summary>Whether the file is a sound database that nothing was ever committed to.</summary>
    public static bool IsBlank(string path) =>
        Inspect(path, database => database.Run("SELECT count(*) FROM sqlite_schema")) is 0L;

    /// <param name="state">Bookkeeping to put by name, or to delete where it has no value.</param>
    public void Write(IEnumerable<string> keys, Dictionary<string, object> values, IReadOnlyDictionary<string, string?> state)
    {
        using var transaction = connection.BeginTransaction();
        RunAll(Schema);
        using var put = connection.CreateCommand();
        using var delete = connection.CreateCommand();
        put.CommandText = "INSERT OR REPLACE INTO preferences VALUES ($key, $type, $value)";
        delete.CommandText = "DELETE FROM preferences WHERE key = $key";
        foreach (string key in keys)
        {
            var command = values.TryGetValue(key, out object? value) ? put : delete;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            if (value != null)
            {
                command.Parameters.AddWithValue("$type", TypeOf(value));
                command.Parameters.AddWithValue("$value", TextOf(value));
            }
            command.ExecuteNonQuery();
        }
        // Of the rows as they now stand, those this commit left alone included, for memory may hold them otherwise written.
        using var seal = connection.CreateCommand();
        seal.CommandText = "INSERT OR REPLACE INTO digest VALUES (0, $digest)";
        seal.Parameters.AddWithValue("$digest", Digest(Cells()));
        seal.ExecuteNonQuery();
        foreach (var (name, text) in state)
        {
            using var note = connection.CreateCommand();
            note.CommandText = text == null ? "DELETE FROM state WHERE name = $name" : "INSERT OR REPLACE INTO state VALUES ($name, $text)";
            note.Parameters.AddWithValue("$name", name);
            if (text != null)
                note.Parameters.AddWithValue("$text", text);
            note.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    static T? Inspect<T>(string path, Func<SaveDatabase, T?> read) where T : class
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return From(path);
        }
        catch (SqliteException)
        {
            // Even to read, SQLite makes an index file beside the save, which a full or read-only disk refuses.
            if (new FileInfo(path + "-wal") is not { Exists: true, Length: > 0 })
                return From($"{new Uri(path).AbsoluteUri}?immutable=1");

            var scratch = Directory.CreateTempSubdirectory();
            try
            {
                string copy = Path.Combine(scratch.FullName, "save.db");
                File.Copy(path, copy);
                File.Copy(path + "-wal", copy + "-wal");
                return From(copy);
            }
            finally
            {
                scratch.Delete(recursive: true);
            }
        }

        T? From(string source)
        {
            try
            {
                using var database = new SaveDatabase(source, SqliteOpenMode.ReadOnly, "PRAGMA cell_size_check = ON");
                return read(database);
            }
            // A file cut short is damaged, not refused.
            catch (SqliteException error) when (error.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB or SQLITE_ERROR
                || error.SqliteExtendedErrorCode == SQLITE_IOERR_SHORT_READ)
            {
                return null;
            }
        }
    }

    /// <summary>What a file holds: the values that could be read and the keys of the rows that could not.</summary>
    /// <param name="Whole">Whether SQLite found the file sound, every row could be read and the digest matched.</param>
    /// <param name="Intact">
    /// Whether every row could be read and the digest matched, whatever else SQLite found wrong: the rows are then exactly what
    /// was last committed. A save from before the digest is never intact.
    /// </param>
    /// <param name="State">The bookkeeping that could be read.</param>
    /// <param name="Bookkept">Whether the file has a table for bookkeeping, as every file that this version writes has.</param>
    public sealed record Contents(
        Dictionary<string, object> Values, IReadOnlyList<string> Unreadable, bool Whole, bool Intact,
        IReadOnlyDictionary<string, string?> State, bool Bookkept);

    Contents? ReadAll()
    {
        bool sound = Run("PRAGMA integrity_check(1)") is "ok";
        List<(string Key, string Type, string Text)> cells = [.. Cells()];
        Dictionary<string, object> values = [];
        List<string> unreadable = [];
        foreach (var (key, type, text) in cells)
        {
            if (Parse(type, text) is { } value)
                values[key] = value;
            else
                unreadable.Add(key);
        }
        bool sealedSave = Has("digest");
        bool sealHolds = sealedSave && Run("SELECT value FROM digest") as string == Digest(cells);
        bool intact = sealHolds && unreadable.Count == 0;
        bool whole = sound && unreadable.Count == 0 && (!sealedSave || sealHolds);
        return whole || values.Count > 0 ? new(values, unreadable, whole, intact, ReadState(), Has("state")) : null;
    }

    /// <summary>Bookkeeping is no part of the game: what of it cannot be read is gone, and takes nothing with it.</summary>
    Dictionary<string, string?> ReadState()
    {
        Dictionary<string, string?> state = [];
        try
        {
            if (!Has("state"))
                return state;
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT name, value FROM state";
            using var rows = command.ExecuteReader();
            while (rows.Read())
                state[rows.GetString(0)] = rows.GetString(1);
        }
        catch (Exception error) when (error is SqliteException or InvalidCastException)
        {
            Log.Warning($"The save's bookkeeping could not be read: {error.Message}");
        }
        return state;
    }

    bool Has(string table)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT count(*) FROM sqlite_schema WHERE name = $table";
        command.Parameters.AddWithValue("$table", table);
        return command.ExecuteScalar() is not 0L;
    }

    IEnumerable<(string Key, string Type, string Text)> Cells()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, type, value FROM preferences";
        using var rows = command.ExecuteReader();
        while (rows.Read())
            yield return (rows.GetString(0), rows.GetString(1), rows.GetString(2));
    }

    static string TypeOf(object value) => value switch { int => "int", float => "float", _ => "string" };

    static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>Of every key, type and text, in the order of the keys; each part goes with its length, so none can pass for another.</summary>
    static string Digest(IEnumerable<(string Key, string Type, string Text)> cells)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var (key, type, text) in cells.OrderBy(cell => cell.Key, StringComparer.Ordinal))
        {
            foreach (string part in (string[])[key, type, text])
            {
                byte[] bytes = Encoding.UTF8.GetBytes(part);
                hash.AppendData(BitConverter.GetBytes(bytes.Length));
                hash.AppendData(bytes);
            }
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    static object? Parse(string type, string text) => type switch
    {
        "int" when int.TryParse(text, CultureInfo.InvariantCulture, out int whole) => whole,
        "float" when float.TryParse(text, CultureInfo.InvariantCulture, out float number) => number,
        "string" => text,
        _ => null,
    };

    void RunAll(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    object? Run(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
