namespace SixStreets.Game.Platform;

/// <summary>Something sold for money. The title and the price are the game's own, for a store that knows neither.</summary>
public sealed record StoreProduct(string Id, string Title, string Price);

/// <summary>Where things are bought for money.</summary>
public interface IStore
{
    bool IsReady { get; }

    /// <summary>In the player's own currency; empty if the store has no price for it.</summary>
    string LocalizedPrice(string productId);

    /// <summary>One of the two answers runs, on the main thread and in a later step.</summary>
    void Buy(StoreProduct product, Action success, Action failure);
}
