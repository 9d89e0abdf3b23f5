namespace SixStreets.Game.Houses;

/// <summary>The menu's list of building types. The house controller decides which are listed, and in what order.</summary>
public sealed class BuildMenuController() : Controller<BuildMenuController, ScrollList>(new ScrollList().Stretched())
{
    public List<ItemHouse> itemHouses { get; private set; } = [];

    public void List(IEnumerable<Buiding> types)
    {
        itemHouses = [.. types.Select(type => new ItemHouse(type))];
        Layout.Content.ReplaceChildren(itemHouses.Select(card => card.Layout));
    }
}
