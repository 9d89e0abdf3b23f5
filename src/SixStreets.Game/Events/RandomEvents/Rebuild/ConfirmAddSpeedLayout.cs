/*
 * Lays out the question whether to finish an event early, with a price line that
 * ConfirmAddSpeedDialog fills with lollipops or the word for free, above the buttons that it
 * binds.
 */
namespace SixStreets.Game.Events;

public sealed class ConfirmAddSpeedLayout : DialogFrame
{
    public readonly AmountView price = new AmountView(ResourceCode.Lollipops, TextStyles.Headline, Align.Centre).Named("Price");
    public readonly KitButton cancel = Buttons.Cancel().Named("Cancel Button");
    public readonly KitButton confirm = Buttons.Confirm().Named("Confirm Button").Spending();

    public ConfirmAddSpeedLayout() : base("Confirm Add Speed Dialog", "EVENT_FINISH_NOW", width: 800) =>
        Body = new Column(Theme.Gap)
        {
            new Label(TextStyles.Message, "EVENT_FINISH_QUESTION"),
            new Well { price },
            Buttons.Row(cancel, confirm),
        };
}
