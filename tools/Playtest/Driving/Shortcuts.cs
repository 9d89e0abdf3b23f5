namespace SixStreets.Playtest;

/// <summary>Moves a running game on through its own operations rather than by taps. Each subsystem adds a file of its own.</summary>
public static partial class Shortcuts
{
    public static void SkipToMission(Player player, int number)
    {
        // PENDING: the player's record and the tutorials before this mission.

        BuildTownBefore(player, number);

        HireStaffBefore(number);

        OpenMainMission(number);

        player.Wait(1.5);
    }

    public static void GrowLateGame(Player player)
    {
        SkipToMission(player, 20);

        FillWallet();

        FillAllVillages(player);

        StaffAllVillages(player);

        DecorateAllStreets();

        LearnBoosters(8);

        player.Wait(1.5);
    }
}
