/*
 * Looks after the staff through five errands, each of which checks in TryRun whether there is
 * something to do and taps through the menu if so. AssignStaff, PostGuard and TrainStaff choose
 * from Roster.Hired, where a HouseId of 0 means no house and a negative Security means no guard
 * duty. TrainStaff makes its whole plan on paper before it opens a page, while the others settle
 * one draw, member or reward per run.
 */
namespace SixStreets.Playtest.Bot;

/// <summary>Spends spare lollipops on the gacha, and all of them when a mission wants more staff.</summary>
public sealed class DrawStaff(Mayor mayor) : Errand(mayor)
{
    const int LollipopsKept = 40;

    public override bool TryRun()
    {
        if (!Survey.IsUnlocked("Gacha Banner"))
            return false;
        // Stage 0 takes precedence over the preference. A draw then counts as free, yet without a
        // staff mission the 40 lollipops kept must still be in hand.
        int price = StaffsController.GachaTutorialStage == 0 ? 0
            : Preferences.GetInt(PrefKeys.FirstLollipopsGacha) == 1 ? StaffsController.CheapGachaPrice
            : StaffsController.GachaPrice;
        if (Goals.Need(MissionTrigger.StaffOwned, MissionTrigger.StaffHired)
            ? !OpenPurse().Allows(new Reward(ResourceCode.Lollipops, price))
            : !Game.Has(ResourceCode.Lollipops, price + LollipopsKept))
            return false;
        Way.ToPage(MenuPage.Staff, MenuTabs.Info);
        Hands.Tap(Roster.hiredTab.gachaBanner);
        Hands.Tap(GachaPageController.Instance.Layout.lollipopGachaButton);
        Hands.WaitUntil(() => GetNewCharacterDialogController.Instance.IsFullyOpen, 6, "the new member");
        Diary.Did(Deed.Purchase, "a draw");
        return true;
    }
}

/// <summary>Keeps the staff in the houses that earn most, and finds somebody for a street whose mission asks for it.</summary>
public sealed class AssignStaff(Mayor mayor) : Errand(mayor)
{
    /// <summary>By how much a house must be better than another for a member to change over.</summary>
    const double WorthAMove = 8;

    public override bool TryRun()
    {
        if (!Survey.IsUnlocked("Staff"))
            return false;
        var appraiser = new Appraiser();
        // A goal that no house in the survey can meet is dropped, and the errand falls back to
        // empty houses.
        var goal = Goals.For(MissionTrigger.StaffAssigned).FirstOrDefault(goal => Survey.Houses.Any(goal.Counts));
        var houses = Survey.Houses.Where(house => goal?.Counts(house) ?? house.staffId == 0);
        // False sorts before true, so an empty house comes before a staffed one, however much the
        // latter is worth.
        if (houses.OrderBy(house => house.staffId != 0).ThenByDescending(appraiser.Worth).FirstOrDefault() is not { } best)
            return false;

        var free = Roster.Hired.Where(staff => staff is { HouseId: 0, Security: < 0 });
        if (free.MaxBy(staff => BonusIn(best, staff)) is { } member)
        {
            OpenCandidates(best);
            Hands.ScrollAndTap(Card(card => card.staffId == member.id).Select);
            Diary.Did(Deed.Chore, $"{member.DisplayName} to street {best.Position.Street + 1}");
            return true;
        }
        // Nobody is free, so a member leaves the poorest house and the errand reports success
        // without filling the best one, which is left to a later run. Worths of 5 and 39 change
        // nothing, since 5 * 8 = 40 is more; 40 would be enough. A goal skips the comparison.
        var poorest = Survey.Houses.Where(house => house.staffId != 0).MinBy(appraiser.Worth);
        if (poorest == null || (goal == null && appraiser.Worth(poorest) * WorthAMove > appraiser.Worth(best)))
            return false;
        OpenCandidates(poorest);
        Hands.Tap(Card(card => card.Leave.Active).Leave);
        return true;
    }

    /// <summary>
    /// Rates the member at the current level, by the skill for the first resource with a positive
    /// base yield, or for coins if there is none.
    /// </summary>
    static float BonusIn(BuidingData house, Staff member)
    {
        var made = Town.Catalogue.TypeOf(house).Yields.FirstOrDefault(yield => yield.Base > 0)?.Code ?? ResourceCode.Coins;
        return member.AtLevel(member.CurrentLevel).ExtraOf(IncomeBonuses.SkillOf(made));
    }

    /// <summary>
    /// An empty house offers its assign button; in a staffed one the portrait leads to the cards,
    /// where a member can be replaced or taken out.
    /// </summary>
    void OpenCandidates(BuidingData house)
    {
        var post = Way.IntoHouse(house).staff;
        Hands.Tap(house.staffId == 0 ? post.assign : post.portrait);
    }

    StaffItemManager Card(Func<StaffItemManager, bool> isWanted)
    {
        var cards = UseStaffDialogController.Instance.Layout.cards.Children.OfType<StaffItemManager>();
        Hands.WaitUntil(() => cards.Any(isWanted), 1, "the member's card");
        return cards.First(isWanted);
    }
}

/// <summary>Posts the strongest free member as a guard when a mission asks for one.</summary>
public sealed class PostGuard(Mayor mayor) : Errand(mayor)
{
    public override bool TryRun()
    {
        // Security is not tested here, so a member who already stands guard can be picked. If all
        // are in houses, MaxBy gives null and the errand ends.
        if (!Survey.IsUnlocked("Guardian") || !Goals.AskFor(MissionTrigger.GuardPosted)
            || Roster.Hired.Where(staff => staff.HouseId == 0).MaxBy(staff => staff.AttackDamage) is not { } guard)
            return false;

        // A guard on duty is called off first, in the village that it guards.
        Way.ToVillage(guard.Security >= 0 ? guard.Security : WorldSize.VillageOf(Survey.UsableStreets - 1));
        Way.ToPage(MenuPage.Staff, MenuTabs.Guardian);
        Hands.Tap(Hands.Leaf(Roster.guardianTab.list, row => row.currentStaff.id == guard.id).ApplyButton);
        Diary.Did(Deed.Chore, $"{guard.DisplayName} on guard");
        return true;
    }
}

/// <summary>Trains whoever is cheap to train, and the cheapest when a mission asks for it.</summary>
public sealed class TrainStaff(Mayor mayor) : Errand(mayor)
{
    /// <summary>About what one level adds to the town's coins. Learning points have little other use, so only coins are weighed.</summary>
    const double GainOfLevel = 0.0007;

    public override bool TryRun()
    {
        if (!Survey.IsUnlocked("Staff") || Plan() is not { Count: > 0 } levels)
            return false;
        Way.ToPage(MenuPage.Staff, MenuTabs.Info);
        foreach (var (member, level) in levels.OrderBy(entry => entry.Key.id).TakeWhile(_ => Diary.TimeLeft > TimeSpan.Zero))
        {
            var card = Hands.Leaf(Roster.hiredTab.list, card => card.staffId == member.id);
            // The level and its price are read anew for each tap, while left bounds the number of
            // taps even if the level does not rise.
            for (int left = level - member.CurrentLevel; left > 0 && Game.Has(PriceAt(member, member.CurrentLevel)); left--)
                Hands.Drum(card.Upgrade);
            Diary.Did(Deed.Purchase, $"{member.DisplayName} to level {member.CurrentLevel}");
        }
        return true;
    }

    /// <summary>
    /// The price of going from the given level to the next. Coins must stand first, since Plan
    /// weighs price[0] alone.
    /// </summary>
    static Reward[] PriceAt(Staff member, int level)
    {
        var (coins, points) = member.AtLevel(level).UpgradeNeed();
        return [new(ResourceCode.Coins, coins), new(ResourceCode.LearningPoints, points)];
    }

    /// <summary>
    /// Raises the lowest level on paper, step by step, until a step is not worth its coins or the
    /// purse cannot set it aside. Levels 1, 1 and 2 with five affordable steps become 3, 3 and 3,
    /// which meets the minimum of max(3, 5) taps; with four steps and no mission the plan is empty.
    /// </summary>
    Dictionary<Staff, int> Plan()
    {
        var purse = OpenPurse();
        // The largest number still missing among the goals, or 0 without one. That many taps skip
        // the test of worth, but not the purse.
        int asked = Goals.For(MissionTrigger.StaffUpgraded).Select(goal => goal.Missing).DefaultIfEmpty().Max();
        var levels = Roster.Hired.Where(staff => staff.RequireLevel <= Game.currentLevelCount).ToDictionary(staff => staff, staff => staff.CurrentLevel);
        int taps = 0;
        // With nobody left below MaxLevel, FirstOrDefault gives an entry with a null key, the
        // pattern fails and the loop ends.
        while (levels.Where(entry => entry.Value < Staff.MaxLevel).OrderBy(entry => entry.Value).FirstOrDefault() is ({ } member, int level))
        {
            var price = PriceAt(member, level);
            if ((taps >= asked && purse.Effort([price[0]]) > purse.Horizon * GainOfLevel) || !purse.TrySetAside(price))
                break;
            (levels[member], taps) = (level + 1, taps + 1);
        }

        // A level here and there is not worth opening the page for.
        return asked > 0 || taps >= Math.Max(levels.Count, 5) ? levels.Where(entry => entry.Value > entry.Key.CurrentLevel).ToDictionary() : [];
    }
}

public sealed class ClaimTeamReward(Mayor mayor) : Errand(mayor)
{
    public override bool TryRun()
    {
        if (IllustratedBookController.Instance.combinations.Find(team => team.IsReady(Roster.staffs)) is not { } ready)
            return false;
        Way.ToPage(MenuPage.Staff, MenuTabs.Combination);
        Hands.ScrollAndTap($"Combination {ready.id}/Claim");
        Diary.Did(Deed.Claim, ready.Name.Tr());
        return true;
    }
}
