namespace SixStreets.Game.Houses;

/// <summary>The catalogue of decorations, and the books of the copies that the player owns.</summary>
public sealed partial class DecoInfoController : Singleton<DecoInfoController>
{
    /// <summary>Decoration n is at n − 1.</summary>
    public IReadOnlyList<DecoInfo> decoInfos { get; private set; } = [];

    public int maxDecoType => decoInfos.Select(deco => deco.type).DefaultIfEmpty().Max();

    public DecoInfo? GetDecoinfoById(int id) => decoInfos.ElementAtOrDefault(id - 1);

    public DecoInfoUsingData? GetStorageData(int id) => GetDecoinfoById(id)?.FirstStored;

    /// <summary>Grants one copy, which goes to the warehouse.</summary>
    public void AddAmount(int propsId, bool saveData)
    {
        if (GetDecoinfoById(propsId) is not { } deco)
        {
            Log.Error($"There is no decoration {propsId} to grant.");
            return;
        }
        deco.AddCopy();
        RefreshEditDecos();
        if (saveData)
            SaveData();
    }

    /// <summary>A stored copy has been put on a street.</summary>
    public void Drop(int propsId) => decoInfos[propsId - 1].useCount++;

    /// <summary>A placed copy is back in the warehouse.</summary>
    public void Storage(int propsId) => decoInfos[propsId - 1].useCount--;

    public void ResetUseCount(int id) => decoInfos[id - 1].RecountPlaced();

    public void ResetAllUseCount()
    {
        foreach (var deco in decoInfos)
        {
            deco.amount = deco.usingDatas.Count;
            deco.RecountPlaced();
        }
    }

    /// <summary>Rebuilds the warehouse's list.</summary>
    public void RefreshEditDecos() => DecoWarehouseController.Instance.List(decoInfos.Where(deco => deco.StoredCount > 0));

    protected override void OnCreated() => decoInfos = DecoInfo.LoadCsv();

    protected override void OnFirstFrame()
    {
        NewReadData();
        CreateDecoTypeList();
        CreateDecos(1);
        RefreshEditDecos();
    }
}
