/*
 * Places the map, the time left and the two buttons, and holds no logic.
 * FindVillageAddSpeedDialogController binds the buttons, stands the crew on the map and rewrites
 * time and price at every step.
 */
namespace SixStreets.Game.Progression;

public sealed class AddSpeedLayout : DialogFrame
{
    public readonly Pill time = new Pill(icon: "clock", height: 84).Named("Timer").Sized(310);
    public readonly KitButton later = Buttons.Cancel("FIND_VILLAGE_WAIT").Named("Wait Button");
    public readonly PriceButton confirm = Buttons.Price("FIND_VILLAGE_FINISH_NOW", Tone.Action).Named("Lollipop Button");

    /// <summary>A point at the foot of the map, for figures.</summary>
    public readonly Node crewSpot = new Node().Anchored(Anchors.Bottom);

    public AddSpeedLayout() : base("Expedition Speed Up Dialog", "MSG_TITLE_SPEED_UP")
    {
        time.Label.Growing();
        // crewSpot is a child of the map picture, so figures are placed from the map's foot.
        Body = new Column(Theme.Gap)
        {
            new Well { new Row { new Image("Expedition/map") { crewSpot } }, new Row { time } },
            new Label(TextStyles.Message, "FIND_VILLAGE_SPEED_TEXT"),
            Buttons.Row(later.Tall(), confirm),
        };
    }
}
