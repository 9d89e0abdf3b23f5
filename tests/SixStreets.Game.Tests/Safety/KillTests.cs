namespace SixStreets.Game.Tests.Safety;

public sealed class KillTests
{
    /// <summary>Long enough for an ad, and for whatever a deal puts off.</summary>
    const int SecondsAfter = 8;

    public static TheoryData<string> Names => [.. Deals.All.Keys];

    /// <summary>A checkpoint can fall on any step, so a start is tried from every step at which either side has moved.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void AKillLeavesBothSidesOfADealOrNeither(string name)
    {
        var deal = Deals.All[name];
        using var player = RichAndHouseless();
        deal.Prepare(player);
        Preferences.Flush();
        player.Wait(1);
        var before = Sides();
        var last = before;
        List<SortedDictionary<string, object>> commits = [Saves.Snapshot()];

        player.AfterStep = NoteChange;
        foreach (string target in deal.Taps.Split(", "))
            player.Tap(target);
        player.Wait(SecondsAfter);
        player.AfterStep = null;
        commits.Add(Saves.Snapshot());

        List<(bool Paid, bool Got)> outcomes = [Revive(null), .. commits.Select(Revive)];
        Assert.All(outcomes, outcome => Assert.Equal(outcome.Paid, outcome.Got));
        Assert.Equal((false, true), (outcomes[1].Got, outcomes[^1].Got));
        Assert.True(outcomes[0].Got || !deal.IsWithOutsider, "It was lost with the kill.");

        (object Money, object Goods) Sides() => (deal.Money(), deal.Goods());

        void NoteChange()
        {
            if (Sides() is var now && !now.Equals(last))
                commits.Add(Saves.Snapshot());
            last = now;
        }

        (bool, bool) Revive(SortedDictionary<string, object>? commit)
        {
            player.Kill();
            player.Launch(commit == null ? null : () => Saves.Plant(commit));
            // Events come back two seconds after a start.
            player.Wait(2.3);
            var (money, goods) = Sides();
            return (!money.Equals(before.Money), !goods.Equals(before.Goods));
        }
    }

    static Player RichAndHouseless()
    {
        var player = Player.Start(StartState.Town);
        player.Restart(() => Shortcuts.RecordTutorialsBefore(Shortcuts.LateMission));
        Shortcuts.OpenMainMission(Shortcuts.LateMission);
        Shortcuts.FillWallet();
        // A start this late hires the mayor, which must not pass for part of a deal.
        player.Restart();
        return player;
    }
}
