/*
 * Checks the building, village and street tables for what the game needs to show, unlock, build
 * and upgrade. Buildings are checked one by one, then each village must have a name and something
 * to build without a condition; streets have a test of their own. Building ids count from 1, while
 * villages and a house's buildingType are indexed from 0, so take care when passing one for the
 * other.
 */
namespace SixStreets.Game.Tests;

public sealed partial class TableLint
{
    /// <summary>
    /// The triggers that may lock a building or a decoration; the decoration checks use this list
    /// too.
    /// </summary>
    static readonly MissionTrigger[] UnlockConditions =
    [
        MissionTrigger.PlayerLevel, MissionTrigger.StaffOwned, MissionTrigger.HousesOwned, MissionTrigger.LifetimeCoins,
        MissionTrigger.VillagesOpened, MissionTrigger.HouseLevel, MissionTrigger.Rank,
    ];

    [Fact]
    public void EveryBuildingCanBeShownUnlockedAndUpgraded() => Lint.Run(lint =>
    {
        var catalogue = HouseCatalogue.LoadCsv();
        foreach (var type in catalogue.buidings)
        {
            string owner = $"building {type.id}";
            lint.Term(owner, type.Name);
            lint.Require(type.icon != null, owner, "it has no icon");
            var looks = type.buidingUpgrades;
            lint.Require(looks.All(look => look is { Sprite: not null, iconSprite: not null }), owner, "a look has no picture");
            // Looks must strictly rise: 1, 5, 10 passes, while 1, 5, 5 or a start at 2 fails.
            int[] levels = [.. looks.Select(look => look.UpgradeLevel)];
            lint.Require(levels[0] == 1 && levels.SequenceEqual(levels.Distinct().Order()),
                owner, "looks must rise from level 1");
            lint.Require(type is { TimeBuilding: > 0, timeBreaking: > 0 }, owner, "building and demolishing must take time");
            lint.Require(type.MaterialUnlock.Count <= 2, owner, "its card has room for two materials");
            lint.Require(type.Yields.Count(yield => yield.Base > 0) <= 1, owner, "its card has room for coins and one material");
            // Skip leaves out the first StaffType by value, so a building cannot have that one.
            lint.Id(owner, (StaffType)type.materialType, Enum.GetValues<StaffType>().Skip(1), "material type");
            if (!type.Unlocked)
                lint.Id(owner, type.Condition_1?.Trigger ?? default, UnlockConditions, "unlock condition");
            lint.Require((type.Condition_1?.targetId ?? 0) <= catalogue.buidings.Count, owner, "its condition names no building");

            // The house stands one level short of the top, so the upgrade asked for is the last
            // one.
            var house = new BuidingData { buildingType = type.id - 1, CurrentLevel = BuidingData.MaxLevel - 1 };
            var lastUpgrade = catalogue.GetHouseUpgradeNeed(house);
            lint.Require(lastUpgrade.All(cost => cost.Amount <= Wallet.Cap), owner, "its last level costs more than the cap");
        }

        lint.Require(catalogue.villageDataList.Count == WorldSize.Villages, "villages", "one row for each village");
        foreach (var (index, village) in catalogue.villageDataList.Index())
        {
            lint.Term($"village {village.Id}", village.VillageName);
            bool buildable = catalogue.buidings.Any(type => type.Unlocked && type.IsOfferedIn(index));
            lint.Require(buildable, $"village {village.Id}", "nothing to build");
        }
    });

    [Fact]
    public void EveryStreetHasANameAndOnlyVillagesHaveAPrice() => Lint.Run(lint =>
    {
        var streets = FloorInfo.LoadFromCSV();
        lint.Require(streets.Count == WorldSize.Streets, "streets", "one row for each street");
        foreach (var (index, street) in streets.Index())
        {
            string owner = $"street {street.level}";
            bool opensVillage = index > 0 && index % WorldSize.StreetsPerVillage == 0;
            lint.Term(owner, street.name);
            lint.Require(street.scoreLim > 0, owner, "it needs a score limit");
            // The comparison fails both ways: for a street that opens a new village without a
            // price, and for any other street with one. The street at index 0 must have none.
            lint.Require(street.unlockCoins > 0 == opensVillage, owner, "only the first street of a new village has a price");
        }
    });
}
