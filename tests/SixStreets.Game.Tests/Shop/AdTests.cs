/*
 * Plays rewarded and interstitial ads in a simulated game and checks what must change together:
 * the reward, the effects volume and the ad dialog. Each test starts its own player, taps or calls
 * the ad code directly, then waits for an ad's length or for the pause between loads. The
 * switchboard takes the network away or makes the ad service fail, and the moment at which it is
 * switched decides whether a load or a show is hit. Results are read from the game's singletons,
 * so each check belongs directly after the step it judges.
 */
using static SixStreets.Game.Shop.Advertisement;

namespace SixStreets.Game.Tests;

public sealed class AdTests
{
    /// <summary>
    /// Half a second more than the ad lasts, so that a wait of this length ends after the ad has
    /// finished and its callbacks have run.
    /// </summary>
    const double WholeAd = LocalAd.Seconds + 0.5;

    static AdsController Ads => AdsController.Instance;

    /// <summary>
    /// Exactly zero counts as silence, so these tests need a start state whose effects volume is
    /// above zero; otherwise the checks made after an ad would fail.
    /// </summary>
    static bool IsSilent => SoundController.Instance.volumeFX == 0;

    [Theory]
    [InlineData(AdsRewardDialogController.IncomeBubble, GobalBuff.PasserByIncomeId)]
    [InlineData(AdsRewardDialogController.StaffBubble, GobalBuff.PasserByStaffId)]
    public void APasserBysBuffStartsOnlyAfterAWholeAd(int bubble, int buff)
    {
        using var player = Player.Start(StartState.Town);
        int collected = 0;
        MainDialogController.Instance.OpenAdsRewardDialog(bubble, () => collected++);
        player.Tap("Watch Ad");
        Assert.True(IsSilent && Ads.isPlayAds);
        // Closed before it has run, the ad must bring no buff. The count in collected is compared
        // only at the end, where 1 after two ads also shows that this one never called back.
        player.Tap("Ad Screen/Close");
        player.Wait(WholeAd);
        Assert.False(IsSilent || Ads.isPlayAds);
        Assert.Empty(GameManager.Instance.gobalBuffsUsing);

        // Can be tapped again only because the offer dialog stays open after an ad that was broken
        // off.
        player.Tap("Watch Ad");
        player.Wait(WholeAd);
        Assert.Equal((buff, 1), (Assert.Single(GameManager.Instance.gobalBuffsUsing).id, collected));
        Assert.False(IsSilent || Sight.Shows("Ad Offer Dialog"));
    }

    [Fact]
    public void TappingAPasserBysAdBubbleOffersTheAdWhichNeedsTheNetwork()
    {
        using var player = Player.Start(StartState.AtMission(5));
        Shortcuts.EmptyStreets();
        var walker = Shortcuts.SendWalker(0, Bubble.IncomeAd);
        player.Wait(1);
        player.Tap(walker.Layout.coinButton);
        player.Wait(0.5);
        Assert.True(Sight.Shows("Ad Offer Dialog"));

        // Goes offline only once the offer is open, so the refusal comes from the button.
        // ReadMessage also dismisses the message, which leaves the offer free for the next tap.
        player.Switchboard.IsOnline = false;
        player.Tap("Watch Ad");
        Assert.Equal("MSG_PLEASE_CONNECT_INTERNET".Tr(), player.ReadMessage());
        Assert.Empty(GameManager.Instance.gobalBuffsUsing);

        player.Switchboard.IsOnline = true;
        player.Tap("Watch Ad");
        Assert.True(IsSilent);
        player.Wait(WholeAd);
        Assert.Equal(GobalBuff.PasserByIncomeId, Assert.Single(GameManager.Instance.gobalBuffsUsing).id);
        Assert.False(IsSilent || Sight.Shows("Ad Offer Dialog"));
    }

    [Fact]
    public void OfflineOrWithNoAdNothingIsShownAndLoadsAreRetriedAfterAPause()
    {
        using var player = Player.Start(StartState.Town);
        player.Switchboard.IsOnline = false;
        player.Restart();
        int failedLoads = 0, notReady = 0;
        // Subscribed after the restart, so the count starts with loads that fail from here on.
        GetResumableAdapter<AdMobAdAdapter>()!.OnAdFailedToLoadEvent += (_, _) => failedLoads++;
        Assert.False(Ads.ShowRewardedAd(null, () => notReady++));
        Assert.Equal("MSG_PLEASE_CONNECT_INTERNET".Tr(), player.ReadMessage());
        player.Wait(RetrySeconds);
        // At least one load must fail within the pause; the limit of 2 rules out a retry on every
        // frame.
        Assert.InRange(failedLoads, 1, 2);

        player.Switchboard.IsOnline = true;
        // The network is back, but no ad is loaded until the retry pause has passed, so showing
        // one is still refused.
        Assert.False(Ads.ShowRewardedAd(null, () => notReady++));
        Assert.False(Ads.ShowRewardedAd(null));
        Assert.Equal(("MSG_NO_ADS".Tr(), 1), (player.ReadMessage(), notReady));
        player.Wait(RetrySeconds);
        Assert.True(Ads.ShowRewardedAd(null));
    }

    [Fact]
    public void AFailedShowGivesTheSoundBackButAFailedLoadCostsNoReward()
    {
        using var player = Player.Start(StartState.Town);
        int rewards = 0;
        // An ad is already loaded at this point, so ShowRewardedAd still returns true and the
        // failure comes afterwards, in the show itself.
        player.Switchboard[Service.Ads] = ServiceOutcome.Fail;
        Assert.True(Ads.ShowRewardedAd(() => rewards++));
        player.Wait(0.5);
        Assert.False(IsSilent || Ads.isPlayAds);

        player.Switchboard[Service.Ads] = ServiceOutcome.Succeed;
        player.Wait(RetrySeconds);
        Assert.True(Ads.ShowRewardedAd(() => rewards++));
        // Switched while the second ad is running: only the next load can fail, and the reward
        // already under way must still arrive. The total of 1 also proves that the failed show
        // gave none.
        player.Switchboard[Service.Ads] = ServiceOutcome.Fail;
        player.Wait(WholeAd + RetrySeconds);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void TheOtherAdapterReportsBothKindsOfAd()
    {
        using var player = Player.Start(StartState.Town);
        List<ShowResult> results = [];
        Setup<IronSourceAdAdapter>();
        player.Step(2);
        foreach (var type in new[] { AdsType.RewardVideo, AdsType.Interstitial })
        {
            Assert.True(IsReady<IronSourceAdAdapter>(type, null));
            Show<IronSourceAdAdapter>(type, null, new() { resultCallback = results.Add });
            player.Wait(WholeAd);
        }
        // Two ads give three results, so a result callback must expect to run more than once for a
        // single ad.
        Assert.Equal([ShowResult.Finished, ShowResult.Closed, ShowResult.Finished], results);
        Assert.Equal("Tarvo SDK AdsKit : v1.0.0", SDKVersion<IAdAdapter>());
    }
}
