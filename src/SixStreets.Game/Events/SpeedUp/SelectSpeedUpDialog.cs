namespace SixStreets.Game.Events;

/// <summary>The speed-up dialog of a building site. An offer closes it, and acts half a second later.</summary>
public sealed class SelectSpeedUpDialog() : SpeedUpDialog<SelectSpeedUpDialog>("Speed Up Dialog")
{
    const double OfferDelay = 0.5;

    Routine? takenOffer;

    public void OnClickLollipopButton()
    {
        var (cost, finish) = (price, lollipopAction);
        bool taken = TakeOffer(() =>
        {
            if (GameManager.Instance.Has(ResourceCode.Lollipops, cost))
                finish?.Invoke();
            else
                UpperMenuController.Instance.OnClickNotEnough(ResourceCode.Lollipops);
        });
        if (taken)
            ReportSpeedUp();
    }

    public void OnClickAdButton() => TakeOffer(ReportSpeedUp + adAction);

    protected override void OnCreated()
    {
        Layout.lollipops.Bind(OnClickLollipopButton);
        Layout.ad.Bind(OnClickAdButton);
    }

    static void ReportSpeedUp() => MissionController.Instance.Report(MissionTrigger.WaitSpedUp);

    /// <summary>Refuses a second tap, and drops the offer if the wait ends by itself in the meantime.</summary>
    bool TakeOffer(Action offer)
    {
        if (takenOffer is { IsRunning: true } || house is not { } waiting)
            return false;
        takenOffer = DelayAction(OfferDelay, () =>
        {
            if (!waiting.WaitIsOver)
                offer();
        });
        CloseDialog();
        return true;
    }
}
