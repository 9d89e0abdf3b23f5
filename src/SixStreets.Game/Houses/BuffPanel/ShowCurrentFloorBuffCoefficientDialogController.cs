namespace SixStreets.Game.Houses;

/// <summary>One street's buff panel: which resources its staff and its combo raise, and on a tap by how much.</summary>
public sealed class ShowCurrentFloorBuffCoefficientDialogController : Behaviour
{
    const double PanelLifeTime = 3;

    readonly int street;

    public ShowCurrentFloorBuffCoefficientDialogController(int street)
    {
        this.street = street;
        Layout.Add(this);
        Layout.openDetail.Bind(() => this.WhenIncomeIsReady(SetDetailData));
    }

    public BuffPanelLayout Layout { get; } = new();

    StreetBonus Bonus => new(
        SkillEffectController.Instance.floorBuff[street],
        BuildingComboController.Instance.GetBuildingComboBuffByXIndex(street));

    public static void RefreshAllFloorBuffIcon()
    {
        foreach (var floor in HouseController.Instance.floors)
            floor.view.SetIcon();
    }

    public void SetIcon() => this.WhenIncomeIsReady(() => Layout.SetIconList(Bonus.Raised));

    protected override void OnFirstFrame() => SetIcon();

    /// <summary>A second tap does not keep the details open for longer.</summary>
    void SetDetailData()
    {
        foreach (var view in Layout.percents)
            view.Text = Bonus.Percent(view.Code) is { } percent ? $"+{percent}%".Colored(Theme.Enough) : "STREET_BONUS_NONE".Tr();
        Layout.detail.Active = true;
        DelayAction(PanelLifeTime, () => Layout.detail.Active = false);
    }
}
