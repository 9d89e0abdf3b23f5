/*
 * Photographs the way into a new game, from the logo through the title and the load question to
 * the consent and loading screens, each tap opening what the next shot needs.
 */
namespace SixStreets.Playtest.Gallery;

static class StartScreens
{
    public static void Shoot(Album album)
    {
        var player = album.Start(StartState.New);
        album.Shot("logo", settle: 1.5);
        player.WaitUntil(() => TitleController.Existing is { animFinished: true });

        album.Shot("cloud-question");
        player.Tap("Question Dialog/No");
        album.Shot("title", settle: 1);

        // The dialog is handed a made-up cloud save, so that it has figures to show without a
        // sign-in.
        LoadGameDialogController.Instance.SetData(
            new Resource { lastCloudSaveTime = StoredTime.ToDate(Clock.Now), rank = 17, staffCount = 12, totalGems = "135" });
        LoadSaveController.Instance.AfterFreshSignIn();
        album.Shot("load-or-new");
        player.Tap("New Game");
        player.Wait(1);

        player.Tap("Start");
        player.Wait(0.5);
        player.Tap("Agree");
        album.Shot("consent");
        player.Tap("Accept");
        album.Shot("loading", settle: 1);
    }
}
