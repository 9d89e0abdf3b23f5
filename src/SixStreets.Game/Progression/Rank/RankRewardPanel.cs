namespace SixStreets.Game.Progression;

/// <summary>The menu's page of rewards for rank. The rows and their claimed flags are the game manager's.</summary>
public sealed class RankRewardPanel() : Controller<RankRewardPanel, RankRewardLayout>(new())
{
    const float FigureScale = 0.8f;
    const double FadeSeconds = 0.2;

    static GameManager Game => GameManager.Instance;

    /// <param name="rowToShow">Null leaves the list where it was.</param>
    public void Init(int? rowToShow)
    {
        Log.Info("Rank Reward Init");
        Layout.playerNameText.Text = Game.userInfo.playerName;
        Layout.playerNameText.Active = Game.userInfo.playerName != "";
        Layout.goToPomoraPassButton.Text = (Game.pomoraPass ? "MISSION_PASS_REWARD" : "MISSION_GET_PASS").Tr();
        ShowPlayer();
        Layout.list.Count = Game.rankRewardDataList.Count;
        ScrollTo(rowToShow);
    }

    /// <summary>Fades the page in by itself, after <see cref="CloseDialog"/>. The menu shows it at once instead.</summary>
    public void OpenDialog()
    {
        if (Layout.Alpha != 0)
            return;
        Log.Error("...................Rank");
        Layout.list.Refresh();
        ScrollTo(RankTrack.RowToShow(Game.rankRewardDataList, Game.totalStars, stopsAtPassRewards: true));
        Layout.FadeTo(1, FadeSeconds);
    }

    public void CloseDialog()
    {
        if (Layout.Alpha == 1)
            Layout.FadeTo(0, FadeSeconds);
    }

    public void RefreshRankRewardList()
    {
        Log.Error(nameof(RefreshRankRewardList));
        Layout.list.Refresh();
    }

    /// <summary>Pays a column. It is for the row to offer one only while it has not been taken.</summary>
    public void OnClickGetReward(RankRewardData entry, bool isGetPomoraReward)
    {
        if (Game.totalStars < entry.RequiredRank)
            return;
        entry.rewardIsGet |= !isGetPomoraReward;
        entry.pomoraRewardIsGet |= isGetPomoraReward;
        var rewards = Reward.ParseAll(isGetPomoraReward ? entry.PomoraReward : entry.Reward);
        if (isGetPomoraReward)
        {
            Log.Error($"Rank reward {entry.Id} claimed with the pass");
            Log.Error($"PomoraReward = {entry.PomoraReward}");
        }
        rewards.ForEach(RewardGrant.Give);
        Log.Error(nameof(MainDialogController.OpenMissionRewardDialog));
        MainDialogController.Instance.OpenMissionRewardDialog(rewards);
        Game.SaveData();
        Preferences.Flush();
        RefreshRankRewardList();
    }

    protected override void OnCreated()
    {
        Layout.list.Fill = (row, index) => row.UpdateRankRewardData(Game.rankRewardDataList[index]);
        // A house finished under the page can reach a row's rank, as the header shows.
        Layout.list.Add(new Readout(Shown.Rank, _ => Layout.list.Refresh()));
        Layout.goToPomoraPassButton.Bind(GoToPass);
    }

    static void GoToPass()
    {
        MissionController.Instance.GoToFunction(MissionTrigger.PassOwned);
        FBTracking.Instance.Log_EVENT_CLICK_RANKREWARDPAGE_POMORAPASS_ICON();
    }

    void ScrollTo(int? row)
    {
        if (row is { } index)
            Layout.list.MoveToItem(index);
    }

    void ShowPlayer()
    {
        int id = Game.userInfo.mainCharaStaffId is > 0 and var chosen ? chosen : Staff.PlayerId;
        Layout.staffSpineParent.ReplaceChildren([CustomerController.Instance.IdleFigure(id).Scaled(FigureScale)]);
    }
}
