/*
 * Follows one player through sharing, signing in and uploading a save, then onto a second and a
 * third device, with a shot at each stop. The steps form one chain: the upload comes before the
 * first device switch, so that the later devices have something in the cloud to restore or load.
 * Moving a step means checking which dialog is open for the next tap.
 */
namespace SixStreets.Playtest.Gallery;

static class AccountScreens
{
    public static void Shoot(Album album)
    {
        var player = album.Start(StartState.AtMission(9));
        FBTracking.Instance.ShareLink(
            "https://example.org/", Services.Settings.DisplayName, "ACCOUNT_TITLE".Tr(), "https://example.org/a.png", () => { });
        album.Shot("share");
        player.Tap("Share Panel/Cancel");

        foreach (string target in (string[])["Setting Button", "Setting/Account", "Connect"])
            player.Tap(target);
        album.Shot("login");
        player.Tap("Login Panel/Robin");
        player.Tap("Upload");
        album.Shot("uploaded");

        player.SeesTitle = true;
        player.SwitchDevice("second");
        Shortcuts.ReachTitle(player, cloud: true);
        Services.GameServices.ReportScore(Services.Settings.LeaderboardId, 4820);
        Services.GameServices.ShowLeaderboardUI();
        album.Shot("leaderboard");
        player.Tap("Standings Panel/Close");

        player.Tap("Restore Account");
        album.Shot("restore-unconnected");
        player.Tap("Connect");
        player.Tap("Login Panel/Robin");
        album.Shot("restore-connected");
        player.Tap("Account Panel/Restore");
        album.Shot("restored");
        player.Tap("Message Dialog/OK");
        Shortcuts.ConsentAndArrive(player);

        // The callback records tutorials for the third device, giving it progress of its own to
        // set against the cloud save.
        player.SwitchDevice("third", () => Shortcuts.RecordTutorialsBefore(2));
        Shortcuts.ReachTitle(player, cloud: true);
        album.Shot("cloud-or-device");
        // Set before the tap, so that the load is still unanswered when the last shot is taken.
        player.Switchboard[Service.Cloud] = ServiceOutcome.StaySilent;
        player.Tap("Load Game");
        album.Shot("cloud-loading");
    }
}
