namespace SixStreets.Game.Houses;

/// <summary>Which backgrounds the player owns and which each village wears, and the menu's list of them.</summary>
public sealed partial class FloorBgInfoController : Singleton<FloorBgInfoController>
{
    List<ItemFloorBG> rows = [];

    public ScrollList Layout { get; } = new ScrollList().Named("Background List").Stretched();

    /// <summary>Background n is at n − 1.</summary>
    public IReadOnlyList<FloorBgInfo> floorBgInfos { get; private set; } = [];

    /// <summary>The id that was last applied or looked up.</summary>
    public int currentFloorBgId { get; private set; } = 1;

    /// <summary>The id that each village wears.</summary>
    public int[] currentFloorBgIdList { get; } = [1, 3, 5, 7, 9, 11];

    static int ShownVillage => HouseController.Instance.currentVillage;

    IEnumerable<FloorBgInfo> OfShownVillage => floorBgInfos.Where(background => background.village == ShownVillage + 1);

    /// <summary>What the village on show wears.</summary>
    public FloorBgInfo GetCurrentFloorBgInfo() => GetFloorBgInfoById(currentFloorBgId = currentFloorBgIdList[ShownVillage]);

    /// <summary>An id that the table lacks means the first.</summary>
    public FloorBgInfo GetFloorBgInfoById(int id) => floorBgInfos.ElementAtOrDefault(id - 1) ?? floorBgInfos[0];

    /// <summary>Lists the backgrounds of the village on show.</summary>
    public void CreateFloorBGs()
    {
        rows = [.. OfShownVillage.Select(background => new ItemFloorBG(background))];
        Layout.Content.ReplaceChildren([.. rows.Select(row => row.Layout), new FakeFloorBg()]);
    }

    /// <summary>Makes this the shown village's background. Changing the streets' pictures is up to the caller.</summary>
    public void Refresh(int floorBgId)
    {
        currentFloorBgId = currentFloorBgIdList[ShownVillage] = floorBgId;
        foreach (var background in OfShownVillage)
            background.isUse = background.id == floorBgId;
        rows.ForEach(row => row.RefreshData());
        SaveAndUpload();
    }

    protected override void OnCreated()
    {
        currentFloorBgId = Preferences.GetInt(PrefKeys.CurrentBackground, 1);
        floorBgInfos = FloorBgInfo.LoadCsv();
    }

    protected override void OnFirstFrame()
    {
        NewReadData();
        CreateFloorBGs();
    }
}
