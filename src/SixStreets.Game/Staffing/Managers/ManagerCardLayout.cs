/*
 * Lays out a manager's card: the icon, a column of texts that takes the spare width, then the two
 * buttons, of which the tenfold one starts hidden. ItemManager derives from it and supplies the
 * texts and actions.
 */
namespace SixStreets.Game.Staffing;

public abstract class ManagerCardLayout : Card
{
    public readonly PictureFrame Icon = new();
    public readonly Label Title = new(TextStyles.Name.Left()), Level = new(TextStyles.Caption.Left());
    public readonly Label Description = new(TextStyles.Paragraph);
    public readonly KitButton Upgrade = Buttons.Confirm("").Compact().Sized(height: 140).Named("Upgrade").Spending();
    public readonly KitButton UpgradeX10 = Buttons.Reward("").Compact(170).Sized(height: 140).Named("Upgrade x10").Hidden().Spending();

    protected ManagerCardLayout() =>
        Add(new Row(Theme.SmallGap) { Icon, new Column(4) { Title, Level, Description }.Growing(), UpgradeX10, Upgrade });
}
