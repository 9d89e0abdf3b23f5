namespace SixStreets.Playtest;

/// <summary>Moves a running game on through its own operations rather than by taps. A file for each topic.</summary>
public static partial class Shortcuts
{
    public const int LateMission = 20;

    public static void SkipToMission(Player player, int number)
    {
        SkipTutorialsBefore(number);

        BuildTownBefore(player, number);

        HireStaffBefore(number);

        OpenMainMission(number);

        player.Wait(1.5);
    }

    public static void GrowLateGame(Player player)
    {
        SkipToMission(player, LateMission);

        FillWallet();

        FillAllVillages(player);

        StaffAllVillages(player);

        DecorateAllStreets();

        LearnBoosters(8);

        player.Wait(1.5);
    }
}
