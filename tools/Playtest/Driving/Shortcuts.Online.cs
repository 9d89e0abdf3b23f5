using SixStreets.Server;

namespace SixStreets.Playtest;

public static partial class Shortcuts
{
    /// <summary>Posts a mail to this device as an operator would. The amount is not checked, so it may be nonsense.</summary>
    public static void PostMail(int code, string amount) =>
        new MailStore(new Database(Services.WorldFolder)).Post(Services.Device!.DeviceId, new MailReward(code, amount));

    /// <summary>Waits out the logo and the title's entrance, and answers the cloud question if it comes.</summary>
    public static void ReachTitle(Player player, bool cloud = false)
    {
        player.WaitUntil(() => TitleController.Existing is { animFinished: true });
        if (Preferences.GetInt(PrefKeys.CloudBinding) != 1)
            player.Tap(cloud ? "Question Dialog/Yes" : "Question Dialog/No");
        player.Wait(1);
    }

    /// <summary>Taps start on a title that is ready, gives consent if asked, and waits for the town.</summary>
    public static void EnterTown(Player player)
    {
        player.Tap("Start");
        ConsentAndArrive(player);
    }

    public static void ConsentAndArrive(Player player)
    {
        if (Preferences.GetInt(PrefKeys.AgreePrivacyPolicy) == 0)
        {
            player.Tap("Agree");
            player.Tap("Accept");
        }
        player.WaitUntil(() => Stage.Scene is PlayScene);
        player.Wait(1);
    }
}
