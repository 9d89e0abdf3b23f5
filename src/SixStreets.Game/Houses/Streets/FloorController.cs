namespace SixStreets.Game.Houses;

/// <summary>The records of all the streets, open or not, and their saving.</summary>
public sealed class FloorController : Singleton<FloorController>
{
    static readonly SavedList<MiniFloorInfo> saved = new SavedList<MiniFloorInfo>(PrefKeys.Streets)
        .WithLegacy<LegacyFloorInfo>(PrefKeys.Legacy.Streets, streets => streets.Select((street, index) =>
            new MiniFloorInfo { level = index + 1, score = street.score, unlocked = street.unlocked ? 1 : 0 }));

    bool haveLoaded;

    /// <summary>By street index.</summary>
    public IReadOnlyList<FloorInfo> floorInfos { get; } = FloorInfo.LoadFromCSV();

    public ScrollView streetScrollRect => HouseController.Instance.Layout.streets;

    /// <summary>An index out of range means the nearest end.</summary>
    public FloorInfo GetFloorInfoByIndex(int index) => floorInfos[Math.Clamp(index, 0, floorInfos.Count - 1)];

    public void SaveData()
    {
        if (!haveLoaded)
            return;
        saved.Write(floorInfos.Where(street => street.unlocked)
            .Select(street => new MiniFloorInfo { level = street.level, score = street.score, unlocked = 1 }));
    }

    public void CloudSave() => GooglePlayController.Existing?.SaveData(PrefKeys.Streets);

    public void CloudLoad() => GooglePlayController.Existing?.LoadData(PrefKeys.Streets);

    /// <summary>Hands every street's stars to the game manager.</summary>
    public void SetFloorDataToOtherClass()
    {
        foreach (var street in floorInfos)
            GameManager.Instance.AddFloorStar(street.GetStar());
        GameManager.Instance.RefreshVillageStars();
    }

    protected override void OnCreated() => NewReadData();

    protected override void OnFirstFrame() => SetFloorDataToOtherClass();

    protected override void WriteRecords() => SaveData();

    void NewReadData()
    {
        var streets = saved.Read();
        foreach (var street in streets ?? [])
        {
            if (floorInfos.FirstOrDefault(info => info.level == street.level) is { } info)
                (info.score, info.unlocked) = (street.score, street.unlocked > 0);
        }
        haveLoaded = true;
        if (streets == null)
        {
            SaveData();
            Preferences.Flush();
        }
    }

    /// <summary>What is saved of one open street.</summary>
    public sealed class MiniFloorInfo
    {
        public int level;
        public int score;
        public int unlocked;
    }

    /// <summary>Old saves hold whole streets, known by their position.</summary>
    sealed record LegacyFloorInfo(int score, bool unlocked);
}
