/*
 * The first game is played by hand up to a house under construction. The second is furnished by
 * shortcuts with four houses in known slots, which the later methods find again through At, and
 * ends with the reward for three hours away. The third looks at the last village of a late game
 * and breaks a house there. Order matters in the second game, since its dialogs and lists rely on
 * the houses staying where Shoot put them.
 */
namespace SixStreets.Playtest.Gallery;

/// <summary>Buying, upgrading and moving houses, their combos, and what they earn while the player is away.</summary>
static class IncomeScreens
{
    public static void Shoot(Album album)
    {
        var player = album.Start(StartState.Town);
        ShootFirstHouse(album, player);

        player = album.Start(StartState.Town);
        Shortcuts.OpenMainMission(20);
        Shortcuts.OpenStreets(player, 3);
        GameManager.Instance.AddCoins(48_000_000, isBonus: true);
        GameManager.Instance.AddWood(9_410);
        // Each house has a part to play: the one at 0,0 gets staff, 1,2 stays vacant, 2,1 is at
        // the top level, and 0,1 is the one that is moved.
        Shortcuts.AddHouse(player, typeId: 1, street: 0, slot: 0, level: 102);
        Shortcuts.AddHouse(player, typeId: 2, street: 0, slot: 1, level: 12);
        Shortcuts.AddHouse(player, typeId: 5, street: 1, slot: 2, level: 31);
        Shortcuts.AddHouse(player, typeId: 4, street: 2, slot: 1, level: BuidingData.MaxLevel);
        // Staff member 1 is hired before being set up in the house, and without a dialog that
        // would cover the next shots.
        StaffsController.Instance.Hire(1, showDialog: false, isGacha: false);
        At(0, 0).SetupStaff(1);

        ShootStreets(album, player);
        ShootDialog(album, player, At(0, 0), "house-dialog");
        ShootDialog(album, player, At(1, 2), "house-dialog-vacant");
        ShootDialog(album, player, At(2, 1), "house-dialog-top-level");
        ShootLists(album, player);
        // Comes after the dialogs and lists, because a move can make the slots passed to At out of
        // date.
        ShootMove(album, player, At(0, 1));

        player.Away(TimeSpan.FromHours(3));
        album.Shot("offline-reward");
        player.Tap("Offline Reward Panel/Take Button");
        player.Wait(1);
        player.Back();
        OfflineRewardDialogController.Instance.OpenDialog();
        album.Shot("offline-list");

        ShootLastVillage(album, album.Start(StartState.Late));
    }

    /// <summary>
    /// Street and slot count from zero. The slot must exist and hold a house; for an empty one this
    /// returns null in spite of its type, and the caller fails on first use.
    /// </summary>
    static House At(int street, int slot) => HouseController.Instance.SlotAt(new(street, slot))!.House!;

    static void ShootFirstHouse(Album album, Player player)
    {
        player.Tap("Building");
        album.Shot("house-cards");
        player.Tap(MenuTabs.OwnedBuilding);
        album.Shot("owned-houses-none");
        player.Tap(MenuTabs.BuildingCombo);
        album.Shot("combos");
        player.Tap(MenuTabs.BuyBuilding);
        player.ScrollTo("House Card 4");
        player.Tap("House Card 4/Unlock Button");
        album.Shot("house-unlock");
        player.Tap("Unlock House Dialog/Close");
        player.Wait(0.4);
        player.ScrollTo("House Card 1");
        player.Tap("House Card 1/Buy Button");
        player.Tap("P 0 1");
        player.Wait(0.6);
        // The gems are given before the tap on Acceleration, so that the speed-up dialog is shown
        // to a player who has some.
        GameManager.Instance.AddGems(3);
        player.Tap("Acceleration");
        album.Shot("speed-up");
    }

    static void ShootStreets(Album album, Player player)
    {
        Shortcuts.EmptyStreets();
        player.Wait(3);
        player.Tap("Street 0/Buff Button");
        player.Tap("For Sale 1 0");
        album.Shot("street-bonus-and-recommendation");
    }

    static void ShootDialog(Album album, Player player, House house, string name)
    {
        // Clicks the house itself, which spares the caller a target name and works for any house
        // passed in.
        house.OnClick();
        album.Shot(name, settle: 1.2);
        player.Tap("House Info Dialog/Close");
        player.Wait(0.7);
    }

    static void ShootLists(Album album, Player player)
    {
        player.Tap("Building");
        album.Shot("house-cards-later");
        player.Tap(MenuTabs.OwnedBuilding);
        album.Shot("owned-houses");
        MenuUIController.Instance.CloseMenuUI();
        player.Wait(0.5);
    }

    static void ShootLastVillage(Album album, Player player)
    {
        HouseController.Instance.ToVillage(WorldSize.Villages - 1);
        player.Wait(1);
        // First throws if the first floor has no house, so the late state must have one there.
        var house = HouseController.Instance.firstFloor!.Houses.First();
        ShootDialog(album, player, house, "late-house-dialog");
        player.Tap("Lower/Building");
        album.Shot("late-house-cards");
        player.Tap(MenuTabs.OwnedBuilding);
        album.Shot("late-owned-houses");
        MenuUIController.Instance.CloseMenuUI();

        (house.data.attackState, house.data.lifeTime) = (AttackState.BREAK, 100);
        // The fields above are written straight into the data, so the house is told to take up its
        // broken state and count its income again before the repair is asked for.
        house.SetAttackState();
        house.RecountIncome();
        house.OnClickRebuild();
        album.Shot("repair-question");
        player.Tap("Question Dialog/Yes");
        album.Shot("repair", settle: 1.5);
    }

    static void ShootMove(Album album, Player player, House house)
    {
        house.OnClickMove();
        player.Wait(0.3);
        player.Press(house.GFX.CanvasBounds.Centre);
        player.Step();
        // Holds the pointer a little off the centre of the target, and the shot is taken before
        // the release, while the house is still being carried.
        player.Hover(Sight.Find("P 1 1").CanvasBounds.Centre - new Vector2(30, 140));
        album.Shot("moving");
        player.Release();
        player.Wait(0.3);
    }
}
