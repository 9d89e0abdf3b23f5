/*
 * Shows the player's balance of one currency above a list, which the top-up controller fills with
 * package cards and returns to its top at each opening.
 */
namespace SixStreets.Game.Shop;

public sealed class TopUpLayout : DialogFrame
{
    public readonly ScrollList list = new ScrollList().Sized(height: 1010);

    public TopUpLayout(string name, ResourceCode currency)
        : base(name, width: 980) =>
        Body = new Column(Theme.Gap)
        {
            new Row(Theme.Gap)
            {
                new Label(TextStyles.Body.Colored(Theme.QuietInk), "SHOP_YOU_HAVE"),
                new Counter(currency).Live().Sized(280),
            },
            list,
        };
}
