/*
 * Checks the arithmetic of staff figures, skills, upgrade costs and street buffs on plain objects,
 * without starting a game.
 */
namespace SixStreets.Game.Tests.Staffing;

public sealed class StaffRulesTests
{
    [Fact]
    public void FiguresGrowFromLevelTwoInTheCopyAlone()
    {
        var staff = new Staff
        {
            Health = 100,
            HealthCoefficient = 2.5f,
            BaseSuccessrate = 40,
            SuccessrateCoefficient = 0.35f,
            WoodExtra = 2.7f,
        };

        Assert.Equal((100, 40, 2f), Figures(staff.AtLevel(1)));
        // From level 2 the coefficient is multiplied by the level itself: 100 + 2.5 × 10 = 125,
        // and 40 + 3.5 is cut to 43. At level 200 the success rate would be 110 and stops at 100.
        Assert.Equal((125, 43, 2f), Figures(staff.AtLevel(10)));
        Assert.Equal((600, 100, 2f), Figures(staff.AtLevel(200)));
        Assert.Equal((100, 40, 2.7f), Figures(staff));

        static (int, int, float) Figures(Staff staff) => (staff.Health, staff.BaseSuccessrate, staff.WoodExtra);
    }

    /// <summary>
    /// The coins cases multiply the extra by the skill: 1.05 × 1.10 = 1.155. At skill level 3 the
    /// skill is 10 + 4.5, cut to 14, so 1.05 × 1.14 = 1.197. A time reduction subtracts instead and
    /// stops at 0.
    /// </summary>
    [Theory]
    [InlineData(BuffType.Coins, 1, false, 1.155f)]
    [InlineData(BuffType.Coins, 3, false, 1.197f)]
    [InlineData(BuffType.ServeClientSpeed, 1, true, 0.9f)]
    [InlineData(BuffType.ServeClientSpeed, 100, true, 0)]
    public void OwnHouseSkillGrowsWithTheSkillLevel(BuffType type, int skillLevel, bool isReduceTime, float multiplier)
    {
        var staff = new Staff { CoinsExtra = 5, SkillValueA = 10, SkillValueACoefficient = 1.5f, SkillLevel = skillLevel }
            .AtLevel(50);
        Assert.Equal(multiplier, staff.SelfBuff(new(1, "", "", type, SkillArea.House), type, isReduceTime), 0.0001f);
    }

    [Fact]
    public void UpgradeCostIsOneMoreThanTheTableTimesTheFactor()
    {
        var staff = new Staff
        {
            CurrentLevel = 3,
            UpGradePrice = 999,
            UpGradePriceCoefficient = 1.2f,
            UpGradeLP = 4,
            UpGradeLPCoefficient = 2,
        };
        // At level 3 the factor applies twice: (999 + 1) × 1.2 × 1.2 = 1440 and (4 + 1) × 2 × 2 =
        // 20.
        Assert.Equal((1440, 20), staff.UpgradeNeed());
    }

    [Fact]
    public void StreetAndVillageSkillsMultiply()
    {
        var streets = Buffs.OfAllStreets(
            from area in Enum.GetValues<SkillArea>()
            select new SkillEffect { buffType = BuffType.Wood, skillArea = area, skillValue = 100, floorId = 8 });

        // The slice covers indexes 5 to 12. A skill of 100 doubles the six streets from 6 to 11,
        // and street 8 is doubled again by its own skill.
        Assert.Equal([1, 2, 2, 4, 2, 2, 2, 1], streets[5..13].Select(street => street.Wood));
    }
}
