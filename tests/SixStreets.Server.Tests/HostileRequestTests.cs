/*
 * Sends requests that must be turned down and checks both the answer and that nothing was changed
 * by them. The tests for one shared server run inside AnnLosesNothingTo, which saves an account
 * for "ann" on the device "hers", runs the requests and then looks whether she still owns it with
 * its content intact. The last test instead opens a second server on an address of its own
 * choosing. Refusals come in two forms, a FATAL_ERROR text or an HTTP error status, depending on
 * the path.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Text;

namespace SixStreets.Server.Tests;

/// <summary>Whatever is sent, the server refuses cleanly and Ann keeps her account.</summary>
public sealed class HostileRequestTests : ServerTest
{
    /// <summary>
    /// Each entry has to be unreadable to five different paths. Among them are wrong root types,
    /// one or three strings where two are needed, half of a surrogate pair, an entry without a
    /// value, nesting far beyond the JSON reader's depth limit and a bundle with its end cut off.
    /// </summary>
    static readonly string[] malformed =
    [
        "", "null", "[]", "{}", "<html>", """{"Items":null}""", """{"Items":[]}""", """{"Items":[null,null]}""",
        """{"Items":[1,2]}""", """{"Items":["ann"]}""", """{"Items":["ann",""]}""", """{"Items":["ann","a","b"]}""",
        """{"Items":["ann","\ud800"]}""", """{"Items":[{"key":"user_id"}]}""", """{"user_id":"ann","access_token":null}""",
        """{"Items":[{"key":"Coins","user_id":"ann","value":"1"}]}""", new string('[', 5000), Bundle("ann", "hers")[..^9],
    ];

    [Fact]
    public Task MalformedBodiesAreRefused() => AnnLosesNothingTo(async () =>
    {
        foreach (string body in malformed)
        {
            // These paths refuse with a text under a success status, the two below with status
            // 400. The body is compared along with the reply so that a failure names the entry
            // that caused it.
            foreach (string path in (string[])[UploadPath, DownloadPath, SingleValuePath])
                Assert.Equal((body, "FATAL_ERROR: the request cannot be read"), (body, await Post(path, body, Ann)));
            foreach (string path in (string[])[CheckPath, BindPath])
                Assert.Equal((body, "400"), (body, await Post(path, body, Ann)));
        }
        // 0xFF cannot occur in UTF-8. The body goes out as bytes because the overload for strings
        // would encode it correctly.
        Assert.Equal("400", await Post(UploadPath, [0x7B, 0xFF, 0xFE], Ann));
    });

    [Fact]
    public Task AnUploadThatCouldNotBeRestoredIsRefused() => AnnLosesNothingTo(async () =>
    {
        (string, string?)[] flaws =
        [
            ("Resource", null), ("PlayerData", ""), ("TutorCloudRecord", "NO_RECORD"), ("Resource", """{"totalGems":"""),
            ("PlayerData", "[]"), ("UserInfo", "null"), ("FindVillageInfo", "{"), ("device_id", null),
        ];
        // A null makes Bundle leave the entry out; other values replace the good one. NO_RECORD is
        // refused for TutorCloudRecord although the default bundle uses it for FindVillageInfo.
        foreach (var flaw in flaws)
            Assert.Contains(Fatal, await Post(UploadPath, Bundle("ann", "hers", flaw), Ann));
        // Bundle collects its entries in a dictionary and cannot hold a key twice, so the second
        // user_id is made by renaming an entry in the finished text.
        Assert.Contains(Fatal, await Post(UploadPath, Bundle("ann", "hers", ("twice", "bob")).Replace("twice", "user_id"), Ann));
    });

    [Fact]
    public Task AnOversizedBodyIsRefusedWhetherOrNotItSaysItsLength() => AnnLosesNothingTo(async () =>
    {
        // The padding alone is as long as the limit, so the keys around it push the body over.
        byte[] body = Encoding.UTF8.GetBytes(Bundle("ann", "hers", ("padding", new string('x', GameServer.BodyLimit))));

        Assert.Equal("413", await Post(UploadPath, body, Ann));
        // A chunked request announces no length, so the limit has to be kept while the body is
        // being read.
        Assert.Equal("413", await Post(UploadPath, body, Ann, chunked: true));
    });

    [Fact]
    public Task OtherMethodsAndOversizedAddressesAreRefused() => AnnLosesNothingTo(async () =>
    {
        // Delivered, so that a claim of all would take it.
        new MailStore(new Database(Folder)).Post("hers", new(1, "5"));
        Assert.Single(await Check("hers"));
        foreach (var method in (HttpMethod[])[HttpMethod.Put, HttpMethod.Delete, HttpMethod.Patch])
        {
            using var request = new HttpRequestMessage(method, Server.Address + UploadPath);
            (request.Content, request.Headers.Authorization) = (new StringContent(Bundle("ann", "x")), new("Bearer", Ann));
            Assert.Equal(HttpStatusCode.MethodNotAllowed, (await Http.SendAsync(request)).StatusCode);
        }
        // The address names "hers" before the overlong second value, so a claim that got through
        // would empty her mail.
        string longDevice = "hers&device_id=" + new string('x', 100_000);
        var claim = await Http.GetAsync(Server.Address + "get_all_reward.php?device_id=" + longDevice);
        Assert.False(claim.IsSuccessStatusCode);
        var hugeGems = new { key = "Gem", user_id = "ann", value = new string('9', GameServer.BodyLimit) };
        byte[] values = Encoding.UTF8.GetBytes(Items(hugeGems));
        Assert.Equal("413", await Post(SingleValuePath, values, Ann));
        Assert.Equal("5", Assert.Single(await Check("hers")).amount);
    });

    [Fact]
    public Task NobodyElseCanReadOverwriteOrTakeAnAccount() => AnnLosesNothingTo(async () =>
    {
        object annsGems = new { key = "Gem", user_id = "ann", value = "0" };
        object bobsGems = new { key = "Gem", user_id = "bob", value = "0" };
        await Post(UploadPath, Bundle("bob", "his"), Bob);
        // No token, another user's valid one, an invented one, one shaped like a path, and Ann's
        // without its last character.
        foreach (string? token in (string?[])[null, Bob, "guessed", "../server.db", Ann[..^1]])
        {
            Assert.Contains(Fatal, await Post(UploadPath, Bundle("ann", "hers"), token));
            Assert.Contains(Fatal, await Post(DownloadPath, Items("ann", "his"), token));
            Assert.Contains(Fatal, await Post(SingleValuePath, Items(annsGems), token));
            // With Bob's token the first entry is his own, so checking only that one would let
            // Ann's through. The empty table below shows that his was not stored either: one bad
            // entry refuses the whole request.
            Assert.Contains(Fatal, await Post(SingleValuePath, Items(bobsGems, annsGems), token));
            Assert.Equal("401", await Post(CheckPath, Items("ann", "his"), token));
            Assert.Equal("401", await Post(BindPath, $$"""{"user_id":"ann","access_token":"{{token}}"}""", token));
        }
        // The same request with the right token passes, so the refusals above were due to the
        // token and not to the form of the body.
        Assert.Equal("OK", await Post(BindPath, $$"""{"user_id":"ann","access_token":"{{Ann}}"}""", Ann));
        Assert.Null(new Database(Folder).Text("SELECT value FROM single_values"));
        Assert.All(Directory.GetFiles(Folder, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain(Ann, file + File.ReadAllText(file), StringComparison.OrdinalIgnoreCase));
    });

    [Fact]
    public Task QuotesAndPathsAreOnlyText() => AnnLosesNothingTo(async () =>
    {
        const string sly = "x' OR '1'='1'; DROP TABLE accounts; --";
        // Gives the query something to find: if the quote ended the text, the OR would match this
        // mail too.
        new MailStore(new Database(Folder)).Post("hers", new(1, "5"));

        Assert.Equal("0 results", await Get("check_reward.php?device_id=" + Uri.EscapeDataString(sly)));
        // The token is properly issued for this odd name, so the missing account is the only
        // ground for refusal.
        Assert.Contains("NOT_REGISTERED", await Post(DownloadPath, Items(sly, sly), Logins.IssueToken(sly)));
        // The slash is written as %2F because Uri would resolve a plain "../" before sending.
        // Reading the upload path with GET is answered like an unknown page.
        foreach (string path in (string[])["server.db", "logins", "..%2Fserver.db", "", UploadPath])
            Assert.Equal(HttpStatusCode.NotFound, (await Http.GetAsync(Server.Address + path)).StatusCode);
    });

    [Fact]
    public async Task PlainHttpIsServedToThisMachineOnly()
    {
        // The first IPv4 address of this machine that is not loopback, or null if it has none.
        var outer = NetworkInterface.GetAllNetworkInterfaces()
            .SelectMany(card => card.GetIPProperties().UnicastAddresses, (_, address) => address.Address)
            .FirstOrDefault(address => address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address));
        // Port 0 lets the system pick a free one, so this server can run beside the one from
        // ServerTest.
        await using var open = await GameServer.StartAlone(Folder, Logins, $"http://{outer ?? IPAddress.Loopback}:0");

        var response = await Http.GetAsync(open.Address + "news.json");
        // Calling through the outer address counts as coming from elsewhere and is forbidden.
        // Without such an address the call goes over loopback and is served.
        Assert.Equal(outer == null ? HttpStatusCode.OK : HttpStatusCode.Forbidden, response.StatusCode);
    }

    async Task AnnLosesNothingTo(Func<Task> attack)
    {
        await Post(UploadPath, Bundle("ann", "hers", ("mark", "kept")), Ann);
        await attack();
        // Has to come before the download, which would itself make "hers" the owner and so hide
        // that she had lost the account.
        Assert.Equal("OK", await Post(CheckPath, Items("ann", "hers"), Ann));
        Assert.Equal("kept", (await Download("hers"))["mark"]);
    }
}
