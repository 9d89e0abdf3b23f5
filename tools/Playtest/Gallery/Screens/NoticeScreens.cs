/*
 * Opens one notice after another over a single town game, mostly by calling the dialog
 * controllers, since the events behind them are hard to bring about. Each notice is closed before
 * the next opens, by its button, by Back or by code, or else it would show in the next shot.
 */
namespace SixStreets.Playtest.Gallery;

static class NoticeScreens
{
    public static void Shoot(Album album)
    {
        var player = album.Start(StartState.Town);
        MainDialogController.Instance.OpenAskDialog("REPAIR".Tr(), "MSG_SUB_START_BUILD".Tr(), null);
        album.Shot("question");
        player.Tap("Question Dialog/No");

        MsgDialogController.Notice("STREET_FULL_MSG".Tr());
        album.Shot("message");
        player.Back();
        player.Wait(1);

        // The longest word about the save, as its notices give it.
        var parts = string.Join(", ", new[] { "DECO_PANEL_TITLE", "STAFF_PANEL_TITLE" }.Select(term => term.Tr()));
        // The joined panel titles take the place of [value] in the translated sentence, which
        // tests the layout with a long text.
        MsgDialogController.Instance.OpenDialog("SAVE_TROUBLE_TITLE".Tr(), "SAVE_NOT_RESTORED".Tr(("[value]", parts)));
        album.Shot("save-not-restored");
        player.Tap("Message Dialog/OK");
        player.Wait(1);

        LinkButtons.OpenPrivacyPolicy();
        album.Shot("privacy-in-short");
        player.Tap("Message Dialog/OK");
        player.Wait(1);

        // No dialog is open by now, so Back asks whether to quit; the second Back takes the
        // question away.
        player.Back();
        album.Shot("quit");
        player.Back();

        FetchingMessageDialog.Instance.Switch(true, "CONNECT_FB_SAVING".Tr());
        album.Shot("waiting");
        // The waiting message is ended by code, as nothing is really being fetched that could end
        // it.
        FetchingMessageDialog.Instance.Switch(false);

        MainDialogController.Instance.OpenNewFunctionDialog();
        album.Shot("new-feature");
        player.Back();

        MainDialogController.Instance.OpenChangeNameDialog("MSG_TITLE_NOTICE".Tr(), "STREET_NAME_1".Tr(), null);
        album.Shot("street-name");
        player.Back();

        var bear = new PopUpContent(Icons.Load("bear_arrival"), new(0, 100), new(0, -260),
            "CREDITS_BEAR".Tr(), new(800, 560), new(900, 100));
        PopUpDialogController.Instance.CallPopUpDialog(bear, withText: true);
        album.Shot("pop-up");
    }
}
