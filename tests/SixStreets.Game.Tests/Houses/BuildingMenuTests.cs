/*
 * Works the building menu's card, owned and combo lists through taps and checks the town behind
 * them. Houses are added by type, street and slot, and the type constants count from 1, so a
 * type's entry in the town's list is at its number less one. Balances are set before the taps that
 * spend them, and what is shown is compared with the house or type it stands for.
 */
namespace SixStreets.Game.Tests;

public sealed class BuildingMenuTests : TownTest
{
    [Fact]
    public void LollipopsUnlockATypeOnce()
    {
        var type = Town.buidings[Stonemason - 1];
        // Twice the price is given so that a second payment could succeed; one price left over
        // proves it was not taken.
        Shortcuts.SetBalance(ResourceCode.Lollipops, type.LolipopUnlock * 2);
        Tap("Lower/Building");
        // The count is coloured, and its closing tag would otherwise stand inside the text sought.
        Assert.Contains("0/2", Sight.TextOf("House Card 3/Description").Replace("</color>", ""));
        Tap("House Card 3/Unlock Button");
        Tap("Materials Unlock Button");
        Assert.False(type.Unlocked);

        player.Tap("Lollipops Unlock Button");
        MaterialUnlockHouseDialogController.Instance.Layout.lollipopsUnlock.Invoke();
        player.Wait(0.7);
        Assert.Equal(type.LolipopUnlock, Game.totalGems);
        Assert.True(Sight.Shows("House Card 3/Buy Button"));
        player.Restart();
        // The type is fetched again after the restart, so this checks the saved unlock and not the
        // old object.
        Assert.True(Town.buidings[Stonemason - 1].Unlocked);
    }

    [Fact]
    public void AMetConditionUnlocksForFreeAndEveryCardIsListedOnce()
    {
        Shortcuts.OpenStreets(player, 3);
        Add(Bakery, 0, 0);
        Add(Bakery, 0, 1);
        Tap("Lower/Building");

        Assert.Equal([1, 2, 3, 4], Town.currentVillageHouseList.Where(type => type.Unlocked).Select(type => type.id));
        Assert.Equal(Town.currentVillageHouseList.Count, BuildMenuController.Instance.Layout.Content.Children.Count);
        // With two bakeries standing, a third costs nine times the base price.
        Assert.Contains((Town.buidings[0].Price * 9).Display, Sight.TextOf("House Card 1/Buy Button"));
    }

    [Fact]
    public void AFullVillageRefusesToBuild()
    {
        // Three houses fill the street, and there is no other one to build on.
        for (int slot = 0; slot < 3; slot++)
            Add(Bakery, 0, slot);
        Tap("Lower/Building");
        Tap("House Card 2/Buy Button");
        Assert.Equal("STREET_FULL_MSG".Tr(), Sight.TextOf("Message Dialog/Message"));
        Assert.False(Town.isContructMode);
    }

    [Fact]
    public void AnOwnedRowUpgradesItsOwnHouseEvenWhenTheListShifts()
    {
        Add(Bakery, 0, 0);
        Add(Sawmill, 0, 1);
        Add(Sawmill, 0, 2, level: 24);
        Shortcuts.SetBalance(ResourceCode.Coins, 1_000_000);
        At(0, 0).StartRemove();
        Tap("Lower/Building");
        Tap("Menu UI/Owned Building");
        // Finishing the removal while the list is open moves the later rows up. Income, look and
        // score are noted after it, so that what changes next comes from the upgrade.
        At(0, 0).AccelerationOk();
        var (income, look, score) = (CoinsPerSecond, At(0, 2).GFX.Sprite, Town.firstFloor!.floorInfo.score);

        Tap("Owned House 0 2/Upgrade Button");

        // A row bound to its old position would raise the wrong sawmill; slot 2 must go from 24 to
        // 25 while slot 1 stays at 1.
        Assert.Equal((1, 25), (At(0, 1).data.CurrentLevel, At(0, 2).data.CurrentLevel));
        Assert.Equal("Lv 25", Sight.TextOf("Owned House 0 2/Level"));
        // Level 25 also brings a new sprite, while the street's score stays the same.
        Assert.True(CoinsPerSecond > income && At(0, 2).GFX.Sprite != look);
        Assert.Equal(score, Town.firstFloor.floorInfo.score);
    }

    [Fact]
    public void TheComboListShowsThisVillageAndHidesLockedMembers()
    {
        Tap("Lower/Building");
        Tap("Menu UI/Building Combo");
        // A member whose type is still locked appears as question marks, and a combo from outside
        // this village gets no row.
        Assert.Equal(("Sawmill", "???"), (Sight.TextOf("Combo 2/Member 2"), Sight.TextOf("Combo 2/Member 3")));
        Assert.Empty(Sight.FindAll("Combo 5"));
    }
}
