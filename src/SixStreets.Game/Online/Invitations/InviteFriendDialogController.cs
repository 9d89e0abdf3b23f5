/*
 * Holds the invitation dialog, whose one piece of progress is the count of steps reached in
 * inviteInfo. The first frame loads that count and shows it, and the step items are built shortly
 * after. The button shares the link of the next step, and Advance runs as the callback that raises
 * the count, pays the step and saves.
 */
namespace SixStreets.Game.Online;

/// <summary>The invitation track: each successful share of the game's link is one step, and each step pays.</summary>
public sealed class InviteFriendDialogController() : DialogController<InviteFriendDialogController, InviteFriendLayout>(new())
{
    const double BuildDelay = 0.5;

    readonly InviteInfo inviteInfo = new();

    /// <summary>The steps reached; known from the dialog's first opening on.</summary>
    public int shareDataInviteAmount => inviteInfo.invitedFriendsAmount;

    public List<InviteFriendItemController> InviteRewardItems { get; private set; } = [];

    static IReadOnlyList<InviteFriendReward> Steps => InviteFriendRewardsController.Instance.InviteFriendRewards;

    bool IsComplete => shareDataInviteAmount >= InviteFriendReward.Steps;

    public void OpenDialog()
    {
        if (IsClosed)
            Show();
    }

    public void OnClickInviteFriendButton()
    {
        if (IsComplete)
            return;
        // The count reached doubles as the zero-based index of the next step: with 3 reached,
        // Steps[3] is the fourth. The check above stops it running past the last step.
        var next = Steps[shareDataInviteAmount];
        FBTracking.Instance.ShareLink(next.url, next.title.Tr(), next.description.Tr(), next.photoURL, Advance);
    }

    public void SetData()
    {
        InviteRewardItems = [.. Steps.Select((step, i) => new InviteFriendItemController(i + 1, step.Reward))];
        Layout.ShowSteps(InviteRewardItems);
        ShowProgress();
    }

    public void GetReward(Reward reward)
    {
        if (reward.Code == ResourceCode.Staff)
            StaffsController.Instance.Hire(reward.Id, showDialog: true, isGacha: false);
        else if (reward.Code.IsBalance)
            GameManager.Instance.AddResource(reward);
        // Runs whichever branch paid.
        GameManager.Instance.CloudSaveResource();
    }

    public void CloudSave() => GooglePlayController.Existing?.SaveData(PrefKeys.Invitations);

    protected override void OnCreated() => Layout.shareButton.Bind(OnClickInviteFriendButton);

    protected override void OnFirstFrame()
    {
        // Must come first, since everything shown below reads the loaded count.
        inviteInfo.LoadData();
        Layout.character1.Sprite = PortraitAt(InviteFriendReward.Halfway);
        Layout.character2.Sprite = PortraitAt(InviteFriendReward.Steps);
        ShowProgress();
        // Until this runs InviteRewardItems is empty, so the ShowProgress above reaches only the
        // layout; SetData repeats it for the new items.
        CallLater(BuildDelay, () =>
        {
            SetData();
            CloudSave();
        });
    }

    static Sprite? PortraitAt(int step) => RewardLooks.Of(Steps[step - 1].Reward).Picture;

    void Advance()
    {
        // An answer can come late: after the last step, or after the town has gone.
        if (IsComplete || IsDestroyed)
            return;
        // Counts from 1, hence the minus one below: the first share gives 1 and pays Steps[0].
        int reached = ++inviteInfo.invitedFriendsAmount;
        ShowProgress();
        GetReward(Steps[reached - 1].Reward);
        inviteInfo.SaveData();
        // The two portrait steps get no notice here; a staff reward is hired with its own dialog.
        if (reached is not (InviteFriendReward.Halfway or InviteFriendReward.Steps))
            MsgDialogController.Notice("SAHRE_SUCCESS_NOTICE".Tr());
    }

    void ShowProgress()
    {
        Layout.ShowProgress(shareDataInviteAmount);
        InviteRewardItems.ForEach(item => item.CheckUpdate(shareDataInviteAmount));
    }
}
