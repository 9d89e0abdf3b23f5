namespace SixStreets.Game.Staffing;

public sealed partial class SkillEffectController
{
    // Every start works all four out anew from the roster and the houses.
    static readonly SavedList<Buffs> savedBuffs = new("floorBuffDatas") { RebuiltEachStart = true };

    static readonly (SkillArea Area, SavedList<SkillEffect> Saved)[] savedEffects =
    [
        (SkillArea.House, new("houseSkillEffectListDatas") { RebuiltEachStart = true }),
        (SkillArea.Street, new("streetSkillEffectListDatas") { RebuiltEachStart = true }),
        (SkillArea.Village, new("villageSkillEffectListDatas") { RebuiltEachStart = true }),
    ];

    /// <summary>Takes the street buffs as they were saved. Streets that the save lacks get no buff.</summary>
    public void SetUpFloorBuffArray(int num)
    {
        ReadFloorBuffData();
        while (floorBuff.Count < num)
            floorBuff.Add(new());
        SaveFloorBuffData();
    }

    public void SaveFloorBuffData() => savedBuffs.Write(floorBuff);

    public void SaveEffectListData()
    {
        foreach (var (area, saved) in savedEffects)
            saved.Write(ListOf(area)!);
    }

    void ReadFloorBuffData() => floorBuff = savedBuffs.Read() ?? [];

    void ReadEffectListData()
    {
        foreach (var (area, saved) in savedEffects)
        {
            ListOf(area)!.Clear();
            ListOf(area)!.AddRange(saved.Read() ?? []);
        }
    }

    /// <summary>
    /// The lists do not travel with a save to the cloud or to another device, so the houses have the last word.
    /// </summary>
    void MatchStaffOnDuty()
    {
        List<SkillEffect> onDuty = [.. StaffedHouses.Select(EffectOf)];
        foreach (var (area, _) in savedEffects)
        {
            var list = ListOf(area)!;
            List<int> savedOrder = [.. list.Select(effect => effect.staffId)];
            list.Clear();
            list.AddRange(onDuty.Where(effect => effect.skillArea == area).OrderBy(effect => savedOrder.IndexOf(effect.staffId)));
        }
        SaveEffectListData();
    }

    static SkillEffect EffectOf(BuidingData house)
    {
        var staff = Roster.GetStaffData(house.staffId - 1);
        var skill = Roster.GetStaffSkill(staff.SkillId);
        return new()
        {
            staffId = staff.id,
            skillId = skill.id,
            buffType = skill.BuffType,
            skillArea = skill.SkillArea,
            skillValue = staff.SkillValueA,
            hosueId = house.uid,
            floorId = house.Position.Street,
        };
    }
}
