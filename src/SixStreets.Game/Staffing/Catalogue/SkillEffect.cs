namespace SixStreets.Game.Staffing;

/// <summary>The skill of a member who is at work. The fields are saved as they stand, in this order.</summary>
public sealed class SkillEffect
{
    public int staffId;
    public int skillId;
    public BuffType buffType;
    public SkillArea skillArea;

    /// <summary>In percent.</summary>
    public float skillValue;

    /// <summary>The uid of the member's house.</summary>
    public long hosueId;

    /// <summary>The index of that house's street.</summary>
    public int floorId;

    /// <summary>Whether it acts on a whole street. A house skill never does.</summary>
    public bool Reaches(int street) => skillArea switch
    {
        SkillArea.Street => street == floorId,
        SkillArea.Village => WorldSize.VillageOf(street) == WorldSize.VillageOf(floorId),
        _ => false,
    };
}
