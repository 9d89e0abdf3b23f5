namespace SixStreets.Game.Staffing;

/// <summary>Keeps the skills of the staff at work, and turns them into the multipliers that houses and streets read.</summary>
public sealed partial class SkillEffectController : Singleton<SkillEffectController>
{
    public readonly List<SkillEffect> houseSkillEffectList = [], streetSkillEffectList = [], villageSkillEffectList = [];

    /// <summary>
    /// By street index. It has an entry for every street from the start, and is replaced whenever an effect changes.
    /// </summary>
    public List<Buffs> floorBuff { get; private set; } = Buffs.OfAllStreets([]);

    /// <summary>Multiplies the chance of a thief on every street.</summary>
    public float totalReduceBadClientRate { get; private set; } = 1;

    static StaffsController Roster => StaffsController.Instance;

    static IEnumerable<BuidingData> StaffedHouses =>
        HouseController.Instance.AllRecords.Where(house => Roster.GetStaffById(house.staffId)?.HouseId == house.uid);

    public void AddSkillEffect(
        int staffId, int skillId, BuffType buffType, SkillArea area, float value, long houseId, int floorId)
    {
        ListOf(area)?.Add(new()
        {
            staffId = staffId,
            skillId = skillId,
            buffType = buffType,
            skillArea = area,
            skillValue = value,
            hosueId = houseId,
            floorId = floorId,
        });
        ApplyChange(area);
    }

    public void RemoveSkillEffect(int staffId, SkillArea area)
    {
        if (ListOf(area) is { } list && GetTargetItemByStaffId(list, staffId) is { } effect)
            list.Remove(effect);
        ApplyChange(area);
    }

    /// <summary>Brings the effect of a member at work up to the skill value of this scaled copy.</summary>
    public void RefreshEffectList(Staff staff)
    {
        if (staff.HouseId == 0)
            return;
        var list = ListOf(Roster.GetStaffSkill(staff.SkillId).SkillArea) ?? houseSkillEffectList;
        GetTargetItemByStaffId(list, staff.id)?.skillValue = staff.SkillValueA;
        SaveEffectListData();
        RefreshFloorBuff();
    }

    public void RefreshFloorBuff()
    {
        floorBuff = Buffs.OfAllStreets(streetSkillEffectList.Concat(villageSkillEffectList));
        SaveFloorBuffData();
    }

    public Skill? ReturnSkillBySkillId(int skillId) => Roster.skills.ElementAtOrDefault(skillId - 1);

    /// <summary>The multiplier that a member brings to its own house; 1 for nobody.</summary>
    /// <param name="isReduceTime">The skill takes its percentage off instead of adding it.</param>
    public float GetStaffSelfBuff(int staffId, BuffType buffType, bool isReduceTime)
    {
        if (staffId <= 0)
            return 1;
        var staff = Roster.GetStaffData(staffId - 1);
        return staff.SelfBuff(Roster.GetStaffSkill(staff.SkillId), buffType, isReduceTime);
    }

    public void UpdateTotalReduceBadClientRate() => totalReduceBadClientRate =
        StaffedHouses.Aggregate(1f, (factor, house) => factor * GetStaffSelfBuff(house.staffId, BuffType.BadClientRate, true));

    public static SkillEffect? GetTargetItemByStaffId(List<SkillEffect> list, int staffId) =>
        list.Find(effect => effect.staffId == staffId);

    public float ReturnHouseBuffBySkillId(int staffId) =>
        1 + (GetTargetItemByStaffId(houseSkillEffectList, staffId)?.skillValue ?? 0);

    public static float SkillEffectBuff() => 0;

    protected override void OnFirstFrame()
    {
        ReadEffectListData();
        MatchStaffOnDuty();
        RefreshFloorBuff();
        UpdateTotalReduceBadClientRate();
    }

    List<SkillEffect>? ListOf(SkillArea area) => area switch
    {
        SkillArea.House => houseSkillEffectList,
        SkillArea.Street => streetSkillEffectList,
        SkillArea.Village => villageSkillEffectList,
        _ => null,
    };

    void ApplyChange(SkillArea area)
    {
        SaveEffectListData();
        RefreshFloorBuff();
        if (area != SkillArea.House)
            HouseController.Instance.CulAllHouseResorucePerSec();
    }
}
