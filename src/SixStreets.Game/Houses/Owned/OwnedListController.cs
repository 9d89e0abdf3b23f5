namespace SixStreets.Game.Houses;

/// <summary>The menu's list of the finished houses of the village on screen.</summary>
public sealed class OwnedListController() : Controller<OwnedListController, OwnedListLayout>(new())
{
    public List<OwnedHouseItem> ownedHouseItems { get; private set; } = [];

    public void List(IEnumerable<BuidingData> houses)
    {
        ownedHouseItems = [.. houses.Select(house => new OwnedHouseItem(house))];
        Layout.list.Content.ReplaceChildren(ownedHouseItems.Select(row => row.Layout));
        Layout.empty.Active = ownedHouseItems.Count == 0;
    }

    /// <summary>Brings the first house of a type into view, as a mission about it asks.</summary>
    public void ShowFirstOf(int typeId)
    {
        if (ownedHouseItems.Find(row => row.TypeId == typeId) is { } row)
            Layout.list.CentreOn(row.Layout);
    }
}
