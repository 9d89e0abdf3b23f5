namespace SixStreets.Game.Core;

/// <summary>The names of the things that a mission can be about.</summary>
public static class TargetNames
{
    /// <param name="id">From 1.</param>
    /// <param name="targetType">As the condition tables write it; an unknown kind has no name.</param>
    public static string GetTargetNameById(int id, string targetType) => (targetType switch
    {
        "Staff" => StaffsController.Instance.staffs[id - 1].Name,
        "Deco" => DecoInfoController.Instance.decoInfos[id - 1].name,
        "Building" => HouseController.Instance.buidings[id - 1].Name,
        "Street" or "Street Rank" => FloorController.Instance.GetFloorInfoByIndex(id - 1).name,
        "Booster" => BoosterController.Instance.boosterList[id - 1].Name,
        "PassiveBooster" => BoosterController.Instance.passiveBoosterList[id - 1].Name,
        "Village" or "Village Rank" => "VILLAGE_TEXT",
        "DecoType" or "StaffType" or "BuildingType" or "PuzzleCube" =>
            ResourceCodes.Materials.ElementAtOrDefault(id - 1).MaterialTerm,
        _ => "",
    }).Tr();
}
