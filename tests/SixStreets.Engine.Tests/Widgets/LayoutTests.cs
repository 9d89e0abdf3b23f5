/*
 * Checks the sizes and positions that columns, rows, anchors and recycling lists give their nodes.
 * Canvas coordinates start at the centre of the stage with y upwards.
 */
namespace SixStreets.Engine.Tests;

public class LayoutTests : StageTest
{
    [Fact]
    public void AColumnFitsItsVisibleChildrenAndARowSharesWhatIsLeft()
    {
        Node rigid = new Node().Sized(100, 50), growing = new Node().Sized(height: 20).Growing(), last = new Node().Sized(60, 30);
        var column = Show(new Column(gap: 10, padding: 20) { new Row(gap: 10) { rigid, growing }, last }.Sized(width: 440));
        // Height is 20 + 50 + 10 + 30 + 20 = 130. The row is 440 - 40 = 400 wide, which leaves 400
        // - 100 - 10 = 290 for the growing node, from -90 to 200.
        Assert.Equal(new Vector2(440, 130), column.Size);
        Assert.Equal(new Rect(new(-90, 10), new(200, 30)), growing.CanvasBounds);

        last.Active = false;
        Assert.Equal(90, column.Height);
    }

    [Fact]
    public void PositionsConvertThroughAnchorsMirrorsAndTurnsEvenWhileHidden()
    {
        var child = new Node().At(10, 0);
        var parent = Show(new Node { child }.Sized(200, 100).Anchored(Anchors.TopRight, -40, -60).Hidden());
        Assert.Equal(new Vector2(410, 850), child.CanvasPosition);

        (parent.Scale, parent.Rotation) = (new(-2, 1), 90);
        // The parent turns about its top right corner at (500, 900). The child lies (-90, -50)
        // from it, (180, -50) once mirrored and (50, 180) once turned, so at (550, 1080), or a
        // hundredth of that in world units.
        Assert.Equal(0, Vector2.Distance(new(5.5f, 10.8f), child.WorldPosition), 0.001);

        child.SetParent(Stage.Root, keepWorldPosition: true);
        Assert.Equal(0, Vector2.Distance(new(550, 1080), child.Position), 0.01);
    }

    [Fact]
    public void ARecyclingListMakesOnlyTheRowsInSight()
    {
        int made = 0;
        var list = Show(new RecyclingList<Node>(() => new Node($"{made++}"), rowHeight: 90, gap: 10).Sized(400, 350));
        list.Fill = (row, index) => row.Name = $"item {index}";
        list.Count = 1000;
        list.MoveToItem(500);

        // Rows come every 90 + 10 = 100 units, so a height of 350 shows three whole rows and part
        // of a fourth.
        Assert.Equal(["item 500", "item 501", "item 502", "item 503"], list.Rows.Select(row => row.Name));
        Assert.Equal(175, list.RowOf(500)!.CanvasBounds.Max.Y);
        Assert.Equal(4, made);

        list.Count = 2;
        Assert.Equal(["item 0", "item 1"], list.Rows.Select(row => row.Name));
    }
}
