/*
 * Exercises the column of event buttons: how events are offered, ordered, saved, expired and
 * rolled by the timer or at launch. Tests add events through the controller or Shortcuts, move
 * time with Wait, Skip or Away, and then compare the open events, the button positions and the
 * saved text. An offer that closes must leave all three, so the checks are often made together.
 * Where the kind of roll matters, HighRolls replaces the shared random source after the setup
 * events are made.
 */
using static SixStreets.Game.Events.RandomEventType;

namespace SixStreets.Game.Tests;

public sealed class EventBarTests : RandomEventTest
{
    [Fact]
    public void ADropPaysOnceAndTheButtonsBelowSlideUp()
    {
        var finishes = CountFinishes();
        var drop = Shortcuts.RollEvent(player, Air_Drop);
        var below = Shortcuts.RollEvent(player, Air_Drop_Ads);
        drop.data.coinType = ResourceCode.Gold;
        Assert.True(below.Layout.Y < 0);
        Open(drop);
        Assert.Equal("73K", Sight.TextOf("Air Drop Event Dialog/Reward"));

        player.Tap("Get Button");
        // This second press comes before the button has gone, and must neither add another 73000
        // nor count a second finish.
        AirDropEventDialogController.Instance.Layout.getButton.Invoke();
        player.Wait(1.1);
        Assert.Equal((73000, 1), (Game.totalGold.ToInt(), finishes.Achieved.ToInt()));
        Assert.Equal((true, 0), (drop.Layout.IsDestroyed, below.Layout.Y));
        Assert.Equal(below.data.Format() + ";", Saved);
    }

    /// <summary>
    /// One drop and four drops give a short and a tall column, so street plates meet it at
    /// different heights.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void AStreetsNamePlateStepsAsideFromTheButtonsAndBackAtAnyScroll(int drops)
    {
        var town = HouseController.Instance;
        Shortcuts.OpenStreets(player, 6);
        for (int each = 0; each < drops; each++)
            Shortcuts.RollEvent(player, Air_Drop);
        float home = town.floors[0].Layout.rankButton.X;
        int aside = 0;
        // The scrolls add up to 9 notches and then go back by 4 and 5, ending where they began, so
        // plates are seen both moving aside and returning.
        foreach (float notches in (float[])[0, 1.5f, 1.5f, 1.5f, 1.5f, 1.5f, 1.5f, -4, -5])
        {
            player.Wheel(town.Layout.streets.CanvasBounds.Centre, notches);
            player.Wait(0.5);
            var bar = Events.Layout.Occupied!.Value;
            foreach (var street in town.floors.Select(floor => floor.Layout).Where(street => Sight.IsOnScreen(street.rankButton)))
            {
                var (plate, bounds) = (street.rankButton, street.rankButton.CanvasBounds);
                Assert.False(bounds.Overlaps(bar), $"{plate} lies under the buttons at {bounds}");
                Assert.False(bounds.Overlaps(street.buffPanel.CanvasBounds), $"{plate} covers the street's buffs");
                // Two spans overlap vertically when each starts before the other ends; merely
                // touching edges do not count, and the plate must then be at its home position.
                bool beside = bounds.Max.Y > bar.Min.Y && bounds.Min.Y < bar.Max.Y;
                Assert.Equal(beside, plate.X > home);
                aside += beside ? 1 : 0;
            }
        }
        // Without this the loop could pass with no plate ever having met the buttons.
        Assert.True(aside > 0);
    }

    [Fact]
    public void AnAdDropGivesNothingWhenRefusedButPaysIfItRunsOutDuringItsAd()
    {
        var before = Game.totalGems;
        Open(Shortcuts.RollEvent(player, Air_Drop_Ads));
        player.Tap("No Button");
        Assert.Equal((before, ""), (Game.totalGems, Saved));

        player.Wait(1.1);
        var drop = Open(Shortcuts.RollEvent(player, Air_Drop_Ads));
        player.Tap("Ads Get Button");
        // The clock jumps past the offer's time while little more than a second of the ad is
        // played, so the offer closes first and the ad ends later. Its reward of 5 to 15 lollipops
        // is still due, measured from the balance before the refused drop, which gave nothing.
        Skip(EventRules.AirDropSeconds);
        Assert.True(drop.IsClosed);
        player.Wait(WholeAd);
        Assert.InRange((Game.totalGems - before).ToInt(), 5, 15);
        Assert.False(Sight.Shows("Air Drop Event Dialog"));
    }

    [Fact]
    public void ASideMissionIsOfferedOnceAndClosesWhenClaimed()
    {
        Events.TriggerSideMissionById(1);
        // Asking for a mission already on offer adds no second button.
        Events.TriggerSideMissionById(1);
        var offer = Assert.Single(Events.OpenEvents);
        Shortcuts.Meet(MissionController.Instance.OfferedSideMission(1)!);
        MissionController.Instance.DelayCheck();
        player.Wait(0.6);
        Assert.Equal("done", offer.Layout.eventStateLabel.Sprite?.Name);
        Open(offer);
        player.Tap("Get Reward Button");
        Assert.True(offer.IsClosed);
    }

    [Fact]
    public void AnExpiredSideMissionCanBeOfferedAgain()
    {
        var timed = MissionController.Instance.sideMissions.First(mission => mission.IsTimelimit > 0);
        Events.TriggerSideMissionById(timed.id);
        // Despite its name, IsTimelimit is a number of seconds, with values above zero marking a
        // timed mission.
        Skip(timed.IsTimelimit);
        Assert.Empty(Events.OpenEvents);
        Events.TriggerSideMissionById(timed.id);
        Assert.Single(Events.OpenEvents);
    }

    [Fact]
    public void NoSideMissionIsOfferedBelowEveryRequiredRank()
    {
        var templates = (List<SideMission>)MissionController.Instance.sideMissions;
        // Removing the missions within the current rank leaves just those that ask for more, so
        // the trigger has nothing to choose and must add neither button nor record.
        templates.RemoveAll(mission => mission.RequiredPopLevel <= Game.totalStars);
        Events.TriggerRandomEvent(Side_Mission);
        Assert.Equal((0, ""), (Events.Layout.Children.Count, Saved));
    }

    [Fact]
    public void FourListedEventsASaleAndARebuildFillTheSixPlacesInThatOrder()
    {
        Shortcuts.BreakHouse(Bakery);
        Events.TriggerEggEvent(villageIndex: 0);
        var sale = Shortcuts.RestoreEvent(player, new(Deco) { decoId = DecoInfoController.Instance.decoInfos[0].id });
        foreach (int id in (int[])[1, 2])
            Events.TriggerSideMissionById(id);
        Shortcuts.RollEvent(player, Air_Drop);
        Shortcuts.RollEvent(player, Air_Drop_Ads);

        // The rebuild and the sale are made first yet expected last, which shows that the place
        // follows the kind of event and not its age. Places count down from 0 in steps of the
        // button's side plus a gap of 25.
        RandomEvent[] inOrder = [.. Events.randomEventList, sale, Events.eggEvent!];
        Assert.Equal(inOrder, Events.OpenEvents);
        Assert.Equal(
            Enumerable.Range(0, 6).Select(place => -place * (EventButtonLayout.Side + 25)),
            inOrder.Select(each => each.Layout.Y));
    }

    [Fact]
    public void TheTimerRollsEveryTwoMinutesButNotOntoAFullBar()
    {
        foreach (int id in (int[])[1, 2])
            Events.TriggerSideMissionById(id);
        Events.TriggerRandomEvent(Air_Drop);
        Rng.Source = new HighRolls();
        Events.StartRandomEventCounter();
        // Three events are listed at the start. Nothing comes by 119.5 seconds, the fourth comes
        // by 120.5, and the next roll at about 240 finds four listed events and adds none.
        player.Wait(119.5);
        Assert.Equal(3, Events.randomEventList.Count);
        player.Wait(1);
        Assert.Equal(4, Events.randomEventList.Count);
        player.Wait(120);
        Assert.Equal(4, Events.randomEventList.Count);
    }

    /// <summary>
    /// An absence of 100 seconds is shorter than one interval and gives nothing, although 100 / 120
    /// would round to 1. 297 / 120 is 2.475 and gives 2. A whole day holds 720 intervals but stops
    /// at the four events the list takes.
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(297, 2)]
    [InlineData(86400, 4)]
    public void MissedRollsAreMadeUpAtLaunch(int secondsAway, int rolls)
    {
        RandomEventController.StampTime();
        player.Away(TimeSpan.FromSeconds(secondsAway - 1));
        Rng.Source = new HighRolls();
        player.Wait(3.1);
        Assert.Equal(rolls, Events.randomEventList.Count);
    }

    [Fact]
    public void AnEventMadeBeforeTheSavedOnesAreBackOverwritesNone()
    {
        Events.TriggerSideMissionById(1);
        player.Restart();
        // The drop is made straight after the restart, before the wait in which the saved mission
        // returns. Sorting the kinds keeps the check independent of which came first.
        Events.TriggerRandomEvent(Air_Drop);
        player.Wait(2.5);
        Assert.Equal([Side_Mission, Air_Drop], Events.OpenEvents.Select(each => each.eventType).Order());
    }

    /// <summary>
    /// The damage is a record cut off in its middle, one with too few fields, and one whose id is
    /// not a number; it stands before or after the sound records.
    /// </summary>
    [Theory]
    [InlineData("", "9|3|Air Dr")]
    [InlineData("9|3;", "")]
    [InlineData("x|1|y;", "")]
    public void DamagedLinesAreKeptAsideAndTheSoundOnesPlayOn(string before, string after)
    {
        Events.TriggerSideMissionById(1);
        Shortcuts.RollEvent(player, Air_Drop);
        string sound = Saved, damaged = before + sound + after;
        var save = Saves.Snapshot();
        save[RandomEventController.RecordsKey] = damaged;
        player.Kill();
        player.Launch(() => Saves.Plant(save));
        player.Wait(2.5);
        var deco = Shortcuts.RollEvent(player, Deco);

        // The side key holds the whole text as found, damage included, while the main key goes on
        // with the sound records and the new one.
        Assert.Equal(damaged, Preferences.GetString(SavedText.SideKey(RandomEventController.RecordsKey)));
        Assert.Equal(sound + deco.data.Format() + ";", Saved);
        Assert.Equal([Side_Mission, Air_Drop, Deco], Events.OpenEvents.Select(each => each.eventType));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEggTimerBringsMonstersOrStartsAgain(bool allowed)
    {
        TutorialPlus.Instance.eggTutorFinished = allowed ? 2 : 0;
        Events.eggEventCoolDownTimer = 1;
        player.Wait(2.1);
        Assert.Equal(allowed, RandomEventController.IsMonsterOut);
        // When monsters come the timer rests at zero. Otherwise it has begun a new wait of roughly
        // ten to twenty minutes, less the seconds already run.
        Assert.InRange(Events.eggEventCoolDownTimer, allowed ? 0 : 597, allowed ? 0 : 1199);
    }

    /// <summary>Every roll is a plain air drop.</summary>
    sealed class HighRolls() : Random(1)
    {
        /// <summary>
        /// The upper bound is exclusive, so 101 marks a draw from 1 to 100; answering 100 lands in
        /// the air drop's share. Other draws stay random but repeatable through the fixed seed.
        /// </summary>
        public override int Next(int minValue, int maxValue) => maxValue == 101 ? 100 : base.Next(minValue, maxValue);
    }
}
