/*
 * Turns time away into a reward and pays it once. The debt on disk carries the state between the
 * steps: uncounted seconds become a reward, and the reward is cleared when it is paid. The count
 * waits until the houses are ready, and the panel waits for the tutorial's free mode. Each step
 * reads the debt again instead of trusting an earlier read.
 */
namespace SixStreets.Game.Houses;

// What the houses earned while the game was closed or minimised.
public sealed partial class HouseController
{
    const int OfflineAdFactor = 2;

    public void CountOfflineReward()
    {
        Log.Info("On calu offline reward");
        OfflineDebt.NoteReturn(earns: true);
        if (OfflineDebt.Read().IsSettled)
            return;
        // While the material transfer dialog is active the offer is not started; the flag records
        // that it is still due.
        TutorialPlus.Instance.offlineRewardIsWaiting = MaterialTransferDialogController.Instance.Layout.Active;
        if (!TutorialPlus.Instance.offlineRewardIsWaiting)
            StartRoutine(OfferOfflineReward());
    }

    IEnumerable<Wait> OfferOfflineReward()
    {
        yield return Wait.Until(() => IsReady);
        CountTimeAway();

        var panel = OfflineRewardPanelController.Instance;
        panel.okBtn.Bind(() => PayOfflineReward(factor: 1));
        panel.AdBtn.Bind(OfferOfflineAd);
        yield return Wait.Until(() => TutorialPlus.Instance.isFreeMode);
        if (OfflineDebt.Read().reward is { } reward)
            panel.ShowRewardPanel(reward);
    }

    /// <summary>All in one step, so that the aged buffs and the reward reach the disk together.</summary>
    void CountTimeAway()
    {
        var debt = OfflineDebt.Read();
        if (debt.uncountedSeconds == 0)
            return;
        var away = new TimeAway(debt.uncountedSeconds);
        // Buffs are aged before the income is read, so perSecond is worked out after their time
        // away has been taken off.
        away.Age(Manager.gobalBuffsUsing);
        var perSecond = IncomeOf(_ => true);
        var (coins, wood, stone, iron, gold, _) = perSecond * away.Seconds;
        Log.Warning($">>>>>>>>>>>>>>>You earn : {coins}||blue : {wood}||yellow : {stone}||green : {iron}||pink : {gold}");
        // Adds to a reward not yet collected: 500 coins waiting and 200 new ones make 700.
        debt.reward = (debt.reward ?? default) + away.Reward(perSecond, Manager.pomoraPass);
        debt.uncountedSeconds = 0;
        debt.Save();
    }

    static void OfferOfflineAd()
    {
        // Asks before the ad, so that nobody watches one for a reward already paid.
        if (OfflineDebt.Read().reward == null)
            return;
        AdsController.Instance.ShowRewardedAd(() =>
        {
            Log.Info("Show AD");
            PayOfflineReward(OfflineAdFactor);
        });
    }

    static void PayOfflineReward(int factor)
    {
        var debt = OfflineDebt.Read();
        if (debt.reward is not { } reward)
            return;
        // Cleared and saved before paying, so a second call finds null and pays nothing. With the
        // ad, 300 coins pay out as 600.
        debt.reward = null;
        debt.Save();
        PayIn(reward * factor, offlinePayoutOrder);
        OfflineRewardPanelController.Instance.ClosePanel();
        NewsDialogController.Instance.OpenDialogFirstTime();
    }
}
