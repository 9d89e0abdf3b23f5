/*
 * Fills one house per run, or frees one member for a later run. TryRun picks the best house, empty
 * ones first, and gives it the free member with the highest bonus there. With nobody free, it
 * takes the member out of the poorest house, and a later run can place that one.
 */
namespace SixStreets.Playtest.Bot;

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
        var goal = Goals.For(MissionTrigger.StaffAssigned).FirstOrDefault(goal => Survey.Houses.Any(goal.Counts));
        var houses = Survey.Houses.Where(house => goal?.Counts(house) ?? house.staffId == 0);
        if (houses.OrderBy(house => house.staffId != 0).ThenByDescending(appraiser.Worth).FirstOrDefault() is not { } best)
            return false;

        // A guard has a Security of 0 or more, so a free member needs both no house and a negative
        // Security.
        var free = Roster.Hired.Where(staff => staff is { HouseId: 0, Security: < 0 });
        if (free.MaxBy(staff => BonusIn(best, staff)) is { } member)
        {
            OpenCandidates(best);
            Hands.ScrollAndTap(Card(card => card.staffId == member.id).Select);
            Diary.Did(Deed.Chore, $"{member.DisplayName} to street {best.Position.Street + 1}");
            return true;
        }
        // With the poorest house worth 10, the best must be worth at least 80. A mission goal
        // skips this test.
        var poorest = Survey.Houses.Where(house => house.staffId != 0).MinBy(appraiser.Worth);
        if (poorest == null || (goal == null && appraiser.Worth(poorest) * WorthAMove > appraiser.Worth(best)))
            return false;
        OpenCandidates(poorest);
        Hands.Tap(Card(card => card.Leave.Active).Leave);
        return true;
    }

    /// <summary>
    /// The bonus is that of the skill for the first resource the house yields, or for coins when it
    /// has none.
    /// </summary>
    static float BonusIn(BuidingData house, Staff member)
    {
        var made = Town.Catalogue.TypeOf(house).Yields.FirstOrDefault(yield => yield.Base > 0)?.Code ?? ResourceCode.Coins;
        return member.AtLevel(member.CurrentLevel).ExtraOf(IncomeBonuses.SkillOf(made));
    }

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
