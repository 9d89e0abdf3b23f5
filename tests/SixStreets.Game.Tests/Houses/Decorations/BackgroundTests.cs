/*
 * Follows a street background from purchase to use, through a restart and into another village.
 * Buying goes through a question whose answer is checked against the balance at that moment, and a
 * bought background is worn only after its use button is tapped. AssertWears compares the sprites
 * and overlays of all floors in the current village.
 */
namespace SixStreets.Game.Tests;

public sealed class BackgroundTests : DecoTest
{
    static FloorBgInfo Blossom => FloorBgInfoController.Instance.GetFloorBgInfoById(2);

    static QuestionLayout Question => AskDialogController.Instance.Layout;

    [Fact]
    public void ABoughtBackgroundDressesItsOwnVillageOnceItIsUsed()
    {
        // Enough for two, so that the second yes below could pay again if the purchase were not
        // limited to one.
        Shortcuts.SetBalance(ResourceCode.DecoCoins, Blossom.price * 2);
        AskToBuy();
        Question.yes.Invoke();
        Question.yes.Invoke();
        Assert.Equal(Blossom.price, Game.totalDecoCoins.ToLong());
        AssertWears("meadow");

        OpenTab(MenuTabs.Backgrounds);
        Tap("Background 2/Use Button", 0.1);
        AssertWears("blossom", "Paper");
        Assert.True(Sight.Shows("Background 1/Use Button"));

        Restart();
        AssertWears("blossom", "Paper");
        Town.ToVillage(1);
        AssertWears("harbour");
        OpenTab(MenuTabs.Backgrounds);
        Assert.True(Sight.Shows("Background 3/In Use"));
    }

    [Fact]
    public void DecliningOrRunningShortBuysNothing()
    {
        Shortcuts.SetBalance(ResourceCode.DecoCoins, Blossom.price);
        AskToBuy();
        player.Tap(Question.no);
        player.Wait(0.7);
        Assert.Equal((false, Blossom.price), (Blossom.isBuy, Game.totalDecoCoins.ToLong()));

        AskToBuy();
        // The balance drops below the price while the question is already open, so the yes must
        // check it again.
        Game.UseDecoCoins(1);
        player.Tap(Question.yes);
        Assert.False(Blossom.isBuy);
    }

    [Fact]
    public void ALegacyChoiceIsKept()
    {
        // Written before the new run loads, under the older key, which must be gone once the
        // choice has been taken over.
        Restart(() => Preferences.SetString(
            "DecoInfoFloorBGs", """{"Items":[{"id":1,"isBuy":true,"isUse":false},{"id":2,"isBuy":true,"isUse":true}]}"""));

        AssertWears("blossom", "Paper");
        // The first entry is the choice from the old record; the others keep their own
        // backgrounds.
        Assert.Equal([2, 3, 5, 7, 9, 11], FloorBgInfoController.Instance.currentFloorBgIdList);
        Assert.False(Preferences.HasKey("DecoInfoFloorBGs"));
    }

    /// <summary>
    /// A null effect demands that no overlay is active. SingleOrDefault also throws if two are
    /// active at once.
    /// </summary>
    static void AssertWears(string filename, string? effect = null) => Assert.All(Town.floors, floor =>
    {
        Assert.Same(Backgrounds.OfStreet(filename, floor.Street), floor.Layout.bg.Sprite);
        Assert.Equal(effect, floor.Layout.BgEffects.SingleOrDefault(overlay => overlay.Active)?.Name);
    });

    void AskToBuy()
    {
        OpenTab(MenuTabs.Backgrounds);
        Tap("Background 2/Buy Button");
    }
}
