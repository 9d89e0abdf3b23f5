namespace SixStreets.Game.UI;

// Binding the game to a social account, and uploading it for another device.
public sealed partial class SettingController
{
    public void OpenFbLoginGroup()
    {
        var page = Layout.facebookBindGroup;
        bool bound = Preferences.GetString(PrefKeys.UserId) != "";
        (Layout.mainSettingGroup.Active, page.Active) = (false, true);
        (page.connectFBButton.Active, page.inheritButton.Active) = (!bound, bound);
        page.explanation.Term = bound ? "ACCOUNT_BOUND" : "ACCOUNT_UNBOUND";
    }

    public void FBLoginHandleResult(SocialResult? result)
    {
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
            default:
                // PENDING: store the account (the token in protected storage), log its id, flush; FBLoginUpdate(OpenFbLoginGroup).
                break;
        }
    }

    void BindAccount()
    {
        Layout.account.Bind(OpenFbLoginGroup);
        Layout.facebookBindGroup.back.Bind(ShowMainGroup);
        // PENDING: connectFBButton starts the social login, whose answer goes to FBLoginHandleResult.
        // PENDING: inheritButton switches the waiting overlay on with CONNECT_FB_SAVING and uploads the save bundle.
    }

    void ShowMainGroup() => (Layout.mainSettingGroup.Active, Layout.facebookBindGroup.Active) = (true, false);

    static void Refuse(string logLine, string term)
    {
        Log.Info(logLine);
        MsgDialogController.Instance.OpenDialog("", term.Tr());
    }
}
