namespace SixStreets.Game.Platform;

/// <summary>A till that asks and takes no money. A purchase fails if cancelled, offline, or another is under way.</summary>
public sealed class LocalStore() : StandIn(Service.Store), IStore
{
    bool busy;

    /// <summary>True even offline, for the shop is not built without it.</summary>
    public bool IsReady { get; set; } = true;

    public string LocalizedPrice(string productId) => "";

    public void Buy(StoreProduct product, Action success, Action failure)
    {
        if (!IsReady || busy)
        {
            Stage.Post(failure);
            return;
        }
        if (product.Id.Contains("pomorabundle"))
            FBTracking.Instance.Log_EVENT_BEFORE_PURCHASED_BUNDLE(product.Id);
        else
            FBTracking.Instance.Log_EVENT_BEFORE_PURCHASED(product.Id);
        Serve(Settle, failure: false, reply => Ask(product, reply));

        void Settle(bool bought)
        {
            if (bought)
                FBTracking.Instance.Log_PURCHASED_Event(product.Id);
            (bought ? success : failure)();
        }
    }

    void Ask(StoreProduct product, Action<bool> reply)
    {
        busy = true;
        var till = new TillLayout(product);
        till.buy.Bind(() => Finish(Services.IsOnline));
        till.cancel.Bind(() => Finish(false));
        till.OpenOverGame(back: till.cancel.Invoke);

        void Finish(bool bought)
        {
            busy = false;
            till.CloseForGood();
            reply(bought);
        }
    }
}
