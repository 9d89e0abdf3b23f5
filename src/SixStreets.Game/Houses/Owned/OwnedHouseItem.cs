/*
 * Ties one house record to its row in the owned list. The constructor wires the upgrade button and
 * fills the row through UpdateData, which ends in SetUpgradeButton. A tap pays, raises the level
 * in the record itself, then redraws the row, the house's view if there is one, and the income
 * figures. The row has no copy of level or cost, so changes made elsewhere show only once one of
 * the two update methods runs again.
 */
namespace SixStreets.Game.Houses;

/// <summary>A row of the owned list. Unlike the house dialog, its upgrades add no street score.</summary>
public sealed class OwnedHouseItem
{
    readonly BuidingData house;

    public OwnedHouseItem(BuidingData house)
    {
        this.house = house;
        Layout = new OwnedHouseLayout { Name = $"Owned House {house.Position.Street} {house.Position.Slot}" };
        Layout.upgrade.Bind(OnClickUpgradeButton);
        UpdateData();
    }

    public OwnedHouseLayout Layout { get; }

    public int TypeId => Type.id;

    static HouseController Town => HouseController.Instance;

    Buiding Type => Town.Catalogue.TypeOf(house);

    /// <summary>
    /// A house at level 199 can still grow to 200. The negative levels of a site or a demolition
    /// fail IsBuilt.
    /// </summary>
    bool CanGrow => house.IsBuilt && house.CurrentLevel < BuidingData.MaxLevel;

    /// <summary>
    /// Entries of zero are dropped, so that neither the price shown nor the payment includes them.
    /// </summary>
    List<Reward> Cost => CanGrow ? Town.GetHouseUpgradeNeed(house).FindAll(item => item.Amount > 0) : [];

    public void UpdateData()
    {
        Layout.picture.Sprite = Type.StageAt(house.CurrentLevel).iconSprite;
        Layout.name.Term = Type.Name;
        Layout.street.Term = FloorController.Instance.floorInfos[house.Position.Street].name;
        Layout.level.Text = LevelCaption.Of(house.CurrentLevel);
        Layout.yields.Show(Town.GetHouseResource(Type, house.CurrentLevel));
        Layout.upgrade.Active = Layout.nextLevel.Active = CanGrow;
        Layout.maxText.Active = !CanGrow;
        SetUpgradeButton();
    }

    public void SetUpgradeButton()
    {
        var cost = Cost;
        Layout.cost.Show(cost, item => GameManager.Instance.Has(item));
        Layout.upgrade.Available = GameManager.Instance.Has(cost);
    }

    void OnClickUpgradeButton()
    {
        // CanGrow comes first, so that a house which cannot grow is never charged.
        if (!CanGrow || !GameManager.Instance.TryPay(Cost))
            return;
        // The level must rise before the calls below, since the row's picture, yields and next
        // cost are read from it.
        house.CurrentLevel++;
        Town.UpdateOwnedHouseList();
        UpdateData();
        if (Town.ViewOf(house.uid) is { } view)
        {
            view.Rebind();
            view.AddLollipopsByLv();
        }
        Town.RefreshOwnedHouseItemsButton();
        Town.CulAllHouseResorucePerSec();
        Town.NewCountResourcePerSecond(house.Position.Street);
        TownReports.Upgraded(Type, house.Position.Street);
        SoundController.Instance.PlayFX(Sfx.Upgrade);
        Effects.Sparkles(Layout.picture);
    }
}
