namespace SixStreets.Playtest.Gallery;

static class CoreScreens
{
    public static void Shoot(Album album)
    {
        var player = album.Start(StartState.AtMission(10));
        var game = GameManager.Instance;
        game.AddCallBearBarValue(6);
        game.EnableXProfit();
        game.EnableX5Profit();
        album.Shot("badges");

        game.AddCallBearBarValue(6);
        game.AddNewVillage();
        album.Shot("bear-ready-and-price-board");

        game.RankUpEffect();
        album.Shot("rank-up", settle: 1);

        player.Restart(() =>
        {
            foreach (var (letter, amount) in "ABCD".Zip([125_400, 8_300, 640, 0]))
                Preferences.SetAmount($"totalMaterial{letter}", amount);
        });
        album.Shot("material-transfer");

        player.Restart();
        MainDialogController.Instance.OpenToMainSceneDialog();
        album.Shot("back-to-title");
    }
}
