namespace SixStreets.Playtest.Bot;

/// <summary>
/// A sensible player, who reads the game's state to decide but acts only by taps on what is visible. It follows the missions,
/// and buys nothing in the store, watches no ad and uses no cheat.
/// </summary>
public sealed class Mayor
{
    /// <summary>An errand that is thwarted so often in a row is not unlucky: the game or the bot is at fault.</summary>
    const int MostSetbacks = 6;

    /// <summary>How long the town takes to bring back its events and what was earned.</summary>
    const double ArrivalSeconds = 3.5;

    /// <summary>The most urgent first.</summary>
    readonly Errand[] errands;
    readonly Dictionary<Errand, int> setbacks = [];

    public Mayor(Player player, Diary diary)
    {
        (Diary, Hands) = (diary, new Hands(player));
        Way = new Way(Hands, new Reader(player, diary));
        errands =
        [
            new FightMonsters(this),
            new ClaimMission(this),
            new OpenStreet(this),
            new FoundVillage(this),
            new SendExpedition(this),
            new ClaimRankReward(this),
            new CollectEvents(this),
            new FireBoosters(this),
            new ReceiveHouse(this),
            new UpgradeHouses(this, UpgradePlan.ToMeetGoals),
            new BuildHouse(this),
            new SpeedUpSite(this),
            new Decorate(this),
            new DrawStaff(this),
            new PostGuard(this),
            new AssignStaff(this),
            new ClaimTeamReward(this),
            new LearnBoosters(this),
            new TrainStaff(this),
            new UpgradeHouses(this, UpgradePlan.ToGrow),
            new AnswerCollections(this),
            new PlayPuzzle(this, new Puzzler(player)),
            new CallBear(this),
            new MindTheStreets(this),
        ];
    }

    public Diary Diary { get; }

    public Hands Hands { get; }

    public Way Way { get; }

    /// <summary>Runs errands until there is none left, the time is up or the aim is reached.</summary>
    public void Visit(TimeSpan longest, Func<bool> isDone)
    {
        Diary.BeginVisit(longest);
        Hands.Wait(ArrivalSeconds);
        while (Diary.HasTime && !isDone() && RunErrand())
            Diary.NoteProgress();
        Way.Home();
        Diary.EndVisit();
    }

    bool RunErrand()
    {
        Way.Home();
        return errands.Any(Attempt);
    }

    bool Attempt(Errand errand)
    {
        var before = Diary.Now;
        try
        {
            if (!errand.TryRun())
                return false;
            if (Diary.Now == before)
                throw new Setback("it did nothing");
            setbacks.Remove(errand);
        }
        catch (Setback setback)
        {
            string what = $"{errand.GetType().Name}: {setback.Message}";
            Diary.Trace?.Setback(Diary.Now, what);
            if ((setbacks[errand] = setbacks.GetValueOrDefault(errand) + 1) >= MostSetbacks)
                throw new PlaytestException($"Thwarted {MostSetbacks} times in a row. {what}");
        }
        return true;
    }
}
