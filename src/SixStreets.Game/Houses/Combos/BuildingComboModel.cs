namespace SixStreets.Game.Houses;

/// <summary>What the combos know of the house on one slot.</summary>
public sealed record SimpleBuildingData(int buildingID, long uid, bool isBuild)
{
    public static SimpleBuildingData Of(BuidingData house) => new(house.buildingType + 1, house.uid, house.IsBuilt);
}

/// <summary>The combo table, what stands on every slot, and the combo that acts on each street. None of it is saved.</summary>
public sealed class BuildingComboModel(IReadOnlyList<ComboData> combos)
{
    readonly SimpleBuildingData?[][] slots =
        [.. Enumerable.Range(0, WorldSize.Streets).Select(_ => new SimpleBuildingData?[WorldSize.SlotsPerStreet])];

    readonly BuildingComboBuffs[] buffs = [.. Enumerable.Repeat(BuildingComboBuffs.Neutral, WorldSize.Streets)];

    public IReadOnlyList<ComboData> comboDatas => combos;

    public IEnumerable<SimpleBuildingData> HousesOn(int street) => slots[street].OfType<SimpleBuildingData>();

    public BuildingComboBuffs BuffOf(int street) => buffs[street];

    /// <summary>Replaces what stands on every slot. The buffs stay as they are until their streets are settled.</summary>
    public void CopyFrom(IEnumerable<BuidingData> houses)
    {
        foreach (var street in slots)
            Array.Clear(street);
        foreach (var house in houses)
            slots[house.Position.Street][house.Position.Slot] = SimpleBuildingData.Of(house);
    }

    /// <summary>Gives a street the best combo that its finished houses complete, whichever village lists that combo.</summary>
    public void Settle(int street) => buffs[street] =
        ComboData.BestBuff(combos, [.. HousesOn(street).Where(house => house.isBuild).Select(house => house.buildingID)]);
}
