namespace SixStreets.Game.Houses;

// What the houses earn each second. Multipliers are read when a village is recounted, not when it pays.
public sealed partial class HouseController
{
    /// <summary>Asks <see cref="NewCountResourcePerSecond"/> for every village.</summary>
    public const int AllStreets = -1;

    /// <summary>What the villages that are not on screen earn together.</summary>
    HouseEarnPerSec otherVillagesIncome;

    /// <summary>A type's yields at a level with no multiplier, as cards and lists show them.</summary>
    public List<Reward> GetHouseResource(Buiding type, int level = 1) =>
        HouseEarnPerSec.From(code => Amount.From(Catalogue.GetHouseResource(type, code, level))).ToRewards();

    /// <summary>One house's yields, whatever its state, with every multiplier but that of the global buffs.</summary>
    public HouseEarnPerSec GetBuildingResourcePerSec(BuidingData house)
    {
        var skills = SkillEffectController.Instance;
        var bonuses = new IncomeBonuses
        {
            BoosterBill = BoosterController.Instance.boosterBill,
            PassivePercent = BoosterController.Instance.GetPassiveBoosterData(PassiveBoosterData.Income).Special,
            StreetSkills = skills.floorBuff[house.Position.Street],
            OwnStaff = type => skills.GetStaffSelfBuff(house.staffId, type, isReduceTime: false),
            Combo = BuildingComboController.Instance.GetBuildingComboBuffByXIndex(house.Position.Street),
            LearningPoints = StaffsController.Instance.GetStaffData(house.staffId - 1).LearningPoint,
        };
        return bonuses.ApplyTo(code => Catalogue.GetHouseResource(Catalogue.TypeOf(house), code, house.CurrentLevel));
    }

    /// <summary>Recounts the village of a street, or all of them, as soon as income is ready.</summary>
    public void NewCountResourcePerSecond(int inputStreet = AllStreets) => this.WhenIncomeIsReady(() =>
    {
        Log.Info("NewCountResourcePerSecond");
        int globalBuffs = GobalBuffModel.Instance.currentCoefficient;
        foreach (var (village, data) in villageDataList.Index())
        {
            if (inputStreet == AllStreets || village == WorldSize.VillageOf(inputStreet))
                data.Income = IncomeOf(house => house.IsEarning && house.Position.Village == village) * globalBuffs;
        }
        UpdateCurrVillageCoinSum();
    });

    public void UpdateCurrVillageCoinSum() => otherVillagesIncome =
        HouseEarnPerSec.Sum(villageDataList.Where((_, village) => village != currentVillage).Select(data => data.Income));

    public void CulAllHouseResorucePerSec()
    {
        foreach (var house in houses)
            house.CulResorucePerSec();
    }

    /// <summary>Has every house on show work out its own yields once income is ready.</summary>
    public Routine WaitCulAllHouseResorucePerSec() => this.WhenIncomeIsReady(CulAllHouseResorucePerSec);

    /// <summary>For a change that may touch any house: a buff, a booster, a staff level, a move.</summary>
    public void RecountAllIncome()
    {
        NewCountResourcePerSecond();
        CulAllHouseResorucePerSec();
    }

    HouseEarnPerSec IncomeOf(Func<BuidingData, bool> counts) =>
        HouseEarnPerSec.Sum(AllRecords.Where(counts).Select(GetBuildingResourcePerSec));
}
