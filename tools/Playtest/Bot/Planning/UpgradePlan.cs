using static SixStreets.Game.Progression.MissionTrigger;

namespace SixStreets.Playtest.Bot;

/// <summary>Shares the wallet out among the houses.</summary>
public sealed class UpgradePlan
{
    /// <summary>The share of the income that a level must add to be worth its tap.</summary>
    const double LeastGain = 0.0005;

    /// <summary>The share of the income that each of these is as good as.</summary>
    const double LookGain = 0.04, LollipopGain = 0.008, SideMissionGain = 0.04;

    const double Never = double.PositiveInfinity;
    const int LevelsPerLollipop = 10;

    readonly Purse purse;
    readonly Appraiser appraiser;
    readonly Dictionary<BuidingData, int> levels = Survey.Houses.ToDictionary(house => house, house => house.CurrentLevel);

    UpgradePlan(Purse purse) => (this.purse, appraiser) = (purse, new Appraiser(purse.Scarce));

    /// <summary>Each house that is to rise, with the level that it is to reach.</summary>
    public IEnumerable<(BuidingData House, int Level)> Upgrades =>
        levels.Where(entry => entry.Value > entry.Key.CurrentLevel).Select(entry => (entry.Key, entry.Value));

    static IEnumerable<Goal> UpgradeGoals => Goals.For(HouseLevel, HouseUpgraded, HouseLevelGained);

    /// <summary>Only the goals that can be met here and now.</summary>
    public static UpgradePlan ToMeetGoals(Purse purse)
    {
        var plan = new UpgradePlan(purse);
        foreach (var goal in UpgradeGoals)
        {
            if (plan.StepsTo(goal) is [_, ..] steps && Total(steps) is var price && purse.Covers(price)
                && (!goal.IsOptional || purse.Effort(price) < purse.Horizon * SideMissionGain))
                plan.Take(steps);
        }
        return plan;
    }

    /// <summary>What pays for itself, the best first, and with the rest as far towards the goals as it goes.</summary>
    public static UpgradePlan ToGrow(Purse purse)
    {
        var plan = new UpgradePlan(purse);
        plan.Invest();
        foreach (var goal in UpgradeGoals.Where(goal => !goal.IsOptional))
            plan.Take(plan.StepsTo(goal));
        return plan;
    }

    static List<Reward> Total(IEnumerable<Step> steps) => [.. RewardSum.Of([.. steps.SelectMany(step => step.Price)])];

    static List<Step> Climb(BuidingData house, int from, int to)
    {
        int count = Math.Max(Math.Min(to, BuidingData.MaxLevel) - from, 0);
        return [.. Enumerable.Range(from, count).Select(level => new Step(house, level))];
    }

    /// <summary>The cheapest upgrades that meet a goal, beyond those that are planned already.</summary>
    List<Step> StepsTo(Goal goal)
    {
        BuidingData[] houses = [.. levels.Keys.Where(goal.Counts)];
        if (goal.Condition.Trigger == HouseLevel)
        {
            // A level is only looked at when some house that counts is upgraded.
            int asked = goal.Condition.targetValue.ToInt();
            return houses.Select(house => Climb(house, levels[house], Math.Max(asked, house.CurrentLevel + 1)))
                .MinBy(steps => steps.Sum(step => purse.Effort(step.Price))) ?? [];
        }
        int missing = goal.Missing - houses.Sum(house => levels[house] - house.CurrentLevel);
        return [.. houses.SelectMany(house => Climb(house, levels[house], levels[house] + missing))
            .OrderBy(step => purse.Effort(step.Price)).Take(missing)];
    }

    void Take(IEnumerable<Step> steps)
    {
        foreach (var step in steps.TakeWhile(step => purse.TrySetAside(step.Price)))
            levels[step.House]++;
    }

    void Invest()
    {
        var queue = new PriorityQueue<BuidingData, double>(levels.Keys.Select(house => (house, Payback(house))));
        while (queue.TryDequeue(out var house, out double payback) && payback <= purse.Horizon)
        {
            if (!purse.TrySetAside(new Step(house, levels[house]).Price))
                continue;
            levels[house]++;
            queue.Enqueue(house, Payback(house));
        }
    }

    /// <summary>In seconds, by the best of three strides: one level, to the next lollipop, or to the next look.</summary>
    double Payback(BuidingData house)
    {
        var type = HouseController.Instance.Catalogue.TypeOf(house);
        int level = levels[house], nextTen = (level / LevelsPerLollipop + 1) * LevelsPerLollipop;
        if (level >= BuidingData.MaxLevel)
            return Never;
        bool leadsType = house == type.buidingDatas.MaxBy(copy => copy.CurrentLevel);
        int nextLook = type.buidingUpgrades.Find(look => look.UpgradeLevel > level)?.UpgradeLevel ?? 0;
        return Math.Min(Stride(level + 1, 0), Math.Min(
            Stride(nextTen, leadsType && nextTen > type.highestLevel ? LollipopGain : 0),
            nextLook == 0 ? Never : Stride(nextLook, LookGain)));

        double Stride(int to, double bonus)
        {
            double gain = appraiser.Gain(house.buildingType, level, to) + bonus;
            return gain < LeastGain * (to - level) ? Never : Climb(house, level, to).Sum(step => purse.Effort(step.Price)) / gain;
        }
    }

    readonly record struct Step(BuidingData House, int From)
    {
        public List<Reward> Price => Appraiser.PriceOfLeaving(House.buildingType, From);
    }
}
