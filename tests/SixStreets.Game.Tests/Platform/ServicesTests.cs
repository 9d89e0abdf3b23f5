/*
 * Tests the ground that the services stand on: how a StandIn answers, which addresses SystemLinks
 * opens and how Settings are read and checked. No player is started, so the test that needs time
 * to pass calls Stage.Step itself. Services and the stage are shared static state, which Dispose
 * resets after each test along with deleting the temporary settings file.
 */
namespace SixStreets.Game.Tests.Platform;

public sealed class ServicesTests : IDisposable
{
    readonly string settingsFile = Path.GetTempFileName();

    public void Dispose()
    {
        File.Delete(settingsFile);
        Statics.Reset();
    }

    /// <summary>
    /// The answer follows both switches: a sale needs a connection and a service that succeeds, and
    /// silence wins even when offline.
    /// </summary>
    [Theory]
    [InlineData(true, ServiceOutcome.Succeed, "sold")]
    [InlineData(false, ServiceOutcome.Succeed, "refused")]
    [InlineData(true, ServiceOutcome.Fail, "refused")]
    [InlineData(false, ServiceOutcome.StaySilent, "")]
    public void StandInAnswersOnceInALaterStep(bool isOnline, ServiceOutcome outcome, string expected)
    {
        Services.Switchboard.IsOnline = isOnline;
        Services.Switchboard[Service.Store] = outcome;
        string heard = "";

        new EagerShop().Buy(answer => heard += answer);
        // Nothing may be heard inside the call itself, so callers can rely on the answer coming
        // after their own code has finished.
        Assert.Empty(heard);
        Stage.Step();
        // The second step would bring out a repeated answer, which would be appended to heard.
        Stage.Step();
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void OnlyWebAndMailAddressesOpen()
    {
        List<string> opened = [];
        var links = new SystemLinks(opened.Add);
        // Only the last address opens, with its space escaped. A path, a file address and a
        // command-line option must never get as far as the opener.
        foreach (string address in new[] { "", "/bin/sh", "file:///etc/passwd", "--help", "https://town.test/a b" })
            links.Open(address);
        // The default settings name neither a store page nor a support address, so these two calls
        // must open nothing.
        links.OpenStorePage();
        links.OpenSupportMail("nobody", "listens");
        Services.Settings = new() { Links = new() { SupportMail = "help@town.test" } };
        links.OpenSupportMail("Q & A", "a+b");

        Assert.Equal(["https://town.test/a%20b", "mailto:help@town.test?subject=Q%20%26%20A&body=a%2Bb"], opened);
    }

    [Fact]
    public void ShippedSettingsAreTheDefaults()
    {
        string shipped = Path.Combine(Content.Root, "src", "SixStreets.Desktop", Settings.FileName);
        Assert.True(File.Exists(shipped));
        Assert.Equal(new Settings(), Settings.Load(shipped));
    }

    /// <summary>
    /// A missing final slash is added, and plain http passes for the local machine but not for
    /// another host. A misspelt name or a null section is refused rather than replaced by a
    /// default.
    /// </summary>
    [Theory]
    [InlineData("""{ "serverAddress": "https://town.test/game" }""", "https://town.test/game/")]
    [InlineData("""{ "serverAddress": "http://127.0.0.1:5000/" }""", "http://127.0.0.1:5000/")]
    [InlineData("""{ "serverAddress": "http://town.test/" }""", null)]
    [InlineData("""{ "serverAdress": "https://town.test/" }""", null)]
    [InlineData("""{ "links": null }""", null)]
    public void SettingsAreCheckedAsTheyAreRead(string json, string? server)
    {
        File.WriteAllText(settingsFile, json);
        if (server == null)
            Assert.Throws<InvalidDataException>(() => Settings.Load(settingsFile));
        else
            Assert.Equal(server, Settings.Load(settingsFile).ServerAddress);
    }

    sealed class EagerShop() : StandIn(Service.Store)
    {
        /// <summary>
        /// EagerShop answers twice in one go to show that Serve passes on only the first reply.
        /// "refused" is the answer given when the service is offline or fails.
        /// </summary>
        public void Buy(Action<string> answer) => Serve(answer, "refused", reply =>
        {
            reply("sold");
            reply("sold again");
        });
    }
}
