namespace SixStreets.Game.Tests;

public sealed class RankTrackTests : TownTest
{
    [Fact]
    public void TheRankPageFollowsARankReachedWhileItIsOpen()
    {
        // Not the game's first house, which waits for a speed-up; and the bakery will lift the street to its first star.
        Preferences.SetInt(HouseController.FreezeHouseKey, 1);
        Town.FloorOf(0)!.AddScore(10);
        Shortcuts.PickHouse(Bakery);
        Tap("P 0 1");
        var house = At(0, 1);
        Tap("Upper UI/Rank Button");
        Assert.Equal(("0", RewardState.Locked), Shown());

        player.WaitUntil(() => house.data.IsBuilt, seconds: 60);
        player.Wait(1);
        Assert.Equal(1, Game.totalStars);
        Assert.Equal(("1", RewardState.Claimable), Shown());
    }

    /// <summary>The rank in the page's header, and the state of the first row's free reward.</summary>
    static (string, RewardState) Shown()
    {
        var first = RankRewardPanel.Instance.Layout.list.RowOf(0)!;
        return (Sight.TextOf("Rank Track/Current Rank"), first.AllBelow<RewardSlot>().First().State);
    }
}
