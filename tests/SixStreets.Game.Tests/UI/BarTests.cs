/*
 * Checks the bars around the town view: the material board, the button that hides the bars, the
 * village bar and the notice for missing coins. Several of these refuse input for a time after a
 * press, so the tests place their taps just before and just after that time runs out. The waits
 * are therefore part of what is tested.
 */
namespace SixStreets.Game.Tests.UI;

public sealed class BarTests : IDisposable
{
    readonly Player player = Player.Start(StartState.Town);

    static VillageBar VillageBar => LowerMenuController.Instance.Layout.changeVillageBar;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ADoubleTapSlidesTheMaterialBoardOnce()
    {
        var board = UpperMenuController.Instance.Layout.materialBoard;
        player.Tap("Open Board Button");
        player.Wait(0.2);
        float open = board.X;
        Assert.True(Sight.Shows("Material Board/Wood"));

        // The place is noted while the board stands still, and each hold lasts one frame, so the
        // second lands when the slide has already begun. Two slides would move the board by 1000
        // instead of 500.
        var button = Sight.Find("Close Board Button").CanvasBounds.Centre;
        player.Hold(button, Clock.Delta);
        player.Hold(button, Clock.Delta);
        player.Wait(0.5);
        Assert.Equal(open + 500, board.X);
        Assert.False(Sight.Shows("Material Board"));
    }

    [Fact]
    public void TheHideButtonHidesTheBarsAndRefusesASecondPressForASecond()
    {
        player.Tap("Hide UI Button");
        player.Wait(0.4);
        // Only 0.4 seconds after the first press this one is refused, so the bars stay hidden. The
        // third comes after about 1.1 seconds and brings them back.
        player.Tap("Hide UI Button");
        player.Wait(0.7);
        Assert.False(Sight.Shows("Mission Button") || Sight.Shows("Lower/Building"));

        player.Tap("Hide UI Button");
        player.Tap("Lower/Building");
        Assert.True(LowerMenuController.Instance.MenuUIIsOn);
    }

    [Fact]
    public void TheVillageLockLiftsAfterItsTimeEvenIfTheBarWasHiddenMeanwhile()
    {
        LowerMenuController.Instance.TriggerCoolDownTimer(true);
        // The lock ends between 1.4 and 1.6 seconds. After it only the first village's button
        // works, as the lifted lock does not open the other villages.
        player.Wait(1.4);
        Assert.False(VillageBar.nextButton.Interactable || VillageBar.villageButtonList[0].Interactable);
        player.Wait(0.2);
        Assert.Equal(
            [true, false, false, false, false, false], VillageBar.villageButtonList.Select(button => button.Interactable));

        LowerMenuController.Instance.TriggerCoolDownTimer(true);
        // HideLower works as a switch. The bar is away for longer than the lock lasts and must
        // come back unlocked.
        GameManager.Instance.HideLower();
        player.Wait(2);
        GameManager.Instance.HideLower();
        Assert.True(VillageBar.nextButton.Interactable);
    }

    [Fact]
    public void TheDrawerAndTheArrowsChangeVillageButNotWithinTheLock()
    {
        Shortcuts.GrowLateGame(player);
        player.Tap("Village Name Button");
        player.Tap("Village Button 3");
        // This tap falls within the lock that the change to village 3 has started, so the name
        // stays. The later arrow works, and since currentVillage counts from 0, the second village
        // is 1.
        player.Tap("Next Village");
        player.Wait(1.5);
        Assert.Equal("VILLAGE_NAME_3".Tr(), Sight.TextOf("Village Name"));

        player.Tap("Prev Village");
        Assert.Equal(1, HouseController.Instance.currentVillage);
    }

    [Fact]
    public void ALackOfDecoCoinsIsOnlyANotice()
    {
        GameManager.Instance.CallNotEnoughResourceDialog(ResourceCode.DecoCoins);
        player.Wait(0.5);
        Assert.Equal([MsgDialogController.Instance], OpenDialogs.TopFirst);
        Assert.Equal("MSG_NOT_ENOUGH_DECO_COIN_BUY".Tr(), Sight.TextOf("Message Dialog/Message"));
    }
}
