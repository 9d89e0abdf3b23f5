/*
 * A monster finds its rig by row, counted from 0: with 12 rigs, row 11 passes and row 12 is
 * reported.
 */
namespace SixStreets.Game.Tests;

public sealed partial class TableLint
{
    [Fact]
    public void EveryMonsterHasARigAndSomeStrength() => Lint.Run(lint =>
    {
        foreach (var (row, monster) in MonsterData.LoadFromCsv().Index())
        {
            lint.Require(row < Rigs.Monsters.Count, monster.Name, "there is no rig for its row");
            lint.Require(monster is { MosterHP: > 0, MosterAP: > 0 }, monster.Name, "it needs health and attack");
        }
    });
}
