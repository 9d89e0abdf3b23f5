using Microsoft.Data.Sqlite;

namespace SixStreets;

/// <summary>A closed save as any other program sees it: to be changed behind the game's back, or looked into.</summary>
static class SaveOnDisk
{
    public static void Change(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>The text of a key in a closed save file; null if it has none.</summary>
    public static string? ValueIn(string path, string key)
    {
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM preferences WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        return (string?)command.ExecuteScalar();
    }
}
