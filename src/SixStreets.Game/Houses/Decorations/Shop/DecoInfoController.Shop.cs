namespace SixStreets.Game.Houses;

// The shop's list, which shows one type at a time, and the travelling salesman's marks on it.
public sealed partial class DecoInfoController
{
    readonly HashSet<int> onSale = [];

    public IReadOnlyList<DecoInfo> currentTypeDecoInfos { get; private set; } = [];

    static DecoPnaelController Shop => DecoPnaelController.Instance;

    static LongList<DecoRowLayout> ShopList => Shop.Layout.decoInfosLoopListView;

    /// <summary>Whether the shop sells it yet. This also brings its condition's progress up to date.</summary>
    public static bool CheckCondition(DecoInfo deco) =>
        deco.condition is not { } condition || MissionController.Instance.CheckStackMission(condition);

    /// <summary>Tells the missions of a purchase: of any decoration, of this one, and of one of its type.</summary>
    public static void ReportPurchase(DecoInfo deco)
    {
        int[] targets = [0, deco.id, deco.type];
        Array.ForEach(targets, target => TownReports.Main(MissionTrigger.DecorationBought, target));
        Array.ForEach(targets, target => TownReports.Side(MissionTrigger.DecorationBought, target));
    }

    /// <summary>Lists a type, and shows which of its decorations unlocks next.</summary>
    public void ShowType(int type)
    {
        ReCreateDecoList(type);
        DecoShowDetail.Instance.SetData(type);
    }

    public void ReCreateDecoList(int type)
    {
        List<DecoInfo> ofType = [.. decoInfos.Where(deco => deco.type == type)];
        currentTypeDecoInfos = ofType;
        Shop.OnClickSelect(type - 1);
        ShopList.Count = 0;
        // Locked rows are hidden, so the list would otherwise scroll on into nothing.
        ShopList.Count = ofType.FindLastIndex(CheckCondition) + 1;
    }

    /// <summary>Every row shows its count anew, and at its full price.</summary>
    public void Refresh()
    {
        onSale.Clear();
        ShopList.Refresh();
    }

    public bool IsDiscounted(int id) => onSale.Contains(id);

    public void SetDiscount(int id)
    {
        if (onSale.Add(id))
            ShopList.Refresh();
    }

    public void SetNoDiscount(int id)
    {
        if (onSale.Remove(id))
            ShopList.Refresh();
    }

    void CreateDecos(int type)
    {
        ShopList.Fill = (row, index) => ItemDeco.Of(row).SetData(currentTypeDecoInfos[index], isBuy: true);
        ReCreateDecoList(type);
    }

    void CreateDecoTypeList()
    {
        foreach (int type in Enumerable.Range(1, maxDecoType))
            Shop.AddType(type, decoInfos.FirstOrDefault(deco => deco.type == type)?.iconSprite);
    }
}
