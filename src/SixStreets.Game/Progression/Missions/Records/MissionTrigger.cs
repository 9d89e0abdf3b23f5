namespace SixStreets.Game.Progression;

/// <summary>
/// What the game reports to the missions, and what a mission's condition asks for. Tables write a trigger as its kind and id,
/// "2;14"; its number here is kind × 100 + id. The remark on a member names the target that its reports carry.
/// </summary>
public enum MissionTrigger
{
    /// <summary>Nothing happened: states without a target are read again and completion is decided.</summary>
    Recheck = 0,

    // States, read again from the game whenever they are reported.
    PlayerLevel = 101,
    StaffOwned = 102,               // staff id
    HousesOwned = 103,              // building type
    LifetimeCoins = 104,
    VillagesOpened = 105,
    BoosterLevel = 106,             // booster id
    PassiveBoosterLevel = 107,      // passive booster id
    HouseLevel = 108,               // building type
    HouseLevelByMaterial = 109,     // material type
    Rank = 110,
    PassOwned = 111,
    StreetStars = 114,              // street
    VillageStars = 115,             // village, from 1

    // Counters, which grow by a report's amount, or by one when it brings none.
    CoinsEarned = 201,
    HouseUpgraded = 202,            // building type
    StaffUpgraded = 203,            // staff id
    PuzzleRowCleared = 204,
    BubbleCollected = 205,
    RandomEventFinished = 206,      // event type
    MonsterDefeated = 207,
    StaffAssigned = 208,            // staff id
    BoosterUsed = 209,              // booster id
    HouseLevelGained = 210,         // building type; always reported with HouseUpgraded
    GuardPosted = 211,              // staff id
    BoosterUpgraded = 212,          // active or passive booster id
    AttackBeaten = 213,             // always 3
    HouseBuiltOfType = 214,         // building type
    HouseBuiltOfMaterial = 215,     // material type
    HouseBuilt = 216,
    DecorationBought = 217,         // reported three times: 0, its id, its type
    VillageStarsCounted = 221,      // village, from 1
    WaitSpedUp = 222,
    StaffHired = 223,               // staff id
    ThiefCaught = 224,
    ResourceCollected = 225,        // resource code
    LearningPointsSpent = 226,
    CoinsSpent = 227,
    LollipopsSpent = 228,
    DecorationPlaced = 229,
}
