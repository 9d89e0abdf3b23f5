/*
 * Photographs the staff screens for the gallery, from a town with nobody free to assign to the
 * draws of the gacha. Shoot first lets NobodyFree run in a game of its own, then starts a second
 * one at mission 14 and hires the roster that the remaining steps share. AtAHouse, Page and Gacha
 * each carry on from the screen that the one before has left, so their order and their closing
 * taps matter.
 */
namespace SixStreets.Playtest.Gallery;

static class StaffScreens
{
    static StaffsController Roster => StaffsController.Instance;

    public static void Shoot(Album album)
    {
        NobodyFree(album);
        var player = album.Start(StartState.AtMission(14));
        // Number 47 is hired here and 73 is not, which is what Gacha relies on to show one
        // character as new and another as a duplicate.
        Shortcuts.HireStaff(12, 3, 14, 21, 47, 63);
        Shortcuts.HireStaff(Staff.MaxLevel, 2);
        Shortcuts.HireStaff(1, 74);
        GameManager.Instance.AddResource(new(ResourceCode.LearningPoints, 25));
        GameManager.Instance.AddResource(new(ResourceCode.Lollipops, 500));
        AtAHouse(album, player);
        Page(album, player);
        Gacha(album, player);
        SecurityPanelController.Instance.OpenDialog();
        album.Shot("staff-posts");
    }

    static void NobodyFree(Album album)
    {
        album.Start(StartState.Town);
        MainDialogController.Instance.OpenUseStaffDialog(AssignMode.House);
        album.Shot("staff-nobody-free");
    }

    static void AtAHouse(Album album, Player player)
    {
        Shortcuts.Employ(Shortcuts.AddHouse(player, 2, 0, 0), 8);
        var house = Shortcuts.AddHouse(player, 4, 0, 2);
        Shortcuts.Employ(house, 1);
        Roster.staffsStatus[7].health = 1;
        album.Shot("staff-at-work", settle: 3);
        HouseController.Instance.currentHouse = house;
        house.OnClickStaff();
        album.Shot("staff-assign");
        player.Tap("Use Staff Dialog/Close");
    }

    static void Page(Album album, Player player)
    {
        player.Tap("Lower/Staff");
        album.Shot("staff-roster");
        player.Tap("Hired List/Name");
        album.Shot("staff-details", settle: 1.3);
        player.Tap("Staff Details Dialog/Close");
        player.Tap("Menu UI/Tabs/Guardian");
        album.Shot("staff-no-guard");
        player.Tap("Guard List/Apply");
        album.Shot("staff-guard");
        player.Tap("Menu UI/Tabs/Combination");
        album.Shot("staff-teams");
        player.Tap("Menu UI/Tabs/Collection");
        album.Shot("staff-collection");
    }

    static void Gacha(Album album, Player player)
    {
        // The staff menu is still open on the Collection tab where Page ended, so nothing opens it
        // here.
        player.Tap("Menu UI/Tabs/Info");
        player.Tap("Menu UI/Gacha Banner");
        album.Shot("gacha");
        Roster.Hire(73, showDialog: false, isGacha: true);
        Roster.PlayGachaAnim(73);
        // The settle times add up: these five shots fall about 0.7, 1.9, 3.1, 3.5 and 5.3 into the
        // animation, and a change to one moves all that follow.
        album.Shot("gacha-crank", settle: 0.7);
        album.Shot("gacha-drop", settle: 1.2);
        album.Shot("gacha-tremble", settle: 1.2);
        album.Shot("gacha-burst", settle: 0.4);
        album.Shot("gacha-new", settle: 1.8);
        player.Tap("Get New Character/OK");
        player.Tap("Free Gacha");
        player.WaitUntil(() => GetNewCharacterDialogController.Instance.IsFullyOpen, 15);
        player.Tap("Get New Character/OK");
        album.Shot("gacha-cooling", settle: 1);
        Roster.Hire(47, showDialog: true, isGacha: false);
        album.Shot("gacha-duplicate", settle: 1.3);
        player.Tap("Get New Character/OK");
        player.Tap("Gacha Page/Close");
    }
}
