using static SixStreets.Game.Events.RandomEventType;

namespace SixStreets.Game.Events;

/// <summary>The odds and the amounts of random events.</summary>
public static class EventRules
{
    public const float RollSeconds = 120, AirDropSeconds = 300, SaleSeconds = 3600, CollectionSeconds = 7200;

    /// <summary>Rolls add nothing to a list of this many events.</summary>
    public const int MostListed = 4;

    public const int CollectionLollipops = 20, RebuildLollipops = 250;
    public const ulong HighestStake = 1_000_000_000_000_000_000;

    const int AirDropPerStar = 36500;

    /// <summary>Cumulative, from type 1. The sale and the job seeker have no share at present.</summary>
    static readonly float[] randomEventPercentageArray = [37.5f, 75, 75, 75, 85, 100];

    /// <param name="roll">From 1 to 100.</param>
    public static RandomEventType TypeOf(int roll) =>
        (RandomEventType)(Array.FindIndex(randomEventPercentageArray, top => roll <= top) + 1);

    public static int MissedRolls(TimeSpan away) => (int)Math.Round(away.TotalSeconds / RollSeconds, MidpointRounding.ToEven);

    public static float DrawEggPeriod(Random random) => random.Range(600, 1200);

    /// <summary>What a decoration or a job seeker costs on offer.</summary>
    public static Reward OnSale(Reward price) => price with { Amount = price.Amount * 6 / 10 };

    /// <param name="draw">From 0 to 99.</param>
    public static bool Succeeds(int draw, int successRate) => draw < successRate - 1;

    public static EventRecord DrawAdDrop(Random random, DateTime now) =>
        new EventRecord(Air_Drop_Ads) { coinType = ResourceCode.Lollipops, rewardCoins = (ulong)random.Range(5, 16) }
            .Lasting(now, AirDropSeconds);

    public static EventRecord DrawDrop(Random random, DateTime now, int stars)
    {
        var code = DrawResource(random);
        return new EventRecord(Air_Drop)
        {
            coinType = code == ResourceCode.Lollipops ? ResourceCode.Coins : code,
            rewardCoins = (ulong)(stars * AirDropPerStar),
        }.Lasting(now, AirDropSeconds);
    }

    /// <summary>A stake in a resource that the player has; null if the search for one runs out.</summary>
    public static EventRecord? DrawCollection(Random random, DateTime now, Func<ResourceCode, Amount> balance)
    {
        var code = DrawResource(random);
        for (int attempt = 1; code >= ResourceCode.Coins; code -= attempt++)
        {
            if (DrawStake(random, code, balance(code)) is > 0 and var stake)
            {
                return new(Staff_Collection)
                {
                    coinType = code,
                    payCoins = stake,
                    rewardCoins = (ulong)((random.Range(100, 151) / 100f + 1) * stake),
                    needTime = CollectionSeconds,
                    needStone = CollectionLollipops,
                    eventDateTime = now.Ticks,
                };
            }
            Log.Info("Redraw!!");
        }
        return null;
    }

    /// <summary>A copy of a side mission whose rewards, but for lollipops and deco coins, have grown with the rank.</summary>
    public static SideMission Scaled(SideMission template, int stars)
    {
        var mission = template.Copy();
        mission.Rewards = [.. template.Rewards.Select(reward => Grows(reward) ? Grown(reward, 1) : reward)];
        mission.PomoraRewards =
            [.. template.Rewards.Zip(template.PomoraRewards, (free, pass) => Grows(free) ? Grown(free, 2) : pass)];
        return mission;

        static bool Grows(Reward reward) => reward.Code is not (ResourceCode.Lollipops or ResourceCode.DecoCoins);

        Reward Grown(Reward reward, int times) => reward with
        {
            Amount = Amount.From((Math.Pow(1.12, stars) + 5) * reward.Amount.ToDouble() * (stars * 0.5), Rounding.Down) * times,
        };
    }

    static ResourceCode DrawResource(Random random) => (ResourceCode)random.Range(1, 8);

    static ulong DrawStake(Random random, ResourceCode code, Amount balance)
    {
        float stake = (float)balance.ToDouble() * random.Range(0.5f, 1.5f);
        if (code != ResourceCode.Lollipops)
            return Math.Min(ulong.CreateSaturating(stake), HighestStake);
        int lollipops = random.Range(1, 11);
        return balance >= lollipops ? (ulong)lollipops : 0;
    }
}
