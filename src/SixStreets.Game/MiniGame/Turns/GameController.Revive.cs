namespace SixStreets.Game.MiniGame;

// A run's one revive: the three bottom rows go, for an ad.
public sealed partial class GameController
{
    const string RevivedKey = "revived";
    const int ReviveRows = 3;

    /// <summary>The blocks that a confirm will take away. They have already left the grid; null once they are gone.</summary>
    List<CubeModel>? offered;

    public bool revived
    {
        get => Preferences.GetInt(RevivedKey) != 0;
        private set => Preferences.SetInt(RevivedKey, value ? 1 : 0);
    }

    /// <summary>The offer has been made and not answered.</summary>
    public bool askForRevive { get; private set; }

    /// <summary>Clears the rows whether or not an ad is then seen; only a finished ad uses the revive up.</summary>
    public void ConfirmRevive()
    {
        if (!askForRevive)
            return;
        if (offered != null)
        {
            SetProcessing(true);
            WaitClearRowAnimationFinish(offered);
            offered = null;
        }
        AdsController.Instance.ShowRewardedAd(() =>
        {
            FBTracking.Instance.LogEVENT_PUZZLE_CONUTINE();
            if (!RevivePanel.Instance.IsFullyOpen)
                return;
            RevivePanel.Instance.CloseDialog();
            (revived, askForRevive) = (true, false);
        });
    }

    public void DeclineRevive()
    {
        if (!askForRevive)
            return;
        RevivePanel.Instance.CloseDialog();
        (askForRevive, offered) = (false, null);
        CountRun();
        clearAll();
    }

    /// <summary>Once the rows are gone the run goes on, so a later quit no longer gives it up.</summary>
    public void OnRevivePanelShut() => askForRevive &= offered != null;

    void OfferRevive()
    {
        askForRevive = true;
        offered = EmptyAndPay(Enumerable.Range(0, ReviveRows));

        // On a hidden board the offer waits for the next opening.
        if (playMode)
            RevivePanel.Instance.OpenDialog();
    }
}
