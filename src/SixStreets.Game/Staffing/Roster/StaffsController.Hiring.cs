namespace SixStreets.Game.Staffing;

/// <summary>What a hire came to. With <see cref="Unknown"/> the new-staff dialog looks at the roster to find out.</summary>
public enum HireResult { Unknown, Duplicate, New }

public sealed partial class StaffsController
{
    /// <summary>The result of the last draw.</summary>
    public HireResult gachaIsNewChara { get; private set; }

    /// <summary>Hires a member at level 1, or raises the skill of one who is hired already. The caller has paid.</summary>
    public void Hire(int staffId, bool showDialog, bool isGacha)
    {
        if (GetStaffById(staffId) is not { } staff)
        {
            Log.Error($"There is no member of staff {staffId} to hire.");
            return;
        }
        var result = staff.areHired ? HireResult.Duplicate : HireResult.New;
        if (result == HireResult.Duplicate)
            staff.SkillLevel++;
        // Before a new member is marked as hired, for that is how the dialog tells the two cases apart.
        if (showDialog)
            MainDialogController.Instance.OpenGetNewCharacter(staffId - 1, HireResult.Unknown);
        if (result == HireResult.New)
            (staff.areHired, staff.CurrentLevel) = (true, 1);
        if (isGacha)
            gachaIsNewChara = result;
        SaveAndUpload();
        RunTimeOnlineSaver.Instance.SaveStaffToServer(Preferences.GetString(PrefKeys.Staff));
        RefreshStaff();
        Report(staffId, MissionTrigger.StaffOwned, MissionTrigger.StaffHired);
    }

    /// <summary>The caller has paid, and keeps the level within <see cref="staffMaxLv"/>.</summary>
    public void UpgradeStaff(int index, int addLevel)
    {
        staffs[index].CurrentLevel += addLevel;
        Report(staffs[index].id, MissionTrigger.StaffUpgraded);
        SaveAndUpload();
        HouseController.Instance.RecountAllIncome();
    }

    public (Amount Coins, Amount LearningPoints) StaffUpgradeNeed(int staffId) => staffs[staffId - 1].UpgradeNeed();

    /// <summary>Saves the roster, and sends it to the cloud with the wallet's summary.</summary>
    public void SaveAndUpload()
    {
        SaveData();
        CloudSave();
        GameManager.Instance.CloudSaveResource();
    }

    static void Report(int staffId, params MissionTrigger[] triggers)
    {
        foreach (var trigger in triggers)
            MissionController.Instance.CheckMissionAchieved(trigger, staffId);
        foreach (var trigger in triggers)
            MissionController.Instance.CheckSideMissionAchieved(trigger, staffId);
    }
}
