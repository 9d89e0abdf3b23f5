/*
 * Tests the warehouse, where copies that stand on no street are kept. It is reached from edit mode
 * by the Set button or from the shop by its tab, and it can assign a copy to a street, put it on
 * the board or discard it. Space counts stored copies only.
 */
namespace SixStreets.Game.Tests;

public sealed class WarehouseTests : DecoTest
{
    [Fact]
    public void AssignPutsACopyOnTheBottomStreetWithItsOwnMenu()
    {
        Shortcuts.StoreDecorations(Bench, Bench);
        StartEditing();
        Control("Set");
        Tap("Stored Deco 13/Assign Button");
        AssertStands(Bench, 0, 0);

        Control("Front Back", "OK", "OK");
        AssertStands(Bench, 0, 0, "DecoList Back");
        OpenTab(MenuTabs.MoveTrees);
        // Two benches were stored and one now stands on the street, so one of 50 spaces is taken.
        Assert.Equal("1/50", Sight.TextOf("Warehouse/Space"));
        Assert.False(Sight.Shows("Warehouse/Back Button"));
    }

    [Fact]
    public void SetPutsTheChosenCopyOnTheBoardAndItStaysStored()
    {
        Shortcuts.StoreDecorations(Bench);
        OpenTab(MenuTabs.MoveTrees);
        Tap("Stored Deco 13/Icon", 0.1);
        Tap("Warehouse/Set Button", 0.1);
        Assert.True(Sight.Shows("Props Board/Decoration 13"));

        // Going back to the warehouse without confirming leaves the copy stored, so it can still
        // be assigned.
        Control("Set");
        Tap("Stored Deco 13/Assign Button");
        AssertStands(Bench, 0, 0);
    }

    [Fact]
    public void DiscardingSparesPlacedCopiesAndOnlyTheSpaceIsForgotten()
    {
        Shortcuts.PlaceDecoration(Lamp, 0, 100);
        Shortcuts.StoreDecorations(Lamp, Bench);
        OpenTab(MenuTabs.MoveTrees);
        Tap("Stored Deco 14/Icon", 0.1);
        // Owned counts the placed lamp and the stored one; the discard below may remove only the
        // second.
        Assert.Equal("2", Sight.TextOf("Selected/Owned"));
        Tap("Discard Button", 0.1);
        Assert.False(Sight.Shows("Discard Button") || Sight.Shows("Stored Deco 14"));

        Tap("Add Space Button");
        Tap("Capacity Panel/Confirm Button");
        Assert.Equal("1/55", Sight.TextOf("Warehouse/Space"));

        Restart();
        AssertStands(Lamp, 0, 100);
        OpenTab(MenuTabs.MoveTrees);
        // The discard outlives the restart, as one copy is still stored, but the five added spaces
        // do not.
        Assert.Equal("1/50", Sight.TextOf("Warehouse/Space"));
    }
}
