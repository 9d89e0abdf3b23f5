/*
 * Plays through street combos and the moving of houses between plots in a town of two open
 * streets. A move starts from the house's own dialog, after which the pointer drags the house and
 * its release decides where it lands: swapped with another house, on an empty plot, or back at its
 * start. The helpers at the end set up these drags; DragOver leaves the pointer down, so its
 * callers can act in mid-drag before they release it. Income, glow and saved position are then
 * read back to show that both streets were settled.
 */
namespace SixStreets.Game.Tests;

public sealed class ComboAndMoveTests : TownTest
{
    public ComboAndMoveTests() => Shortcuts.OpenStreets(player, 2);

    static bool HasCombo(int street) => BuildingComboController.Instance.GetBuildingComboBuffByXIndex(street).isActiveBuff;

    static bool Glows(int street, int slot) => At(street, slot).Layout.comboBuffAnimation.Active;

    /// <summary>
    /// Looked up afresh at each call, because the plot's place on the canvas changes as the streets
    /// scroll. The plot must exist.
    /// </summary>
    static Vector2 Plot(int street, int slot) => Town.SlotAt(new(street, slot))!.Node.CanvasBounds.Centre;

    [Fact]
    public void TheRecommendedComboGlowsAndPaysUntilItIsBroken()
    {
        Add(Bakery, 0, 0, level: 10);
        Tap("For Sale 0 1", thenWait: 0.3);
        Assert.True(Sight.Shows("Recommendation/Member 2"));
        player.Wait(4);
        Assert.False(Sight.Shows("Recommendation"));

        Shortcuts.PickHouse(Sawmill);
        Tap("P 0 1");
        // The sawmill stands here but is still being built, so the combo must wait for
        // AccelerationOk below.
        Assert.False(HasCombo(0));
        At(0, 1).AccelerationOk();
        player.Wait(0.5);
        Assert.True(Glows(0, 0) && Glows(0, 1));
        // The swap test counts 100 and 12 without this bonus; 10% more makes them 110 and 13.2,
        // which counts as 13.
        Assert.Equal(110 + 13, CoinsPerSecond);
        Tap("Street 0/Buff Button");
        Assert.Contains("+10%", Sight.TextOf("Buff Details/Coins"));
        Assert.Equal("N/A", Sight.TextOf("Buff Details/Stone"));

        At(0, 1).StartRemove();
        // The bonus and the glow must both be gone as soon as the removal starts, without any
        // waiting.
        Assert.False(HasCombo(0) || Glows(0, 0));
    }

    /// <summary>
    /// The two rows drag the same pair of houses in opposite directions, so both must end in the
    /// same arrangement and share the expected values below.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0)]
    [InlineData(1, 0, 0, 1)]
    public void ASwapSettlesBothStreetsWhicheverHouseIsDragged(int street, int slot, int toStreet, int toSlot)
    {
        Add(Bakery, 0, 0, level: 10);
        Add(Sawmill, 0, 1);
        Add(Bakery, 1, 0);
        Add(Stonemason, 1, 1);
        // Taken before the drag, so that the houses themselves can be compared with the occupants
        // found afterwards.
        var (dragged, other) = (At(street, slot), At(toStreet, toSlot));
        StartMoving(street, slot);

        player.Drag(Plot(street, slot), Plot(toStreet, toSlot));
        player.Wait(0.2);

        Assert.Equal((dragged, other), (At(toStreet, toSlot), At(street, slot)));
        Assert.Equal(new HousePosition(toStreet, toSlot), dragged.data.Position);
        Assert.Equal(new HousePosition(street, slot), other.data.Position);
        // Street 0 now has two bakeries and loses its combo; street 1 has the sawmill beside the
        // stonemason and gains one.
        Assert.Equal((false, true, false, true), (HasCombo(0), HasCombo(1), Glows(0, 1), Glows(1, 0)));
        Assert.Equal(100 + 10 + 12 + 30, CoinsPerSecond);
        Assert.False(DragHandle.isActive);
    }

    [Fact]
    public void AWalkersBubbleOverTheTargetDoesNotSendTheHouseBack()
    {
        StartMovingTheBakeryWithABubbleOverTheSawmill();

        player.Drag(Plot(0, 0), Plot(0, 1));
        player.Wait(0.2);

        Assert.Equal((Sawmill, Bakery), (At(0, 0).buiding.id, At(0, 1).buiding.id));
    }

    [Fact]
    public void LeavingAHouseUnderABubbleForOpenGroundSendsTheHouseBack()
    {
        StartMovingTheBakeryWithABubbleOverTheSawmill();

        // One plot height below the sawmill's centre, which is off the plots. The path crosses the
        // sawmill first, so a remembered target would show up as a swap.
        var road = Plot(0, 1) - new Vector2(0, Town.SlotAt(new(0, 1))!.Node.CanvasBounds.Size.Y);
        DragOver(Plot(0, 0), Plot(0, 1) + new Vector2(60, 0), Plot(0, 1), road);
        player.Release();
        player.Wait(0.2);

        Assert.Equal((Bakery, Sawmill), (At(0, 0).buiding.id, At(0, 1).buiding.id));
    }

    [Fact]
    public void AHouseHeldHighScrollsTheStreetsAndOneHeldNearTheMiddleDoesNot()
    {
        // Two streets are not enough here: the list needs room to scroll.
        Shortcuts.OpenStreets(player, 5);
        Add(Bakery, 0, 0);
        var list = FloorController.Instance.streetScrollRect;
        StartMoving(0, 0);
        DragOver(Plot(0, 0), new Vector2(0, 400));
        // Set once the house is already held at height 400, so that the next step shows whether
        // that height scrolls the list.
        list.NormalizedPosition = 0.5f;

        player.Step();
        Assert.Equal(0.5f, list.NormalizedPosition, 0.0001f);
        player.Hover(new Vector2(0, 700));
        player.Step(9);
        // The hover and the nine steps count as ten increments of (7 - 5) × 0.0015, which moves
        // the list by 0.03 from 0.5 to 0.53.
        Assert.Equal(0.5f + 10 * (7 - 5) * 0.0015f, list.NormalizedPosition, 0.0001f);
        player.Release();
    }

    [Fact]
    public void TheLastEmptyPlotPassedTakesTheHouseAndItsPlaceIsSaved()
    {
        Add(Bakery, 0, 0);
        StartMoving(0, 0);
        // The pointer ends 230 above the empty plot, no longer on it. Unlike an occupied plot that
        // was passed, an empty one still takes the house.
        DragOver(Plot(0, 0), Plot(1, 1), Plot(1, 1) + new Vector2(0, 230));
        player.Release();
        player.Step(2);

        Assert.True(Sight.Shows("For Sale 0 0") && !Sight.Shows("For Sale 1 1"));
        // After the kill and restart the position can come only from what was saved.
        player.Kill();
        player.Restart();
        Assert.Equal(new HousePosition(1, 1), Town.AllRecords.Single().Position);
    }

    [Fact]
    public void EndingMoveModeInMidDragReturnsTheHouse()
    {
        var house = Add(Bakery, 0, 0);
        StartMoving(0, 0);
        DragOver(Plot(0, 0), Plot(1, 1));
        // The mode ends while the pointer is still down, so the release that follows finds no move
        // to complete.
        Town.EnableMove(false);
        player.Release();
        player.Wait(0.6);

        Assert.Same(house, At(0, 0));
        // A tap must open the dialog again, which shows that the returned house is not stuck in
        // its moving state.
        OpenDialogOf(0, 0);
        Assert.True(Sight.Shows(HouseDialog));
    }

    [Fact]
    public void OnlyTheChosenHouseMovesAndCancellingEndsTheMode()
    {
        Add(Bakery, 0, 0);
        Add(Sawmill, 0, 1);
        StartMoving(0, 0);
        // The bakery was chosen, so this drag of the sawmill must leave it on its plot.
        player.Drag(Plot(0, 1), Plot(0, 2));
        Tap("Cancel Move");
        Assert.Equal((Sawmill, false), (At(0, 1).buiding.id, DragHandle.isActive));
    }

    /// <summary>A walker's bubble takes the pointer over the sawmill on the second plot.</summary>
    void StartMovingTheBakeryWithABubbleOverTheSawmill()
    {
        Add(Bakery, 0, 0);
        Add(Sawmill, 0, 1);
        var bubble = new Node("Coin Button") { Size = new(160, 160), TakesTaps = true };
        Town.FloorOf(0)!.Layout.Add(bubble);
        bubble.CanvasPosition = Plot(0, 1);
        StartMoving(0, 0);
    }

    /// <summary>
    /// Turns on move mode for this one house, which must already stand on the plot. The drag itself
    /// is left to the caller.
    /// </summary>
    void StartMoving(int street, int slot)
    {
        OpenDialogOf(street, slot);
        Tap($"{HouseDialog}/Move Button");
    }

    /// <summary>
    /// Presses, then visits each point for one frame and keeps the pointer down. A first hover 30
    /// to the right gets the drag going before the first target: DragOver(a, b) visits a + (30, 0)
    /// and then b.
    /// </summary>
    void DragOver(Vector2 from, params Vector2[] points)
    {
        player.Press(from);
        player.Step();
        foreach (var point in points.Prepend(from + new Vector2(30, 0)))
        {
            player.Hover(point);
            player.Step();
        }
    }
}
