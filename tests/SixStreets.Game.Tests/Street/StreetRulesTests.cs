/*
 * Checks the street's rules as plain calculations, with no game running: which bubble a roll
 * gives, which bubbles a mission has opened, and how monsters grow.
 */
namespace SixStreets.Game.Tests.Street;

public sealed class StreetRulesTests
{
    /// <summary>
    /// The rolls sit on the edges of the bands: 40 is the last for coins and 41 the first for wood,
    /// while 94 lies past the last band and gives nothing.
    /// </summary>
    [Theory]
    [InlineData(40, Bubble.Coins)]
    [InlineData(41, Bubble.Wood)]
    [InlineData(70, Bubble.Stone)]
    [InlineData(73, Bubble.Iron)]
    [InlineData(74, Bubble.LearningPoints)]
    [InlineData(93, Bubble.LearningPoints)]
    [InlineData(94, null)]
    public void ARollFallsToItsBubble(int roll, Bubble? bubble) => Assert.Equal(bubble, Bubbles.OfRoll(roll));

    [Theory]
    [InlineData(20, false, new[] { 1 })]
    [InlineData(4, true, new[] { 1 })]
    [InlineData(6, true, new[] { 1, 3 })]
    [InlineData(7, true, new[] { 1, 3, 4, 5, 7, 11, 12 })]
    public void TheMissionsOpenTheBubblesOneByOne(int mission, bool unlocked, int[] codes)
    {
        // The fixed seed makes the rolls repeatable.
        var random = new Random(1);
        var rolls = Enumerable.Range(0, 2000).Select(_ => (int)Bubbles.Roll(random, mission, unlocked));
        Assert.Equal(codes, rolls.Distinct().Order());
    }

    [Fact]
    public void MonstersGrowWithTheRank()
    {
        var kind = new MonsterData(1, "", "", "", MosterHP: 150, MosterAP: 20);
        // Health is 150 × 10, whereas attack keeps its base of 20 at rank 0.
        Assert.Equal((1500, 120), (kind.HealthAt(10), kind.AttackAt(10)));
        Assert.Equal(20, kind.AttackAt(0));
    }
}
