namespace SixStreets.Playtest;

/// <summary>Moves a running game on through its own operations rather than by taps. Each subsystem adds a file of its own.</summary>
public static partial class Shortcuts
{
    public static void SkipToMission(Player player, int number)
    {
        // PENDING: the player's record and the tutorials before this mission.

        BuildTownBefore(player, number);

        // PENDING: the staff that the earlier missions hire.

        OpenMainMission(number);

        player.Wait(1.5);
    }

    public static void GrowLateGame(Player player)
    {
        SkipToMission(player, 20);

        FillWallet();

        FillAllVillages(player);

        // PENDING: staff in the houses and at the guard posts.

        // PENDING: decorations on every street.

        // PENDING: boosters at a high level.

        player.Wait(1.5);
    }
}
