/*
 * Covers decorations in edit mode, from the board where a bought copy waits to its confirmed place
 * on a street. A drag only proposes a place: OK confirms the selected copy, Cancel takes it back
 * to what was last confirmed, and a further OK leaves edit mode. The tests also drag past the
 * markers and the window, switch between copies and rebuild the streets in mid-drag, and check
 * that no copy is lost.
 */
namespace SixStreets.Game.Tests;

public sealed class DecoPlacingTests : DecoTest
{
    [Fact]
    public void ABoughtCopyWaitsOnTheBoardUntilItIsConfirmedOnAStreet()
    {
        Buy(Tree);
        Assert.True(Game.totalDecoCoins.IsZero);
        Assert.False(LowerMenuController.Instance.MenuUIIsOn);

        // A drop on the menu is not a place on a street, so the copy returns to the board.
        DragTo(Tree, Sight.Find("Props Menu").CanvasBounds.Centre);
        Assert.True(Sight.Shows("Props Board/Decoration 1"));

        DragTo(Tree, Above(1, -200));
        AssertStands(Tree, 1, -200);
        // Standing on the street is not enough: the copy counts as used only after OK.
        Assert.Equal(0, Deco(Tree).useCount);

        Control("Front Back", "OK");
        Assert.True(Game.propsEditMode);
        // The first OK confirmed the copy and kept edit mode; this second one ends it.
        Control("OK");
        Assert.False(Game.propsEditMode || Copy(Tree).TakesTaps);

        Restart();
        AssertStands(Tree, 1, -200, "DecoList Back");
        Assert.Equal((1, 1), (Deco(Tree).amount, Deco(Tree).useCount));
    }

    [Fact]
    public void ACopyKeepsItsLayerOnAnotherStreetAndStaysBetweenTheMarkers()
    {
        Add(Bakery, 0, 1);
        Shortcuts.PlaceDecoration(Bench, 0, 0, DecoInfoUsingData.Back);
        StartEditing();
        float half = Copy(Bench).Width / 2;

        // Drops at ±520 come to rest half a copy's width inside ±480, while one at 470 stays
        // exactly there. The layer must be the same after each drop.
        foreach (var (drop, rest) in ((float, float)[])[(520, 480 - half), (-520, half - 480), (470, 470)])
        {
            DragTo(Bench, Above(1, drop));
            AssertStands(Bench, 1, rest, "DecoList Back");
        }
    }

    [Fact]
    public void TheBoardIsAHandleTheEdgesScrollAndOvershootingTheWindowLosesNothing()
    {
        Shortcuts.OpenStreets(player, 6);
        Buy(Tree);
        var streets = Town.Layout.streets;
        streets.Offset = 0;
        // Presses the board 200 beside its centre, not the copy, and must still pick the tree up.
        player.Press(Sight.Find("Props Board").CanvasBounds.Centre + new Vector2(200, 0));
        player.Step();
        // The canvas ends at half the stage height, so this point lies well outside the window;
        // the streets must scroll to their end all the same.
        player.Hover(new(0, Stage.Size.Y));
        player.WaitUntil(() => streets.Offset == streets.MaxOffset);
        player.Hover(new(0, -Stage.Size.Y));
        player.WaitUntil(() => streets.Offset == 0);
        player.Hover(Above(1, Stage.Size.X));
        player.Release();
        player.Wait(0.4);

        AssertStands(Tree, 1, 480 - Copy(Tree).Width / 2);
    }

    [Fact]
    public void CancelUndoesTheDragAndTheLayerButNotWhatWasConfirmed()
    {
        Shortcuts.PlaceDecoration(Lamp, 0, 100);
        StartEditing();
        DragTo(Lamp, Above(1, -300));
        // Undoes the new place and the new layer together, as neither had been confirmed.
        Control("Front Back", "Cancel");
        AssertStands(Lamp, 0, 100);
        Assert.Equal(DecoInfoUsingData.Front, Deco(Lamp).usingDatas[0].frontOrBack);

        DragTo(Lamp, Above(1, -300));
        Control("OK");
        player.Tap(Copy(Lamp));
        // The place was confirmed just before, so this Cancel has nothing to undo and the lamp
        // stays on street 1.
        Control("Cancel");
        AssertStands(Lamp, 1, -300);
    }

    [Fact]
    public void StorageTakesACopyToTheWarehouseAndSparesTheArrows()
    {
        Shortcuts.PlaceDecoration(Lamp, 0, 100);
        Shortcuts.PlaceDecoration(Bench, 0, -200);
        StartEditing();
        player.Tap(Copy(Lamp));
        Control("Storage");
        Assert.Empty(Copies(Lamp));

        player.Tap(Copy(Bench));
        // The arrows were on the lamp when it went to storage; they must survive it and appear on
        // the bench.
        Assert.True(Sight.Shows("Decoration 13/Gizmo"));
        Control("Set");
        Assert.Equal("1", Sight.TextOf("Stored Deco 14/Stored"));
        Assert.False(Sight.Shows("Stored Deco 13"));
    }

    [Fact]
    public void ACopyThatWasNeverConfirmedLeavesTheStreetWithEditMode()
    {
        Shortcuts.PlaceDecoration(Lamp, 0, 100);
        Buy(Tree);
        player.Tap(Copy(Tree));
        Control("Front Back");
        // Turning to another copy sends the unconfirmed tree back to the board, even after its
        // layer was changed.
        DragTo(Lamp, Above(0, -200));
        Assert.True(Sight.Shows("Props Board/Decoration 1"));

        DragTo(Tree, Above(1, 0));
        player.Tap(Copy(Lamp));
        // The first OK confirms the lamp, which is the one selected, and the second leaves edit
        // mode. The tree on street 1 was not confirmed and goes to storage.
        Control("OK", "OK");
        Assert.Empty(Copies(Tree));
        Assert.Equal(1, Deco(Tree).StoredCount);
    }

    [Fact]
    public void RebuildingTheStreetsInMidDragLosesNothing()
    {
        Shortcuts.PlaceDecoration(Lamp, 0, 100);
        StartEditing();
        player.Press(Copy(Lamp).CanvasBounds.Centre);
        player.Step();
        player.Hover(Above(1, 0));
        // Replaces the floors while the lamp hangs on the pointer, so the release below comes
        // after its street was rebuilt.
        Town.CreateFloors(isUnlockNew: false);
        player.Release();
        player.Wait(0.1);

        AssertStands(Lamp, 0, 100);
        StartEditing();
        player.Tap(Copy(Lamp));
        Assert.True(Sight.Shows("Gizmo"));
    }
}
