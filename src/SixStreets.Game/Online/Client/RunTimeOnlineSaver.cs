namespace SixStreets.Game.Online;

/// <summary>The keys of the values that are sent singly.</summary>
public sealed class DataKeyDefinition
{
    public readonly string gem = "Gem", staff = "Staff", floor = "Floor", findVillage = "FindVillage";
}

/// <summary>One value on its way to the server.</summary>
public sealed class DataPrefab
{
    public string key = "", user_id = "", value = "";
}

/// <summary>Mirrors a few values to the server as they change, for a player who is registered there.</summary>
public sealed class RunTimeOnlineSaver : LastingService<RunTimeOnlineSaver>
{
    readonly DataKeyDefinition DKD_keys = new();

    public static bool CheckIfRegistered() =>
        Preferences.GetString(PrefKeys.UserId) != "" && Preferences.GetInt(PrefKeys.LegalUserId) == 1;

    public static DataPrefab AssignValue(string key, string value) =>
        new() { key = key, user_id = Preferences.GetString(PrefKeys.UserId), value = value };

    public void SaveGemToServer(string currentGem, Action? callback = null) => Save(DKD_keys.gem, currentGem, callback);

    public void SaveStaffToServer(string staffDataJson, Action? callback = null) => Save(DKD_keys.staff, staffDataJson, callback);

    public void SaveFloorToServer(string floorDataJson, Action? callback = null) => Save(DKD_keys.floor, floorDataJson, callback);

    public void SaveFindVillageToServer(string findVillageData, Action? callback = null) =>
        Save(DKD_keys.findVillage, findVillageData == "" ? SavedText.NoRecord : findVillageData, callback);

    static void Save(string key, string value, Action? callback)
    {
        if (CheckIfRegistered())
            NetController.Instance.SaveMinorToServer([AssignValue(key, value)], callback);
        else
            callback?.Invoke();
    }
}
