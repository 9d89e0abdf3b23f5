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

    // PENDING: AddNewProps, which makes a decoration's view and gives it to a layer's Stand.

    /// <summary>A decoration has been set down here.</summary>
    public void CheckMission2_29() => TownReports.Everywhere(Street, (MissionTrigger.DecorationPlaced, 0));
}
