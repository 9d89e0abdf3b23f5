namespace SixStreets.Game.Online;

/// <summary>How the online services speak to the player, in whichever scene their answer finds.</summary>
static class OnlineNotice
{
    /// <summary>The message box, with no title.</summary>
    public static void Show(string term, Action? afterClose = null) =>
        MsgDialogController.Existing?.OpenDialog("", term.Tr(), afterClose);

    public static void NetworkError(Action? afterClose = null) => Show("NETWORK_ERROR", afterClose);

    public static void StartWaiting(string term) => FetchingMessageDialog.Existing?.Switch(true, term.Tr());

    public static void StopWaiting() => FetchingMessageDialog.Existing?.Switch(false);
}
