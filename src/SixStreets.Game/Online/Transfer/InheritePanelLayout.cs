/*
 * Builds the account panel: a picture of a save going from the cloud to the village, a message,
 * and two buttons in one row. The controller sets the message's text and shows one button at a
 * time.
 */
namespace SixStreets.Game.Online;

public sealed class InheritePanelLayout : DialogFrame
{
    public readonly Label explanation = new(TextStyles.Message);
    public readonly KitButton connectFBButton, inheritButton;

    public InheritePanelLayout() : base("Account Panel", "TITLE_RESTORE_ACCOUNT") =>
        Body = new Column(Theme.LargeGap)
        {
            new Well
            {
                new Row(Theme.Gap) { Icons.Image("cloud", 200), Icons.Image("arrow_right"), Icons.Image("tab_village", 200) },
            },
            explanation,
            Buttons.Row(
                connectFBButton = Buttons.Action("ACCOUNT_CONNECT", "player").Named("Connect").Sized(600),
                inheritButton = Buttons.Confirm("RESTORE_GAME", "cloud").Named("Restore").Sized(600)),
        };
}
