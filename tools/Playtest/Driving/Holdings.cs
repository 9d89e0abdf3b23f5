namespace SixStreets.Playtest;

/// <summary>
/// What the player has bought and claimed, as the running game holds it. The mere passing of time changes none of it.
/// </summary>
public static class Holdings
{
    /// <summary>Income raises both figures alike.</summary>
    public static Amount CoinsSpent =>
        Amount.Parse(Preferences.GetString(PrefKeys.LifetimeCoins, $"{Wallet.StartingCoins}")) - GameManager.Instance.totalCoins;

    public static string Houses => List(HouseController.Instance.AllRecords
        .Where(house => house.CurrentLevel != BuidingData.BeingDemolished)
        .Select(house => (house.buildingType, Math.Max(house.CurrentLevel, 1))));

    public static string LevelRewards => List(HouseController.Instance.buidings.Select(type => new LevelReward(type).Level));

    /// <summary>The untrained mayor is left out: a start hires them for nothing if their lesson was cut short.</summary>
    public static string Staff => List(StaffsController.Instance.staffs
        .Where(staff => staff.areHired)
        .Select(staff => (staff.id, staff.CurrentLevel))
        .Where(staff => staff != (Game.Staffing.Staff.PlayerId, 1)));

    public static string Decorations => List(DecoInfoController.Instance.decoInfos.Select(deco => deco.amount));

    public static string Boosters => List(
        BoosterController.Instance.boosterList.Concat<Booster>(BoosterController.Instance.passiveBoosterList)
            .Select(each => each.Level));

    public static string RankRewards =>
        List(GameManager.Instance.rankRewardDataList.Select(row => Tracks(row.rewardIsGet, row.pomoraRewardIsGet)));

    public static string StreetRewards =>
        List(MissionController.Instance.streetMissions.Select(mission => Tracks(mission.rewardGet, mission.pomoraRewardGet)));

    /// <summary>How many main missions have been paid.</summary>
    public static int MainRewards =>
        MissionController.Instance.currentMission - (MissionController.Instance.CurrentMain.IsClaimed ? 0 : 1);

    public static string All => $"""
        streets {HouseController.Instance.floorCount}, houses {Houses}
        level rewards {LevelRewards}
        staff {Staff}
        decorations {Decorations}, boosters {Boosters}
        rank rewards {RankRewards}, street rewards {StreetRewards}, main rewards {MainRewards}
        """;

    static int Tracks(bool free, bool pass) => (free ? 1 : 0) + (pass ? 2 : 0);

    static string List<T>(IEnumerable<T> items) => string.Join(' ', items);
}
