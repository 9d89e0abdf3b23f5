namespace SixStreets.Game.Houses;

// Construction, upgrades and demolition. Countdowns go by the wall clock, so they run on while the game is closed.
public sealed partial class House
{
    const double CountdownTick = 0.1;

    /// <summary>For how long the dust of a demolition hangs over the slot.</summary>
    const double RemovalDelay = 1.5;

    Routine? earnCoins;

    /// <summary>The first house ever built waits for a speed-up, however long it takes. Not saved.</summary>
    public bool freeze { get; set; }

    /// <summary>What was left of the running countdown at its last tick; zero while it is frozen.</summary>
    public TimeSpan waitTime { get; set; }

    /// <summary>Whether there is no construction, demolition or repair left to speed up.</summary>
    public bool WaitIsOver => !Node.IsAlive || dataIndex < 0 || (data.CurrentLevel >= 0 && attackState != AttackState.REBUILD);

    bool IsBeingDemolished => data.CurrentLevel == BuidingData.BeingDemolished;

    public void BuildHouseEffect() => Layout.buildUpObj.Play(BuildDust.End);

    public void StartBuildUpAni() => Layout.buildUpObj.Play(BuildDust.Idle);

    /// <summary>Keeps the type's highest level, on which its lollipop rewards depend.</summary>
    public void AddLollipopsByLv() => buiding.highestLevel = Math.Max(buiding.highestLevel, data.CurrentLevel);

    /// <summary>Ends a construction now, with its fanfare. Harmless when none is running.</summary>
    public void FinishConstruction()
    {
        if (BuildFinished())
            return;
        (data.CurrentLevel, freeze) = (1, false);
        Rebind();
        Town.SaveAndUpload();
    }

    /// <summary>Ends a demolition now: the record goes at once, the view after the dust. Harmless a second time.</summary>
    public void FinishDemolition()
    {
        if (!IsBeingDemolished || dataIndex < 0)
            return;
        earnCoins?.Stop();
        (freeze, Layout.site.Active) = (false, false);
        BuildHouseEffect();
        Town.RemoveHouse(uid);
        DelayAction(RemovalDelay, Remove);
    }

    /// <summary>One level up. The house dialog has already paid the materials; the coins are paid here.</summary>
    public void Upgrade()
    {
        if (!data.IsBuilt || data.CurrentLevel >= BuidingData.MaxLevel)
            return;
        var coins = Town.GetHouseUpgradeNeed(data)[0].Amount;
        data.CurrentLevel++;
        AddLollipopsByLv();
        Rebind();
        HouseInfoDialogController.Instance.BuildingRankUpEffect(this);
        TownReports.Upgraded(buiding, Street, meanwhile: () => GameManager.Instance.AddCoins(coins, isMinus: true));
        RecountIncome();
    }

    public void OnClickUpgrade()
    {
        Upgrade();
        HouseInfoDialogController.Instance.UpdateHouseButtonInfo();
    }

    public static void PayMaterialUpgradeHouse(IEnumerable<Reward> cost)
    {
        foreach (var (code, amount) in cost.Where(item => item.Code.IsMaterial))
            GameManager.Instance.PayResource(code, amount);
    }

    /// <summary>Asks whether to demolish the house.</summary>
    public void OnClickCancel()
    {
        CloseMenuList();
        string question = "REQUEST_REMOVE_BUILDING".Tr(("[Value]", buiding.Name.Tr()));
        MainDialogController.Instance.OpenAskDialog("REMOVE".Tr(), question, Town.CloseMenuList);
        AskDialogController.Instance.AddListener(() =>
        {
            StartRemove();
            Town.currentHouse = null;
            AskDialogController.Instance.RemoveListener();
        });
    }

    public void StartRemove()
    {
        if (!data.IsBuilt || !Node.IsAlive)
            return;
        ResetCustomerFromChangeHouse();
        ClearStaffId();
        StopQueue();
        (data.CurrentLevel, data.startAttackTime) = (BuidingData.BeingDemolished, Clock.Now.Ticks);
        Town.SaveAndUpload();
        ShowSite(withEffect: true);
        RestartEarnCoins();
        Preferences.Flush();
        RecountIncome();
        BuildingComboController.Instance.HousesChanged();
    }

    /// <summary>Takes the view of a demolished house away.</summary>
    public new void Remove()
    {
        TownReports.Everywhere(Street, (MissionTrigger.HouseLevel, buiding.id));
        var slot = Town.SlotAt(data.Position);
        Town.RemoveHouseOnList(this);
        Town.SetSlot(data.Position, false);
        Node.Destroy();

        // The player may be looking for a plot at this very moment.
        if (Town.houseToBuidingIndex >= 0)
            slot?.EnableContruct(true);
    }

    void ShowSite(bool withEffect)
    {
        Layout.ShowBuilding(false);
        Layout.enemyView.Active = Layout.flagObj.Active = false;
        Layout.site.Open(IsBeingDemolished ? SiteWork.Demolition : SiteWork.Construction, withEffect);
        Layout.buildUpObj.Play(withEffect ? BuildDust.Starting : BuildDust.Idle);
    }

    void RestartEarnCoins()
    {
        earnCoins?.Stop();
        earnCoins = StartRoutine(EarnCoins());
    }

    /// <summary>The countdown of a site, or the earn tick of a house that stands.</summary>
    IEnumerable<Wait> EarnCoins()
    {
        while (data.CurrentLevel >= 0)
        {
            yield return Wait.Seconds(1);
            AddCoins();
        }

        // Even a wait that is long over takes one tick, so that the whole street is there before a house finishes.
        var length = TimeSpan.FromSeconds(IsBeingDemolished ? buiding.timeBreaking : buiding.TimeBuilding);
        ShowCountdown(length);
        do
        {
            yield return Wait.Seconds(CountdownTick);
            ShowCountdown(length);
        }
        while (freeze || waitTime > TimeSpan.Zero);

        data.startAttackTime = 0;
        if (IsBeingDemolished)
        {
            FinishDemolition();
            yield break;
        }
        data.CurrentLevel = 1;
        Town.SaveAndUpload();
        BuildOK();
        Layout.site.Active = false;
        Rebind();
    }

    void ShowCountdown(TimeSpan length)
    {
        if (!freeze)
            waitTime = length - TimeSpan.FromTicks(Clock.Now.Ticks - data.startAttackTime);
        Layout.site.ShowTime(freeze ? length : waitTime, length);
    }

    protected override void OnQuit()
    {
        if (!BuildFinished())
            NotificationController.instance?.SetNotification(waitTime.TotalSeconds, "Build up finish!");
    }

    void BuildOK()
    {
        AddLollipopsByLv();
        GameManager.Instance.LogBuildBuilding();
        Floor?.AddScore(buiding.score);
        GameManager.Instance.RankAddEffect(Street + 1, Node);
        BuildHouseEffect();
        Layout.Celebrate();
        Town.UpdateOwnedHouseList();
        Town.CreateOwnedHouseList();
        Town.UpdateForSaleWoods();
        BuildingComboController.Instance.HousesChanged();
        RecountIncome();
        TownReports.Built(buiding, Street);
        Layout.earnAnimation.Active = true;
    }
}
