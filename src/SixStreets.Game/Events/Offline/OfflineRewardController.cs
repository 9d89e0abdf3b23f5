namespace SixStreets.Game.Events;

/// <param name="id">From 1: a place in <see cref="HouseEarnPerSec.Codes"/>.</param>
public sealed record OffLineReward(int id, int quantity)
{
    public string Text => quantity switch
    {
        >= 1_000_000 => $"{quantity / 1_000_000}M",
        >= 1_000 => $"{quantity / 1_000}K",
        _ => $"{quantity}",
    };
}

/// <summary>Made-up amounts for the old list of offline rewards, which pays nothing.</summary>
public sealed class OfflineRewardController : Singleton<OfflineRewardController>
{
    const int QuantityLimit = 1_400_000;

    public IReadOnlyList<OffLineReward> OfflineRewards { get; private set; } = [];

    public void CountOfflineReward() =>
        OfflineRewards = [.. HouseEarnPerSec.Codes.Select((_, i) => new OffLineReward(i + 1, Rng.Range(1, QuantityLimit)))];

    protected override void OnCreated() => CountOfflineReward();
}
