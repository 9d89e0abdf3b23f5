namespace SixStreets.Game.UI;

public sealed partial class MainDialogController
{
    /// <summary>The mailbox opens itself once the server has said that there is mail.</summary>
    public void OpenMailBoxDialog(bool callOpen = true) =>
        Switch(MailBoxDialogController.Instance, callOpen, dialog => dialog.CheckHasRecord());

    public void OpenInviteFriendDialog(bool callOpen = true) =>
        Switch(InviteFriendDialogController.Instance, callOpen, dialog => dialog.OpenDialog());
}
