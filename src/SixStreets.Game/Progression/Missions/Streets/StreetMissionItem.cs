/*
 * Shows one street mission as a card whose parts are built once and refilled by each call of
 * UpdateMissionData. The refill writes the header, hands the conditions to ConditionItem and the
 * two rewards to StreetRewardColumns. A tap on a claimable reward goes to
 * StreetRewardColumns.Claim with the mission of the latest refill.
 */
namespace SixStreets.Game.Progression;

/// <summary>A row of the street list. Claiming here opens no street.</summary>
public sealed class StreetMissionItem : Card
{
    public const float RowHeight = 510;

    const float SlotSize = 172;

    readonly Image badge = new Image().Sized(76, 76);
    readonly Label StreetName = new Label(TextStyles.Name.Left()).Named("Street Name");
    readonly Pill number = new(icon: "signpost");
    readonly ConditionItem[] conditions = ConditionItem.Rows(height: 110);
    readonly StreetRewardColumns columns = new(SlotSize, SlotSize - 8);

    public StreetMissionItem() =>
        this.Named("StreetMissionItem").With(
            new Row(16) { badge, StreetName.Growing(), number },
            new Row(20)
            {
                new Column(Theme.SmallGap) { conditions.Select(row => row.Growing()) }.Growing().Stretched(Axes.Y),
                new Column(Theme.Gap, justify: Align.End) { columns.free, columns.pass }.Stretched(Axes.Y),
            }.Growing());

    public StreetMission? currentStreetMission { get; private set; }

    public void UpdateMissionData(StreetMission mission)
    {
        currentStreetMission = mission;
        // The pictures are numbered one above the village index, so index 0 loads village_1.
        badge.Sprite = Sprites.Load($"Street/village_{WorldSize.VillageOf(mission.floor) + 1}");
        StreetName.Text = mission.streetName.Tr();
        number.Text = "MISSION_STREET_NUMBER".Tr(("[value]", mission.id));
        // The comparison includes the newest street: with a level count of 5, mission 5 gets the
        // header tone and mission 6 the plain one.
        number.Tone = mission.id <= GameManager.Instance.currentLevelCount ? Tone.Header : Tone.Plain;
        ConditionItem.ShowAll(conditions, mission);
        columns.Show(mission, pass => StreetRewardColumns.Claim(mission, pass));
    }
}
