/*
 * Shoot prepares one game with coins and two placed decorations, and four methods then share it in
 * a fixed order. Each begins where the one before left the menus: ShootPlacing buys from the tab
 * that ShootShop returns to.
 */
namespace SixStreets.Playtest.Gallery;

/// <summary>Buying, placing and storing decorations, and changing a village's background.</summary>
static class DecorationScreens
{
    public static void Shoot(Album album)
    {
        var player = album.Start(StartState.AtMission(15));
        GameManager.Instance.AddDecoCoins(1_200);
        Shortcuts.PlaceDecoration(14, street: 0, x: -180);
        Shortcuts.PlaceDecoration(6, street: 1, x: 170, DecoInfoUsingData.Back);

        ShootShop(album, player);
        ShootPlacing(album, player);
        ShootWarehouse(album, player);
        ShootBackgrounds(album, player);
    }

    static void ShootShop(Album album, Player player)
    {
        player.Tap("Lower/Deco");
        album.Shot("deco-shop");
        // The discount is set with the shop already open; the tap on another type then brings up
        // the items for the sale shot.
        DecoInfoController.Instance.SetDiscount(38);
        player.Tap("Deco Type 4");
        album.Shot("deco-shop-sale");
        player.Tap(MenuTabs.MoveTrees);
        album.Shot("warehouse-empty");
        player.Tap(MenuTabs.Trees);
    }

    static void ShootPlacing(Album album, Player player)
    {
        player.Tap("Deco Item 3/Buy Button");
        album.Shot("deco-board");
        player.Press(Sight.Find("Props Board/Decoration 3").CanvasBounds.Centre);
        // One step between press and hover lets the game see the press before the pointer moves,
        // so that it counts as a drag.
        player.Step();
        // Aims 170 to the left of the centre of street 1, where Shoot has put decoration 6 at x
        // 170, to keep the two apart.
        player.Hover(Sight.Find("Street 1").CanvasBounds.Centre + new Vector2(-170, 110));
        album.Shot("deco-dragging");
        player.Release();
        album.Shot("deco-placed");
    }

    static void ShootWarehouse(Album album, Player player)
    {
        // Id 2 is passed twice, so the warehouse is also shown with a duplicate: six entries of
        // five ids.
        Shortcuts.StoreDecorations(2, 2, 19, 30, 35, 48);
        player.Tap("Props Menu/Set Button");
        player.Tap("Stored Deco 19/Icon");
        album.Shot("warehouse");
        player.Tap("Add Space Button");
        album.Shot("warehouse-expansion");
        player.Tap("Capacity Panel/Confirm Button");
    }

    static void ShootBackgrounds(Album album, Player player)
    {
        player.Tap("Lower/Deco");
        player.Tap(MenuTabs.Backgrounds);
        album.Shot("backgrounds");
        player.Tap("Background 2/Buy Button");
        album.Shot("background-question");
        player.Tap(AskDialogController.Instance.Layout.yes);
        // The menu is opened anew after the purchase, to reach the Use Button that has taken the
        // place of Buy Button.
        player.Tap("Lower/Deco");
        player.Tap(MenuTabs.Backgrounds);
        player.Tap("Background 2/Use Button");
        player.Tap("Menu UI/Close");
        album.Shot("background-applied");
    }
}
