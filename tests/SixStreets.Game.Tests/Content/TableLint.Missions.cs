/*
 * Checks that missions can be met, name things that exist and pay balances, and that rank rewards
 * rise and can be paid. The three kinds of mission run through one loop, where CanBeMet decides
 * whether a condition suits a street mission or the others. Problems are gathered through Lint.Run
 * and reported together.
 */
using static SixStreets.Game.Progression.MissionTrigger;

namespace SixStreets.Game.Tests;

public sealed partial class TableLint
{
    /// <summary>
    /// A street mission may only use these triggers; CanBeMet turns down any other.
    /// </summary>
    static readonly MissionTrigger[] reportedToStreets =
    [
        HouseLevel, StreetStars, CoinsEarned, HouseUpgraded, BubbleCollected, StaffAssigned, HouseLevelGained,
        HouseBuiltOfType, HouseBuiltOfMaterial, HouseBuilt, ThiefCaught, ResourceCollected, DecorationPlaced,
    ];

    [Fact]
    public void MissionsCanBeMetAndPayBalances() => Lint.Run(lint =>
    {
        var tables = MissionCatalogue.LoadFromCsv();
        var buildings = HouseCatalogue.LoadCsv().buidings.Select(building => building.id).ToList();
        var streets = FloorInfo.LoadFromCSV();
        lint.Require(tables.streetMissions.Count == WorldSize.Streets, "street missions", "there must be one for each street");
        lint.Require(tables.sideMissions.Any(side => side.RequiredPopLevel == 0), "side missions", "none is offered at rank 0");
        lint.Require(tables.mainMissions.Take(14).All(mission => mission.Conditions.Count == 1),
            "main missions", "each of the tutorial's must have one condition");

        // The cast gives the collection its element type, so that three lists of different
        // missions join in one array.
        foreach (var mission in (Mission[])[.. tables.mainMissions, .. tables.streetMissions, .. tables.sideMissions])
        {
            string owner = $"{mission.GetType().Name} {mission.id}";
            if (mission is StreetMission street)
                lint.Require(street.streetName == streets[street.floor].name, owner, "misnames its street");
            else
                lint.Term(owner, (mission as MainMission)?.Description ?? ((SideMission)mission).Description);
            lint.Require(mission.Rewards.Count > 0 && mission.PomoraRewards.Count > 0, owner, "pays nothing");
            lint.Require(mission.Rewards.Concat(mission.PomoraRewards).All(item => item.Code.IsBalance),
                owner, "pays no balance");
            foreach (var condition in mission.Conditions)
            {
                lint.Require(CanBeMet(condition, mission is StreetMission), owner, $"{condition.Trigger} can never be met here");
                // A target of 0 names no building, and the id is looked up only where the
                // trigger's text marks it as one.
                if (condition.targetId != 0 && tables.TextOf(condition.Trigger)?.ValueBType == "Building")
                    lint.Id(owner, condition.targetId, buildings, "building");
            }
        }
        foreach (var text in tables.stackMissions.Concat(tables.notStackMissions))
        {
            lint.Term("condition texts", text.textTerm);
            lint.Picture("condition texts", $"Icons/Missions/{text.spriteName}");
        }
    });

    [Fact]
    public void RankRewardsRiseAndCanBePaid() => Lint.Run(lint =>
    {
        // The player has an id among the staff but cannot be given as a reward.
        var staff = Staff.LoadFromCsv().Select(member => member.id).Where(id => id != Staff.PlayerId).ToList();
        int before = 0;
        foreach (var row in GameManager.LoadFromCsv())
        {
            string owner = $"rank reward {row.Id}";
            lint.Require(row.RequiredRank > before, owner, "its rank is not above the last");
            // The assignment must come after the comparison above, where before still holds the
            // previous row's rank, so that 3 followed by 3 fails.
            lint.Require((before = row.RequiredRank) <= WorldSize.Streets * FloorInfo.MaxStars,
                owner, "its rank is out of reach");
            foreach (var reward in Reward.ParseAll($"{row.Reward};{row.PomoraReward}"))
            {
                lint.Require(reward.Code != ResourceCode.Buff, owner, "a buff is shown but never paid");
                if (reward.Code == ResourceCode.Staff)
                    lint.Id(owner, reward.Id, staff, "staff member");
            }
        }
    });

    /// <summary>
    /// The order of the arms matters. StreetStars comes first, so it is judged by its target and
    /// stars and fails off a street. The next arm takes every other street condition, which leaves
    /// the arms below it to main and side missions. There a defined trigger passes, except
    /// PassOwned, VillageStars and a HouseLevelByMaterial without a target.
    /// </summary>
    static bool CanBeMet(Condition condition, bool onStreet) => condition.Trigger switch
    {
        StreetStars => onStreet && condition.targetId == 0 && condition.targetValue <= FloorInfo.MaxStars,
        var trigger when onStreet => reportedToStreets.Contains(trigger),
        HouseLevelByMaterial => condition.targetId != 0,
        PassOwned or VillageStars => false,
        var trigger => Enum.IsDefined(trigger),
    };
}
