namespace SixStreets.Game.Staffing;

/// <summary>
/// The roster: the staff table with the player's progress written into it. Member n is at index n − 1, and each operation's
/// parameter says which of the two it takes.
/// </summary>
public sealed partial class StaffsController : Singleton<StaffsController>
{
    public readonly int staffMaxLv = Staff.MaxLevel;

    /// <summary>The live records. For a member's figures, take a copy with <see cref="GetStaffData"/>.</summary>
    public List<Staff> staffs { get; private set; } = [];

    public List<StaffStatus> staffsStatus { get; private set; } = [];

    public List<Skill> skills { get; private set; } = [];

    /// <summary>The tables are read. The player's progress follows on the first frame.</summary>
    public bool initFinish { get; private set; }

    public IEnumerable<Staff> Hired => staffs.Where(staff => staff.areHired);

    /// <summary>A copy at the member's level; below 0, nobody.</summary>
    public Staff GetStaffData(int index) => index < 0 ? new() : GetStaffDataWithLv(index, staffs[index].CurrentLevel);

    public Staff GetStaffDataWithLv(int index, int level) => index < 0 ? new() : staffs[index].AtLevel(level);

    /// <summary>The live record, or null.</summary>
    public Staff? GetStaffById(int id) => staffs.ElementAtOrDefault(id - 1);

    public int GetOwnStaffNum() => Hired.Count();

    public Skill GetStaffSkill(int skillId) => skills[skillId - 1];

    public string GetStaffSkillDes(int skillId, string valueA, string valueB) =>
        GetStaffSkill(skillId).Description.Tr(("[ValueA]", valueA), ("[ValueB]", valueB));

    /// <summary>Gives the player's own character the name and the look that the player chose.</summary>
    public void ReloadMainCharIcon() => ShowPlayerAs(GameManager.Instance.userInfo);

    protected override void OnCreated()
    {
        staffs = Staff.LoadFromCsv();
        staffsStatus = [.. staffs.Select(StaffStatus.Of)];
        skills = Skill.LoadSkillFromCsv();
        pools = GachaPool.Load(staffs.Count);
        initFinish = true;
    }

    protected override void OnFirstFrame()
    {
        NewReadData();
        Createstaffs();
        RestoreGacha();
    }

    /// <summary>Until a character has been created, the table's name and portrait stand in.</summary>
    void ShowPlayerAs(UserInfo player)
    {
        var own = staffs[Staff.PlayerId - 1];
        if (player.playerName != "")
            (own.Name, own.IsNamedByPlayer) = (player.playerName, true);
        if (player.mainCharaId > 0)
            own.IconName = $"mainchar{(player.gender == 1 ? 100 : 200)}{player.mainCharaId}";
    }
}
