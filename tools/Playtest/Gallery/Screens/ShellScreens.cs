namespace SixStreets.Playtest.Gallery;

static class ShellScreens
{
    public static void Shoot(Album album)
    {
        var player = album.Start(StartState.AtMission(14));
        album.Shot("bars");
        player.Tap("Open Board Button");
        player.Tap("Sub Menu Button");
        album.Shot("sub-menu");
        player.Tap("Collection Button");
        album.Shot("menu-staff");
        player.Tap("Lower/Building");
        album.Shot("menu-building");
        player.Tap("Menu UI/Close");
        player.Tap("Village Name Button");
        album.Shot("villages");
        player.Tap("Close Tab");
        player.Tap("Upper UI/Rank Button");
        album.Shot("menu-rank");
    }
}
