/*
 * Parses single table rows into side missions and conditions without starting the game, and checks
 * copying, reward amounts and the rejection of malformed cells.
 */
namespace SixStreets.Game.Tests.Progression;

public sealed class MissionRecordTests
{
    static TableRow Row(string line) => Table.Parse("missions.csv", $"Header\n{line}\n")[0];

    [Fact]
    public void OfferedSideMissionIsIndependentOfItsTemplate()
    {
        var template = SideMission.FromRow(Row("1,Rush,0,60,RUSH,,0,2;14;3_5,1;10;20,1_2000000000,,0"));
        var offer = template.Copy();
        // In the cell 2;14;3_5 the amount is 3 and the target 5, so 3 meets it.
        offer.Conditions[0].Achieved = 3;

        Assert.Equal(
            [(0, MissionTrigger.HouseBuiltOfType, 5, true), (1, MissionTrigger.Rank, 0, false)],
            offer.Conditions.Select(condition => (condition.index, condition.Trigger, condition.targetId, condition.IsMet)));
        Assert.False(template.Conditions[0].IsMet);
        // Doubled from the 2000000000 in the row, which no longer fits an int.
        Assert.Equal("1_4000000000", Reward.Format(offer.PomoraRewards));
    }

    [Theory]
    [InlineData("2;14")]
    [InlineData("3;1;5")]
    [InlineData("1;104;5")]
    [InlineData("1;8;_3")]
    public void BadConditionIsATableError(string cell) =>
        Assert.Throws<InvalidDataException>(() => Condition.FromCell(Row(cell), 0));
}
