using System.Diagnostics;
using SixStreets.Desktop.Display;
using SixStreets.Playtest.Gallery;
using static SixStreets.Playtest.Bench.Figures;

namespace SixStreets.Playtest.Bench;

/// <summary>Watches play, and times the longest frame in which each page or dialog comes into sight for the first time.</summary>
sealed class OpeningBench(GameWindow window)
{
    const int FramesOfAnOpening = 18, Goal = 50;

    readonly Dictionary<string, double> longest = [];
    readonly Stopwatch sinceLastStep = new();
    string opening = "";
    Scene? scene;
    int framesLeft;
    long lastGlance;

    /// <summary>The menu's pages on the late save, where their lists are longest.</summary>
    public void OpenMenuPages(Player player)
    {
        Watch(player);
        foreach (var page in Enum.GetValues<MenuPage>())
        {
            foreach (var tab in MenuUIController.Instance.Layout.panels[(int)page].Tabs)
            {
                MenuUIController.Instance.OpenPanel(page, tab.Name);
                player.Step(FramesOfAnOpening);
            }
        }
        MenuUIController.Instance.OnClickCloseButton();
        player.AfterStep = null;
    }

    /// <summary>The gallery knows the way to everything else.</summary>
    public void PlayGallery()
    {
        using var album = new Album(folder: null, Languages.English) { Prepare = Watch };
        foreach (var chapter in GalleryVerb.Chapters.Values)
            chapter(album);
    }

    public void Report()
    {
        Print($"First opening, median of {longest.Count} pages and dialogs", longest.Values.ToList().Median(), "ms", Goal);
        foreach (var (name, time) in longest.OrderByDescending(each => each.Value).Take(3))
            Print($"First opening, slowest: {name}", time, "ms", Goal);
        Print("First openings over the goal", longest.Values.Count(time => time > Goal), "", goal: 0);
    }

    static IEnumerable<string> InSight()
    {
        if (Stage.Scene is not PlayScene)
            return [];
        var menu = MenuUIController.Instance.Layout;
        var pages = menu.panels.Append(menu.missionPanel).SelectMany(panel => panel.Contents)
            .Concat([menu.rankRewardPanel, PuzzlePanelController.Instance.Layout.gameplayBg]);
        return pages.Concat(OpenDialogs.TopFirst.Select(dialog => dialog.Frame))
            .Where(node => node.ActiveInTree).Select(node => node.Name);
    }

    void Watch(Player player)
    {
        sinceLastStep.Restart();
        player.AfterStep = AfterStep;
    }

    void AfterStep()
    {
        // The step that loads a scene belongs to the start, whatever greets the player in it.
        if (Stage.Scene != scene)
            (scene, framesLeft, lastGlance) = (Stage.Scene, 0, -Clock.StepsPerSecond);
        else if (InSight().FirstOrDefault(name => longest.TryAdd(name, 0)) is { } fresh)
            (opening, framesLeft) = (fresh, FramesOfAnOpening);

        if (framesLeft > 0)
        {
            framesLeft--;
            window.Draw(Stage.Draw);
            longest[opening] = Math.Max(longest[opening], sinceLastStep.Elapsed.TotalMilliseconds);
        }
        else if (Clock.Steps - lastGlance >= Clock.StepsPerSecond)
        {
            // A player would have seen what lies underneath, whose pictures must not be charged to the next opening.
            lastGlance = Clock.Steps;
            window.Draw(Stage.Draw);
        }
        sinceLastStep.Restart();
    }
}
