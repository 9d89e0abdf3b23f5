/*
 * Checks the visits of the bear: his announcement, his way along the streets, what taps pay and
 * how the bonus grows with each call. Call fills the bar, taps the button and returns the new
 * bear, and the tests then let game time pass and look at the bear or the screen.
 * BearGodController holds only the latest bear, so a test with two of them keeps its own
 * references.
 */
namespace SixStreets.Game.Tests.Events;

public sealed class BearVisitTests
{
    static BearGodController Visits => BearGodController.Instance;

    [Fact]
    public void TheBearIsAnnouncedAndCrossesEachStreetInFiveSeconds()
    {
        using var player = Player.Start(StartState.AtMission(14));
        var bear = Call(player);
        player.Wait(2.5);
        Assert.EndsWith(" LV 1", Sight.TextOf("Call Bear Panel/Arrival"));
        player.Wait(1);
        Assert.True(CallBearPanelController.Instance.IsClosed);

        // The first check comes 3.5 seconds after the call and the others 5 seconds apart, so each
        // finds the bear inside the next street. After the last street he is gone.
        for (int street = 0; street < HouseController.Instance.GetFloorCount(); street++)
        {
            Assert.True(bear.Layout.IsWithin(HouseController.Instance.GetFloorByIndex(street)!.Layout));
            player.Wait(5);
        }
        Assert.Null(Visits.bearGod);
    }

    [Fact]
    public void EveryTapPaysWhatItShowsAndTwentyMakeItBolt()
    {
        using var player = Player.Start(StartState.Late);
        var bear = Call(player);
        player.Wait(1.5);
        player.Tap("Bear God/Bear");
        // A lower baseSpeed means a faster bear: at 0.92 he has reached the next street within 1.1
        // seconds.
        Assert.Equal(9.459, bear.baseSpeed, 3);

        for (int i = 0; i < 25; i++)
        {
            // The gift may be of any resource, so the sum over the balances shows what one tap
            // paid. The newest label must name the same amount.
            var before = ResourceCodes.Balances.Sum(GameManager.Instance.Balance);
            bear.OnClickBearGod();
            var paid = ResourceCodes.Balances.Sum(GameManager.Instance.Balance) - before;
            Assert.False(paid.IsZero);
            Assert.Equal("+ " + paid.Display, Sight.Labels(bear.Layout).Last().Text);
        }
        Assert.Equal(0.92, bear.baseSpeed, 3);
        player.Wait(1.1);
        Assert.Equal(1, bear.floorIndex);
        Assert.Null(bear.Layout.Find("Bear Reward"));
    }

    [Fact]
    public void OverlappingBearsKeepTheirOwnStreetsAndGoWithTheVillage()
    {
        using var player = Player.Start(StartState.Late);
        var first = Call(player);
        player.Wait(3);
        // Replaces Visits.bearGod while the first bear is still walking, and neither may change
        // the other's street.
        Visits.CreateBear();
        var second = Visits.bearGod!;
        player.Wait(3);
        Assert.Equal((1, 0), (first.floorIndex, second.floorIndex));

        HouseController.Instance.NextVillage();
        player.Wait(5);
        Assert.Empty(Sight.FindAll("Bear God"));
    }

    [Fact]
    public void EachCallShowsItsLevelAndBonusAndTheLastIsMax()
    {
        using var player = Player.Start(StartState.AtMission(14));
        string[] bonuses = ["1", "1.25", "1.75", "2.25", "3"];
        // Goes one call past the last bonus, so the sixth call must show level 5 and Max again.
        for (int level = 1; level <= bonuses.Length + 1; level++)
        {
            // A call hides the bars, and its button with them.
            Shortcuts.FillBearBar();
            GameManager.Instance.CallBear();
            player.Wait(1);
            // The calls of a day go no higher than the last level.
            int shown = Math.Min(level, bonuses.Length);
            string max = shown == bonuses.Length ? "Max " : "";
            Assert.Equal($"{max}The Lucky Bear is here! LV {shown}", Sight.TextOf("Call Bear Panel/Arrival"));
            Assert.Equal($"Tap him for rewards ×{bonuses[shown - 1]}", Sight.TextOf("Call Bear Panel/Bonus"));
            player.Wait(3);
        }
    }

    /// <summary>
    /// 30 is the last roll that gives coins and 31 the first that gives lollipops.
    /// </summary>
    [Theory]
    [InlineData(30, ResourceCode.Coins)]
    [InlineData(31, ResourceCode.Lollipops)]
    [InlineData(100, ResourceCode.LearningPoints)]
    public void TheRollPicksTheGift(int roll, ResourceCode code) => Assert.Equal(code, BearGift.Of(roll).Code);

    static BearGod Call(Player player)
    {
        // The bar must be full before the tap, or there is no bear to return.
        Shortcuts.FillBearBar();
        player.Tap("Bear Button");
        return Visits.bearGod!;
    }
}
