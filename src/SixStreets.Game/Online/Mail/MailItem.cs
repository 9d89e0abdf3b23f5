/*
 * Shows one mail record as a row and lets the player claim it. The constructor has MailGift read
 * the record once, and that result decides the icon, the text and whether there is a claim button.
 * A claim goes through MailBoxDialogController, which pays the row and later destroys it.
 */
namespace SixStreets.Game.Online;

/// <summary>One mail in the mailbox.</summary>
public sealed class MailItem : Card
{
    readonly PictureFrame icon = new(164, Tone.Header) { Sprite = Icons.Load("mail"), Padding = 22 };
    readonly Label mailName = new(TextStyles.Body.Left(), "MAIL_ITEM_TITLE_FROM_SYSTEM");
    readonly Label mailContent = new Label(TextStyles.Note.Left().Top(), "MAIL_ITEM_EMPTY").Named("Content");
    readonly KitButton getRewardButton = Buttons.Reward().Compact(190).Named("Claim Button");

    /// <param name="index">Its place in the list when that was built.</param>
    public MailItem(int index, NetController.Record record)
    {
        (Name, currentRecord, Gift) = ($"Mail {index + 1}", record, MailGift.Of(record));
        Add(new Row(Theme.Gap)
        {
            icon,
            new Column(4) { mailName, mailContent.Sized(height: 116) }.Growing(),
            getRewardButton,
        });
        // Without a gift the row keeps its default icon and its empty-mail text, and the button
        // stays hidden and unbound.
        getRewardButton.Active = Gift != null;
        if (Gift is not { } gift)
            return;
        // A gift with an unknown code keeps the mail icon but can still be claimed: the row leaves
        // the list and nothing is granted.
        if (MailGift.IsKnown(gift))
            SetIcon(gift);
        mailContent.Text = MailGift.Describe(gift);
        getRewardButton.Bind(OnClickGetReward);
    }

    public NetController.Record currentRecord { get; }

    /// <summary>Null for a mail with nothing to claim.</summary>
    public Reward? Gift { get; }

    /// <summary>
    /// Claims this row alone, by its serial number. Payment waits for the server's confirmation,
    /// and a row already taken out of the controller's list is not paid again.
    /// </summary>
    public void OnClickGetReward() => MailBoxDialogController.Instance.Claim([this], claim =>
        NetController.Instance.GetReplenishment(currentRecord.serialNumber, claim.Show, confirmedAction: claim.Pay));

    void SetIcon(Reward gift)
    {
        bool isStaff = gift.Code == ResourceCode.Staff;
        (icon.Sprite, icon.Tone) = (RewardLooks.Of(gift).Picture, isStaff ? Tone.Premium : Tone.Reward);
        if (isStaff)
            icon.Padding = 8;
    }
}
