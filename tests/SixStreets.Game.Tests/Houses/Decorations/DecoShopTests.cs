/*
 * Exercises the decoration shop: its lists by type, locked entries, sales and the price charged,
 * and the mission that a placed decoration fulfils. The tests go through the shop's buttons and
 * then compare the catalogue's counts and the balance with what was shown.
 */
namespace SixStreets.Game.Tests;

public sealed class DecoShopTests : DecoTest
{
    static LongList<DecoRowLayout> List => DecoPnaelController.Instance.Layout.decoInfosLoopListView;

    [Fact]
    public void ALockedDecorationIsInTheDetailBoxAndEachTypeHasItsOwnLength()
    {
        Tap("Lower/Deco");
        Assert.Equal(4, List.Count);
        Assert.Equal(("Topiary", "2/3"), (Sight.TextOf("Deco Detail/Name"), Sight.TextOf("Deco Detail/Progress")));

        Shortcuts.HireStaff(1, Enumerable.Range(1, 40));
        Tap("Deco Type 4");
        // The fourth type's list must scroll down to item 48, so the length of the list shown
        // before must not carry over.
        player.Wheel(List.CanvasBounds.Centre, -30);
        Assert.True(Sight.Shows("Deco Item 48"));
        Assert.True(Sight.Shows("All Unlocked"));
    }

    [Fact]
    public void LackingDecoCoinsGivesOnlyTheNotice()
    {
        // One coin short of the price, the closest case that must be refused.
        Shortcuts.SetBalance(ResourceCode.DecoCoins, Deco(Tree).price - 1);
        Tap("Lower/Deco");
        Tap("Deco Item 1/Buy Button");

        Assert.False(MsgDialogController.Instance.IsClosed);
        Assert.True(NotEnoughCoinDialogController.Instance.IsClosed);
        Assert.Equal(0, Deco(Tree).amount);
    }

    [Fact]
    public void ASaleStaysWithItsDecorationAndChargesWhatItShows()
    {
        Shortcuts.SetBalance(ResourceCode.DecoCoins, 60);
        Tap("Lower/Deco");
        Catalogue.SetDiscount(Tree);
        // The sale is on the tree, which is of type 1, so the list of type 2 must show none.
        Tap("Deco Type 2");
        Assert.False(Sight.Shows("Deco List/Sale"));
        Tap("Deco Type 1");
        Assert.Equal("60", Sight.Find("Deco Item 1/Buy Button").Get<PriceButton>()!.Price.Text);

        Tap("Deco Item 1/Buy Button");
        // The balance was exactly the 60 shown on the button, so zero proves that this price was
        // charged. The purchase also ends the sale.
        Assert.True(Game.totalDecoCoins.IsZero);
        Assert.Equal((1, false), (Deco(Tree).amount, Catalogue.IsDiscounted(Tree)));
    }

    [Fact]
    public void TheThirteenthMissionIsMetByConfirmingACopyOnAStreet()
    {
        Shortcuts.OpenMainMission(13);
        TutorialPlus.Instance.decoTutorFinished = 1;
        Buy(Tree);
        DragTo(Tree, Above(0, 0));
        // The copy stands on the street already, but the mission waits until OK confirms it.
        Assert.False(MissionController.Instance.CurrentMain.AllConditionsMet);
        Control("OK");
        Assert.True(MissionController.Instance.CurrentMain.AllConditionsMet);

        Control("OK");
        // Follow must report more than zero steps, so that a tutorial that never starts cannot
        // pass.
        Assert.True(new Pupil(player).Follow() > 0);
        Assert.Equal(2, TutorialPlus.Instance.decoTutorFinished);
    }
}
