namespace SixStreets.Game.Houses;

// The street's side of placing decorations.
public sealed partial class Floor
{
    public void SetEditMode(bool flag) => Layout.ShowEditCover(flag);

    public void ShowNewCover(bool flag) => Layout.newCover.Active = flag;

    /// <summary>Lets the street's decorations take taps, or not.</summary>
    public void SetDecoRayTrace(bool flag)
    {
        foreach (var decoration in Layout.decoListBack.Decorations.Concat(Layout.decoListFront.Decorations))
            decoration.TakesTaps = flag;
    }

    /// <param name="isExist">Whether the copy stands here already; if not, its entry moves to the middle of this street.</param>
    public SuperDragHandle AddNewProps(DecoInfo decoInfo, DecoInfoUsingData data, bool isExist)
    {
        if (!isExist)
            (data.floorId, data.Position) = (Street, new(0, DecoLayer.BaseLine));
        var copy = new SuperDragHandle(decoInfo, data);
        var layer = data.frontOrBack == DecoInfoUsingData.Front ? Layout.decoListFront : Layout.decoListBack;
        layer.Stand(copy.Node, data.Position.x);
        return copy;
    }

    /// <summary>A decoration has been set down here.</summary>
    public void CheckMission2_29() => TownReports.Everywhere(Street, (MissionTrigger.DecorationPlaced, 0));
}
