/*
 * Checks the rewards for sharing the game with friends. The tests open the dialog through the
 * settings, answer the share panel, and compare the step reached with the balance or the staff
 * hired. Progress is planted by saving an `InviteInfo` before the dialog opens.
 */
namespace SixStreets.Game.Tests;

public sealed class InvitationTests
{
    static InviteFriendDialogController Invitations => InviteFriendDialogController.Instance;

    static Amount Lollipops => GameManager.Instance.Balance(ResourceCode.Lollipops);

    [Fact]
    public void AShareAdvancesAndPaysACancelledOneDoesNotAndProgressIsKept()
    {
        using var player = Player.Start(StartState.AtMission(10));
        // A snapshot: the property reads the balance anew at each use.
        var before = Lollipops;
        Open(player);
        Share(player, "Cancel");
        Assert.Equal(("0/20", before), (Sight.TextOf("Ratio"), Lollipops));

        Share(player);
        Assert.Equal("SAHRE_SUCCESS_NOTICE".Tr(), player.ReadMessage());
        // The restart shows that both the step and its payment were saved.
        player.Restart();
        Open(player);
        Assert.Equal(("1/20", before + RewardAt(1).Amount), (Sight.TextOf("Ratio"), Lollipops));
        Assert.True(Sight.Shows("Step 1/Reached") && Sight.Shows("Step 2/Next"));
        Assert.False(Sight.Shows("Step 2/Reached") || Sight.Shows("Step 1/Next"));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    public void TheTenthAndTheLastShareHireStaffWithoutTheNotice(int step)
    {
        using var player = Player.Start(StartState.AtMission(10));
        // One share short of the step under test, so the single share below reaches it.
        new InviteInfo { invitedFriendsAmount = step - 1 }.SaveData();
        Open(player);
        Share(player);
        Assert.True(StaffsController.Instance.GetStaffById(RewardAt(step).Id)!.areHired);
        Assert.True(GetNewCharacterDialogController.Instance.IsFullyOpen && MsgDialogController.Instance.IsClosed);

        // An answer arriving late still counts as a share: step 10 becomes 11, while 20 is the
        // last step and stays 20.
        FBTracking.Instance.ShareLinkHandleResult(new() { RawResult = "a late answer" });
        Assert.Equal(Math.Min(step + 1, 20), Invitations.shareDataInviteAmount);
    }

    /// <summary>
    /// The reward table's numbers go through a mapping of their own, and a number without a
    /// meaning, such as 11, gives `None`.
    /// </summary>
    [Theory]
    [InlineData(7, ResourceCode.LearningPoints)]
    [InlineData(8, ResourceCode.Staff)]
    [InlineData(10, ResourceCode.DecoCoins)]
    [InlineData(11, ResourceCode.None)]
    public void TheTableHasCodesOfItsOwn(int code, ResourceCode meaning) =>
        Assert.Equal(meaning, InviteFriendReward.CodeOf(code));

    /// <summary>
    /// Steps count from 1 and the list from 0.
    /// </summary>
    static Reward RewardAt(int step) => InviteFriendRewardsController.Instance.InviteFriendRewards[step - 1].Reward;

    static void Open(Player player)
    {
        player.Tap("Setting Button");
        player.Tap("Setting/Invite");
        player.Wait(1);
    }

    static void Share(Player player, string answer = "Share")
    {
        player.Tap("Invite Friend Dialog/Share Button");
        player.Tap($"Share Panel/{answer}");
        player.Wait(1);
    }
}
