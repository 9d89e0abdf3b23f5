namespace SixStreets.Game.Houses;

// The build menu and the list of owned houses.
public sealed partial class HouseController
{
    /// <summary>The types that the village on show offers, in the build menu's order.</summary>
    public List<Buiding> currentVillageHouseList { get; private set; } = [];

    /// <summary>The records that the owned-house list shows: the finished houses of the village on show.</summary>
    public IEnumerable<BuidingData> OwnedInVillage =>
        ownedHouseList.Where(house => house.IsBuilt && house.Position.Village == currentVillage);

    public void CreateMenuHouses()
    {
        currentVillageHouseList = [.. buidings.Where(type => type.IsOfferedIn(currentVillage))];
        SortingMenuHouse();
        // PENDING: one card for each listed type.
    }

    public void RefreshMenuHouseBaseOnVillage() => CreateMenuHouses();

    /// <summary>Unlocked types first, then those whose condition was met when their card last looked, then the rest.</summary>
    public void SortingMenuHouse() => currentVillageHouseList =
        [.. currentVillageHouseList.OrderBy(type => type.Unlocked ? 0 : type.Condition_1 is { IsMet: true } ? 1 : 2)];

    public void RefreshMenuHouse()
    {
        // PENDING: every card shows its type again.
    }

    public void CreateOwnedHouseList()
    {
        // PENDING: one row for each of OwnedInVillage.
    }

    public void RefreshOwnedHouseItemsButton()
    {
        // PENDING: every owned-house row refreshes its upgrade button.
    }
}
