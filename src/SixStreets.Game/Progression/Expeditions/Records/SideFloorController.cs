namespace SixStreets.Game.Progression;

/// <summary>Remembers that the newest village has been found, until its second street is open.</summary>
public sealed class SideFloorController : Singleton<SideFloorController>
{
    public bool unlockedVillage;

    /// <summary>The text last stored.</summary>
    public string unlockedVillageBackUp { get; private set; } = "0";

    public void Save() => Preferences.SetString(PrefKeys.HiddenVillage, unlockedVillageBackUp = unlockedVillage ? "1" : "0");

    public void Load()
    {
        if (Preferences.HasKey(PrefKeys.HiddenVillage))
            unlockedVillage = Preferences.GetString(PrefKeys.HiddenVillage) == "1";
    }

    /// <summary>Lets the top street on show find out whether it is still locked.</summary>
    public void UpdateData() => HouseController.Instance.floors[0].CheckUnlocked();

    protected override void OnCreated() => Load();
}
