namespace SixStreets.Game.Staffing;

/// <summary>How far a skill reaches from the house where its member works.</summary>
public enum SkillArea { House = 1, Street = 2, Village = 3 }

/// <summary>A skill. Its name and description are terms; the description holds "[ValueA]" for the skill's value.</summary>
public sealed record Skill(int id, string Name, string Description, BuffType BuffType, SkillArea SkillArea)
{
    public static List<Skill> LoadSkillFromCsv() => Table.Read("staff/skills.csv").InIdOrder(FromRow);

    public static Skill FromRow(TableRow row) =>
        Enum.GetNames<BuffType>().Contains(row.Text(4))
            ? new(row.Int(0), row.Text(1), row.Text(2), Enum.Parse<BuffType>(row.Text(4)), (SkillArea)row.Int(5))
            : throw row.Error(4, $"\"{row.Text(4)}\" is nothing that a skill can raise");
}
