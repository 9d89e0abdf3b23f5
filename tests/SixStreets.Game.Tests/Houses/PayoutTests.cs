/*
 * Tests what is paid each second during play: which houses and villages contribute, how long the
 * coin booster lasts, and what a recount touches. Expected values come from a house's own earnings
 * or from the stored income of a village, which the payout uses.
 */
namespace SixStreets.Game.Tests;

public sealed class PayoutTests : TownTest
{
    [Fact]
    public void VillagesOutOfSightPayTooButSitesAndAttackedHousesDoNot()
    {
        Add(Sawmill, 0, 0);
        Add(Sawmill, 0, 1).StartFreeAttack(new Node());
        Shortcuts.PickHouse(Sawmill);
        Tap("P 0 2");
        Assert.Equal(At(0, 0).houseEarnPerSec.coinAddPerSec, CoinsPerSecond);

        // Moves the view to the second village, while the first must go on paying.
        Shortcuts.OpenStreets(player, 7);
        var (perSecond, before) = (Town.villageDataList[0].Income.woodAddPerSec, Game.totalWood);
        player.Wait(2);
        Assert.Equal((1, before + perSecond * 2), (Town.currentVillage, Game.totalWood));
    }

    [Fact]
    public void TheCoinBoosterPaysForJustAsLongAsItRuns()
    {
        var usual = Add(Sawmill, 0, 0).houseEarnPerSec;
        BoosterController.Instance.boosterList[0].Level = 1;
        var booster = BoosterController.Instance.GetBoosterData(BoosterData.PartyTime);
        BoosterController.Instance.Booster(BoosterData.PartyTime);
        Assert.Equal(Amount.From(usual.coinAddPerSec.ToDecimal() * booster.Special, Rounding.Down), CoinsPerSecond);
        // The booster raises coins only; the house's other earnings must equal those from before.
        Assert.Equal(usual with { coinAddPerSec = CoinsPerSecond }, At(0, 0).houseEarnPerSec);

        player.Wait(booster.InTime + 0.1);
        Assert.Equal(usual.coinAddPerSec, CoinsPerSecond);
    }

    [Fact]
    public void ARecountForOneStreetLeavesTheOtherVillagesAsTheyWere()
    {
        Add(Sawmill, 0, 0);
        var stale = new HouseEarnPerSec(5, 5, 5, 5, 5, 5);
        // Values that no recount would produce for an empty village, so they show whether it was
        // recounted.
        Town.villageDataList[1].Income = stale;
        Town.NewCountResourcePerSecond(0);
        player.Wait(0.1);
        Assert.Equal((At(0, 0).houseEarnPerSec.coinAddPerSec, stale), (CoinsPerSecond, Town.villageDataList[1].Income));

        // Without a street the recount covers the second village too, and having no houses it
        // drops to zero.
        Town.NewCountResourcePerSecond();
        player.Wait(0.1);
        Assert.Equal(default, Town.villageDataList[1].Income);
    }
}
