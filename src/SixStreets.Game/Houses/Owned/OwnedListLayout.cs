/*
 * Holds the scrolling list of owned houses and the notice that OwnedListController shows in its
 * place when there are none.
 */
namespace SixStreets.Game.Houses;

public sealed class OwnedListLayout : Node
{
    public readonly ScrollList list = new();

    public readonly Column empty = new(Theme.Gap)
    {
        new SceneFrame(520, 420) { Sprite = Sprites.Load("Houses/site") },
        new Label(TextStyles.Message, "HOUSE_NONE_OWNED"),
    };

    public OwnedListLayout() => this.Stretched().With(list.Stretched(), empty.Sized(Theme.DialogWidth).At(0, 120));
}
