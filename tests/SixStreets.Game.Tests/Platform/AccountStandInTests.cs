/*
 * Tests the local replacements for sharing, protected storage and the leaderboard against one
 * player started afresh for each test. Failures are provoked through the player's Switchboard, and
 * answers given by callback are collected in locals. Leaderboard answers arrive only in a later
 * step, so the player has to step before they are checked.
 */
namespace SixStreets.Game.Tests.Platform;

public sealed class AccountStandInTests : IDisposable
{
    readonly Player player = Player.Start(StartState.New);

    public void Dispose() => player.Dispose();

    [Fact]
    public void AShareSucceedsOnlyWhenItIsConfirmedOnline()
    {
        int shared = 0;
        foreach (var (button, online) in ((string, bool)[])[("Cancel", true), ("Share", false), ("Share", true)])
        {
            // The panel is always opened online and the case's state set only afterwards, so that
            // the connection is judged when the button is tapped. Of the three cases only the last
            // one counts.
            player.Switchboard.IsOnline = true;
            FBTracking.Instance.ShareLink("https://example.org/", "Title", "Text", "https://example.org/a.png", () => shared++);
            player.Switchboard.IsOnline = online;
            player.Tap($"Share Panel/{button}");
            player.Wait(0.5);
        }
        Assert.Equal((1, false), (shared, Sight.Shows("Share Panel")));
    }

    [Fact]
    public void ASecretOutlivesTheRunOnItsOwnDeviceOnly()
    {
        // The name contains a path step on purpose, as it has to work as a plain key.
        Services.ProtectedStorage.Set("../name", "secret");
        // The bits give the owner read, write and search rights and everyone else none. Windows
        // has no such modes.
        if (!OperatingSystem.IsWindows())
            Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(Services.Device!.PathOf("protected")));

        player.Restart();
        Assert.Equal("secret", Services.ProtectedStorage.Get("../name"));
        player.SwitchDevice("second");
        Assert.Equal("", Services.ProtectedStorage.Get("../name"));
    }

    [Fact]
    public void TheLeaderboardKeepsTheBestScoreOfWhoeverIsSignedIn()
    {
        List<long?> seen = [];
        var games = Services.GameServices;
        // Reported before signing in and therefore dropped, or the best score would be 900 and not
        // 500.
        games.ReportScore("blocks", 900);
        games.LoadPlayerScore("blocks", entry => seen.Add(entry?.Value));
        games.SignIn(_ => { });
        games.ReportScore("blocks", 500);
        games.ReportScore("blocks", 200);
        games.LoadPlayerScore("blocks", entry => seen.Add(entry?.Value));
        player.Step();
        Assert.Equal([null, 500], seen);
    }

    [Fact]
    public void TheLeaderboardNamesTheGamesBoardAndNotItsId()
    {
        var games = Services.GameServices;
        games.SignIn(_ => { });
        games.ReportScore(Services.Settings.LeaderboardId, 4820);
        player.Step();
        games.ShowLeaderboardUI();
        player.Wait(0.5);
        string shown = Sight.TextOf("Standings Panel");
        Assert.Contains("Best score", shown);
        Assert.DoesNotContain(Services.Settings.LeaderboardId, shown);
    }
}
