/*
 * Loads the staff, skill, gacha, combination and manager tables as the game does and checks that
 * they fit together. Staff and skills come first because the later loops look up ids, rarities and
 * terms in them. Findings go to the shared lint under an owner such as "staff 3", which tells
 * which row to mend.
 */
namespace SixStreets.Game.Tests;

public sealed partial class TableLint
{
    [Fact]
    public void StaffTablesAgreeWithOneAnother() => Lint.Run(lint =>
    {
        var staffs = Staff.LoadFromCsv();
        var skills = Skill.LoadSkillFromCsv();
        foreach (var staff in staffs)
        {
            string owner = $"staff {staff.id}";
            lint.Term(owner, staff.Name);
            lint.Term(owner, staff.JobTerm);
            lint.Picture(owner, Staff.PortraitFolder + staff.IconName);
            lint.Id(owner, staff.SkillId, skills.Select(skill => skill.id), "skill");
            lint.Require(
                staff is { areHired: false, CurrentLevel: 0, SkillLevel: 1, HouseId: 0, Security: -1 }, owner, "is not unhired");
            // Reads as (type is Player) == (id is PlayerId), so it fails for a player of another
            // type as well as for anyone else with the player's type.
            lint.Require(
                staff.MaterialType == StaffType.Player == (staff.id == Staff.PlayerId), owner, "only the player has type 6");
            // The step up from MaxLevel - 1 is the last one; the larger of its two costs must stay
            // below long.MaxValue, and equality fails too.
            var (coins, points) = staff.AtLevel(Staff.MaxLevel - 1).UpgradeNeed();
            lint.Require(Amount.Max(coins, points) < long.MaxValue, owner, "the last level is too dear");
        }
        var skillTerms = skills.SelectMany(skill => new[] { skill.Name, skill.Description });
        foreach (string term in skillTerms.Concat(TalkingStaff.LoadCSV()))
            lint.Term("skills and talk", term);

        var (lollipop, free) = GachaPool.Load(staffs.Count);
        foreach (var entry in lollipop.Entries.Concat(free.Entries))
        {
            lint.Require(entry.StaffId != Staff.PlayerId, "gacha", "the player cannot be drawn");
            // Staff ids count from 1 in table order, so id 3 is looked up at index 2.
            lint.Require(entry.Rare == staffs[entry.StaffId - 1].Rare, "gacha", $"staff {entry.StaffId} has another rarity");
        }
        foreach (var team in Combination.LoadFromCsv())
        {
            string owner = $"combination {team.id}";
            lint.Term(owner, team.Name);
            lint.Term(owner, team.Description);
            lint.Require(
                team.Rewards.All(reward => reward.Code <= ResourceCode.LearningPoints), owner, "a reward cannot be claimed");
            foreach (int id in team.StaffIds)
                lint.Id(owner, id, staffs.Select(staff => staff.id), "member of staff");
        }
        foreach (var manager in Manager.LoadFromCsv())
            lint.Require(manager.Sprite != null, $"manager {manager.Name}", "there is no such portrait");
    });
}
