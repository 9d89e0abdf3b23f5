namespace SixStreets.Playtest.Bot;

/// <summary>Only purchases and claims make a visit worth while. The reward for the time away and air drops are neither.</summary>
public enum Deed { Purchase, Claim, Lesson, Fight, Chore }

/// <summary>One stay in the game, as it was when it ended.</summary>
public sealed class Visit(TimeSpan start)
{
    public TimeSpan Start => start;

    public TimeSpan Length { get; set; }

    /// <summary>Of the newest village, from 1.</summary>
    public int Village { get; set; }

    public bool WasWorthWhile { get; set; }

    /// <summary>The longest time without a deed. Tapping customers is none.</summary>
    public TimeSpan LongestWait { get; set; }

    /// <summary>The resources for want of which the bot had to leave something unbought.</summary>
    public HashSet<ResourceCode> Shortages { get; } = [];
}

/// <summary>Everything that the pacing report is made from. Times count from the first launch.</summary>
public sealed class Diary(TimeProvider clock, Trace? trace = null)
{
    readonly DateTimeOffset launch = clock.GetUtcNow();

    TimeSpan lastDeed, lastProgress, visitEnd;

    public Trace? Trace => trace;

    public List<Visit> Visits { get; } = [];

    /// <summary>When each was reached, the first at index 0. A village's first street counts once it is found.</summary>
    public List<TimeSpan> Missions { get; } = [];

    /// <inheritdoc cref="Missions"/>
    public List<TimeSpan> Streets { get; } = [];

    public TimeSpan? FirstEarning { get; private set; }

    public TimeSpan? Finished { get; private set; }

    public Amount HighestBalance { get; private set; }

    /// <summary>Whether a balance showed "MAX" before the last village.</summary>
    public bool CappedEarly { get; private set; }

    public Dictionary<int, int> FiringsByBooster { get; } = [];

    public TimeSpan Now => clock.GetUtcNow() - launch;

    public TimeSpan TimeLeft => visitEnd - Now;

    public bool HasTime => Now < visitEnd;

    /// <summary>Since a new mission or street was last reached.</summary>
    public TimeSpan SinceProgress => Now - lastProgress;

    public bool IsFirstSitting => Visits.Count == 1;

    Visit Current => Visits[^1];

    public void BeginVisit(TimeSpan longest)
    {
        Visits.Add(new Visit(lastDeed = Now));
        visitEnd = Now + longest;
    }

    public void EndVisit()
    {
        NoteProgress();
        (Current.Length, Current.Village) = (Now - Current.Start, WorldSize.VillageOf(Streets.Count - 1) + 1);
        trace?.VisitEnded(Current);
    }

    public void Did(Deed deed, string what = "")
    {
        if (Now - lastDeed > Current.LongestWait)
            Current.LongestWait = Now - lastDeed;
        lastDeed = Now;
        Current.WasWorthWhile |= deed is Deed.Purchase or Deed.Claim;
        if (what != "")
            trace?.Deed(Now, deed, what);
    }

    public void Fired(BoosterData booster)
    {
        FiringsByBooster[booster.Id] = FiringsByBooster.GetValueOrDefault(booster.Id) + 1;
        Did(Deed.Chore, booster.Name.Tr());
    }

    public void NoteShortage(ResourceCode code) => Current.Shortages.Add(code);

    public void NoteProgress()
    {
        var game = GameManager.Instance;
        Reach(Missions, MissionController.Instance.currentMission);
        Reach(Streets, Survey.UsableStreets);
        if (FirstEarning == null && Survey.Income.coinAddPerSec > 0)
            FirstEarning = Now;
        if (Goals.GameIsFinished)
            Finished ??= Now;
        HighestBalance = ResourceCodes.Balances.Select(game.Balance).Aggregate(HighestBalance, Amount.Max);
        CappedEarly |= HighestBalance > Wallet.Cap && game.currentVillageCount < WorldSize.Villages;
    }

    void Reach(List<TimeSpan> times, int count)
    {
        while (times.Count < count)
            times.Add(lastProgress = Now);
    }
}
