namespace SixStreets.Game.Houses;

/// <summary>
/// Keeps each street's combo and the glow of its houses in step with the house records. It starts no recount: a changed
/// combo reaches the income at the next one.
/// </summary>
public sealed class BuildingComboController : Singleton<BuildingComboController>
{
    public BuildingComboModel Model { get; private set; } = new([]);

    /// <summary>Off, the table is never read and the combos never get ready, and so neither does any income.</summary>
    public bool IsBuildingComboSystemOn { get; init; } = true;

    public bool initialzed { get; private set; }

    static HouseController Town => HouseController.Instance;

    /// <summary>Whether a building type is offered, and unlocked, in the village on screen.</summary>
    public static bool CheckIfHouseUnlocked(int buildingID) =>
        Town.buidings[buildingID - 1] is { Unlocked: true } type && type.IsOfferedIn(Town.currentVillage);

    public BuildingComboBuffs GetBuildingComboBuffByXIndex(int street) => Model.BuffOf(street);

    /// <summary>Follows every house that is placed, finished, moved, being demolished or gone. It waits until ready.</summary>
    public void HousesChanged() => this.WhenIncomeIsReady(() =>
    {
        RefreshAllSimpleVillageData(refreshBuff: true);
        ShowCurrentFloorBuffCoefficientDialogController.RefreshAllFloorBuffIcon();
    });

    public void RefreshAllSimpleVillageData(bool refreshBuff)
    {
        Model.CopyFrom(Town.AllRecords);
        if (refreshBuff)
            RefreshAllVillageComboBuff();
    }

    /// <summary>Settles every street. All the houses of a street with a combo glow, members or not.</summary>
    public void RefreshAllVillageComboBuff()
    {
        for (int street = 0; street < WorldSize.Streets; street++)
            Model.Settle(street);
        foreach (var house in Town.houses)
            house.ComboAnimationSwitch(house.data.IsBuilt && Model.BuffOf(house.data.Position.Street).isActiveBuff);
    }

    protected override void OnCreated()
    {
        if (IsBuildingComboSystemOn)
            Model = new(ComboData.LoadCSV());
    }

    protected override void OnFirstFrame()
    {
        if (IsBuildingComboSystemOn)
            StartRoutine(InitBuildingComboSystem());
    }

    IEnumerable<Wait> InitBuildingComboSystem()
    {
        yield return Wait.Until(() => StaffsController.Instance.initFinish);
        yield return Wait.Until(() => Town.buildingsInited);
        yield return Wait.Until(() => GameManager.Instance.gobalBuffIsLoaded);
        RefreshAllSimpleVillageData(refreshBuff: true);
        initialzed = true;
    }
}
