namespace SixStreets.Game.Tests;

public sealed class OfflineRewardTests : TownTest
{
    public OfflineRewardTests() => Add(Sawmill, 0, 0);

    static Amount WoodPerSecond => Town.GetBuildingResourcePerSec(Town.AllRecords.Single()).woodAddPerSec;

    static string WoodShown => Sight.TextOf($"{OfflinePanel}/Wood");

    [Fact]
    public void AfterAKillTimeCountsFromTheLastCommit()
    {
        Preferences.Flush();
        player.Wait(10);
        Assert.False(Preferences.HasKey(PrefKeys.OfflineTime));
        player.Kill();
        player.Away(TimeSpan.FromSeconds(100));
        player.Wait(0.5);
        Assert.Equal((WoodPerSecond * 110).Display, WoodShown);
    }

    [Fact]
    public void AKillDoesNotReplaceARewardThatIsStillOwed()
    {
        player.Away(TimeSpan.FromSeconds(200));
        Preferences.Flush();
        player.Wait(1);
        player.Kill();
        player.Away(TimeSpan.FromSeconds(100));
        player.Wait(0.5);
        AssertBetween(Amount.Parse(WoodShown), WoodPerSecond * 301, WoodPerSecond * 303);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3600)]
    public void NoTimeOrAClockSetBackGivesNothing(int seconds)
    {
        player.Away(TimeSpan.FromSeconds(seconds));
        player.Wait(0.5);
        Assert.False(Sight.Shows(OfflinePanel) || Preferences.HasKey(PrefKeys.OfflineTime));
    }

    [Fact]
    public void ThePassAndTheAdEachDoubleItButBuffsDoNot()
    {
        Game.pomoraPass = true;
        GobalBuffModel.Instance.StartBuff(6);
        player.Wait(1);
        float buffLeft = Game.gobalBuffsUsing.Single(buff => buff.id == 6).timeLeft;
        Assert.True(Town.villageDataList[0].Income.woodAddPerSec > WoodPerSecond);

        player.Pause(TimeSpan.FromSeconds(100));
        Town.CountOfflineReward();
        player.Wait(0.5);
        Assert.Equal((WoodPerSecond * 200).Display, WoodShown);
        Assert.InRange(buffLeft - Game.gobalBuffsUsing.Single(buff => buff.id == 6).timeLeft, 100, 102);

        Tap($"{OfflinePanel}/Ad Button", thenWait: 1);
        Tap("Ad Screen/Close");
        var before = Game.totalWood;
        Tap($"{OfflinePanel}/Ad Button", thenWait: 7);
        AssertBetween(Game.totalWood - before, WoodPerSecond * 400, WoodPerSecond * 440);
        Assert.False(Sight.Shows(OfflinePanel));
    }

    [Fact]
    public void ASecondAbsencePaysOnlyForItselfAndAShortOneNotAtAll()
    {
        player.Pause(TimeSpan.FromSeconds(59));
        player.Wait(0.5);
        Assert.False(Sight.Shows(OfflinePanel));

        foreach (int seconds in (int[])[300, 60])
        {
            player.Pause(TimeSpan.FromSeconds(seconds));
            player.Wait(0.5);
            var before = Game.totalWood;
            player.Back();
            AssertBetween(Game.totalWood - before, WoodPerSecond * seconds, WoodPerSecond * (seconds + 1));
            player.Wait(1);
        }
    }

    [Fact]
    public void DuringALessonTheRewardWaitsForFreePlay()
    {
        TutorialPlus.Instance.SetIsFreeMode(false);
        Preferences.SetString(PrefKeys.OfflineTime, StoredTime.ToTicks(Clock.Now.AddSeconds(-100)));
        Town.CountOfflineReward();
        player.Wait(5);
        Assert.False(Sight.Shows(OfflinePanel));

        TutorialPlus.Instance.SetIsFreeMode(true);
        player.Wait(0.5);
        Assert.Equal((WoodPerSecond * 100).Display, WoodShown);
    }
}
