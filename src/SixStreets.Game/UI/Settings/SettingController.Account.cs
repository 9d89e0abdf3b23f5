/*
 * Switches the settings between their main page and the account page, and carries a social login
 * through to its end. OpenFbLoginGroup chooses what the account page offers by the stored user id.
 * FbLogin hands FBLoginHandleResult over as the callback, which either refuses with a message or
 * stores the account and updates the server. OpenFbLoginGroup is then the callback of that update,
 * so the page is drawn again from the stored id.
 */
namespace SixStreets.Game.UI;

// Binding the game to a social account, and uploading it for another device.
public sealed partial class SettingController
{
    public void OpenFbLoginGroup()
    {
        var page = Layout.facebookBindGroup;
        // A stored user id means bound: the upload button shows and the connect button hides.
        // Without one it is the other way round.
        bool bound = Preferences.GetString(PrefKeys.UserId) != "";
        (Layout.mainSettingGroup.Active, page.Active) = (false, true);
        (page.connectFBButton.Active, page.inheritButton.Active) = (!bound, bound);
        page.explanation.Term = bound ? "ACCOUNT_BOUND" : "ACCOUNT_UNBOUND";
    }

    public void FbLogin() => FBLoginController.Instance.FbLogin(FBLoginHandleResult);

    public void InheritSave()
    {
        FetchingMessageDialog.Instance.Switch(true, "CONNECT_FB_SAVING".Tr());
        SaveFileController.Instance.InheritanceSave(SaveFileController.UserName);
    }

    public void FBLoginHandleResult(SocialResult? result)
    {
        // The order matters, for the first match wins: a result with both an error text and
        // Cancelled set is reported as an error. The account is parsed only after these checks.
        switch (result)
        {
            case null:
                Log.Info("FB:Null Response");
                break;
            case { Error: not "" }:
                Refuse(result.Error, "FB_LOGIN_TRY_AGAIN");
                break;
            case { Cancelled: true }:
                Refuse("FB:Cancelled", "FB_LOGIN_CANCEL");
                break;
            case { RawResult: "" }:
                Refuse("FB:Empty Response", "FB_LOGIN_TRY_AGAIN");
                ShowMainGroup();
                break;
            // Matches only when the result can be read as an account; a null from FBLoginInfo.From
            // falls through to the default refusal.
            case var _ when FBLoginInfo.From(result) is { } account:
                Log.Info($"FB:Success {account.user_id}");
                account.Store();
                NetController.Instance.FBLoginUpdate(OpenFbLoginGroup);
                break;
            default:
                Refuse("FB:Unreadable Response", "FB_LOGIN_TRY_AGAIN");
                break;
        }
    }

    void BindAccount()
    {
        Layout.account.Bind(OpenFbLoginGroup);
        Layout.facebookBindGroup.back.Bind(ShowMainGroup);
        Layout.facebookBindGroup.connectFBButton.Bind(FbLogin);
        Layout.facebookBindGroup.inheritButton.Bind(InheritSave);
    }

    void ShowMainGroup() => (Layout.mainSettingGroup.Active, Layout.facebookBindGroup.Active) = (true, false);

    /// <summary>
    /// The log gets the raw line, while the player sees only the translated term, in a dialog
    /// without a title.
    /// </summary>
    static void Refuse(string logLine, string term)
    {
        Log.Info(logLine);
        MsgDialogController.Instance.OpenDialog("", term.Tr());
    }
}
