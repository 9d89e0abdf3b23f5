/*
 * Lays out the staff dialog: a scrolling list that holds the cards or a notice with the gacha
 * banner, and a button below it. The controller calls MakeRoomFor before it shows the dialog.
 */
namespace SixStreets.Game.Staffing;

public sealed class UseStaffLayout : DialogFrame
{
    const float CardPitch = 338, TallestList = 1240, EmptyList = 340;

    public readonly ScrollList list = new();
    public readonly Column cards = new(ScrollList.Gap);
    public readonly GachaBanner gachaBanner = new();

    /// <summary>Hidden until a caller gives it something to do.</summary>
    public readonly KitButton yesButton = Buttons.Confirm().Named("Yes").Hidden();

    /// <summary>Stands in for the cards when there are none.</summary>
    public readonly Column nobodyFree;

    public UseStaffLayout() : base("Use Staff Dialog", "STAFF_ASSIGN_TITLE", width: 1010)
    {
        nobodyFree = new Column(Theme.Gap) { new Label(TextStyles.Message, "STAFF_NOBODY_FREE"), gachaBanner }.Hidden();
        list.Content.With(nobodyFree, cards);
        Body = new Column(Theme.Gap) { list.Sized(height: TallestList), yesButton };
    }

    /// <summary>
    /// No cards leave 340 for the notice. Three ask for 1014 plus the gap; four would ask for 1352
    /// plus the gap and are held to 1240, where the list scrolls.
    /// </summary>
    public void MakeRoomFor(int count) =>
        list.Height = count == 0 ? EmptyList : Math.Min(TallestList, count * CardPitch + Theme.Gap);
}
