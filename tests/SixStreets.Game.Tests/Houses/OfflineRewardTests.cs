/*
 * Tests the reward for time away: how many seconds count, when the panel appears, and that a
 * reward is paid once. One sawmill produces wood, and the expected text on the panel is its
 * production per second times the seconds that should count. Away closes the game for a while,
 * Pause only suspends it, and Kill ends it without an orderly exit; the tests combine them to show
 * which stretches are counted. The base class opens a fully unlocked town before the constructor
 * here adds the sawmill.
 */
namespace SixStreets.Game.Tests;

public sealed class OfflineRewardTests : TownTest
{
    const int IncomeBuff = 6;

    public OfflineRewardTests()
    {
        Add(Sawmill, 0, 0);
        // The random events' catch-up commits a few seconds after the launch.
        player.WaitUntil(() => Preferences.HasKey(PrefKeys.RandomEventTime));
    }

    static float BuffLeft => Game.gobalBuffsUsing.Single(buff => buff.id == IncomeBuff).timeLeft;

    /// <summary>
    /// The house's own rate, without running buffs. It works only while there is a single record,
    /// so tests that add houses must read it first.
    /// </summary>
    static Amount WoodPerSecond => Town.GetBuildingResourcePerSec(Town.AllRecords.Single()).woodAddPerSec;

    static string WoodShown => Sight.TextOf($"{OfflinePanel}/Wood");

    [Fact]
    public void AfterAKillTimeCountsFromTheLastCommit()
    {
        // Starts the count: the kill leaves no time of leaving, so the 10 seconds played after
        // this commit join the 100 away and 110 are paid.
        Preferences.Flush();
        player.Wait(10);
        Assert.False(Preferences.HasKey(PrefKeys.OfflineTime));
        player.Kill();
        player.Away(TimeSpan.FromSeconds(100));
        player.Wait(0.5);
        Assert.Equal((WoodPerSecond * 110).Display, WoodShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUntakenRewardOutlivesTheRunAndCountsOnce(bool killed)
    {
        GobalBuffModel.Instance.StartBuff(IncomeBuff);
        player.Wait(1);
        float buffLeft = BuffLeft;
        player.Away(TimeSpan.FromSeconds(200));
        player.Wait(20);
        // Too short to count, so the panel shows 200 + 100 seconds, without the 10 here or the 20
        // played before.
        player.Pause(TimeSpan.FromSeconds(10));
        if (killed)
            player.Kill();
        player.Away(TimeSpan.FromSeconds(100));
        player.Wait(0.5);
        Assert.Equal((WoodPerSecond * 300).Display, WoodShown);
        // The buff also runs down in play, which makes 200 + 20 + 100 seconds plus the short
        // waits; the short pause is left out here as well.
        Assert.InRange(buffLeft - BuffLeft, 320, 325);

        var before = Game.totalWood;
        player.Restart();
        player.Wait(0.5);
        // No wait before the kill, so the reward must be stored in the same moment that it is
        // taken.
        Tap($"{OfflinePanel}/Take Button", thenWait: 0);
        player.Kill();
        player.Restart();
        player.Wait(0.5);
        Assert.False(Sight.Shows(OfflinePanel));
        AssertBetween(Game.totalWood - before, WoodPerSecond * 300, WoodPerSecond * 310);
    }

    [Fact]
    public void TimePlayedAfterAShortPauseIsNotPaidAsTimeAway()
    {
        // The pause must leave no start time behind, or the 30 seconds of play would be paid as
        // absence on top of the 100.
        player.Pause(TimeSpan.FromSeconds(20));
        player.Wait(30);
        player.Kill();
        player.Away(TimeSpan.FromSeconds(100));
        player.Wait(0.5);
        Assert.Equal((WoodPerSecond * 100).Display, WoodShown);
    }

    [Fact]
    public void ARewardThatWaitsForTheMaterialDialogDoesNotGrowMeanwhile()
    {
        var dialog = MaterialTransferDialogController.Instance.Layout;
        dialog.Active = true;
        player.Pause(TimeSpan.FromSeconds(100));
        // The open dialog holds the panel back for these 10 seconds, and the amount shown later
        // must still be for 100, not 110.
        player.Wait(10);
        Assert.False(Sight.Shows(OfflinePanel));

        dialog.Active = false;
        TutorialPlus.Instance.SetIsFreeMode(true);
        player.Wait(0.5);
        Assert.Equal((WoodPerSecond * 100).Display, WoodShown);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3600)]
    public void NoTimeOrAClockSetBackGivesNothing(int seconds)
    {
        player.Away(TimeSpan.FromSeconds(seconds));
        player.Wait(0.5);
        // No stored time may remain either, or a later launch could count from it.
        Assert.False(Sight.Shows(OfflinePanel) || Preferences.HasKey(PrefKeys.OfflineTime));
    }

    [Fact]
    public void ThePassAndTheAdEachDoubleItButBuffsDoNot()
    {
        Game.pomoraPass = true;
        GobalBuffModel.Instance.StartBuff(IncomeBuff);
        player.Wait(1);
        float buffLeft = BuffLeft;
        // Proves that the buff really raises the income in play, so its absence from the reward
        // below is not for lack of effect.
        Assert.True(Town.villageDataList[0].Income.woodAddPerSec > WoodPerSecond);

        player.Pause(TimeSpan.FromSeconds(100));
        // Counting again after the pause must add nothing: the pass doubles 100 seconds to 200,
        // and the buff loses its 100 only once.
        Town.CountOfflineReward();
        player.Wait(0.5);
        Assert.Equal((WoodPerSecond * 200).Display, WoodShown);
        Assert.InRange(buffLeft - BuffLeft, 100, 102);

        Tap($"{OfflinePanel}/Ad Button", thenWait: 1);
        // Closing the ad after one second earns nothing and leaves the panel open for another try.
        // The second ad runs long enough and doubles the 200 to 400; the upper limit leaves room
        // for wood made meanwhile.
        Tap("Ad Screen/Close");
        var before = Game.totalWood;
        Tap($"{OfflinePanel}/Ad Button", thenWait: 7);
        AssertBetween(Game.totalWood - before, WoodPerSecond * 400, WoodPerSecond * 440);
        Assert.False(Sight.Shows(OfflinePanel));
    }

    [Fact]
    public void ASecondAbsencePaysOnlyForItselfAndAShortOneNotAtAll()
    {
        // One second below the limit of a minute; the pause of 60 in the loop is the shortest that
        // pays.
        player.Pause(TimeSpan.FromSeconds(59));
        player.Wait(0.5);
        Assert.False(Sight.Shows(OfflinePanel));

        foreach (int seconds in (int[])[300, 60])
        {
            player.Pause(TimeSpan.FromSeconds(seconds));
            player.Wait(0.5);
            var before = Game.totalWood;
            // Going back also takes the reward. Each round is measured by itself, so the second
            // must pay 60 seconds and nothing of the first 300.
            player.Back();
            AssertBetween(Game.totalWood - before, WoodPerSecond * seconds, WoodPerSecond * (seconds + 1));
            player.Wait(1);
        }
    }

    [Fact]
    public void DuringALessonTheRewardWaitsForFreePlay()
    {
        TutorialPlus.Instance.SetIsFreeMode(false);
        // Plants an absence of 100 seconds directly. The amount is settled by the count that
        // follows, so the 5 seconds of waiting do not enlarge it, and the stored time stays until
        // free play returns.
        Preferences.SetString(PrefKeys.OfflineTime, StoredTime.ToTicks(Clock.Now.AddSeconds(-100)));
        Town.CountOfflineReward();
        player.Wait(5);
        Assert.False(Sight.Shows(OfflinePanel));
        Assert.True(Preferences.HasKey(PrefKeys.OfflineTime));

        TutorialPlus.Instance.SetIsFreeMode(true);
        player.Wait(0.5);
        Assert.Equal((WoodPerSecond * 100).Display, WoodShown);
    }

    [Fact]
    public void AttackedHousesAndSitesEarnNothingInPlayButCountInFullForTimeAway()
    {
        var one = WoodPerSecond;
        Add(Sawmill, 0, 1).StartFreeAttack(new Node());
        Shortcuts.PickHouse(Sawmill);
        Tap("P 0 2");
        Assert.Equal(one, Town.villageDataList[0].Income.woodAddPerSec);

        player.Pause(TimeSpan.FromSeconds(100));
        player.Wait(0.5);
        // Three sawmills times 100 seconds: the attacked one and the site count like the working
        // one.
        Assert.Equal((one * 300).Display, WoodShown);
    }
}

