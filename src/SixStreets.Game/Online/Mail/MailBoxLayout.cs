/*
 * Arranges the mailbox dialog: a greeting scene, a scrolling list of fixed height and the button
 * that claims everything. The list starts empty; MailBoxDialogController fills its content with
 * rows, resets its scroll offset and binds the button.
 */
namespace SixStreets.Game.Online;

public sealed class MailBoxLayout : DialogFrame
{
    public readonly ScrollList list = new ScrollList().Named("Mails").Sized(height: 840);
    public readonly KitButton getAllButton = Buttons.Confirm("MAIL_CLAIM_ALL").Named("Claim All Button");

    public MailBoxLayout() : base("Mail Box Dialog", "SUB_MENU_MAIL") =>
        Body = new Column(Theme.Gap)
        {
            new SceneFrame(height: 250)
            {
                new Image("Online/mailbox").Floating().Anchored(Anchors.BottomLeft, 40, 18),
                new Card { new Label(TextStyles.Body.Wrapped(), "MAIL_GREETING") }
                    .Sized(500).Floating().Anchored(Anchors.Right, -40),
            },
            list,
            Buttons.Row(getAllButton),
        };
}
