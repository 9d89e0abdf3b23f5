namespace SixStreets.Playtest.Bot;

/// <summary>What the bot knows of its town at a glance.</summary>
public static class Survey
{
    /// <summary>A building time that is sat out rather than paid off or left for the next visit.</summary>
    public static readonly TimeSpan ShortWait = TimeSpan.FromMinutes(3);

    /// <summary>The open streets, less the first of a village that has yet to be found.</summary>
    public static int UsableStreets => Town.floorCount - (AwaitsExpedition ? 1 : 0);

    public static bool AwaitsExpedition => Floor.AwaitsExpedition(Town.floorCount - 1);

    public static IEnumerable<BuidingData> Houses => Town.AllRecords.Where(house => house.IsBuilt);

    public static IEnumerable<BuidingData> Sites =>
        Town.AllRecords.Where(house => house.CurrentLevel == BuidingData.UnderConstruction);

    public static bool AwaitsHouse => Sites.Any(site => TimeToFinish(site) < ShortWait);

    /// <summary>What all villages earn in a second, leaving out the passing boosts of Party Time and the buffs.</summary>
    public static HouseEarnPerSec Income
    {
        get
        {
            var sum = HouseEarnPerSec.Sum(Town.villageDataList.Select(village => village.Income));
            decimal buffs = GobalBuffModel.Instance.currentCoefficient, party = BoosterController.Instance.boosterBill;
            return HouseEarnPerSec.From(code => sum[code].Times(1 / buffs / (code == ResourceCode.Coins ? party : 1)));
        }
    }

    /// <summary>Those that the Booster tab lists.</summary>
    public static IEnumerable<Booster> Boosters =>
    [
        .. BoosterController.Instance.boosterList,
        .. BoosterController.Instance.passiveBoosterList.Where(passive => passive.Id != PassiveBoosterData.MaxOfflineReward),
    ];

    static HouseController Town => HouseController.Instance;

    /// <summary>Unlike the game's own check, this shows no notice.</summary>
    public static bool IsUnlocked(string feature) =>
        MissionController.Instance.currentMission >= FeatureLocks.Functions[feature].Mission;

    public static TimeSpan TimeToFinish(BuidingData site) =>
        TimeSpan.FromSeconds(Town.Catalogue.TypeOf(site).TimeBuilding) - new TimeSpan(Clock.Now.Ticks - site.startAttackTime);
}
