namespace SixStreets.Game.Tests.Safety;

public sealed class MeantTapTests
{
    /// <summary>The deals that pay the player; every other deal spends.</summary>
    static readonly HashSet<string> Claims =
    [
        "level reward", "offline reward", "expedition refund", "team reward", "main mission", "street mission", "side mission",
        "rank reward", "air drop", "air drop for an ad", "winnings", "mail",
    ];

    /// <summary>A run of taps 0.2 s apart, as a thumb goes that hurries through a reward's OK.</summary>
    const int RunTaps = 4, RunPeriod = 12;

    /// <summary>How long <see cref="Player.Tap(Vector2)"/> takes: three steps down and two after.</summary>
    const int TapSteps = 5;

    /// <summary>Longer than any rest within a run: what came up has been read.</summary>
    const double Reading = 1;

    public static TheoryData<string> Names => [.. Deals.All.Keys];

    public static TheoryData<string> Spenders => [.. Deals.Spenders.All.Keys];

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

    /// <summary>
    /// The finger comes down on another button, which goes and leaves the control under it, and taps on: none of those taps
    /// may spend, ask the store or take the deal a step on. After a rest, one tap at the same point does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Spenders))]
    public void AControlThatSpendsAnswersNoTapOfARunThatBeganElsewhereAndAMeantOne(string name)
    {
        var spender = Deals.Spenders.All[name];
        var (deal, control) = spender;
        using var player = Player.Start(StartState.Town);
        Shortcuts.OpenMainMission(Shortcuts.LateMission);
        Shortcuts.FillWallet();
        deal.Prepare(player);
        string[] taps = deal.Taps.Split(", ");
        int at = Array.IndexOf(taps, control);
        foreach (string target in taps[..at])
            player.Tap(target);
        var point = Rest(player, control);

        using var heard = new Heard();
        var before = Now(NextUp());
        // A tap that took the deal a step on may be followed by one that undoes it, as the exchange's Refuse does.
        bool nextCameUp = false;
        player.AfterStep = () => nextCameUp |= NextUp();
        RunFromElsewhere(player, point);
        player.Wait(spender.Settle);
        player.AfterStep = null;
        // A claim pays the player, and answers every tap.
        if (spender.Claims)
        {
            Assert.NotEqual(before.Goods, deal.Goods());
            return;
        }
        Assert.Equal(before, Now(nextCameUp));

        player.Tap(point);
        foreach (string target in taps[(at + 1)..])
        {
            player.Wait(Reading);
            player.Tap(target);
        }
        player.Wait(spender.Settle);
        Assert.NotEqual(before.Goods, deal.Goods());

        Outcome Now(bool next) => new(deal.Goods(), deal.Money(), heard.Spends, heard.Asks, heard.Sales, next);

        bool NextUp() => at + 1 < taps.Length && Sight.FindAll(taps[at + 1]).Any(node => Sight.TapPoint(node) != null);
    }

    /// <summary>Waits until the control can be tapped and the last tap has been read, and tells where the finger goes.</summary>
    static Vector2 Rest(Player player, string control)
    {
        player.WaitUntil(() => Sight.FindAll(control).Any(node => node.IsSolid && Sight.TapPoint(node) != null));
        player.Wait(Reading);
        var node = Sight.FindAll(control).First(node => node.IsSolid && Sight.TapPoint(node) != null);
        return Sight.TapPoint(node)!.Value;
    }

    /// <summary>The first tap lands on a button that lies over the point and goes with the tap, as a reward's OK does.</summary>
    static void RunFromElsewhere(Player player, Vector2 point)
    {
        var under = Pressed(point);
        var other = Buttons.Confirm("COMMON_OK").Named("Other").Sized(400, 200);
        int otherTaps = 0;
        other.Bind(() => otherTaps++);
        Stage.Lasting.Add(other);
        other.CanvasPosition = point;
        player.Step();
        Assert.Equal(other, Pressed(point));

        player.Tap(point);
        other.Destroy();
        for (int tap = 1; tap < RunTaps; tap++)
        {
            player.Step(RunPeriod - TapSteps);
            if (tap == 1)
                Assert.Equal(under, Pressed(point));
            player.Tap(point);
        }
        Assert.Equal(1, otherTaps);
    }

    static Node? Pressed(Vector2 point) =>
        Pointer.HitTest(point) is { } hit ? PointerHandler.Nearest(hit, handler => handler.TakesPress) : null;

    /// <param name="Next">Whether the deal's next tap could be made, then or since.</param>
    sealed record Outcome(object Goods, object Money, int Spends, int Asks, int Sales, bool Next);

    /// <summary>What the wallet pays and what the store is asked and sells, while it lasts.</summary>
    sealed class Heard : IDisposable
    {
        readonly IStore store = Services.Store;

        public Heard()
        {
            GameManager.Spent += NoteSpend;
            Services.Store = new WatchedStore(store, _ => Sales++, _ => Asks++);
        }

        public int Spends { get; private set; }

        public int Asks { get; private set; }

        public int Sales { get; private set; }

        public void Dispose()
        {
            GameManager.Spent -= NoteSpend;
            Services.Store = store;
        }

        void NoteSpend(ResourceCode code, Amount amount) => Spends += amount.IsZero ? 0 : 1;
    }
}
