/*
 * Lays out a staff member's name, stars and level over the skill, with the main material and
 * learning points below. The owner writes to the public views directly. The three private views of
 * the main material change together, through ShowMainMaterial.
 */
namespace SixStreets.Game.Shop;

/// <summary>What a staff member on offer can do at the highest level.</summary>
public sealed class StaffOfferPage : Well
{
    public readonly Label staffName = new Label(TextStyles.Name.Left()).Named("Staff Name");
    public readonly Label skillName = new(TextStyles.Body.Left().Colored(Theme.Enough)), skillText = new(TextStyles.Paragraph);
    public readonly Image stars = new Image().Sized(height: 48);
    public readonly Pill level = new("", Tone.Header);
    public readonly AmountView learningPoints = new(ResourceCode.LearningPoints);

    /// <summary>
    /// The bar gives up its aspect to fill the 340 by 76 row, while the circle stays a square of
    /// the row's height.
    /// </summary>
    readonly Image bar = new Image { KeepsAspect = false }.Covering(), circle = new Image().Sized(76, 76);
    readonly Label mainMaterial = new(TextStyles.Body);

    public StaffOfferPage() =>
        this.With(
            new Row(Theme.SmallGap, justify: Align.Start) { staffName, stars, new Spacer(), level },
            skillName,
            skillText,
            new Row(Theme.LargeGap, justify: Align.Start)
            {
                new Row(Theme.SmallGap, new(0, 0, 30, 0)) { bar, circle, mainMaterial.Growing() }.Sized(340, 76),
                learningPoints,
            });

    /// <summary>
    /// Sets all three at once, so nothing of the staff member shown before remains.
    /// </summary>
    public void ShowMainMaterial(Sprite? barSprite, Sprite? circleSprite, string text) =>
        (bar.Sprite, circle.Sprite, mainMaterial.Text) = (barSprite, circleSprite, text);
}
