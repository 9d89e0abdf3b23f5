/*
 * Covers the roster's sale list and its income and material formulas. The list holds roster
 * indexes, not ids, and is refilled or trimmed as members are hired. The formulas are compared
 * with sums worked out here from the same staff records.
 */
namespace SixStreets.Game.Tests.Staffing;

/// <summary>The short list of members for sale, and the roster's older income formulas, which no screen consults.</summary>
public sealed class StaffSaleTests : StaffGame
{
    const int Builder = 6;

    [Fact]
    public void TheListForSaleShrinksForGoodAsStaffAreHired()
    {
        Roster.RandomBuyStaffList();
        Assert.Equal(3, Roster.randomNum.Distinct().Count());
        Assert.All(Roster.randomNum, index => Assert.InRange(index, 0, Roster.staffs.Count - 1));

        int first = Roster.randomNum[0];
        // The list stores indexes while this call takes an id, hence the plus one.
        Roster.RemoveFromBuyStaffListById(first + 1);
        Assert.DoesNotContain(first, Roster.randomNum);

        Shortcuts.HireStaff(1, Roster.staffs.Select(staff => staff.id).Where(id => id is not (2 or 3)));
        Roster.ChangeBuyStaffList();
        Assert.Equal(2, Roster.randomNum.Distinct().Count());

        // Three members are free again, yet the list keeps its size of 2: it shrinks but does not
        // grow back.
        Roster.staffs[0].areHired = false;
        Roster.RandomBuyStaffList();
        Assert.Equal(2, Roster.numberOfStaff);

        Shortcuts.HireStaff(1, Roster.staffs.Select(staff => staff.id));
        Roster.RandomBuyStaffList();
        Assert.Empty(Roster.randomNum);
    }

    [Fact]
    public void RevenueCountsTheBuilderAloneOrEveryoneButTheLastTwo()
    {
        var last = Roster.staffs[^1];
        Assert.True(last.areHired);
        // Without the builder this variant gives 0, not 1, as it has no base to add to.
        Assert.Equal(0, Roster.GetRevenueCoefficient(true));

        Shortcuts.HireStaff(4, Builder);
        var builder = Roster.staffs[Builder - 1];
        float own = builder.SkillValueA + builder.SkillValueACoefficient * 4;
        Assert.Equal(own, Roster.GetRevenueCoefficient(true));

        // The last two members are left out even when hired, and the base of 1 is added to the
        // rest.
        float expected = 1 + Roster.staffs.SkipLast(2).Where(staff => staff.areHired)
            .Sum(staff => staff.SkillValueA + staff.SkillValueACoefficient * staff.CurrentLevel);
        Assert.Equal(expected, Roster.GetRevenueCoefficient(false), 0.0001f);
        // The last member is hired, so a huge skill value would show in the result if that member
        // were counted.
        last.SkillValueA += 1000;
        Assert.Equal(expected, Roster.GetRevenueCoefficient(false), 0.0001f);
    }

    /// <summary>
    /// Level 1 gives the bare extra. Level 2 gives 5 + 1.5 × 2 = 8, and level 3 gives 9.5, cut to
    /// 9.
    /// </summary>
    [Theory]
    [InlineData(5, 1.5f, 1, 5)]
    [InlineData(5, 1.5f, 2, 8)]
    [InlineData(5, 1.5f, 3, 9)]
    public void ExtraResourceGrowsFromLevelTwoInWholeSteps(float extra, float coefficient, int level, float total) =>
        Assert.Equal(total, StaffsController.CulStaffResourceExtra(extra, coefficient, level));

    /// <summary>
    /// 120 / 4 - 30 is exactly 0, and 100 would give -5, which is raised to 0. 200 gives 50 - 30 =
    /// 20.
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(120, 0)]
    [InlineData(200, 20)]
    public void ASideMaterialIsAQuarterOfTheMainLessThirty(float main, float side) =>
        Assert.Equal(side, StaffsController.GetStaffSubMaterial(main));
}
