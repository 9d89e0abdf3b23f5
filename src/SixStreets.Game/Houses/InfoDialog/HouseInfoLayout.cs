/*
 * Builds the dialog's tree of views and holds no game state. The views are fields so that the
 * controller can fill them, bind the buttons and switch parts on and off; the constructor only
 * arranges them. Earnings and Costs gather views that are filled in the same way, and each view
 * carries the resource code by which its amount is looked up.
 */
namespace SixStreets.Game.Houses;

/// <summary>The house dialog, from the top: the house on its street, what it earns, its next level, its staff member.</summary>
public sealed class HouseInfoLayout : DialogFrame
{
    public readonly HouseScene scene = new();
    public readonly Image houseIcon = new Image().Sized(Icons.Medium, Icons.Medium);

    public readonly AmountView nowCoins = new AmountView(ResourceCode.Coins, TextStyles.Heading).Named("Now Coins");
    /// <summary>
    /// Skips the first code because nowCoins stands for it; this relies on coins leading
    /// HouseEarnPerSec.Codes.
    /// </summary>
    public readonly AmountView[] nowOthers =
        [.. HouseEarnPerSec.Codes.Skip(1).Select(code => new AmountView(code, TextStyles.Small))];

    public readonly AmountView upCoins = new AmountView(ResourceCode.Coins).Named("Upgrade Coins");
    public readonly AmountView[] upMaterials =
    [
        new AmountView(ResourceCode.Wood).Named("Upgrade Material A"),
        new AmountView(ResourceCode.Stone).Named("Upgrade Material B"),
        new AmountView(ResourceCode.Iron).Named("Upgrade Material C"),
        new AmountView(ResourceCode.Gold).Named("Upgrade Material D"),
    ];

    /// <summary>Houses cost no learning points; the entry says so.</summary>
    public readonly AmountView upLearn = new(ResourceCode.LearningPoints);

    /// <summary>
    /// Shares its place with maxLevel. The controller shows the button for a built house below the
    /// top level and the plate at the top level; an unbuilt house below the top shows neither.
    /// </summary>
    public readonly KitButton upgrade = Buttons.Confirm("SHOP_UPGRADE").Named("Upgrade Button").Sized(300, 132).Spending();
    public readonly MaxPlate maxLevel = new(300);

    public readonly StaffPost staff = new();

    /// <summary>
    /// The cover names the feature that locks the button; the controller checks the lock under a
    /// name of its own when the button is tapped.
    /// </summary>
    public readonly KitButton move = Buttons.Action("COMMON_MOVE").Named("Move Button").With(LockCover.Block("Move House"));
    public readonly KitButton rebuild = Buttons.Confirm("REPAIR").Named("Rebuild Button");
    public readonly KitButton remove = Buttons.Danger("COMMON_DEMOLISH").Named("Remove Button")
        .With(LockCover.Block("Remove House"));

    public HouseInfoLayout() : base("House Info Dialog") =>
        Body = new Column(Theme.Gap)
        {
            scene,
            new Well
            {
                new Row(Theme.SmallGap) { houseIcon, new InfoRow("COMMON_EARNS", nowCoins).Growing() },
                new Row(Theme.SmallGap, new Insets(12, 0)) { nowOthers.Between(() => new Spacer()) },
                new Divider(),
                new Row(Theme.Gap)
                {
                    new Column(Theme.SmallGap)
                    {
                        new Label(TextStyles.Caption.Left(), "COMMON_NEXT_LEVEL"),
                        new Grid(2, Theme.SmallGap) { Costs },
                    }.Growing(),
                    upgrade,
                    maxLevel,
                },
            },
            staff,
            Buttons.Row(move, rebuild, remove),
        };

    public IEnumerable<AmountView> Earnings => [nowCoins, .. nowOthers];

    /// <summary>
    /// The controller hides a material whose amount is zero, while other resources stay and show a
    /// dash, so the grid holds only what this level needs.
    /// </summary>
    public IEnumerable<AmountView> Costs => [upCoins, .. upMaterials, upLearn];

    /// <summary>Stars fly from the house, and the numbers that have changed jump.</summary>
    public void LevelUpTextEffect()
    {
        Effects.Burst(scene.house);
        // upLearn is left out because its entry does not change with the level.
        foreach (var label in Costs.Except([upLearn]).Append(nowCoins).Select(view => view.Label).Append(scene.level.Label))
        {
            // Ends a jump still under way, so that quick upgrades do not leave two tweens scaling
            // one label. A full jump goes to 1.5 and back in half a second.
            label.StopTweens();
            label.ScaleTo(1.5f, 0.25).Then(() => label.ScaleTo(1, 0.25));
        }
    }
}
