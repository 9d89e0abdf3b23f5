namespace SixStreets.Game.UI;

/// <summary>Shortcuts that have no tab of their own.</summary>
public sealed class SubMenu : Popover
{
    public readonly KitButton news, mail, rank, combination, collection, deco;

    public SubMenu() : this(new Grid(3, Theme.SmallGap)) { }

    SubMenu(Grid tiles) : base("Sub Menu", Anchors.BottomLeft, tiles) => tiles.With(
        news = Tile("News", "SUB_MENU_NEWS", "news"),
        mail = Tile("Mail", "SUB_MENU_MAIL", "mail"),
        rank = Tile("Rank", "SUB_MENU_RANK", "rank").With(LockCover.Block("Rank Button")),
        combination = Tile("Combination", "STAFF_TAB_COMBINATION", "combination").With(LockCover.Block("Combination Button")),
        collection = Tile("Collection", "STAFF_TAB_COLLECTION", "collection").With(LockCover.Block("Collection Button")),
        deco = Tile("Deco", "SUB_MENU_DECO", "move").With(LockCover.Block("Deco Button")));

    static KitButton Tile(string name, string term, string icon) => Buttons.Tile(term, icon).Named($"{name} Button").Sized(220);
}
