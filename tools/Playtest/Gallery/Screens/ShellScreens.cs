/*
 * Compares the bars and menus around the main scene for a new player, who has much of them locked,
 * and for a late one. The late game is one chain of taps, ending with the hidden bars because
 * hiding them takes away the buttons that other steps need.
 */
namespace SixStreets.Playtest.Gallery;

static class ShellScreens
{
    public static void Shoot(Album album)
    {
        var player = album.Start(StartState.Town);
        album.Shot("bars-locked");
        player.Tap("Sub Menu Button");
        album.Shot("sub-menu-locked");

        player = album.Start(StartState.Late);
        album.Shot("bars");
        player.Tap("Open Board Button");
        player.Tap("Sub Menu Button");
        album.Shot("sub-menu");
        player.Tap("Collection Button");
        album.Shot("menu-staff");
        player.Tap("Menu UI/Guardian");
        album.Shot("menu-guards");
        player.Tap("Lower/Building");
        album.Shot("menu-building");
        player.Tap("Menu UI/Close");
        player.Tap("Village Name Button");
        album.Shot("villages");
        player.Tap("Close Tab");
        player.Tap("Hide UI Button");
        album.Shot("bars-hidden");
    }
}
