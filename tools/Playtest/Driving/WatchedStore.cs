namespace SixStreets.Playtest;

/// <summary>The game's own store, which tells of each purchase as it grants it, and of each as it is asked for if wanted.</summary>
public sealed class WatchedStore(IStore store, Action<StoreProduct> bought, Action<StoreProduct>? asked = null) : IStore
{
    public bool IsReady => store.IsReady;

    public string LocalizedPrice(string productId) => store.LocalizedPrice(productId);

    public void Buy(StoreProduct product, Action success, Action failure)
    {
        asked?.Invoke(product);
        store.Buy(product, () =>
        {
            bought(product);
            success();
        }, failure);
    }
}
