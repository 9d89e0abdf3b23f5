/*
 * Moves each building type's house records between the live types and the saved preferences.
 * NewReadData runs once at creation: it restores the types, sets haveLoaded and rewrites the save
 * when it came from the legacy format or held nothing. From then on SaveData can write, and
 * SaveAndUpload also passes the save on to the cloud. The lists on the types are the live records,
 * while ownedHouseList is a snapshot that goes stale until UpdateOwnedHouseList runs again.
 */
namespace SixStreets.Game.Houses;

// The house records and their saving.
public sealed partial class HouseController
{
    /// <summary>
    /// Legacy entries carry no id, so their position supplies it: the entry at index 0 becomes
    /// building 1.
    /// </summary>
    static readonly SavedList<MiniBuildingData> saved = new SavedList<MiniBuildingData>(PrefKeys.Houses, type => type.IsSound)
        .WithLegacy<LegacyBuilding>(PrefKeys.Legacy.Houses, types => types.Select((type, index) => type.ToMini(index + 1)));

    /// <summary>All records as of the last <see cref="UpdateOwnedHouseList"/>: a new site is not in it yet.</summary>
    public readonly List<BuidingData> ownedHouseList = [];

    /// <summary>Whether the saved houses have been read; nothing is saved before.</summary>
    public bool haveLoaded { get; private set; }

    /// <summary>
    /// Turns true at the very end of NewReadData, later than haveLoaded, which the write inside
    /// that method already needs.
    /// </summary>
    public bool buildingsInited { get; private set; }

    /// <summary>Every record as it is now, by type and then by age.</summary>
    public IEnumerable<BuidingData> AllRecords => buidings.SelectMany(type => type.buidingDatas);

    public void SaveData()
    {
        // Writing before the read would replace the stored houses with the starting state. Locked
        // types without records are left out.
        if (haveLoaded)
            saved.Write(buidings.Where(type => type.Unlocked || type.buidingDatas.Count > 0).Select(MiniBuildingData.Of));
    }

    public void CloudSave() => GooglePlayController.Existing?.SaveData(PrefKeys.Houses);

    public void CloudLoad() => GooglePlayController.Existing?.LoadData(PrefKeys.Houses);

    /// <summary>What follows a change of a record.</summary>
    public void SaveAndUpload()
    {
        // The upload names only the key and hands over no records, so the local write has to come
        // first.
        SaveData();
        CloudSave();
    }

    public void UpdateOwnedHouseList()
    {
        ownedHouseList.Clear();
        ownedHouseList.AddRange(AllRecords);
    }

    /// <summary>
    /// Searches the snapshot, so a house added since the last UpdateOwnedHouseList yields null
    /// here, though GetBuidingData finds it.
    /// </summary>
    public BuidingData? GetBuildingDataById(long houseId) => ownedHouseList.Find(house => house.uid == houseId);

    /// <summary>
    /// homeIndex is zero-based, one less than the type's id, and an index out of range throws.
    /// </summary>
    public BuidingData? GetBuidingData(int homeIndex, long uid) =>
        buidings[homeIndex].buidingDatas.Find(house => house.uid == uid);

    /// <summary>A record's position among those of its type; −1 when it is gone.</summary>
    public int GetDataIndex(int homeIndex, long uid) => buidings[homeIndex].buidingDatas.FindIndex(house => house.uid == uid);

    protected override void WriteRecords() => SaveData();

    void NewReadData()
    {
        bool migrates = Preferences.HasKey(PrefKeys.Legacy.Houses);
        if (migrates)
            Log.Error("NewReadData-----2");
        else if (!Preferences.HasKey(saved.Key))
            Log.Error("NewReadData-----1");

        var types = saved.Read();
        foreach (var type in types ?? [])
        {
            // Matching goes by id, not by order. An entry whose id no type has is skipped, and the
            // next save drops it.
            if (buidings.FirstOrDefault(known => known.id == type.buildingID) is { } known)
                type.Restore(known);
        }

        // Must precede the SaveData call below, which would otherwise write nothing.
        haveLoaded = true;
        // A missing or zero count becomes 1, and one beyond the last street becomes topLevel.
        floorCount = Math.Clamp(Preferences.GetInt(PrefKeys.FloorCount, 1), 1, topLevel);
        if (migrates)
            StoreFloorCount();
        if (migrates || types == null)
        {
            SaveData();
            Preferences.Flush();
        }
        buildingsInited = true;
    }

    /// <summary>What is saved of one building type.</summary>
    public sealed class MiniBuildingData
    {
        public int buildingID = -999;
        public bool unlocked;
        public int buildingCount;
        public int highestLevel;
        public int nextGetRewardLevel = 1;
        public List<BuidingData> datas = [];

        /// <summary>
        /// A null house, a null position or a place off the map fails the whole type; an empty list
        /// passes. The upper time limit keeps the ticks convertible to a DateTime.
        /// </summary>
        internal bool IsSound => datas.All(house =>
            house is { Position: { Street: >= 0 and < WorldSize.Streets, Slot: >= 0 and < WorldSize.SlotsPerStreet } }
            && house.startAttackTime >= 0 && house.startAttackTime <= DateTime.MaxValue.Ticks);

        /// <summary>
        /// Shares the type's live list instead of copying it, so write the result before the
        /// records change again.
        /// </summary>
        internal static MiniBuildingData Of(Buiding type) => new()
        {
            buildingID = type.id,
            unlocked = type.Unlocked,
            buildingCount = type.buildingCount,
            highestLevel = type.highestLevel,
            nextGetRewardLevel = type.nextGetRewardLevel,
            datas = type.buidingDatas,
        };

        /// <summary>
        /// The type takes over the loaded list itself. Each house gets its type's zero-based index
        /// anew, so id 3 gives buildingType 2.
        /// </summary>
        internal void Restore(Buiding type)
        {
            type.Unlocked = unlocked;
            type.buildingCount = Math.Min(buildingCount, Buiding.MostCopiesCounted);
            type.highestLevel = highestLevel;
            type.nextGetRewardLevel = nextGetRewardLevel;
            type.buidingDatas = datas;
            datas.ForEach(house => house.buildingType = type.id - 1);
        }
    }

    /// <summary>Old saves hold whole types, known by their position. Only their live state is kept.</summary>
    sealed class LegacyBuilding
    {
        public bool Unlocked { get; init; }
        public int buildingCount { get; init; }
        public int highestLevel { get; init; }
        public int nextGetRewardLevel { get; init; } = 1;
        public List<BuidingData> buidingDatas { get; init; } = [];

        public MiniBuildingData ToMini(int id) => new()
        {
            buildingID = id,
            unlocked = Unlocked,
            buildingCount = buildingCount,
            highestLevel = highestLevel,
            nextGetRewardLevel = nextGetRewardLevel,
            datas = buidingDatas,
        };
    }
}
