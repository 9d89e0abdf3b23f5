/*
 * Has the bot play a new campaign until a house stands in village 1, counted from 0, then judges
 * the diary of that play against four pacing targets.
 */
using SixStreets.Playtest.Bot;

namespace SixStreets.Game.Tests;

public sealed class PacingTests
{
    /// <summary>The rest of the game is played by hand: "Playtest bot".</summary>
    [Fact]
    public void TheBotPlaysANewGameToTheSecondVillageOnTime()
    {
        using var player = new Player();
        var diary = new Diary(player.WallClock);

        new Campaign(player, diary).Play(until: () => Survey.Houses.Any(house => house.Position.Village == 1));

        Target[] targets = [.. new PacingReport(diary).Targets()];
        Assert.Equal(4, targets.Length);
        Assert.All(targets, target => Assert.True(target.IsMet, $"{target.Aim}: {target.Measured}"));
        // The last visit is exempt, as reaching the goal may cut it short.
        Assert.All(diary.Visits.SkipLast(1), visit => Assert.True(visit.WasWorthWhile));
    }
}
