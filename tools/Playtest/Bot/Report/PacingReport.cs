/*
 * Sums up a diary as lists of times, a row for each village and verdicts on pacing targets. Print
 * writes it all and gets the verdicts from Targets, which adds a group only once the play has come
 * far enough for the methods behind it to index the diary's lists. The last group also reads the
 * live controllers, so they must still hold the state of the game that was played.
 */
namespace SixStreets.Playtest.Bot;

/// <summary>A pacing target, and what was measured for it.</summary>
public sealed record Target(string Aim, string Measured, bool IsMet);

/// <summary>When the bot reached what, and how that compares with the targets. Read it before the game is shut down.</summary>
public sealed class PacingReport(Diary diary)
{
    const int TimesPerLine = 6;

    IEnumerable<Visit> Returns => diary.Visits.Skip(1);

    /// <summary>The targets for as much of the game as was played.</summary>
    public IEnumerable<Target> Targets() =>
    [
        .. diary.Missions.Count >= Campaign.FirstFreeMission ? FirstSitting() : [],
        .. diary.Streets.Count > WorldSize.StreetsPerVillage ? SecondVillage() : [],
        .. diary.Finished is { } end ? WholeGame(end) : [],
    ];

    public void Print(TextWriter output)
    {
        PrintTimes(output, "Missions", diary.Missions);
        PrintTimes(output, "Streets", diary.Streets);
        output.WriteLine("Village  reached       visits  worth while  minutes a visit  visits on which each was short");
        // A visit's village stays 0 until the diary ends that visit, so one still under way gets
        // no row and does not enter the averages.
        foreach (var visits in diary.Visits.Where(visit => visit.Village > 0).GroupBy(visit => visit.Village))
        {
            // Each visit holds a resource at most once, so the count is of visits and not of
            // things left unbought.
            var shortages = visits.SelectMany(visit => visit.Shortages).Order().CountBy(code => code);
            output.WriteLine(
                $"{visits.Key,7}  {diary.Streets[WorldSize.FirstStreetOf(visits.Key - 1)].Stamp}  {visits.Count(),6}  "
                + $"{visits.Count(visit => visit.WasWorthWhile),11}  "
                + $"{visits.Average(visit => visit.Length.TotalMinutes),15:0.0}  "
                + string.Join(", ", shortages.Select(entry => $"{entry.Key} {entry.Value}")));
        }
        output.WriteLine();
        foreach (var target in Targets())
            output.WriteLine($"{(target.IsMet ? "met   " : "MISSED")}  {target.Aim}: {target.Measured}");
    }

    static void PrintTimes(TextWriter output, string title, List<TimeSpan> times)
    {
        output.WriteLine(title);
        // Numbered before the split, so the count runs on from line to line: eight times give 1 to
        // 6, then 7 and 8.
        foreach (var line in times.Index().Chunk(TimesPerLine))
            output.WriteLine(string.Join("  ", line.Select(entry => $"{entry.Index + 1,4}: {entry.Item.Stamp}")));
        output.WriteLine();
    }

    /// <summary>
    /// Both limits are inclusive. An event that never came is passed as TimeSpan.MaxValue, which
    /// lies beyond the upper limit and so misses.
    /// </summary>
    static Target Within(string aim, TimeSpan time, TimeSpan least, TimeSpan most) =>
        new(aim, time.Stamp.Trim(), time >= least && time <= most);

    /// <summary>
    /// Met when the sequence is empty, and only then is the other text shown. The sequence is run
    /// through more than once, so it must give the same items each time.
    /// </summary>
    static Target NoneLeftOut<T>(string aim, IEnumerable<T> leftOut, string otherwise) =>
        new(aim, leftOut.Any() ? $"not {string.Join(", ", leftOut)}" : otherwise, !leftOut.Any());

    Target[] FirstSitting() =>
    [
        Within("The first house earns within 2 minutes",
            diary.FirstEarning ?? TimeSpan.MaxValue, TimeSpan.Zero, TimeSpan.FromMinutes(2)),
        Within("Missions 1 to 13 take 20 to 60 minutes",
            diary.Missions[Campaign.FirstFreeMission - 1], TimeSpan.FromMinutes(20), TimeSpan.FromMinutes(60)),
        Within("No wait in them is over 2 minutes", diary.Visits[0].LongestWait, TimeSpan.Zero, TimeSpan.FromMinutes(2)),
    ];

    /// <summary>
    /// Needs more streets than one village holds: the list counts from 0, so the index used is the
    /// second village's first street.
    /// </summary>
    Target[] SecondVillage() =>
    [
        Within("The second village comes within 2 days",
            diary.Streets[WorldSize.StreetsPerVillage], TimeSpan.Zero, TimeSpan.FromDays(2)),
    ];

    Target[] WholeGame(TimeSpan end)
    {
        var (least, most) = (TimeSpan.FromDays(3 * 7), TimeSpan.FromDays(8 * 7));
        // Both kinds of step are merged, since either one ends a standstill. Steps at 1, 5 and 6
        // hours give gaps of 4 and 1, so the standstill is 4 hours.
        TimeSpan[] steps = [.. diary.Missions.Concat(diary.Streets).Order()];
        var standstill = steps.Zip(steps.Skip(1), (before, after) => after - before).Max();
        // The share is compared in whole numbers, with no rounding: 27 of 30 gives 270 against 270
        // and is met, 26 gives 260 and is not.
        int visits = Returns.Count(), worthWhile = Returns.Count(visit => visit.WasWorthWhile);
        var (types, boosters) = (HouseController.Instance.buidings, BoosterController.Instance);
        Booster[] shown = [.. Survey.Boosters];
        return
        [
            Within("The 36th street comes in 3 to 8 weeks", diary.Streets[^1], least, most),
            Within("The last mission is claimed in 3 to 8 weeks", end, least, most),
            Within("A new mission or street comes within 3 days", standstill, TimeSpan.Zero, Campaign.LongestStandstill),
            new("Nine visits in ten have something to buy or claim", $"{worthWhile} of {visits}", worthWhile * 10 >= visits * 9),
            NoneLeftOut("Each resource is at some time the one that is short",
                ResourceCodes.Balances.Except(diary.Visits.SelectMany(visit => visit.Shortages)), "all eight"),
            NoneLeftOut("Every house type is built",
                types.Where(type => type.buidingDatas.Count == 0).Select(type => type.Name.Tr()),
                "copies " + string.Join(' ', types.Select(type => type.buidingDatas.Count))),
            NoneLeftOut("Every booster is learned",
                shown.Where(booster => booster.Level == 0).Select(booster => booster.Name.Tr()),
                "levels " + string.Join(' ', shown.Select(booster => booster.Level))),
            NoneLeftOut("Every active booster is used",
                boosters.boosterList.Where(booster => !diary.FiringsByBooster.ContainsKey(booster.Id))
                    .Select(booster => booster.Name.Tr()),
                "times " + string.Join(' ', diary.FiringsByBooster.OrderBy(entry => entry.Key).Select(entry => entry.Value))),
            new("No balance shows MAX before the last village",
                $"the highest was {diary.HighestBalance.Display}", !diary.CappedEarly),
        ];
    }
}
