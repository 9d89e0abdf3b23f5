/*
 * Follows mails from the server through the mailbox to the player's balance, staff, buffs and
 * decorations. `OpenWith` posts the mails and opens the dialog, and `Claim` taps a button and
 * closes the reward that follows. Several tests then kill or quit the game and launch it again,
 * because a claimed mail is gone from the server and its payment must already be on the disk.
 */
namespace SixStreets.Game.Tests;

public sealed class MailboxTests
{
    static MailBoxDialogController Mailbox => MailBoxDialogController.Instance;

    static Amount Lollipops => GameManager.Instance.Balance(ResourceCode.Lollipops);

    [Fact]
    public void MailsAreClaimedOneOrAllAndPaidOnceEvenAcrossAKill()
    {
        // The code decides how the text is read: 2 pays an amount of lollipops, 9 names a member
        // of staff and 12 a buff.
        using var player = OpenWith((2, "30"), (9, "4"), (12, "2"));
        var before = Lollipops;
        Assert.Contains("Lollipops: 30", Sight.TextOf("Mail 1/Content"));

        Claim(player, "Mail 1/Claim Button");
        Assert.Equal((before + 30, 2), (Lollipops, Mailbox.mailItemList.Count));
        Claim(player, "Claim All Button");
        Assert.True(Mailbox.IsClosed);

        player.Kill();
        player.Launch();
        player.CloseDialogs();
        // Neither lost nor paid again after the kill.
        Assert.Equal(before + 30, Lollipops);
        Assert.True(StaffsController.Instance.GetStaffById(4) is { areHired: true, CurrentLevel: 1 });
        Assert.Contains(GameManager.Instance.gobalBuffsUsing, buff => buff.id == 2);
        MainDialogController.Instance.OpenMailBoxDialog();
        player.Wait(2);
        Assert.Equal("NO_MAIL_DIALOG_CONTENT".Tr(), player.ReadMessage());
        Assert.True(Mailbox.IsClosed);
    }

    /// <summary>The server forgets a mail as it confirms the claim, so the payment must reach the disk in that same step.</summary>
    [Theory]
    [InlineData("Mail 1/Claim Button", 30, 1, true)]
    [InlineData("Claim All Button", 37, 0, true)]
    [InlineData("Claim All Button", 37, 0, false)]
    public void AClaimIsPaidOnceAndForGoodInTheStepItsConfirmationArrives(string button, int paid, int left, bool killed)
    {
        using var player = OpenWith((2, "30"), (2, "7"));
        var before = Lollipops;
        // The click sends the claim, and the tap's last step brings the answer.
        player.Tap(button);
        // The message box is still open, so the killed case ends before any reward is shown. The
        // payment cannot depend on the reward dialog.
        Assert.False(MsgDialogController.Instance.IsClosed);
        if (!killed)
        {
            player.WaitUntil(() => MissionRewardDialogController.Instance.IsFullyOpen);
            // Opening the reward dialog adds nothing to what the confirmation paid: 30 + 7 = 37
            // when both are claimed.
            Assert.Equal(before + paid, Lollipops);
            player.Back();
            player.Wait(1);
        }

        (killed ? (Action)player.Kill : player.Quit)();
        player.Launch();
        player.CloseDialogs();
        Assert.Equal(before + paid, Lollipops);
        MainDialogController.Instance.OpenMailBoxDialog();
        player.Wait(2);
        Assert.Equal(left, Mailbox.mailItemList.Count);
    }

    [Fact]
    public void ASecondStaffMailRaisesTheSkillAndDecorationsAndPassDaysArrive()
    {
        using var player = OpenWith((9, "4"), (9, "4"), (10, "1"), (11, "30"));
        var staff = StaffsController.Instance.GetStaffById(4)!;
        // Read before the claim. The first of the two mails hires the staff member and the second
        // raises the skill by one.
        int skill = staff.SkillLevel;
        Assert.Contains("Pomora Pass: 30", MailGift.Describe(Mailbox.mailItemList[3].Gift!.Value));

        Claim(player, "Claim All Button");
        Assert.Equal(skill + 1, staff.SkillLevel);
        Assert.Equal(1, DecoInfoController.Instance.GetDecoinfoById(1)!.StoredCount);
        // The clock runs on between the claim and this check, so a hundredth of a day, about 14
        // minutes, is allowed.
        Assert.Equal(30, (StoredTime.FromDate(Preferences.GetString(PrefKeys.PassLastDate)) - Clock.Now)!.Value.TotalDays, 0.01);
    }

    [Fact]
    public void MailsThatCannotBePaidHaveNoButtonAndClaimAllSkipsThem()
    {
        // The first nine have an amount that is empty, not a number, negative, zero, too large,
        // fractional or an unknown id, and get no gift. The tenth has an unknown code but still a
        // gift, described with its placeholder unfilled. Only the last one pays, 7.
        using var player = OpenWith(
            (2, ""), (2, "lots"), (2, "-5"), (1, "1e999999999"), (9, "999"), (9, "4.5"), (10, "0"),
            (11, "2000000000"), (12, "999"), (40, "1"), (2, "7"));
        var before = Lollipops;
        Assert.All(Mailbox.mailItemList[..9], mail => Assert.Null(mail.Gift));
        Assert.False(Sight.Shows("Mail 1/Claim Button"));
        Assert.Contains("[type]", MailGift.Describe(Mailbox.mailItemList[9].Gift!.Value));

        Claim(player, "Claim All Button");
        Assert.Equal(before + 7, Lollipops);
        Assert.False(GameManager.Instance.pomoraPass);
    }

    [Fact]
    public void AFailedClaimKeepsItsRowAndTheLastClaimClosesTheMailbox()
    {
        using var player = OpenWith((2, "30"));
        var before = Lollipops;
        player.Switchboard[Service.Server] = ServiceOutcome.Fail;
        // Tapped directly, because `Claim` would wait for a reward dialog that a failed claim
        // never opens.
        player.Tap("Mail 1/Claim Button");
        player.Wait(2);
        Assert.Equal("MSG_DIALOG_NETWORK_ERROR".Tr(), player.ReadMessage());
        Assert.Equal(before, Lollipops);

        player.Switchboard[Service.Server] = ServiceOutcome.Succeed;
        Claim(player, "Mail 1/Claim Button");
        Assert.Equal(before + 30, Lollipops);
        Assert.True(Mailbox.IsClosed);
    }

    /// <summary>
    /// Mails are posted before the mailbox opens, so that its list includes them. The caller
    /// disposes of the player.
    /// </summary>
    static Player OpenWith(params (int Code, string Amount)[] mails)
    {
        var player = Player.Start(StartState.Town);
        foreach (var (code, amount) in mails)
            Shortcuts.PostMail(code, amount);
        player.Tap("Sub Menu Button");
        player.Tap("Sub Menu/Mail Button");
        player.WaitUntil(() => Mailbox.IsFullyOpen);
        return player;
    }

    /// <summary>
    /// Only for claims that succeed, as it waits for the reward dialog. The last wait lets the
    /// dialogs finish closing before the caller looks at the mailbox.
    /// </summary>
    static void Claim(Player player, string button)
    {
        player.Tap(button);
        player.WaitUntil(() => MissionRewardDialogController.Instance.IsFullyOpen);
        player.Back();
        player.Wait(1);
    }
}
