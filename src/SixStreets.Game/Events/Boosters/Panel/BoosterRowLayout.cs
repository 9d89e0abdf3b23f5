/*
 * Builds the card of one booster row; BoosterItem fills its public parts in UpdateData and binds
 * the upgrade button.
 */
namespace SixStreets.Game.Events;

public sealed class BoosterRowLayout : Card
{
    public readonly PictureFrame icon;
    public readonly Pill level = new Pill("", Tone.Header, height: 50).Named("Level");
    public readonly Label title = new Label(TextStyles.Name.Left()).Named("Name");
    public readonly Label description = new Label(TextStyles.Small.Left()).Named("Description");
    public readonly PriceButton upgrade = Buttons.Price("COMMON_UPGRADE").Named("Upgrade").Sized(250);
    public readonly Node freeTag = Badges.Tag("COMMON_FREE").Named("Free").Hidden();

    /// <summary>
    /// The icon is made here because its frame needs the constructor's tone and carries the level
    /// pill.
    /// </summary>
    public BoosterRowLayout(string name, Tone tone) => this.Named(name).With(new Row(Theme.Gap)
    {
        (icon = new PictureFrame(184, tone) { level.OnCorner(Anchors.Bottom, 8) }),
        new Column(4) { title, description }.Growing(),
        upgrade.With(freeTag.At(8, 30)),
    });
}
