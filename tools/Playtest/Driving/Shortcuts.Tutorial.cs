using Keys = SixStreets.Game.Core.PrefKeys.Tutorial;

namespace SixStreets.Playtest;

public static partial class Shortcuts
{
    /// <summary>Each flag, its value once its tutorial is over, and the mission from which it is skipped.</summary>
    static readonly (string Key, int Done, int FromMission)[] tutorialFlags =
    [
        (Keys.Init, 1, 1), (Keys.LongPress, 1, 1), (Keys.HouseCombo, 1, 1), (Keys.Staff, 2, 6), (Keys.Gacha, 2, 6),
        (Keys.Street, 2, 7), (Keys.Puzzle, 2, 7), (Keys.RandomEvent, 1, 7), (Keys.Booster, 1, 9), (Keys.RateApp, 1, 10),
        (Keys.Rank, 1, 11), (Keys.Egg, 2, 12), (Keys.Deco, 2, 14), (Keys.NewVillage, 1, 14), (Keys.CollectionEvent, 1, 14),
    ];

    /// <summary>Writes a character and the flags of the tutorials before a mission: a launch then starts in free play.</summary>
    public static void RecordTutorialsBefore(int mission)
    {
        foreach (var flag in tutorialFlags.Where(flag => mission >= flag.FromMission))
            Preferences.SetInt(flag.Key, flag.Done);
        if (UserInfo.Saved.Read() is not { mainCharaStaffId: > 0 })
            new UserInfo { gender = 1, mainCharaId = 1, playerName = "Sam", mainCharaStaffId = Staff.PlayerId }.SaveData();
    }

    /// <summary>Also in a new game that is already asking for a character.</summary>
    static void SkipTutorialsBefore(int mission)
    {
        RecordTutorialsBefore(mission);
        if (!CreateCharacterController.Instance.Layout.Active)
            return;
        CreateCharacterController.Instance.Layout.Active = false;
        GameManager.Instance.userInfo = UserInfo.Saved.Read()!;
        PlimbShopController.Instance.BundleCard?.Shown = true;
        TutorialPlus.Instance.SetIsFreeMode(true);
    }
}
