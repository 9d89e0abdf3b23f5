/*
 * Fills the event bar with one event of each of several types, then opens them one by one and
 * shoots their dialogs. RollEvent brings an event up by its type, while RestoreEvent takes a
 * prepared record, which lets a shot start from a chosen state such as running or failed. Visit is
 * the common path through a dialog, and the rebuild and collection methods follow their events on
 * to the end.
 */
using static SixStreets.Game.Events.RandomEventType;

namespace SixStreets.Playtest.Gallery;

static class EventScreens
{
    public static void Shoot(Album album)
    {
        var player = album.Start(StartState.AtMission(14));
        Shortcuts.EmptyStreets();
        Shortcuts.SetRank(12);
        Shortcuts.Employ(HouseController.Instance.houses[0], staffId: 1);
        GameManager.Instance.AddGems(300);
        foreach (var type in (RandomEventType[])[Air_Drop, Air_Drop_Ads, Side_Mission])
            Shortcuts.RollEvent(player, type);
        // The returned event is kept because ShootCollection later waits for its layout to go.
        var collection = Shortcuts.RestoreEvent(player, Collection());
        Shortcuts.RestoreEvent(player, JobSeeker());
        // The house is broken before the Egg event is restored, so that the rebuild has a house to
        // work on.
        Shortcuts.BreakHouse(HouseController.Instance.houses[0]);
        Shortcuts.RestoreEvent(player, new(Egg) { needStone = EventRules.RebuildLollipops, eventState = EventState.Running });
        album.Shot("event-bar");

        Visit(album, player, Air_Drop, "air-drop", "Get Button");
        Visit(album, player, Air_Drop_Ads, "air-drop-ad", "No Button");
        Visit(album, player, Side_Mission, "side-mission", "Menu UI/Close");
        Visit(album, player, Staff_Self_Recommendation, "job-seeker", "No Button");
        ShootRebuild(album, player);
        ShootCollection(album, player, collection);

        Shortcuts.RestoreEvent(player, new(Deco) { decoId = 2 });
        album.Shot("salesperson", settle: 4.2);
        player.Tap("Sales Button");
        album.Shot("deco-offer");
    }

    /// <summary>
    /// Picks the first staff member in list order with Rare 5 and a MaterialType no higher than
    /// Gold; First throws if none fits.
    /// </summary>
    static EventRecord JobSeeker() => new(Staff_Self_Recommendation)
    {
        title = "SELF_RECOMMENDATION_EVENT_TITLE",
        staffId = StaffsController.Instance.staffs.First(staff => staff is { Rare: 5, MaterialType: <= StaffType.Gold }).id,
    };

    /// <summary>
    /// Builds a new record on each call, so ShootCollection can turn a second one into a failure
    /// without touching the first.
    /// </summary>
    static EventRecord Collection() => new(Staff_Collection)
    {
        title = "COLLECTION_EVENT_TITLE",
        content = "COLLECTION_EVENT_CONTENT",
        coinType = ResourceCode.Coins,
        payCoins = 8400,
        rewardCoins = 19300,
        needTime = EventRules.CollectionSeconds,
        needStone = EventRules.CollectionLollipops,
        staffId = 1,
    };

    static void Visit(Album album, Player player, RandomEventType type, string shot, string button)
    {
        // The target is made from the enum name, so Air_Drop is tapped as "Air_Drop Button";
        // renaming a member changes the target.
        player.Tap($"{type} Button");
        album.Shot(shot);
        player.Tap(button);
        player.Wait(1.5);
    }

    static void ShootRebuild(Album album, Player player)
    {
        // The button given here doesn't close the dialog but leads to the speed-up question, which
        // is shot next.
        Visit(album, player, Egg, "rebuild-running", "Ads Speed Button");
        album.Shot("speed-up-question");
        player.Tap("Cancel Button");
        player.Tap("Lollipop Speed Button");
        album.Shot("rebuild-done");
        player.Tap("End Button");
        player.Wait(1.5);
        // The first rebuild has ended, so the house is broken again. This record sets no
        // eventState, unlike the running one in Shoot, and so shows the dialog before the start.
        Shortcuts.BreakHouse(HouseController.Instance.houses[0]);
        Shortcuts.RestoreEvent(player, new(Egg));
        Visit(album, player, Egg, "rebuild", "Rebuild Event Dialog/Close");
    }

    static void ShootCollection(Album album, Player player, RandomEvent collection)
    {
        Visit(album, player, Staff_Collection, "collection", "Pay Button");
        album.Shot("collection-running");
        player.Tap("Lollipop Speed Button");
        album.Shot("collection-won");
        player.Tap("End Button");
        // Both collection events answer to the same button name, so the won one has to be gone
        // before the lost one is restored.
        player.WaitUntil(() => collection.Layout.IsDestroyed);

        var failed = Collection();
        (failed.eventState, failed.content) = (EventState.Finished, "COLLECTION_EVENT_CONTENT_FAIL");
        Shortcuts.RestoreEvent(player, failed);
        Visit(album, player, Staff_Collection, "collection-lost", "Collection Event Dialog/Close");
    }
}
