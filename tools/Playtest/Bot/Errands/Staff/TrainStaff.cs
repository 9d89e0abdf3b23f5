namespace SixStreets.Playtest.Bot;

/// <summary>Trains whoever is cheap to train, and the cheapest when a mission asks for it.</summary>
public sealed class TrainStaff(Mayor mayor) : Errand(mayor)
{
    /// <summary>About what a level adds to the town's coins. Learning points have little other use, and count as free.</summary>
    const double GainOfLevel = 0.0007;
    const int FewestLevels = 5;

    public override bool TryRun()
    {
        if (!Survey.IsUnlocked("Staff") || IsHoldingBack || Plan() is not { Count: > 0 } levels)
            return false;
        Way.ToPage(MenuPage.Staff, MenuTabs.Info);
        foreach (var (member, level) in levels.OrderBy(entry => entry.Key.id).TakeWhile(_ => Diary.HasTime))
        {
            var card = Hands.Leaf(Roster.hiredTab.list, card => card.staffId == member.id);
            for (int left = level - member.CurrentLevel; left > 0 && Game.Has(PriceAt(member, member.CurrentLevel)); left--)
                Hands.Drum(card.Upgrade);
            Diary.Did(Deed.Purchase, $"{member.DisplayName} to level {member.CurrentLevel}");
        }
        return true;
    }

    static Reward[] PriceAt(Staff member, int level)
    {
        var (coins, points) = member.AtLevel(level).UpgradeNeed();
        return [new(ResourceCode.Coins, coins), new(ResourceCode.LearningPoints, points)];
    }

    Dictionary<Staff, int> Plan()
    {
        var purse = OpenPurse();
        int asked = Goals.For(MissionTrigger.StaffUpgraded).Select(goal => goal.Missing).DefaultIfEmpty().Max();
        var levels = Roster.Hired.Where(staff => staff.RequireLevel <= Game.currentLevelCount)
            .ToDictionary(staff => staff, staff => staff.CurrentLevel);
        int taps = 0;
        while (levels.OrderBy(entry => entry.Value).FirstOrDefault() is ({ } member, < Staff.MaxLevel and var level))
        {
            var price = PriceAt(member, level);
            if ((taps >= asked && purse.Effort([price[0]]) > purse.Horizon * GainOfLevel) || !purse.TrySetAside(price))
                break;
            (levels[member], taps) = (level + 1, taps + 1);
        }

        // A level here and there is not worth opening the page for.
        bool isWorthIt = asked > 0 || taps >= Math.Max(levels.Count, FewestLevels);
        return isWorthIt ? levels.Where(entry => entry.Value > entry.Key.CurrentLevel).ToDictionary() : [];
    }
}
