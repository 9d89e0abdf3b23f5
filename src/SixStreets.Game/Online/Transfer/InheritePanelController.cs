/*
 * Runs the account panel in two stages, chosen by whether the preferences hold a user id. Without
 * one the panel offers a login, whose answer comes back to FBLoginHandleResult; with one it offers
 * the restore. OpenDialog redraws the panel after a login and after a refused restore.
 */
namespace SixStreets.Game.Online;

/// <summary>The title's account panel: log in, without binding, and restore the game that another device uploaded.</summary>
public sealed class InheritePanelController() : DialogController<InheritePanelController, InheritePanelLayout>(new())
{
    /// <summary>Also refreshes a panel that is open already.</summary>
    public void OpenDialog()
    {
        bool connected = Preferences.HasKey(PrefKeys.UserId);
        (Layout.connectFBButton.Active, Layout.inheritButton.Active) = (!connected, connected);
        Layout.explanation.Term = connected ? "RESTORE_CONNECTED" : "RESTORE_UNCONNECTED";
        if (IsClosed)
            Show();
    }

    public void FbLogin() => FBLoginController.Instance.FbLogin(FBLoginHandleResult);

    public void FBLoginHandleResult(SocialResult? result)
    {
        // The answer can arrive after the panel is gone, and then nothing is stored.
        if (result == null || IsDestroyed)
            return;
        if (FBLoginInfo.From(result) is not { } account)
        {
            // A cancelled login that also carries an error counts as a failure.
            OnlineNotice.Show(result is { Error: "", Cancelled: true } ? "FB_LOGIN_CANCEL" : "FB_LOGIN_TRY_AGAIN");
            return;
        }
        // Stored before the redraw, because OpenDialog goes by the preferences.
        account.Store();
        OpenDialog();
    }

    protected override void OnCreated()
    {
        Layout.connectFBButton.Bind(FbLogin);
        Layout.inheritButton.Bind(Restore);
    }

    void Restore()
    {
        OnlineNotice.StartWaiting("CONNECT_FB_RESTORING");
        SaveFileController.Instance.InheritanceLoad(SaveFileController.UserName, OpenDialog);
    }
}
