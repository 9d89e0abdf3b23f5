/*
 * Goes through the settings and their sub-panels by taps, then opens the rating and character
 * panels by code. Back closes only the panel on top, so Setting stays open under the credits and
 * the cheats can be tapped next.
 */
namespace SixStreets.Playtest.Gallery;

static class SettingsScreens
{
    public static void Shoot(Album album)
    {
        var player = album.Start(StartState.Town);
        player.Tap("Setting Button");
        album.Shot("settings");
        player.Tap("Setting/Account");
        album.Shot("account");
        player.Tap("Setting/Back");
        player.Tap("Setting/Credits");
        album.Shot("credits", settle: 2);
        player.Back();

        player.Tap("Setting/Cheat");
        player.Tap("Main Mission Id");
        player.Type("1");
        player.Tap("Enter Main Mission");
        album.Shot("cheats");
        player.Back();

        MainDialogController.Instance.OpenRateApp();
        player.Tap("Star 4");
        album.Shot("rating");
        player.Back();

        CreateCharacterController.Instance.OpenPanel();
        album.Shot("character", settle: 1.6);
        player.Tap("Girl");
        player.Tap("Right");
        // The name field is tapped first, so that the typed text goes there.
        player.Tap("SelectCharaPanel/Name");
        player.Type("Poppy");
        album.Shot("character-girl");
    }
}
