/*
 * All three parts run in one game, with the news, mail and invite count put in place before their
 * dialog opens. Waits on IsFullyOpen stand where a dialog has to finish opening before it can be
 * shot or closed.
 */
using SixStreets.Server;

namespace SixStreets.Playtest.Gallery;

/// <summary>The news, the mailbox and the invitations.</summary>
static class PostScreens
{
    public static void Shoot(Album album)
    {
        var player = album.Start(StartState.AtMission(8));
        Shortcuts.DeliverNews(player);
        player.Tap("Sub Menu Button");
        player.Tap("Sub Menu/News Button");
        album.Shot("news");
        player.Tap("News Dialog/Detail Button");
        album.Shot("news-long-text");
        player.Tap("News Dialog/Close");

        // Posts one mail for each sample reward, so a sample added to MailReward also shows up in
        // these shots.
        foreach (var sample in MailReward.Samples.Select(Reward.Parse))
            Shortcuts.PostMail((int)sample.Code, $"{sample.Amount}");
        player.Tap("Sub Menu/Mail Button");
        player.WaitUntil(() => MailBoxDialogController.Instance.IsFullyOpen);
        album.Shot("mailbox");
        player.ScrollTo("Mail 12");
        album.Shot("mailbox-end");
        player.Tap("Claim All Button");
        player.WaitUntil(() => MissionRewardDialogController.Instance.IsFullyOpen);
        album.Shot("mail-claimed");
        player.Back();

        // Saved before the dialog opens, so that it starts from nine invited friends.
        new InviteInfo { invitedFriendsAmount = 9 }.SaveData();
        MainDialogController.Instance.OpenInviteFriendDialog();
        album.Shot("invitations");
        player.Tap("Invite Friend Dialog/Share Button");
        player.Tap("Share Panel/Share");
        // Sharing brings up a new character over the invitations; that dialog is closed to show
        // them behind it.
        player.WaitUntil(() => GetNewCharacterDialogController.Instance.IsFullyOpen);
        GetNewCharacterDialogController.Instance.CloseDialog();
        album.Shot("invitations-halfway");
    }
}
