/*
 * Gives each test a server with its own folder, logins and tokens, and the helpers to speak to it.
 * The order matters: the folder exists before the constructor body runs, the constructor issues
 * the tokens, and xUnit then awaits InitializeAsync, which starts the server, before the test and
 * DisposeAsync after it. Items and Bundle build the request bodies, Get and Post send them, and
 * Check and Download parse the replies.
 */
using System.Text;
using System.Text.Json;

namespace SixStreets.Server.Tests;

/// <summary>A server for each test, over real HTTP as the game speaks it: doubled slashes, no content type.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    /// <summary>
    /// Compared letter for letter with the server's replies, so the spelling has to match them.
    /// </summary>
    protected const string Saved = "DATA_SAVED_SUCESSFULLY", Fatal = "FATAL_ERROR";
    /// <summary>
    /// The leading slash meets the one that ends Server.Address, which produces the doubled slash.
    /// </summary>
    protected const string UploadPath = "/save_user_data/save_user_data_1.0.0.php";
    protected const string DownloadPath = "/load_user_data/load_user_data_2.1-beta.php";
    protected const string SingleValuePath = "/save_minor_data/save_minor_data.php";
    protected const string CheckPath = "check_if_inherited.php", BindPath = "fb_bind.php";

    /// <summary>
    /// Shared by the tests and kept off any system proxy, so that requests go straight to the local
    /// server.
    /// </summary>
    protected static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    protected ServerTest()
    {
        Logins = new LocalLoginService(Folder);
        (Ann, Bob) = (Logins.IssueToken("ann"), Logins.IssueToken("bob"));
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("six-streets-server-").FullName;

    protected LocalLoginService Logins { get; }

    /// <summary>
    /// Null until InitializeAsync has run, so constructors of derived classes cannot use it.
    /// </summary>
    protected GameServer Server { get; private set; } = null!;

    /// <summary>The token of the user "ann".</summary>
    protected string Ann { get; }

    /// <summary>The token of the user "bob".</summary>
    protected string Bob { get; }

    public async Task InitializeAsync() => Server = await GameServer.StartHosted(Folder, Logins);

    public async Task DisposeAsync()
    {
        // Stopped before the folder goes, because files still in use can make the deletion fail.
        await Server.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>
    /// Items("ann", "old") gives {"Items":["ann","old"]}; objects become entries with their
    /// property names as keys.
    /// </summary>
    protected static string Items(params object[] items) => JsonSerializer.Serialize(new { Items = items });

    /// <param name="changes">Entries to add or replace; a null value leaves one out.</param>
    protected static string Bundle(string user, string device, params (string Key, string? Value)[] changes)
    {
        Dictionary<string, string?> entries = new()
        {
            ["user_id"] = user,
            ["device_id"] = device,
            ["TutorCloudRecord"] = """{"initTutorFinished":1}""",
            ["Resource"] = """{"totalGems":"7"}""",
            ["PlayerData"] = """{"floorCount":3}""",
            ["FindVillageInfo"] = "NO_RECORD",
        };
        foreach (var (key, value) in changes)
            entries[key] = value;
        var kept = entries.Where(entry => entry.Value != null);
        // Each value is itself JSON kept as a string, so its quotes are escaped once more in the
        // body.
        return Items([.. kept.Select(entry => new { key = entry.Key, jsonValue = entry.Value })]);
    }

    protected async Task Restart()
    {
        // Folder and Logins stay the same, so saved data and issued tokens outlive the restart.
        // The address may change, which is why requests read it from Server each time.
        await Server.DisposeAsync();
        await InitializeAsync();
    }

    /// <summary>
    /// Throws on an error status; tests that expect one call Http directly.
    /// </summary>
    protected Task<string> Get(string path) => Http.GetStringAsync(Server.Address + path);

    /// <summary>The mail that waits for a device.</summary>
    protected async Task<MailRecord[]> Check(string device) =>
        JsonSerializer.Deserialize<Dictionary<string, MailRecord[]>>(await Get("check_reward.php?device_id=" + device))!["Items"];

    /// <returns>The reply's text, or the number of an error status.</returns>
    protected Task<string> Post(string path, string body, string? token) => Post(path, Encoding.UTF8.GetBytes(body), token);

    protected async Task<string> Post(string path, byte[] body, string? token, bool chunked = false)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Server.Address + path);
        // Unlike StringContent, this sets no content type.
        request.Content = new ByteArrayContent(body);
        // For a body over the limit the client is also told to wait for the server's go-ahead, so
        // that a refusal can arrive before the body is sent.
        request.Headers.Authorization = token == null ? null : new("Bearer", token);
        (request.Headers.TransferEncodingChunked, request.Headers.ExpectContinue) = (chunked, body.Length > GameServer.BodyLimit);
        using var response = await Http.SendAsync(request);
        // A refusal sent under a success status comes back as its text, while a status such as 401
        // comes back as "401".
        return response.IsSuccessStatusCode ? await response.Content.ReadAsStringAsync() : $"{(int)response.StatusCode}";
    }

    protected async Task<Dictionary<string, string>> Download(string device)
    {
        // Makes the device the owner of Ann's account, so it is more than a read. A refusal is not
        // JSON and fails here in Parse.
        using var reply = JsonDocument.Parse(await Post(DownloadPath, Items("ann", device), Ann));
        return reply.RootElement.GetProperty("Items").EnumerateArray()
            .ToDictionary(entry => entry.GetProperty("key").GetString()!, entry => entry.GetProperty("jsonValue").GetString()!);
    }
}
