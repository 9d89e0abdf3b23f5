/*
 * Holds the wheel inside the spin button, with the star and pointer beside it rather than in it,
 * so they stay still while the controller turns the wheel.
 */
namespace SixStreets.Game.Events;

public sealed class LuckyWheelLayout : DialogFrame
{
    public readonly Node wheel = new Image("Boosters/wheel").Named("Wheel");
    /// <summary>
    /// Both read "?" until the first spin writes its prize.
    /// </summary>
    public readonly Label resultTypeText = new(TextStyles.Heading, "?"), resultAmountText = new(TextStyles.Heading, "?");
    public readonly Button spin;

    public LuckyWheelLayout() : base("Lucky Wheel", "WHEEL_TITLE") =>
        Body = new Column(Theme.Gap)
        {
            (spin = new Button("Spin")
            {
                wheel,
                Icons.Image("star", 130),
                new Image("Boosters/wheel_pointer").OnCorner(Anchors.Top, 20),
            }),
            new Well { new InfoRow("WHEEL_RESULT_TYPE", resultTypeText), new InfoRow("WHEEL_RESULT_AMOUNT", resultAmountText) },
        };
}
