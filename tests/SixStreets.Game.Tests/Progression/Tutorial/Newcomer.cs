/*
 * Plays the game through its own screens, mission by mission, until a chosen main mission has been
 * claimed. Each round of Finish first returns to the town, playing any lesson on the way, and then
 * either claims the finished mission or takes one small step towards it. A step may break off
 * halfway, since Taps stops when a lesson cuts in; the next round plays that lesson and chooses
 * again from what the game's controllers then show. No progress is kept here between rounds.
 */
using SixStreets.Playtest.Bot;

namespace SixStreets.Game.Tests;

/// <summary>A player who follows every tutorial and, where there is none, does what the mission asks. Only by taps.</summary>
sealed class Newcomer(Player player)
{
    /// <summary>
    /// Rounds 0 to 149 may run; the next fails with the screen's tree instead of looping for ever.
    /// </summary>
    const int MostRounds = 150;

    readonly Pupil pupil = new(player);

    static MissionController Missions => MissionController.Instance;

    static HouseController Town => HouseController.Instance;

    /// <summary>
    /// A draw is on show when the page's lower part is hidden and no new character dialog is open;
    /// GoToTown then waits instead of pressing back.
    /// </summary>
    static bool IsDrawingStaff =>
        GachaPageController.Instance.Layout is { Active: true, gachaLower.Active: false }
        && GetNewCharacterDialogController.Instance.IsClosed;

    /// <summary>Plays until this main mission has been claimed and its reward dialog closed.</summary>
    public void Finish(int mission)
    {
        for (int round = 0; Missions.currentMission <= mission; round++)
        {
            Assert.True(round < MostRounds, $"Stuck at mission {Missions.currentMission}:\n{Sight.Tree()}");
            GoToTown();
            // Lessons played on the way can move the mission on, and Work would then act for a
            // later mission than the one asked for.
            if (Missions.currentMission > mission)
                return;
            if (Missions.CurrentMain.IsCompleted)
                Claim();
            else
                Work();
        }
    }

    void Claim()
    {
        if (Taps("Mission Button", "Get Reward Button"))
        {
            player.Wait(0.5);
            player.Tap("Mission Reward Dialog/OK");
        }
    }

    /// <summary>Closes whatever is open, and sits through the lessons that this starts.</summary>
    public void GoToTown()
    {
        // A lesson with moves to play cuts the condition short, so the loop stops only after a
        // pass with no lesson, no finger to follow and the town in sight.
        for (int tries = 0; pupil.Follow() > 0 || pupil.FollowFinger() || !Sanity.SeesTown; tries++)
        {
            Assert.True(tries < 40, $"No way back to the town:\n{Sight.Tree()}");
            player.Wait(0.4);
            // The wait may have brought a lesson, the town or a draw, so the loop looks again
            // before pressing anything.
            if (Pupil.IsBeingTaught || Sanity.SeesTown || IsDrawingStaff)
                continue;
            // The back key does not leave decoration editing.
            if (GameManager.Instance.propsEditMode && !OpenDialogs.TopFirst.Any())
                player.Tap("OK Button");
            else
                player.Back();
        }
    }

    public void VisitMiniGame()
    {
        GoToTown();
        player.Tap(RightBar.Puzzle);
        player.Wait(1);
        GoToTown();
    }

    void Work()
    {
        // A case whose guard fails falls to a later one: mission 8 without its booster button goes
        // by the mission's own button while the decoration lesson is unfinished, and after that
        // just waits.
        switch (Missions.currentMission)
        {
            case 1 when Town.houses.Count == 0:
                Build(slot: 1);
                break;
            case 2:
                Grow();
                break;
            case 7 or 10 or 12:
                GrowTheVillage();
                break;
            case 3:
                TapBubble();
                break;
            case 4:
                Taps("Mission Button", "GoToButton", "Assign Staff Button", "Select");
                break;
            case 5:
                Taps("Mission Button", "GoToButton", "Lollipop Gacha");
                break;
            case 6 when Sight.FindAll("Unlock Open Street Button").FirstOrDefault() is { } unlock:
                player.ScrollTo(unlock);
                Taps("Unlock Open Street Button");
                break;
            case 6:
                Grow();
                break;
            case 8 when Sight.Shows("Booster Button 1"):
                Taps("Booster Button 1");
                break;
            case 8 or 13 when TutorialPlus.Instance.decoTutorFinished == 0:
                Taps("Mission Button", "GoToButton");
                break;
            case 9:
                // An event that runs out counts too, and a spell away brings the next.
                player.Away(TimeSpan.FromHours(1));
                player.Wait(4);
                break;
            case 11 when Sight.FindAll("Monster/Hit Button").Select(Sight.TapPoint).FirstOrDefault() is { } monster:
                player.Tap(monster);
                break;
            case 13:
                PlaceTree();
                break;
            default:
                player.Wait(4);
                break;
        }
        player.Wait(0.5);
    }

    void Build(int slot)
    {
        if (Town.buidings[0].BuildPrice().All(price => GameManager.Instance.Has(price.Code, price.Amount)))
            Taps("Lower/Building", "House Card 1/Buy Button", $"P 0 {slot}");
        else
            SaveUp();
    }

    void SaveUp() => player.Pause(TimeSpan.FromHours(1));

    /// <summary>A full street, and then upgrades; a spell away when the coins have run out.</summary>
    void Grow()
    {
        // Mission 1 built on slot 1, so one house leads to slot 0 and two lead to slot 2.
        if (Missions.currentMission > 2 && Town.houses.Count < 3)
        {
            Build(slot: Town.houses.Count == 1 ? 0 : 2);
            return;
        }
        // Houses at level 0 are passed over; at least one must be above it, or the next line fails
        // on null.
        var house = Town.houses.Where(house => house.data.CurrentLevel > 0).MinBy(house => house.data.CurrentLevel)!;
        player.ScrollTo(house.GFX);
        if (Pupil.IsBeingTaught || Sight.TapPoint(house.GFX) is not { } point)
            return;
        player.Hold(point, 0.6);
        var upgrade = HouseInfoDialogController.Instance.Layout.upgrade;
        for (int i = 0; i < 4 && upgrade is { IsShown: true, Available: true } && OpenDialogs.TopFirst.Count() == 1; i++)
            Taps("House Info Dialog/Upgrade Button");
        if (!upgrade.Available)
            SaveUp();
    }

    /// <summary>The long missions take the whole village, which is the bot's trade.</summary>
    void GrowTheVillage() =>
        new Mayor(player, new Diary(player.WallClock)).Visit(TimeSpan.FromHours(1), () => Missions.CurrentMain.IsCompleted);

    void TapBubble()
    {
        // Twenty looks half a second apart give a bubble ten seconds to appear; without one, the
        // next round tries again.
        for (int looks = 0; looks < 20; looks++, player.Wait(0.5))
        {
            var walkers = Town.floors.SelectMany(floor => floor.cars.Walkers)
                .Where(walker => walker.Layout.bubbleImage.Active && !walker.IsFake);
            if (walkers.Select(walker => Sight.TapPoint(walker.Layout.coinButton)).FirstOrDefault(at => at != null) is { } point)
            {
                player.Tap(point);
                return;
            }
        }
    }

    void PlaceTree()
    {
        if (!Sight.Shows("Props Menu"))
            Taps("Lower/Deco", $"Menu UI/{MenuTabs.MoveTrees}", "Stored Deco 1/Assign Button");
        Taps("Props Menu/OK Button", "Props Menu/OK Button");
    }

    /// <summary>False if a tutorial cut in.</summary>
    bool Taps(params string[] targets)
    {
        foreach (string target in targets)
        {
            // The short wait lets the last tap start a lesson before the check. Nothing is checked
            // after the final tap, so true does not rule out a lesson which that tap started.
            player.Wait(0.1);
            if (Pupil.IsBeingTaught)
                return false;
            player.Tap(target);
        }
        return true;
    }
}
