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
        UnlockEarnedTypes();
        SortingMenuHouse();
        BuildMenuController.Instance.List(currentVillageHouseList);
    }

    public void RefreshMenuHouseBaseOnVillage() => CreateMenuHouses();

    /// <summary>Unlocked types first, then those whose condition was met when their card last looked, then the rest.</summary>
    public void SortingMenuHouse() => currentVillageHouseList =
        [.. currentVillageHouseList.OrderBy(type => type.Unlocked ? 0 : type.Condition_1 is { IsMet: true } ? 1 : 2)];

    public void RefreshMenuHouse()
    {
        if (UnlockEarnedTypes())
            CreateMenuHouses();
        else
            BuildMenuController.Instance.itemHouses.ForEach(card => card.UpdateData());
    }

    public void CreateOwnedHouseList() => OwnedListController.Instance.List(OwnedInVillage);

    public void RefreshOwnedHouseItemsButton() =>
        OwnedListController.Instance.ownedHouseItems.ForEach(row => row.SetUpgradeButton());

    /// <summary>Unlocks the listed types that meet their conditions by now, and tells whether any did.</summary>
    bool UnlockEarnedTypes()
    {
        bool any = false;
        foreach (var type in currentVillageHouseList)
        {
            if (type is not { Unlocked: false, Condition_1: { } condition })
                continue;
            condition.Achieved = GetHouseUnlockConditionAchieved(condition.missionId, condition.targetId);
            any |= type.Unlocked = condition.IsMet;
        }
        if (any)
            SaveAndUpload();
        return any;
    }
}
