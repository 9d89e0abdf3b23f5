/*
 * Stacks a masked view, in which the ground strip shares the street picture's bottom edge, over a
 * row with the name and three controls. ItemFloorBG fills it and decides which control shows.
 */
namespace SixStreets.Game.Houses;

/// <summary>A background's card: a view of its first street, over its name and what can be done with it.</summary>
public sealed class FloorBgLayout : Card
{
    const float ViewHeight = 380, Rim = 5, Corner = 26;

    public readonly Image iconImage = new(), ground = new();
    public readonly Label name = new Label(TextStyles.Name.Left()).Named("Name");
    public readonly PriceButton buyButton = Buttons.Price().Named("Buy Button").Sized(300, 104);
    public readonly KitButton useButton = Buttons.Action("COMMON_USE").Named("Use Button").Sized(300, 104);
    public readonly Pill useButtonBoard = new Pill("BACKGROUND_IN_USE", Tone.Reward, "done", 76).Named("In Use").Sized(300);

    public FloorBgLayout()
    {
        // The inner radius is the outer one less the rim, 26 - 5 = 21, which keeps the rim even
        // round the corners.
        var view = new Node { Spanning(iconImage), Spanning(ground) }.Stretched(Rim).Masking(Corner - Rim);
        Add(new Node { new Backdrop(Theme.Ink).Stretched(), view }.Sized(height: ViewHeight).Masking(Corner));
        Add(new Row(Theme.Gap, new(12, 0, 0, 0)) { name.Growing(), buyButton, useButton, useButtonBoard }.Sized(height: 104));
    }

    static Image Spanning(Image picture) => picture.Sized(960).Anchored(Anchors.Bottom);
}
