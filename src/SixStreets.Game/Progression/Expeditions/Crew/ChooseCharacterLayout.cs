/*
 * Shows either a scrolling list of staff or, when there are none, a message with a banner.
 * ChooseCharacterDialogController hands new rows to ShowRows before each opening.
 */
namespace SixStreets.Game.Progression;

public sealed class ChooseCharacterLayout : DialogFrame
{
    public readonly ScrollList list = new ScrollList().Named("Crew List");
    public readonly GachaBanner gachaBanner = new();

    readonly Node nobodyFree;

    public ChooseCharacterLayout() : base("Choose Crew Dialog", "FIND_VILLAGE_CHOOSE_TITLE", width: 1000) =>
        Body = new Column
        {
            list,
            (nobodyFree = new Column(Theme.Gap) { new Label(TextStyles.Message, "STAFF_NOBODY_FREE"), gachaBanner }),
        };

    /// <summary>A short list makes a short dialog, and an empty one shows the way to more staff.</summary>
    public void ShowRows(IReadOnlyList<Node> rows)
    {
        const float MostRowsInSight = 4.5f, RowPitch = FindVillageCharacterItemController.RowHeight + ScrollList.Gap;
        list.Content.ReplaceChildren(rows);
        // Three rows make the list 3 pitches high; five or more stop at 4.5, which leaves the last
        // row in sight cut in half.
        list.Height = Math.Min(rows.Count, MostRowsInSight) * RowPitch + Theme.Gap;
        // The list is reused, so it must be scrolled back to the top.
        list.Offset = 0;
        (list.Active, nobodyFree.Active) = (rows.Count > 0, rows.Count == 0);
    }
}
