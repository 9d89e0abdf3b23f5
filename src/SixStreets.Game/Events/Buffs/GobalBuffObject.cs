namespace SixStreets.Game.Events;

/// <summary>One card of the buff page: a buff in use with its time, or an offer with its button.</summary>
public sealed class GobalBuffObject
{
    /// <summary>The card's own copy, on which it counts.</summary>
    readonly GobalBuff currentBuff;
    readonly bool isUsing;

    public GobalBuffObject(GobalBuff buff, bool isUsing)
    {
        (currentBuff, this.isUsing) = (buff.Copy(), isUsing);
        Layout = new BuffCardLayout($"Buff Card {buff.id}", compact: isUsing);
        Layout.upperPartImage.Sprite = buff.Icon;
        Layout.title.Text = buff.I2Name.Tr();
        if (buff.IsPermanent)
            Layout.ShowState((buff.ComesWithPass ? "PACKAGE_POMORAPASS_TITLE" : "PERMANENT").Tr());
        else if (isUsing)
            ShowTime();
        else if (buff.isAds == BuffOffer.Ad)
            Offer(Layout.watchButton, WatchAd);
        else if (buff.isAds == BuffOffer.Shop)
            Offer(Layout.shopButton, () => MenuUIController.Instance.OpenPanel(MenuPage.Shop));
    }

    public BuffCardLayout Layout { get; }

    /// <summary>A second has passed. The card goes once its time is up.</summary>
    public void CountDown()
    {
        if (!isUsing || currentBuff.IsPermanent)
            return;
        // The buff in use knows best: time away is taken off it while the page stands still.
        var inUse = GameManager.Instance.gobalBuffsUsing.Find(buff => buff.id == currentBuff.id);
        currentBuff.timeLeft = inUse?.timeLeft ?? currentBuff.timeLeft - 1;
        ShowTime();
        if (!currentBuff.IsRunning)
            Layout.Destroy();
    }

    static void Offer(Button button, Action action)
    {
        button.Active = true;
        button.Bind(action);
    }

    static void TellOfLostAd() => MsgDialogController.Instance.OpenDialog("MSG_WATCH_ADS_LOST".Tr(), "");

    void ShowTime() => Layout.ShowState(TimeText.TransferSecondsToTime(currentBuff.timeLeft));

    void WatchAd()
    {
        bool doubles = currentBuff.I2Name.Contains("X2"), forStaff = currentBuff.I2Name.Contains("STAFF");
        if (doubles)
            FBTracking.Instance.Log_EVENT_GET_BUFF_ADS_START();
        if (forStaff)
            FBTracking.Instance.Log_EVENT_GET_STAFFBUFF_ADS_START();
        AdsController.Instance.ShowRewardedAd(Grant, TellOfLostAd, TellOfLostAd);

        void Grant()
        {
            GobalBuffModel.Instance.StartBuff(currentBuff.id);
            MsgDialogController.Instance.OpenDialog("GET_REWARD_BUTTON_TEXT".Tr(), currentBuff.I2Name.Tr());
            if (doubles)
                FBTracking.Instance.Log_EVENT_GET_BUFF_ADS_FINISH();
            if (forStaff)
                FBTracking.Instance.Log_EVENT_GET_STAFFBUFF_ADS_FINISH();
        }
    }
}
