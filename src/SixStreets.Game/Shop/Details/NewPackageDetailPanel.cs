/*
 * Shows one package and hands the purchase to its shop card. OpenDialog stores package and card,
 * fills the shared parts, then the booster, staff or pass parts according to isNewIapType. OnStep
 * closes the panel once the card no longer offers the package, and ShowTimeLeft puts the card's
 * countdown in the timer. OnClickBuy closes the panel and asks the card once more before buying.
 */
namespace SixStreets.Game.Shop;

/// <summary>The pop-up of a package built around a booster, a staff member or the pass. It buys through its card.</summary>
public sealed class NewPackageDetailPanel() : DialogController<NewPackageDetailPanel, NewPackageLayout>(new())
{
    const float FigureScale = 1.2f;

    PackageItem? currentItem;

    public PackageEX? currentData { get; private set; }

    public int pomoraPassCurrentPage { get; private set; }

    int PageCount => currentData?.isNewIapType == NewIapType.Pass ? PassBenefit.All.Count : 0;

    public void OpenDialog(PackageEX data, PackageItem? item)
    {
        if (!IsClosed)
            return;
        (currentData, currentItem) = (data, item);
        Layout.Title.Text = data.name.Tr();
        Layout.window.Backdrop = Sprites.Load(ShopArt.Backgrounds + data.packageDetailBG);
        Layout.window.ShowDiscount(data.discount);
        Layout.promotion.Show(data.promote);
        // Hidden until ShowTimeLeft is called with the card of this package.
        Layout.timer.Active = false;
        Layout.ShowPartsOf(data.isNewIapType);
        (Layout.gift.Active, Layout.giftAmount.Text) = (data.LollipopText != null, data.LollipopText ?? "");

        if (data.isNewIapType == NewIapType.Pass)
            Layout.passDays.Text = data.MainReward.Amount.ToString();
        else if (data.isNewIapType == NewIapType.Staff)
            FillStaff(data.MainReward.Id);
        else if (data.isNewIapType == NewIapType.Booster)
            FillBooster(data);

        Layout.ShowBonus(PackageContents.Bonus(data));
        // An input that is neither arrow goes back to page 0; the page number outlives a closing,
        // so it has to be reset here.
        OnClickArrow("");
        Layout.buy.Text = data.PriceText;
        Show();
    }

    /// <summary>The top bar's count of the bundle, if that is what is shown.</summary>
    public void ShowTimeLeft(PackageItem card)
    {
        if (!IsClosed && currentData == card.itemData)
            (Layout.timer.Active, Layout.timer.Text) = (true, card.TimeLeftText);
    }

    /// <param name="input">"Left" or "Right"; anything else goes back to the first page.</param>
    public void OnClickArrow(string input)
    {
        int wanted = input switch { "Left" => pomoraPassCurrentPage - 1, "Right" => pomoraPassCurrentPage + 1, _ => 0 };
        // With 3 pages, Right on page 2 wants 3 and stays at 2. The inner Max is for a count of 0:
        // an upper bound of -1 would lie below the lower one and make Clamp throw.
        pomoraPassCurrentPage = Math.Clamp(wanted, 0, Math.Max(0, PageCount - 1));
        Log.Warning($"Page {pomoraPassCurrentPage} of {PageCount}");
        Layout.passPages.Show(pomoraPassCurrentPage);
    }

    public void OnClickBuy()
    {
        SoundController.Instance.PlayFX(Sfx.Click);
        CloseDialog();
        // The card may have moved on to another package since the panel opened; then, or without a
        // card, nothing is bought.
        if (currentData != null && currentItem?.StillOffers(currentData) == true)
            currentItem.OnClickBuy();
        currentItem = null;
    }

    protected override void OnCreated()
    {
        Layout.buy.Bind(OnClickBuy);
        Layout.passPages.left.Bind(() => OnClickArrow("Left"));
        Layout.passPages.right.Bind(() => OnClickArrow("Right"));
    }

    protected override void OnStep()
    {
        // A missing card gives null, which is not true, so a panel opened without one is closed as
        // well.
        if (currentData != null && currentItem?.StillOffers(currentData) != true)
            CloseDialog();
    }

    void FillStaff(int id)
    {
        var roster = StaffsController.Instance;
        // The roster is asked with id - 1, while IdleFigure takes the id as it is. The numbers
        // shown are those of Staff.MaxLevel, not of the player's own staff member.
        var staff = roster.GetStaffDataWithLv(id - 1, Staff.MaxLevel);
        var skill = roster.GetStaffSkill(staff.SkillId);
        Layout.figureHolder.ReplaceChildren([CustomerController.Instance.IdleFigure(id).Scaled(FigureScale)]);
        var page = Layout.staffPage;
        page.stars.Sprite = staff.StarsPicture;
        page.level.Text = "SHOP_STAFF_LEVEL_MAX".Tr(("[value]", Staff.MaxLevel));
        page.staffName.Text = staff.DisplayName;
        page.skillName.Text = skill.Name.Tr();
        page.skillText.Text = staff.SkillText;
        page.learningPoints.Text = Amount.From(staff.LearningPoint).Display;
        if (MainMaterial(staff) is var (bar, circle, text))
            page.ShowMainMaterial(Sprites.Load(ShopArt.StaffPanel + bar), Sprites.Load(ShopArt.StaffPanel + circle), text);
    }

    static (string Bar, string Circle, string Text)? MainMaterial(Staff staff)
    {
        return staff.MaterialType switch
        {
            StaffType.Wood => Extra("material_01", "wood", staff.WoodExtra),
            StaffType.Stone => Extra("material_02", "rock", staff.StoneExtra),
            StaffType.Iron => Extra("material_03", "iron", staff.IronExtra),
            StaffType.Gold => Extra("material_04", "gold", staff.GoldExtra),
            StaffType.Guard => ("bar_value_color_atk", "value_circle_color_atk", ((Amount)staff.AttackDamage).Display),
            StaffType.Coins => Extra("coin", "coin", staff.CoinsExtra),
            _ => null,
        };

        // The circle names get "material_" here and the bar names do not: Coins gives
        // bar_value_color_coin and value_circle_color_material_coin.
        static (string, string, string) Extra(string bar, string circle, float percent) =>
            ($"bar_value_color_{bar}", $"value_circle_color_material_{circle}", $"+{Amount.From(percent).Display}%");
    }

    void FillBooster(PackageEX data)
    {
        // For "speedup_x2" the factor is "x2", the text ends in x2, a dash and the duration, and
        // the effect reads "A200%". The split is at the first underscore, so the icon name must
        // start with "speedup_"; without that word the factor is empty.
        string factor = data.icon_A.Contains("speedup_") ? data.icon_A.Split('_', 2)[1] : "";
        Layout.boosterIcon.Sprite = Sprites.Load(ShopArt.Boosters + data.icon_A);
        Layout.boosterDuration.Text = data.BoosterDuration;
        Layout.boosterName.Text = PackageContents.BuffName(data.MainReward.Id);
        Layout.boosterText.Text = $"{"BUFF_MSG_STORE_DES".Tr()}{factor} - {data.BoosterDuration}";
        Layout.boosterEffect.Active = data.packageDetailBG.Contains("booster");
        Layout.boosterEffect.Text = $"A{factor.Replace("x", "")}00%";
    }
}
