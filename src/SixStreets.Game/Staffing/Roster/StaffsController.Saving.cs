/*
 * Saves the player's progress as three lists, for staff, health and guard posts, and reads them
 * back into the records made from the tables. NewReadData reads all three, then sets isRestored
 * and writes everything back in the present form. After that, WriteRecords saves the lot, while
 * the single save methods store one list each. Records find their member by id, at index id − 1.
 */
namespace SixStreets.Game.Staffing;

public sealed partial class StaffsController
{
    // The legacy lists held every member, or every post, and knew them by their place.
    static readonly SavedList<MiniStaff> savedStaff = new SavedList<MiniStaff>(PrefKeys.Staff)
        .WithLegacy<LegacyStaff>(PrefKeys.Legacy.Staff, old => old
            .Select((staff, index) =>
                new MiniStaff(index + 1, staff.areHired ? 1 : 0, staff.CurrentLevel, staff.SkillLevel, staff.HouseId))
            .Where(staff => staff.areHired == 1));

    static readonly SavedList<MiniStaffStatus> savedStatus = new SavedList<MiniStaffStatus>(PrefKeys.StaffStatus)
        .WithLegacy<MiniStaffStatus>(PrefKeys.Legacy.StaffStatus, old =>
        old.Select((status, index) => status with { id = index + 1 }));

    /// <summary>
    /// The place is the village and stays zero-based, unlike member ids. A post whose guard is not
    /// hired becomes id 0 and is dropped.
    /// </summary>
    static readonly SavedList<MiniSecurity> savedPosts = new SavedList<MiniSecurity>(PrefKeys.Security)
        .WithLegacy<LegacyStaff>(PrefKeys.Legacy.Security, old => old
            .Select((guard, village) => new MiniSecurity(guard.areHired ? guard.id : 0, village))
            .Where(post => post.id > 0));

    bool isRestored;

    /// <summary>
    /// Only hired members are written, so the flag is 1 in each record, and a member without a
    /// record stays unhired when read back.
    /// </summary>
    public void SaveData() =>
        savedStaff.Write(Hired.Select(staff => new MiniStaff(staff.id, 1, staff.CurrentLevel, staff.SkillLevel, staff.HouseId)));

    public void SaveStaffStatus()
    {
        WriteStatus();
        Preferences.Flush();
    }

    public void SaveSecurityDatas()
    {
        WritePosts();
        Preferences.Flush();
    }

    protected override void OnQuit() => WriteRecords();

    protected override void WriteRecords()
    {
        // Until the save has been read, the roster holds bare table values, and writing them would
        // wipe the player's progress.
        if (!isRestored)
            return;
        WriteStatus();
        WritePosts();
        SaveData();
    }

    /// <summary>
    /// The status list runs parallel to the roster, so a member's id leads to its entry.
    /// </summary>
    void WriteStatus() => savedStatus.Write(
        from staff in Hired
        let status = staffsStatus[staff.id - 1]
        select new MiniStaffStatus(staff.id, status.health, status.maxHealth));

    void WritePosts() => savedPosts.Write(
        securityStaffs.Index().Where(post => post.Item.areHired).Select(post => new MiniSecurity(post.Item.id, post.Index)));

    void NewReadData()
    {
        // Staff come before posts because ReadPosts copies the guard: a copy taken earlier would
        // not be marked as hired, and WritePosts would then drop the post.
        ReadStaff();
        ReadStatus();
        ReadPosts();
        isRestored = true;
        WriteRecords();
        Preferences.Flush();
    }

    void ReadStaff()
    {
        foreach (var record in savedStaff.Read() ?? [])
        {
            // An id that the table does not have is skipped.
            if (GetStaffById(record.id) is not { } staff)
                continue;
            (staff.areHired, staff.CurrentLevel, staff.SkillLevel) = (true, record.currentLevel, record.skillLevel);
            // The house decides who works in it: if member 3 claims a house that names member 4,
            // member 3 is left with house 0. When no such house is found, the saved id is kept.
            bool replaced =
                HouseController.Instance.GetBuildingDataById(record.houseId) is { } house && house.staffId != staff.id;
            staff.HouseId = replaced ? 0 : record.houseId;
        }
        ShowPlayerAs(UserInfo.Saved.Read() ?? new());
    }

    void ReadStatus()
    {
        var records = savedStatus.Read();
        // A missing list is logged and then treated as empty, so members keep the status that
        // OnCreated gave them.
        if (records == null)
            Log.Error("NewStaffsStatus not found!!!!!!!!!!");
        foreach (var record in records ?? [])
        {
            if (staffsStatus.ElementAtOrDefault(record.id - 1) is { } status)
                (status.health, status.maxHealth) = (record.health, record.maxHealth);
        }
    }

    void ReadPosts()
    {
        foreach (var (id, village) in savedPosts.Read() ?? [])
        {
            // Id 0 finds nobody, and the village must be a valid index into securityStaffs, or the
            // assignment below would throw.
            if (GetStaffById(id) is not { } guard || village is < 0 or >= WorldSize.Villages)
                continue;
            guard.Security = village;
            // The post gets a copy, so later changes to the live record do not reach it; its id is
            // what leads back to the member.
            securityStaffs[village] = guard.Copy();
        }
    }

    public sealed record MiniStaff(int id, int areHired, int currentLevel, int skillLevel, long houseId);

    public sealed record MiniStaffStatus(int id, float health, float maxHealth);

    public sealed record MiniSecurity(int id, int belongedVillage);

    /// <summary>The player's progress in the whole records that older versions saved.</summary>
    sealed record LegacyStaff(int id, bool areHired, int CurrentLevel, int SkillLevel, long HouseId);
}
