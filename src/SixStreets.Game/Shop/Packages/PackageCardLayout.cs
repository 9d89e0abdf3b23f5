/*
 * Gives package cards a common press area, price button, title and timer, which each subclass
 * arranges around its own picture of the goods. Show fills in a package, and an override calls the
 * base first for the name and price. Nothing is bound here, so the owner of a card must bind
 * details and buy and run the timer.
 */
namespace SixStreets.Game.Shop;

/// <summary>What every package card has: a press anywhere opens its details, and the price buys it.</summary>
public abstract class PackageCardLayout : Card
{
    public readonly Button details = Buttons.Around(new Node(), "Details").Covering().Set(button => button.Springiness = 0);
    public readonly KitButton buy = Buttons.Confirm("").Named("Buy").Sized(280, 104).Spending();
    /// <summary>
    /// Not added by the base: a banner card puts it in a corner of the showcase, a pack card under
    /// the amount.
    /// </summary>
    public readonly TimerView timer = new TimerView().Named("Timer").Hidden();

    protected readonly Label title = new Label(TextStyles.Heading.Left()).Named("Name");

    /// <summary>
    /// Runs before the subclass constructors, so the press area comes ahead of the buy button among
    /// the children.
    /// </summary>
    protected PackageCardLayout() => Add(details);

    /// <summary>
    /// The name is a term and goes to Term, while the price is finished text.
    /// </summary>
    public virtual void Show(PackageEX package) => (title.Term, buy.Text) = (package.name, package.PriceText);
}

/// <summary>A package with its goods laid out on its banner.</summary>
public sealed class BannerCardLayout : PackageCardLayout
{
    readonly PackageShowcase showcase = new();

    public BannerCardLayout()
    {
        Padding = new(14, 14, 14, 28);
        Add(showcase.With(timer.InCorner(Anchors.TopLeft)));
        Add(new Row(Theme.SmallGap, new(14, 0, 6, 0)) { Icons.Image("info", Icons.Small), title.Growing(), buy });
    }

    public override void Show(PackageEX package)
    {
        base.Show(package);
        showcase.Show(package);
    }
}

/// <summary>A pack of one currency, as the top-up dialogs list it.</summary>
public sealed class PackCardLayout : PackageCardLayout
{
    readonly Image glow = new Image().Stretched(), picture = new Image().Stretched(6);
    readonly AmountView amount = new(style: TextStyles.Name);

    public PackCardLayout()
    {
        Padding = new(18, 12, 24, 24);
        Add(new Row(Theme.Gap)
        {
            new Node { glow, picture }.Sized(176, 176),
            new Column(6) { title, amount, timer }.Growing(),
            buy,
        });
    }

    public override void Show(PackageEX package)
    {
        base.Show(package);
        // Only the first reward of itemB gives the glow and the amount; any further ones are not
        // shown on this card.
        var item = Reward.ParseAll(package.itemB).FirstOrDefault();
        (glow.Sprite, picture.Sprite) = (ShopArt.Glow(item.Code), package.banner);
        amount.Show(item);
    }
}
