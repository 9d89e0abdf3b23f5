namespace SixStreets.Game.Houses;

// What the houses earned while the game was closed or minimised. It is owed for as long as "OfflineTime" is stored.
public sealed partial class HouseController
{
    const int OfflineAdFactor = 2;

    /// <summary>Counted and not yet taken. A second absence adds to it.</summary>
    HouseEarnPerSec? owedOfflineReward;

    string? countedOfflineTime;

    public void CountOfflineReward()
    {
        Log.Info("On calu offline reward");
        string stored = Preferences.GetString(PrefKeys.OfflineTime);
        if (stored == "" || stored == countedOfflineTime)
            return;
        TutorialPlus.Instance.offlineRewardIsWaiting = MaterialTransferDialogController.Instance.Layout.Active;
        if (TutorialPlus.Instance.offlineRewardIsWaiting)
            return;

        countedOfflineTime = stored;
        Log.Info(">>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>This will be execute!!!");
        Log.Info(">>>>>>>>>>>>>>>> " + stored);
        if (StoredTime.FromTicks(stored) is { } left && TimeAway.Between(left, Clock.Now) is { } away)
            StartRoutine(OfferOfflineReward(away));
        else if (owedOfflineReward == null)
            Preferences.DeleteKey(PrefKeys.OfflineTime);
    }

    IEnumerable<Wait> OfferOfflineReward(TimeAway away)
    {
        yield return Wait.Until(() => IsReady);
        away.Age(GameManager.Instance.gobalBuffsUsing);
        var perSecond = IncomeOf(_ => true);
        var (coins, wood, stone, iron, gold, _) = perSecond * away.Seconds;
        Log.Warning($">>>>>>>>>>>>>>>You earn : {coins}||blue : {wood}||yellow : {stone}||green : {iron}||pink : {gold}");
        owedOfflineReward = (owedOfflineReward ?? default) + away.Reward(perSecond, GameManager.Instance.pomoraPass);

        var panel = OfflineRewardPanelController.Instance;
        panel.okBtn.Bind(() => PayOfflineReward(factor: 1));
        panel.AdBtn.Bind(OfferOfflineAd);
        yield return Wait.Until(() => TutorialPlus.Instance.isFreeMode);
        if (owedOfflineReward is { } reward)
            panel.ShowRewardPanel(reward);
    }

    void OfferOfflineAd()
    {
        if (owedOfflineReward == null)
            return;
        AdsController.Instance.ShowRewardedAd(() =>
        {
            Log.Info("Show AD");
            PayOfflineReward(OfflineAdFactor);
        });
    }

    void PayOfflineReward(int factor)
    {
        if (owedOfflineReward is not { } reward)
            return;
        owedOfflineReward = null;
        PayIn(reward * factor);
        OfflineRewardPanelController.Instance.ClosePanel();
        // PENDING: the news dialog's first-time view.
        Preferences.DeleteKey(PrefKeys.OfflineTime);
        Preferences.Flush();
    }
}
