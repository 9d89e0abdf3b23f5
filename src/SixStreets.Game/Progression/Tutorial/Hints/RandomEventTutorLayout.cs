/*
 * Lays out three illustrated tips on random events above an OK button, which RandomEventTutorPage
 * binds to closing the dialog.
 */
namespace SixStreets.Game.Progression;

public sealed class RandomEventTutorLayout : DialogFrame
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the button exists by the time Body
    /// takes it in.
    /// </summary>
    public readonly KitButton ok = Buttons.Confirm("COMMON_OK").Named("OK");

    public RandomEventTutorLayout() : base("Random Event Tutor Page", "TUTOR_EVENTS_TITLE") =>
        Body = new Column(Theme.Gap)
        {
            Tip("air_drop", Tone.Action, "TUTOR_EVENTS_ARRIVE"),
            Tip("hand", Tone.Reward, "TUTOR_EVENTS_TAP"),
            Tip("hourglass", Tone.Premium, "TUTOR_EVENTS_EXPIRE"),
            Buttons.Row(ok),
        };

    static Well Tip(string icon, Tone tone, string term) =>
    [
        new Row(Theme.Gap)
        {
            new PictureFrame(176, tone) { Sprite = Icons.Load(icon) },
            new Label(TextStyles.Body.Left().Wrapped(), term).Growing(),
        },
    ];
}
