using System.Text.Json;
using System.Text.Json.Serialization;
using SixStreets.Server;

namespace SixStreets.Game.Platform;

/// <summary>
/// Everything that a build can point elsewhere, read from the settings.json beside the program. The defaults work with no
/// set-up and name no outside party.
/// </summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    static readonly JsonSerializerOptions format = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public string AppIdentifier { get; init; } = "sixstreets";

    /// <summary>Goes into analytics, support mail and the server's paths.</summary>
    public string AppVersion { get; init; } = "1.0.0";

    public string DisplayName { get; init; } = "Six Streets";

    public string ChineseDisplayName { get; init; } = "六街物語";

    /// <summary>The game's server, ending in "/". When empty, the game hosts its own.</summary>
    public string ServerAddress { get; init; } = "";

    /// <summary>Where the news file is fetched. When empty, the game's server has it.</summary>
    public string NewsAddress { get; init; } = "";

    /// <summary>
    /// Holds what stands for the outside world: accounts, cloud records and the hosted server's database. Two data folders that
    /// share it play two devices. When empty, it is a per-user folder beside the data folder.
    /// </summary>
    public string WorldFolder { get; init; } = "";

    /// <summary>Whose cloud saves and leaderboard scores this device signs in to.</summary>
    public string CloudAccount { get; init; } = "player";

    public string LeaderboardId { get; init; } = "sliding-blocks";

    public string ErrorEventName { get; init; } = "gameError";

    public LinkSettings Links { get; init; } = new();

    public AdUnitIds AdUnits { get; init; } = new();

    public ServiceKeys Keys { get; init; } = new();

    [JsonIgnore]
    public string NewsLink => NewsAddress != "" ? NewsAddress : ServerAddress + ServerPaths.News;

    /// <summary>A missing file, like a missing entry, leaves the defaults.</summary>
    /// <exception cref="InvalidDataException">The file cannot be used; the message says why.</exception>
    public static Settings Load(string path)
    {
        try
        {
            var settings = File.Exists(path) ? JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), format) : null;
            return (settings ?? new()).Checked();
        }
        catch (Exception problem) when (problem is JsonException || DataFolder.IsDiskError(problem))
        {
            throw new InvalidDataException($"{path}: {problem.Message}", problem);
        }
    }

    Settings Checked()
    {
        if (ServerAddress == "")
            return this;

        // Login tokens travel to this address.
        bool isSafe = Uri.TryCreate(ServerAddress, UriKind.Absolute, out var server)
            && (server.Scheme == Uri.UriSchemeHttps || (server.Scheme == Uri.UriSchemeHttp && server.IsLoopback));
        return isSafe
            ? this with { ServerAddress = ServerAddress.TrimEnd('/') + "/" }
            : throw new JsonException("serverAddress must begin with https://, or with http:// for this machine.");
    }
}
