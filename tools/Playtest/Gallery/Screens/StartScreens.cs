namespace SixStreets.Playtest.Gallery;

static class StartScreens
{
    public static void Shoot(Album album)
    {
        var player = album.Start(StartState.New);
        album.Shot("logo", settle: 1.5);
        player.WaitUntil(() => TitleController.Existing is { animFinished: true });

        LoadSaveController.Instance.Show();
        album.Shot("cloud-question");
        player.Tap("Question Dialog/No");
        album.Shot("title", settle: 1);

        Preferences.SetString(PrefKeys.LastCloudSaveTime, StoredTime.ToDate(Clock.Now));
        Preferences.SetInt(PrefKeys.Rank, 17);
        Preferences.SetInt(PrefKeys.StaffCount, 12);
        Preferences.SetAmount(PrefKeys.Gems, 135);
        LoadGameDialogController.Instance.SetData();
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
