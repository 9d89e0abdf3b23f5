/*
 * Takes one player from an open street to the offer of a village, a planned expedition, and then
 * one that fails and one that succeeds. A second, late game shows the cases where no new village
 * can be founded or opened. Outcomes are forced through the succeeds argument, so the shots don't
 * depend on luck.
 */
namespace SixStreets.Playtest.Gallery;

static class ExpeditionScreens
{
    public static void Shoot(Album album)
    {
        var player = album.Start(StartState.AtMission(14));
        Shortcuts.FillWallet();
        album.Shot("next-street");
        Shortcuts.MeetStreetMission();
        album.Shot("street-ready");
        Shortcuts.StandBeforeVillage(player);
        album.Shot("village-offer");
        Shortcuts.FoundVillage(player);
        album.Shot("waiting", settle: 1.2);

        ShootPlan(album, player);
        Shortcuts.SendExpedition(player, succeeds: false, steps: 12, 60, 9);
        Shortcuts.EndExpedition(player);
        album.Shot("failure");
        // The failed expedition is given up first, so that another can be sent.
        TapAndSettle(player, "Give Up Button");
        Shortcuts.SendExpedition(player, succeeds: true, steps: 0, Staff.PlayerId, 60, 9);
        Shortcuts.EndExpedition(player);
        album.Shot("success", settle: 1.5);

        player = album.Start(StartState.Late);
        player.ScrollTo("New Village Button");
        album.Shot("village-full");
        // Villages are counted from zero, so the last one is Villages - 1.
        HouseController.Instance.ToVillage(WorldSize.Villages - 1);
        player.Step(2);
        player.ScrollTo("New Village Button");
        album.Shot("all-open");
    }

    static void ShootPlan(Album album, Player player)
    {
        // These hires serve the whole run: 9 and 24 fill the crew slots here, and Shoot sends 60
        // and 9 afterwards.
        Shortcuts.HireStaff(12, 9, 24, 45, 60, 72);
        player.Tap("Find Village Button");
        album.Shot("plan-empty");
        foreach (var (slot, staffId) in ((int, int)[])[(1, 9), (2, 24)])
        {
            TapAndSettle(player, $"Crew Slot {slot}");
            TapAndSettle(player, $"Crew Row {staffId}/Apply Button");
        }
        for (int step = 0; step < 12; step++)
            player.Tap("Add Button");
        album.Shot("plan");
        player.Tap("Crew Slot 2");
        album.Shot("crew-list");
        TapAndSettle(player, "Choose Crew Dialog/Close");
        player.Tap("Expedition Dialog/Start Button");
        album.Shot("speed-up", settle: 1.2);
        player.Tap("Wait Button");
        album.Shot("countdown", settle: 1);
    }

    /// <summary>
    /// The pause lets a dialog finish opening or closing before the next target is looked up.
    /// </summary>
    static void TapAndSettle(Player player, string target)
    {
        player.Tap(target);
        player.Wait(0.7);
    }
}
