/*
 * Writes the diary's events as lines of text while the bot plays. The detail given at construction
 * decides whether deeds and setbacks are told, while the summary at a visit's end is written
 * either way. That summary joins the visit's own figures with the live game's state, so the
 * visit's length must be set before the call and the game must still be running.
 */
namespace SixStreets.Playtest.Bot;

/// <summary>A running commentary for whoever tunes the tables: on each visit, or on every deed as well.</summary>
public sealed class Trace(TextWriter output, string detail)
{
    /// <summary>
    /// An unknown word throws here, when the trace is made, and not at the first deed.
    /// </summary>
    readonly bool tellsDeeds = detail switch
    {
        "visits" => false,
        "deeds" => true,
        _ => throw new PlaytestException("--trace takes \"visits\" or \"deeds\"."),
    };

    public void Deed(TimeSpan time, Deed deed, string what)
    {
        if (tellsDeeds)
            output.WriteLine($"{time.Stamp}   {deed}: {what}");
    }

    public void Setback(TimeSpan time, string what)
    {
        if (tellsDeeds)
            output.WriteLine($"{time.Stamp}   Setback in {what}");
    }

    public void VisitEnded(Visit visit)
    {
        var (game, income) = (GameManager.Instance, Survey.Income);
        output.WriteLine(
            $"{visit.Start.Stamp} stayed {visit.Length:mm\\:ss}: street {game.currentLevelCount}, "
            + $"mission {MissionController.Instance.currentMission}, rank {game.totalStars}, "
            + $"{StaffsController.Instance.GetOwnStaffNum()} staff, short of [{string.Join(' ', visit.Shortages.Order())}]");
        output.WriteLine("    has " + string.Join(", ", ResourceCodes.Balances.Select(code =>
            $"{code} {game.Balance(code).Display}" + (income[code].IsZero ? "" : $" +{income[code].Display}/s"))));
        output.WriteLine("    wants " + string.Join("; ", Goals.Open().Where(goal => !goal.IsOptional)));
    }
}

static class Stamps
{
    /// <summary>
    /// Days are padded to two places to keep columns aligned, so 36 hours begin with a space: " 1d
    /// 12:00:00".
    /// </summary>
    extension(TimeSpan time)
    {
        /// <summary>As in "12d 07:45:10".</summary>
        public string Stamp => $"{time.Days,2}d {time:hh\\:mm\\:ss}";
    }
}
