/*
 * Fixes the strings under which the save is stored, so that code in different subsystems reads and
 * writes the same entry. Most are plain constants, handed to readers such as SavedList and
 * SavedRecord or straight to Preferences. Two methods work a key out instead: Balance picks one
 * from a resource code, and BoosterCoolDown pads an id to at least two digits, so 3 gives
 * "lastSkill03". The nested classes reuse some of the outer names for other strings, so the
 * qualifier decides which entry is touched. A changed string raises no error: the old entry is
 * simply no longer found, and SavedText.Read takes the record as absent.
 */
namespace SixStreets.Game.Core;

/// <summary>
/// The preference keys that more than one subsystem touches; a key with one owner is a constant of that owner.
/// Saves depend on every letter, odd spellings included.
/// </summary>
public static class PrefKeys
{
    // The wallet: amounts.
    public const string Coins = "totalCoins";
    /// <summary>
    /// Balance returns this for ResourceCode.Lollipops; no resource code is called Gems.
    /// </summary>
    public const string Gems = "totalGems";
    public const string Wood = "totalWood";
    public const string Stone = "totalStone";
    public const string Iron = "totalIron";
    public const string Gold = "totalGold";
    public const string LearningPoints = "totalLearningPoint";
    public const string DecoCoins = "totalDecoCoins";
    /// <summary>
    /// A separate figure that Balance never returns. StartCheck's loop over the balances therefore
    /// misses it, and it has its own entry there, under the name of Coins.
    /// </summary>
    public const string LifetimeCoins = "playerTotalCoins";

    // Records and lists of records: JSON.
    public const string UserInfo = "UserInfo";
    /// <summary>
    /// If this list cannot be parsed, SavedText moves its text to "NewBoosterDatas.unreadable" and
    /// deletes this key. The same suffix serves other keys, so no new key may end in it.
    /// </summary>
    public const string Boosters = "NewBoosterDatas";
    public const string PassiveBoosters = "NewPassiveBoosterDatas";
    public const string Decorations = "NewDecoInfos";
    public const string Backgrounds = "NewDecoInfoFloorBGs";
    public const string Streets = "NewFloorInfoDatas";
    /// <summary>
    /// Begins with a small "new", unlike the lists around it.
    /// </summary>
    public const string Houses = "newBuildingDatas";
    public const string Combinations = "NewCombinationDatas";
    public const string MainMissions = "NewMainMissionsDatas";
    public const string GobalBuffs = "NewGobalBuffListData";
    public const string SideMissions = "NewSideMissionArrayDatas";
    public const string StreetMissions = "NewStreetMissionsDatas";
    public const string Staff = "NewStaffDatas";
    public const string Security = "NewSecurityDatas";
    /// <summary>
    /// StartCheck gives this and Staff the same term, so when both are damaged the player is told
    /// of one part, not two.
    /// </summary>
    public const string StaffStatus = "NewStaffsStatus";
    public const string RankRewards = "NewRankRewardDatas";
    /// <summary>
    /// Neither this nor HiddenVillage is in BundleLists or among StartCheck's names; if set aside
    /// as unreadable, either is reported as "SAVE_PART_OTHER".
    /// </summary>
    public const string Expedition = "FindVillageInfo";
    public const string HiddenVillage = "HoidedVillageInfo";
    public const string Invitations = "InviteInfo";

    // Progress.
    public const string Rank = "rank";
    /// <summary>
    /// Worked out again from GetOwnStaffNum at each CloudSaveResource, so a value written here by
    /// other code lasts only until then.
    /// </summary>
    public const string StaffCount = "staffCount";
    public const string Level = "currentLevel";
    public const string LevelProcess = "totalLevelProcess";
    public const string FloorCount = "floorCount";
    public const string CurrentBackground = "currentFloorBgId";
    public const string CurrentMission = "currentMission";
    public const string NotYetOpenMissionDialog = "notYetOpenMissionDialog";
    public const string FirstLollipopsGacha = "FirstLollipopsGacha";
    public const string Pass = "pomoraPass";
    public const string Rated = "rated";

    // Instants, in the forms of StoredTime.
    public const string LastTimeEarn = "lastTimeEarn";
    public const string LastCommitTime = "LastCommitTime";
    public const string LastOnlineTime = "lastOnlineTime";
    public const string OfflineTime = "OfflineTime";
    public const string PassLastDate = "pomoraPassLastDate";
    public const string PuzzleCoolDown = "SetPuzzleCoolDownDateTime";
    public const string RandomEventTime = "GenerateRandomEventTime";
    public const string LastGachaTime = "lastGachaTime";
    public const string GachaCoolDownFinishTime = "gachaCoolDownFinishTime";
    public const string LastRefreshDate = "lastRefreshDate";
    public const string LastCloudSaveTime = "lastCloudSaveTime";

    // The player's choices and accounts.
    public const string Language = "GameLangauge";
    public const string VolumeMusic = "volumeMusic";
    public const string AgreePrivacyPolicy = "AgreePrivacyPolicy";
    public const string CloudBinding = "CloudBinding";
    public const string HaveSave = "HaveSave";
    public const string UserId = "user_id";
    public const string LegalUserId = "LegalUserID";

    /// <summary>The lists that travel with a save to the cloud or to another device, in the order of sending.</summary>
    public static IReadOnlyList<string> BundleLists { get; } =
    [
        Boosters, PassiveBoosters, Decorations, Backgrounds, Streets, Houses, Combinations, MainMissions, GobalBuffs,
        SideMissions, StreetMissions, Staff, Security, StaffStatus, RankRewards,
    ];

    /// <summary>
    /// Covers the codes from Coins to DecoCoins; None and the codes that are only rewards, such as
    /// Staff, throw. StartCheck's static constructor calls this for each entry of
    /// ResourceCodes.Balances, so a balance added there needs its arm here too, or that type fails
    /// to initialise.
    /// </summary>
    public static string Balance(ResourceCode code) => code switch
    {
        ResourceCode.Coins => Coins,
        ResourceCode.Lollipops => Gems,
        ResourceCode.Wood => Wood,
        ResourceCode.Stone => Stone,
        ResourceCode.Iron => Iron,
        ResourceCode.Gold => Gold,
        ResourceCode.LearningPoints => LearningPoints,
        ResourceCode.DecoCoins => DecoCoins,
        _ => throw new ArgumentOutOfRangeException(nameof(code), code, "The wallet holds no such balance."),
    };

    /// <summary>When the active booster with this id was last used.</summary>
    public static string BoosterCoolDown(int id) => $"lastSkill{id:00}";

    /// <summary>The lists as older versions saved them. Their owners read them, and an import of old files brings them.</summary>
    public static class Legacy
    {
        /// <summary>
        /// A legacy string must differ from the current one. SavedList.Migrate writes the converted
        /// records under the current key and then deletes the legacy key, so with equal strings it
        /// would delete what it had just written.
        /// </summary>
        public const string Boosters = "boosterDatas";
        public const string PassiveBoosters = "passiveBoosterDatas";
        public const string Decorations = "DecoInfos";
        public const string Backgrounds = "DecoInfoFloorBGs";
        public const string Streets = "floorInfoDatas";
        public const string Houses = "buildingDatas";
        public const string Collection = "collectionDatas";
        public const string MainMissions = "mainMissionsDatas";
        public const string VillageMissions = "villageMissionsDatas";
        /// <summary>
        /// Easily confused with the next key: the current "NewSideMissionArrayDatas" matches
        /// "sideMissionArrayDatas", not this one.
        /// </summary>
        public const string SideMissionTemplates = "sideMissionsDatas";
        public const string SideMissions = "sideMissionArrayDatas";
        public const string StreetMissions = "streetMissionsDatas";
        public const string Staff = "staffDatas";
        public const string Security = "securityDatas";
        public const string StaffStatus = "staffsStatus";
        public const string RankRewards = "rankRewardDatas";
        public const string LollipopOffers = "lollipopDatas";
        public const string Exchanges = "exchangeDatas";
    }

    /// <summary>How far each tutorial has come.</summary>
    public static class Tutorial
    {
        public const string Init = "initTutorFinished";
        public const string Puzzle = "puzzleTutorFinished";
        public const string Street = "streetTutorFinished";
        public const string Staff = "staffTutorFinished";
        public const string Gacha = "gachaTutorFinished";
        public const string Booster = "boosterTutorFinished";
        public const string RandomEvent = "randomEventTutorFinished";
        /// <summary>
        /// PrefKeys.Rank compiles in its place, but is the entry where CloudSaveResource stores
        /// totalStars.
        /// </summary>
        public const string Rank = "rankTutorFinished";
        public const string Egg = "eggTutorFinished";
        public const string Deco = "decoTutorFinished";
        public const string NewVillage = "newVillageTutorFinished";
        /// <summary>
        /// Lacks the "Tutor" that the other strings here contain, and is a different entry from
        /// Rated.
        /// </summary>
        public const string RateApp = "rateAppFinished";
        public const string LongPress = "longPressTutorFinished";
        public const string CollectionEvent = "collectionEventTutorFinished";
        public const string HouseCombo = "houseComboTutorFinished";
    }
}
