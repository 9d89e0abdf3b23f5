using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace SixStreets.Game.Platform;

/// <summary>How the stand-ins keep things on disk.</summary>
public static class StandInFiles
{
    /// <summary>A file name for any text, so that no account or record name is ever a path.</summary>
    public static string NameFor(string name) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)), 0, 16);

    /// <summary>Where a service keeps something of this device's cloud account.</summary>
    public static string OfAccount(string service, string name) =>
        Path.Combine(Services.WorldFolder, service, NameFor(Services.Settings.CloudAccount), NameFor(name));

    /// <summary>Leaves the old text or the new, never a part of either.</summary>
    public static void Replace(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string draft = $"{path}.{Environment.ProcessId}";
        File.WriteAllText(draft, text);
        File.Move(draft, path, overwrite: true);
    }

    public static void Write<T>(string path, T record) => Replace(path, JsonSerializer.Serialize(record));

    /// <summary>Null if there is no such file.</summary>
    public static T? Read<T>(string path) where T : class =>
        File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path)) : null;

    /// <summary>The result of some work on files; trouble with them is the service failing.</summary>
    public static T Try<T>(Func<T> work, T failure)
    {
        try
        {
            return work();
        }
        catch (Exception problem) when (problem is JsonException || DataFolder.IsDiskError(problem))
        {
            Log.Warning($"A stand-in cannot use its files: {problem.GetType().Name}");
            return failure;
        }
    }

    public static bool Try(Action work) => Try(() =>
    {
        work();
        return true;
    }, failure: false);
}
