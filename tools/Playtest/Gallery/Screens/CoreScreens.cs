/*
 * Sets up states of the main scene that would take long to play for, such as profit badges, a
 * rank-up and a filling bear bar, by calling the game's controllers directly. Two starts and two
 * restarts keep one state from showing in the next.
 */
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
        HouseController.Instance.firstFloor!.AddScore(60);
        album.Shot("rank-up", settle: 1);

        player = album.Start(StartState.AtMission(10));
        // Read again after the second start, so that the calls below reach the game now running.
        game = GameManager.Instance;
        game.AddCallBearBarValue(6);
        game.AddNewFloor();
        game.SetPuzzleCoolDown();
        PlayScene.Current.dialogs.Add(new Panel { new BearBar(), new CoolDownClock() });
        album.Shot("bear-bars-and-price-board", settle: 3.5);

        player.Restart(() =>
        {
            // Zip pairs by position: A gets 125,400, B 8,300, C 640 and D the zero case.
            foreach (var (letter, amount) in "ABCD".Zip([125_400, 8_300, 640, 0]))
                Preferences.SetAmount($"totalMaterial{letter}", amount);
        });
        album.Shot("material-transfer");

        player.Restart();
        MainDialogController.Instance.OpenToMainSceneDialog();
        album.Shot("back-to-title");
    }
}
