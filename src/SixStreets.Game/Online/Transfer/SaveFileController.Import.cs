namespace SixStreets.Game.Online;

// A developer's ways to bring in a save from files. Nothing in the game calls them.
public sealed partial class SaveFileController
{
    static readonly KeyFiles importFiles = new(".json");

    /// <summary>The files are of older versions, whose keys the controllers migrate.</summary>
    static readonly string[] importKeys =
    [
        "boosterDatas", "passiveBoosterDatas", "DecoInfos", "DecoInfoFloorBGs", "floorInfoDatas", "buildingDatas",
        "collectionDatas", "mainMissionsDatas", "villageMissionsDatas", "sideMissionsDatas", "sideMissionArrayDatas",
        "streetMissionsDatas", "staffDatas", "securityDatas", "staffsStatus", "rankRewardDatas", PrefKeys.Invitations,
        "lollipopDatas", "exchangeDatas", PrefKeys.Expedition,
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
