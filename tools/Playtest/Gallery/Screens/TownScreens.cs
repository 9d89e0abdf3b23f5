/*
 * Photographs the town while it is built, in trouble, with scenery not yet bought, and from
 * village to village. Shoot runs three helpers and then a tour of its own, and each of them begins
 * with a new start of the game, so none builds on what another has set up. Within a helper the
 * shots do follow from each other.
 */
namespace SixStreets.Playtest.Gallery;

static class TownScreens
{
    static HouseController Town => HouseController.Instance;

    public static void Shoot(Album album)
    {
        ShootFirstStreet(album);
        ShootTrouble(album);
        ShootSceneryForSale(album);

        var player = album.Start(StartState.Late);
        // Villages count from zero here and from one in the names of the shots: village 0 gives
        // village-1.
        for (int village = 0; village < WorldSize.Villages; village++)
        {
            Town.ToVillage(village);
            album.Shot($"village-{village + 1}", settle: 2);
        }
        player.Wheel(Vector2.Zero, 20);
        album.Shot("top-street");
        Town.ToVillage(0);
        player.Wheel(Vector2.Zero, -20);
        // Nothing below brings the menus back, so a shot that needs them belongs above this line.
        LowerMenuController.Instance.OnClickHideUIButton();
        album.Shot("no-interface", settle: 1);
    }

    static void ShootFirstStreet(Album album)
    {
        var player = album.Start(StartState.Town);
        album.Shot("empty");
        Shortcuts.PickHouse(1);
        album.Shot("build-mode");
        player.Tap("P 0 1");
        album.Shot("site", settle: 1);
        Town.houses[0].FinishConstruction();
        album.Shot("finished", settle: 0.25);
        player.Wait(2);
        player.Tap("P 0 1/GFX");
        album.Shot("earnings");

        player = album.Start(StartState.AtMission(7));
        Shortcuts.AddHouse(player, 2, street: 0, slot: 0, level: 30);
        Shortcuts.AddHouse(player, 4, street: 0, slot: 2, level: 60);
        // The house at index 0 gets staff 10 and the next one 11, each hired before being set to
        // work.
        foreach (var (index, house) in Town.houses.Index())
        {
            StaffsController.Instance.Hire(10 + index, showDialog: false, isGacha: false);
            house.SetupStaff(10 + index);
        }
        album.Shot("staffed", settle: 2);

        Shortcuts.OpenStreets(player, 7);
        album.Shot("village-not-found", settle: 2);
    }

    static void ShootSceneryForSale(Album album)
    {
        var player = album.Start(StartState.Late);
        // ToArray settles the choice before the loop changes any scenery. The village of a scenery
        // counts from one, so village 3 is reached as 2.
        foreach (var scenery in FloorBgInfoController.Instance.floorBgInfos.Where(scenery => !scenery.isBuy).ToArray())
        {
            Town.ToVillage(scenery.village - 1);
            FloorBgInfoController.Instance.Refresh(scenery.id);
            Town.ChangeFloorBg();
            player.Wait(1);
            player.Wheel(Vector2.Zero, 20);
            album.Shot($"scenery-{scenery.filename}", settle: 1);
        }
    }

    static void ShootTrouble(Album album)
    {
        var player = album.Start(StartState.Late);
        // Both lookups must succeed: a slot without a house at one of these places in the late
        // town ends the run with a null reference.
        House At(int street, int slot) => Town.SlotAt(new(street, slot))!.House!;
        At(0, 0).StartRemove();
        At(0, 1).ComboAnimationSwitch(true);
        At(0, 2).SetWhiteFlag(true);
        At(1, 0).data.attackState = AttackState.BREAK;
        At(1, 0).SetAttackState();
        player.Wait(1);
        Town.FloorOf(2)!.ShowVictoyFx();
        album.Shot("trouble");
        At(1, 1).OnClickCancel();
        album.Shot("demolish");

        // Another start keeps the removal, the white flag and the broken house out of the shot of
        // the tired staff.
        album.Start(StartState.Late);
        StaffsController.Instance.staffsStatus.ForEach(status => status.health = 0);
        album.Shot("tired-staff", settle: 4);
    }
}
