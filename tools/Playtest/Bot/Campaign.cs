namespace SixStreets.Playtest.Bot;

/// <summary>A whole game: one sitting through the lessons, then a short visit each morning, noon and evening.</summary>
public sealed class Campaign(Player player, Diary diary)
{
    public const int FirstFreeMission = 14;

    /// <summary>The game counts as stuck after so long without a new mission or street.</summary>
    public static readonly TimeSpan LongestStandstill = TimeSpan.FromDays(3);

    static readonly int[] visitingHours = [8, 13, 20];
    static readonly TimeSpan LongestSitting = TimeSpan.FromHours(2), LongestVisit = TimeSpan.FromMinutes(10);

    readonly Mayor mayor = new(player, diary);

    public void Play(Func<bool> until)
    {
        StartState.New.Reach(player);
        Shortcuts.ReachTitle(player);
        Shortcuts.EnterTown(player);
        player.SeesTitle = false;

        mayor.Visit(LongestSitting, () => MissionController.Instance.currentMission >= FirstFreeMission || until());
        while (!until())
        {
            if (diary.SinceProgress > LongestStandstill)
                throw new PlaytestException($"No progress for three days. Still asked for: {string.Join("; ", Goals.Open())}.");
            player.Away(UntilNextVisit(player.WallClock.GetLocalNow().TimeOfDay));
            mayor.Visit(LongestVisit, until);
        }
    }

    static TimeSpan UntilNextVisit(TimeSpan now) =>
        visitingHours.Append(24 + visitingHours[0])
            .Select(hour => TimeSpan.FromHours(hour) - now).First(gap => gap.TotalHours > 1);
}
