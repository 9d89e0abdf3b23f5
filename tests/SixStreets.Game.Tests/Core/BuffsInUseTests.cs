/*
 * Tests how booster buffs combine, run out, and come back after a restart or a kill. Tests add
 * buffs through the game manager, let time pass with the player, then compare the multiplier, the
 * icon or the list of buffs in use. Hand-made buffs serve for the sums; those that must be
 * restored come from the game's own list, since a save holds only id and time.
 */
namespace SixStreets.Game.Tests.Core;

public sealed class BuffsInUseTests : IDisposable
{
    readonly Player player = Player.Start(StartState.AtMission(10));

    static GameManager Game => GameManager.Instance;

    static int Multiplier => GobalBuffModel.Instance.currentCoefficient;

    static string Icon => UpperMenuController.Instance.Layout.rightBar.buffs.Icon.Sprite!.Name;

    /// <summary>
    /// More than 60 seconds, so that the buff outlasts the waits in these tests.
    /// </summary>
    static GobalBuff Listed => GobalBuffModel.Instance.buffsExisting.First(buff => buff.timeLeft > 60);

    public void Dispose() => player.Dispose();

    [Fact]
    public void GroupsAddUpAndEachRunsOutOnTime()
    {
        Game.AddGobalBuff(Buff(group: 1, coefficient: 2, seconds: 2));
        Game.AddGobalBuff(Buff(group: 2, coefficient: 4, seconds: 2));
        Assert.Equal((6, "btn_icon_booster_6x"), (Multiplier, Icon));
        // A second buff of the same group only lends its time: the group keeps coefficient 3 and
        // now has 4 seconds, so the sum is 2 + 4 + 3 = 9, not 14.
        Game.AddGobalBuff(Buff(group: 3, coefficient: 3, seconds: 2));
        Game.AddGobalBuff(Buff(group: 3, coefficient: 8, seconds: 2));
        Assert.Equal((9, "btn_icon_booster_10+x"), (Multiplier, Icon));

        // Groups 1 and 2 end here, while group 3 has 2 seconds left.
        player.Wait(2);
        Assert.Equal(3, Multiplier);
        player.Wait(2);
        Assert.Equal((1, "btn_icon_booster"), (Multiplier, Icon));
    }

    [Fact]
    public void APermanentBuffMakesItsGroupPermanent()
    {
        // The last 2 seconds must not turn the permanent buff back into a timed one; the wait is
        // longer than both short times together.
        foreach (float seconds in (float[])[2, GobalBuff.Permanent, 2])
            Game.AddGobalBuff(Buff(group: 1, coefficient: 2, seconds));
        player.Wait(6);
        Assert.True(Assert.Single(Game.gobalBuffsUsing).IsPermanent);
    }

    /// <summary>
    /// The same list is accepted under the current key and under the old one, which must be gone
    /// afterwards.
    /// </summary>
    [Theory]
    [InlineData(PrefKeys.GobalBuffs)]
    [InlineData("gobalBuffListData")]
    public void TheRestoreSkipsUnknownSpentAndRepeatedBuffs(string key)
    {
        var kept = Listed;
        // From another group, so that a wrongly restored one would show as a second entry instead
        // of merging with the kept one.
        var spent = GobalBuffModel.Instance.buffsExisting.First(buff => buff.stackableGen != kept.stackableGen);
        (int Id, float Left)[] saved = [(9999, 50), (0, 50), (spent.id, 0), (kept.id, 50), (kept.id, 500)];
        player.Restart(() => Preferences.SetString(
            key, JsonHelper.ToJson(saved.Select(buff => new GameManager.MiniBooster { id = buff.Id, timeLeft = buff.Left }))));
        player.Wait(2);

        // 50 less the 2 seconds waited and a little for the start; had the repeated entry counted,
        // it would be near 550 or 500.
        Assert.InRange(Assert.Single(Game.gobalBuffsUsing).timeLeft, 46, 49);
        Assert.Equal((int)kept.coefficient, Multiplier);
        Assert.False(Preferences.HasKey("gobalBuffListData"));
    }

    [Fact]
    public void ABuffOutlivesAKillWithTheTimeOfTheLastCommit()
    {
        Game.AddGobalBuff(Listed);
        player.Wait(10);
        // Commits the time left after 10 seconds, as the kill gives the game no orderly close.
        Preferences.Flush();
        player.Step();
        player.Kill();
        player.Launch();
        Assert.InRange(Listed.timeLeft - Assert.Single(Game.gobalBuffsUsing).timeLeft, 10, 12);
    }

    [Fact]
    public void AProfitBadgeStartsAgainAndGoesWhenItsTimeIsUp()
    {
        Game.EnableXProfit();
        player.Wait(5);
        Game.EnableXProfit();
        player.Wait(1);
        // 30 seconds less 1: the second call starts the badge afresh and does not add to the 25
        // left.
        Assert.Equal("x3 00:29", Sight.TextOf("x3 Profit"));
        player.Wait(29);
        Assert.False(Sight.Shows("x3 Profit"));
    }

    /// <summary>
    /// The form changes at 3600 seconds, from where leftover seconds are dropped: 90061 is a day,
    /// an hour, a minute and 1 second, shown as 01d: 01h: 01m.
    /// </summary>
    [Fact]
    public void ABuffsTimeShowsSecondsBelowAnHourAndDaysFromThere()
    {
        (float Seconds, string Text)[] cases =
        [
            (0, "00h: 00m: 00s"), (5, "00h: 00m: 05s"), (65, "00h: 01m: 05s"), (3599, "00h: 59m: 59s"),
            (3600, "00d: 01h: 00m"), (86400, "01d: 00h: 00m"), (90061, "01d: 01h: 01m"), (10 * 86400 + 36000, "10d: 10h: 00m"),
        ];
        Assert.Equal(cases.Select(each => each.Text), cases.Select(each => TimeText.TransferSecondsToTime(each.Seconds)));
    }

    static GobalBuff Buff(int group, float coefficient, float seconds) =>
        new() { id = 1, type = GobalBuffType.Income, stackableGen = group, coefficient = coefficient, timeLeft = seconds };
}
