namespace SixStreets.Game.Online;

// A developer's ways to bring in a save from files. Nothing in the game calls them.
public sealed partial class SaveFileController
{
    static readonly KeyFiles importFiles = new(".json");

    /// <summary>The files are of older versions, whose keys the controllers migrate.</summary>
    static readonly string[] importKeys =
    [
        PrefKeys.Legacy.Boosters, PrefKeys.Legacy.PassiveBoosters, PrefKeys.Legacy.Decorations, PrefKeys.Legacy.Backgrounds,
        PrefKeys.Legacy.Streets, PrefKeys.Legacy.Houses, PrefKeys.Legacy.Collection, PrefKeys.Legacy.MainMissions,
        PrefKeys.Legacy.VillageMissions, PrefKeys.Legacy.SideMissionTemplates, PrefKeys.Legacy.SideMissions,
        PrefKeys.Legacy.StreetMissions, PrefKeys.Legacy.Staff, PrefKeys.Legacy.Security, PrefKeys.Legacy.StaffStatus,
        PrefKeys.Legacy.RankRewards, PrefKeys.Invitations, PrefKeys.Legacy.LollipopOffers, PrefKeys.Legacy.Exchanges,
        PrefKeys.Expedition,
    ];

    public void LoadAll() => SaveRecords.Import(importKeys, LoadData);

    public void LoadTutorData() => LoadData(TutorCloudRecord.Name);

    public void LoadResource() => LoadData(Resource.Name);

    public void LoadUserInfo() => LoadData(PrefKeys.UserInfo);

    public void LoadPlayerData() => LoadData(PlayerData.Name);

    /// <summary>Copies one record in from its file, if there is one.</summary>
    public void LoadData(string dataName)
    {
        if (LoadKeyValue(dataName) is { } text)
            SaveRecords.Apply(dataName, text);
    }

    public string? LoadKeyValue(string key) => importFiles.LoadKeyValue(key);

    /// <summary>Restores the bundle in a file under the working folder.</summary>
    public void TestLoad() => LoadAllInheritanceData(File.ReadAllText(Path.Combine("Assets", "Resources", "json.txt")));
}
