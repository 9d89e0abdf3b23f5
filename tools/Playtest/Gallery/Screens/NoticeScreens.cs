namespace SixStreets.Playtest.Gallery;

static class NoticeScreens
{
    public static void Shoot(Album album)
    {
        var player = album.Start(StartState.Town);
        MainDialogController.Instance.OpenAskDialog("MSG_TITLE_NOTICE".Tr(), "COMMON_DEMOLISH".Tr(), null);
        album.Shot("question");
        player.Tap("Question Dialog/No");

        MsgDialogController.Notice("COMMON_LOCKED".Tr());
        album.Shot("message");
    }
}
