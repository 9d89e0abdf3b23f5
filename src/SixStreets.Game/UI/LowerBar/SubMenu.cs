/*
 * Builds the tiles of the sub-menu and hands their grid to Popover as the card's content. The
 * tiles do nothing by themselves until LowerMenuController.BindSubMenu gives them their actions.
 */
namespace SixStreets.Game.UI;

/// <summary>Shortcuts that have no tab of their own.</summary>
public sealed class SubMenu : Popover
{
    public readonly KitButton newsButton, mailButton, rankButton, combinationButton, collectionButton, decoButton;

    /// <summary>
    /// The grid is made here so that the private constructor can pass it to the base and then fill
    /// that same grid.
    /// </summary>
    public SubMenu() : this(new Grid(3, Theme.SmallGap)) { }

    SubMenu(Grid tiles) : base("Sub Menu", Anchors.BottomLeft, tiles) => tiles.With(
        newsButton = Tile("News", "SUB_MENU_NEWS", "news"),
        mailButton = Tile("Mail", "SUB_MENU_MAIL", "mail"),
        rankButton = Locked(Tile("Rank", "SUB_MENU_RANK", "rank")),
        combinationButton = Locked(Tile("Combination", "STAFF_TAB_COMBINATION", "combination")),
        collectionButton = Locked(Tile("Collection", "STAFF_TAB_COLLECTION", "collection")),
        decoButton = Locked(Tile("Deco", "SUB_MENU_DECO", "move")));

    /// <summary>
    /// The name gains a suffix, so "Rank" becomes "Rank Button", and Locked hands that full name to
    /// the cover.
    /// </summary>
    static KitButton Tile(string name, string term, string icon) => Buttons.Tile(term, icon).Named($"{name} Button").Sized(220);

    /// <summary>Covered while the tutorial keeps the entry of the button's own name locked.</summary>
    static KitButton Locked(KitButton tile) => tile.With(LockCover.Block(tile.Name));
}
