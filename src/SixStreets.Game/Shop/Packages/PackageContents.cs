namespace SixStreets.Game.Shop;

/// <summary>What a package holds, as a grant and as text.</summary>
public static class PackageContents
{
    /// <summary>The length of "[Value]", with which the pass's description begins in every language.</summary>
    const int DaysPlaceholder = 7;

    /// <summary>In the order in which they are granted. A material bonus is worked out for the player's rank now.</summary>
    public static List<Reward> Of(PackageEX package) => package.pattern == PackageEX.NewType
        ? [.. Bonus(package), .. Reward.ParseAll(package.loliipops), .. Reward.ParseAll(package.itemA)]
        : [.. Reward.ParseAll(package.itemB), .. Reward.ParseAll(package.itemA)];

    public static List<Reward> Bonus(PackageEX package) =>
        package.materialBonus == "0" ? [] : Reward.ParseAll(GameManager.Instance.ConvertBouns(package.materialBonus));

    public static void Grant(PackageEX package) => Of(package).ForEach(AddBuyItem);

    public static void AddBuyItem(Reward item)
    {
        Log.Error($"Granting type {(int)item.Code}, amount {item.Amount}");
        if (item.Code != ResourceCode.Buff)
        {
            RewardGrant.Give(item);
            return;
        }
        GobalBuffModel.Instance.StartBuff(item.Id);
        MenuUIController.Instance.OpenPanel(MenuPage.Shop, MenuTabs.GobalBuffShop);
    }

    /// <summary>One line for each item.</summary>
    public static string ItemDetail(PackageEX package) => string.Join('\n', Of(package).Select(Describe));

    public static string Describe(Reward item) => item.Code switch
    {
        ResourceCode.PassDays =>
            $"{"PACKAGE_POMORAPASS_TITLE".Tr()} {item.Amount}{"SHOP_BUNDLE_INFO_A_POMORAPASS".Tr()[DaysPlaceholder..]}",
        ResourceCode.Buff => BuffName(item.Id),
        ResourceCode.Staff => $" {StaffsController.Instance.GetStaffById(item.Id)?.DisplayName}",
        ResourceCode.Decoration => $" {DecorationName(item.Id)}",
        _ => $"{GameManager.Instance.GetResourceName(item.Code)} {item.Amount}",
    };

    public static string BuffName(int id) => GobalBuffModel.Instance.Find(id)?.I2Name.Tr() ?? "";

    public static string DecorationName(int id) => DecoInfoController.Instance.GetDecoinfoById(id)?.GetI2Name() ?? "";
}
