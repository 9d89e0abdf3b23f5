/*
 * Lays out the message box: text, spinner and one button.
 */
namespace SixStreets.Game.UI;

public sealed class MessageLayout : DialogFrame
{
    public readonly Label message;
    public readonly Spinner donut;
    public readonly KitButton ok;

    /// <summary>
    /// Not closable, so MsgDialogController.IsLocked treats a hidden OK as leaving the player no
    /// way out.
    /// </summary>
    public MessageLayout() : base("Message Dialog", closable: false) =>
        Body = new Column(Theme.LargeGap)
        {
            new Box(padding: Theme.Gap) { (message = new Label(TextStyles.Message).Named("Message").Stretched()) },
            (donut = new Spinner()),
            Buttons.Row(ok = Buttons.Confirm().Named("OK")),
        };
}
