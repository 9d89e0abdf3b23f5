/*
 * Tests the bear bar, the mini game's daily lollipop limit and its cool-down, each across a
 * restart or time away.
 */
namespace SixStreets.Game.Tests.Core;

public sealed class BearBarTests : IDisposable
{
    readonly Player player = Player.Start(StartState.AtMission(15));

    static GameManager Game => GameManager.Instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void AFullBarCallsTheBearAndCarriesItsSurplusOver()
    {
        player.Tap("Bear Button");
        Assert.True(PuzzlePanelController.Instance.IsOpen);
        player.Back();
        player.Wait(1);

        // The expected 14 is 9 + 5: calling at 9 spends nothing, and once the bar has passed 10
        // the second 5 is not added.
        Game.AddCallBearBarValue(9);
        Game.CallBear();
        Game.AddCallBearBarValue(5);
        Game.AddCallBearBarValue(5);
        Assert.Equal("14/10 Lv 1", Sight.TextOf("Bear Button"));

        player.Tap("Bear Button");
        Assert.True(LowerMenuController.Instance.isHideUI);
        // The call costs the 10 of level 1, so 14 leaves 4 towards the 25 of level 2, and that has
        // to survive the restart.
        player.Restart();
        Assert.Equal("4/25 Lv 2", Sight.TextOf("Bear Button"));
    }

    [Fact]
    public void TheMiniGamePaysNoMoreLollipopsThanTheDaysLimit()
    {
        var before = Game.totalGems;
        // 95 + 10 + 10 would be 115, but only 100 is paid; the restart must not open the limit
        // again.
        foreach (int won in (int[])[95, 10, 10])
            Game.PuzzleAddGems(won);
        player.Restart();
        Game.PuzzleAddGems(1);
        Assert.Equal(before + 100, Game.totalGems);
    }

    [Fact]
    public void TheCoolDownRunsOnWhileTheGameIsClosed()
    {
        Game.SetPuzzleCoolDown();
        player.Wait(4);
        // 4 seconds played and 3 away leave 3 of the 10.
        player.Away(TimeSpan.FromSeconds(3));
        Assert.Equal(3, Game.coolDownTimer, tolerance: 0.1);
        player.Wait(2.5);
        Assert.True(Game.puzzleIsCoolDown);
        player.Wait(1);
        Assert.False(Game.puzzleIsCoolDown);

        Game.SetPuzzleCoolDown();
        // With the clock set back a day, the timer starts over at its full length and no longer.
        player.Away(TimeSpan.FromDays(-1));
        Assert.Equal(GameManager.coolDownTime, Game.coolDownTimer, tolerance: 0.1);
        player.Wait(10.5);
        Assert.False(Game.puzzleIsCoolDown);
    }
}
