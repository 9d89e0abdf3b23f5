namespace SixStreets.Game.Tests.Safety;

public sealed class MeantTapTests
{
    /// <summary>The deals that pay the player; every other deal spends.</summary>
    static readonly HashSet<string> Claims =
    [
        "level reward", "offline reward", "expedition refund", "team reward", "main mission", "street mission", "side mission",
        "rank reward", "air drop", "air drop for an ad", "winnings", "mail",
    ];

    public static TheoryData<string> Names => [.. Deals.All.Keys];

    /// <summary>A run of taps that began elsewhere must not spend, and one that claims rewards must go on claiming them.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void TheLastTapOfADealAnswersOnlyATapMeantForItIfItSpends(string name)
    {
        using var player = Player.Start(StartState.Town);
        Shortcuts.OpenMainMission(Shortcuts.LateMission);
        Shortcuts.FillWallet();
        var deal = Deals.All[name];
        deal.Prepare(player);
        string[] taps = deal.Taps.Split(", ");
        foreach (string target in taps[..^1])
            player.Tap(target);

        player.WaitUntil(() => Sight.FindAll(taps[^1]).Any(node => Sight.TapPoint(node) != null));
        var button = Sight.FindAll(taps[^1]).First(node => Sight.TapPoint(node) != null);
        Assert.Equal(!Claims.Contains(name), button.Behaviours.Any(behaviour => behaviour is PointerHandler { Spends: true }));
    }
}
