/*
 * Shoots the booster tab in one game, then uses a second, late game for the boosters, the buff
 * shop, the bear and the lucky wheel. Shoot hands the second player from method to method, so each
 * has to leave the screen ready for the next: ShootBuffs closes its menu before ShootBear taps the
 * bear.
 */
namespace SixStreets.Playtest.Gallery;

static class BoosterScreens
{
    public static void Shoot(Album album)
    {
        ShootTab(album);
        var player = album.Start(StartState.Late);
        foreach (var booster in BoosterController.Instance.boosterList.Reverse())
        {
            player.Tap($"Booster Button {booster.Id}");
            album.Shot($"booster-{booster.Id}", settle: 1);
            // Lets the booster's InTime at its current level pass, so that its effect doesn't run
            // into the next booster's shot.
            player.Wait(booster.AtLevel().InTime);
        }
        ShootBuffs(album, player);
        ShootBear(album, player);
        Shortcuts.ShowLuckyWheel();
        player.Tap("Lucky Wheel/Spin");
        album.Shot("lucky-wheel", settle: 3.2);
    }

    static void ShootTab(Album album)
    {
        var player = album.Start(StartState.AtMission(8));
        player.Tap("Lower/Village");
        new Pupil(player).Follow();
        player.Tap("Lower/Village");
        album.Shot("booster-tab");
        Shortcuts.FillWallet();
        Shortcuts.LearnBoosters(10);
        player.ScrollTo("Passive Row 5");
        album.Shot("booster-tab-passive");
    }

    static void ShootBuffs(Album album, Player player)
    {
        player.Tap("Lower/Shop");
        player.Tap("Menu UI/Gobal Buff Shop");
        album.Shot("buffs-none");
        foreach (int id in (int[])[1, 24, 11])
            GobalBuffModel.Instance.StartBuff(id);
        album.Shot("buffs");
        player.Tap("Menu UI/Close");
    }

    static void ShootBear(Album album, Player player)
    {
        Shortcuts.FillBearBar();
        player.Tap("Bear Button");
        album.Shot("bear-arrives", settle: 1.8);
        for (int i = 0; i < 8; i++)
        {
            player.Tap("Bear God/Bear");
            player.Wait(0.2);
        }
        // The short settle catches the bear straight after the eighth tap.
        album.Shot("bear-tapped", settle: 0.1);
    }
}
