namespace SixStreets.Playtest;

/// <summary>The game's own store, which tells of each purchase as it grants it.</summary>
public sealed class WatchedStore(IStore store, Action<StoreProduct> bought) : IStore
{
    public bool IsReady => store.IsReady;

    public string LocalizedPrice(string productId) => store.LocalizedPrice(productId);

    public void Buy(StoreProduct product, Action success, Action failure) => store.Buy(product, () =>
    {
        bought(product);
        success();
    }, failure);
}
