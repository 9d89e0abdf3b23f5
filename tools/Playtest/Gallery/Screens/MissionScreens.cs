/*
 * Shoots a new player's mission panel, then uses a second game at mission 12 for main, side,
 * street and rank missions. Progress is forced in three ways: reported through a trigger, written
 * into a condition, or completed by Shortcuts.Meet. Reward dialogs cover the screen, so Dismiss
 * has to clear each one before the next step.
 */
namespace SixStreets.Playtest.Gallery;

static class MissionScreens
{
    /// <summary>
    /// Looks the controller up on each use, so that it follows the game started last.
    /// </summary>
    static MissionController Missions => MissionController.Instance;

    public static void Shoot(Album album)
    {
        var player = album.Start(StartState.Town);
        player.Tap("Lower/Shop");
        album.Shot("locked");
        player.Back();
        player.Wait(0.7);
        player.Tap("Mission Button");
        album.Shot("first");

        player = album.Start(StartState.AtMission(12));
        ShootMain(album, player);
        ShootStreets(album, player);
        ShootRank(album, player);
    }

    static void ShootMain(Album album, Player player)
    {
        Missions.Report(MissionTrigger.HouseUpgraded, amount: 4);
        player.Tap("Mission Button");
        // The mission isn't met yet, so this button opens a preview; after Meet below, the same
        // button pays the reward.
        player.Tap("Get Reward Button");
        album.Shot("preview");
        player.Tap("Close Preview");
        Shortcuts.Meet(Missions.CurrentMain);
        album.Shot("met");
        player.Tap("Get Reward Button");
        album.Shot("reward");
        Dismiss(player);

        // Mission numbers start at one, so the count is also the number of the last mission.
        Shortcuts.OpenMainMission(Missions.mainMissions.Count);
        Missions.DelayCheck();
        album.Shot("last");

        var side = Shortcuts.ShowSideMission(20);
        side.Conditions[1].Achieved = 11;
        Missions.Report(MissionTrigger.BubbleCollected, amount: 40);
        album.Shot("side");
        player.Tap("Menu UI/Close");
    }

    static void ShootStreets(Album album, Player player)
    {
        // floorCount - 1 is the index of the newest street's mission: with three floors, that is
        // entry 2.
        var newest = Missions.streetMissions[HouseController.Instance.floorCount - 1];
        // Sets the first condition exactly to its target, so that the unlock dialog shows it as
        // reached.
        newest.Conditions[0].Achieved = newest.Conditions[0].targetValue;
        UnlockStreetInfoDialog.Instance.OpenDialog();
        album.Shot("unlock-street");
        player.Back();
        player.Wait(0.7);

        Shortcuts.Meet(Missions.streetMissions[0]);
        player.Tap("Mission Button");
        player.Tap("Tabs/Street Mission");
        album.Shot("streets");
        player.Tap("Menu UI/Close");
    }

    static void ShootRank(Album album, Player player)
    {
        Shortcuts.SetRank(7);
        player.Tap("Upper UI/Rank Button");
        player.Tap("RankRewardItem/Get Reward Button");
        Dismiss(player);
        album.Shot("rank");

        // Seven entries parted by semicolons bring the different kinds of reward into one dialog,
        // which gets a longer settle to show them all.
        MainDialogController.Instance.OpenMissionRewardDialog("1_25000;2_30;9_57;10_14;11_3;12_1;7_400");
        album.Shot("reward-kinds", settle: 3);
        Dismiss(player);

        GameManager.Instance.pomoraPass = true;
        Shortcuts.ShowSideMission(3);
        album.Shot("with-pass");
    }

    /// <summary>
    /// Needs an open reward dialog. It waits before the tap for the dialog to be ready, and after
    /// it for the dialog to go.
    /// </summary>
    static void Dismiss(Player player)
    {
        player.Wait(0.5);
        player.Tap("Mission Reward Dialog/OK");
        player.Wait(0.7);
    }
}
