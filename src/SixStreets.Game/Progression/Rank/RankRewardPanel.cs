namespace SixStreets.Game.Progression;

/// <summary>The menu's page of rewards for rank. The rows and their claimed flags are the game manager's.</summary>
public sealed class RankRewardPanel() : Controller<RankRewardPanel, RankRewardLayout>(new())
{
    const float FigureScale = 0.8f;

    static GameManager Game => GameManager.Instance;

    /// <param name="rowToShow">Null leaves the list where it was.</param>
    public void Init(int? rowToShow)
    {
        Log.Info("Rank Reward Init");
        Layout.playerNameText.Text = Game.userInfo.playerName;
        Layout.playerNameText.Active = Game.userInfo.playerName != "";
        Layout.currentRankText.Text = $"{Game.totalStars}";
        Layout.goToPomoraPassButton.Text = (Game.pomoraPass ? "MISSION_PASS_REWARD" : "MISSION_GET_PASS").Tr();
        ShowPlayer();
        Layout.list.Count = Game.rankRewardDataList.Count;
        if (rowToShow is { } row)
            Layout.list.MoveToItem(row);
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
        rewards.ForEach(Grant);
        MainDialogController.Instance.OpenMissionRewardDialog(rewards);
        Game.SaveData();
        Preferences.Flush();
        RefreshRankRewardList();
    }

    protected override void OnCreated()
    {
        Layout.list.Fill = (row, index) => row.UpdateRankRewardData(Game.rankRewardDataList[index]);
        Layout.goToPomoraPassButton.Bind(GoToPass);
    }

    static void Grant(Reward reward)
    {
        switch (reward.Code)
        {
            case { IsBalance: true }:
                Game.AddResource(reward);
                break;
            case ResourceCode.Staff:
                StaffsController.Instance.Hire(reward.Id, showDialog: true, isGacha: false);
                break;
            case ResourceCode.Decoration:
                DecoInfoController.Instance.AddAmount(reward.Id, saveData: true);
                break;
            case ResourceCode.PassDays:
                ShopController.Instance.BuyPomoraPass(reward.Amount.ToInt());
                break;
        }
    }

    static void GoToPass()
    {
        MissionController.Instance.GoToFunction(MissionTrigger.PassOwned);
        FBTracking.Instance.Log_EVENT_CLICK_RANKREWARDPAGE_POMORAPASS_ICON();
    }

    void ShowPlayer()
    {
        var looks = CustomerController.Instance;
        int id = Game.userInfo.mainCharaStaffId is > 0 and var chosen ? chosen : Staff.PlayerId;
        Layout.staffSpineParent.DestroyChildren();
        Layout.staffSpineParent.Add(looks.GetRealSpineCharById(id).Scaled(FigureScale).Play(looks.GetAniName(id) + "Idle01_Front"));
    }
}
