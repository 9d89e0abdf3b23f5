/*
 * Starts the built game as a separate process on a virtual display and judges it from outside, by
 * its window, exit code, printed lines, log and save. Each test works in a temporary home of its
 * own. One test first plays the same path inside the test process, to learn what the real game
 * will show and where to click.
 */
using SixStreets.Desktop.Display;

namespace SixStreets.Desktop.Tests;

/// <summary>The game as a player starts it.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// The game's assembly, not this test project's, which has an entry point too.
    /// </summary>
    static readonly string Game = typeof(GameWindow).Assembly.Location;

    /// <summary>
    /// xUnit makes a new instance for each test, so no save or log carries over; two programs
    /// within one test share it.
    /// </summary>
    readonly string home = Directory.CreateTempSubdirectory("six-streets-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Theory]
    [InlineData("GL", null)]
    [InlineData("GL", Signals.Terminate)]
    [InlineData("software", Signals.Interrupt)]
    public void ItOpensTakesAClickAndQuitsCleanlyOnCloseOrASignal(string renderer, int? signal)
    {
        using var display = new VirtualDisplay(gl: renderer == "GL");
        using var game = new RunningProgram(Game, display, home);
        long window = game.AwaitWindow();
        Assert.Contains("540x960", display.Do("getwindowgeometry", window));
        // Clicks the middle of the window, then gives the game half a second to act before it is
        // told to close.
        display.Do("mousemove", "--window", window, 270, 480, "click", 1, "sleep", 0.5);

        if (signal == null)
            display.PressClose(window);
        else
            game.Signal(signal.Value);

        Assert.Equal(0, game.AwaitExit());
        Assert.Empty(game.Printed);
        string log = RealGame.LogIn(home);
        Assert.Contains($"drawing with {renderer}", log);
        // A .NET stack trace has lines that begin so; an exception that was logged but survived
        // fails the test too.
        Assert.DoesNotContain("\n   at ", log);
    }

    [Fact]
    public void ANewPlayerClicksThroughTitleAndConsentIntoTheTownAndCloses()
    {
        // The rehearsal. Each cue has to be learned while its target is on show, and so before the
        // tap that moves the game on.
        using var rehearsal = Player.Start(StartState.New);
        rehearsal.WaitUntil(() => TitleController.Existing is { animFinished: true });
        var (noCloud, question) = (Learn("Question Dialog/No"), Learn("Question Dialog/Yes"));
        rehearsal.Tap(noCloud.Target);
        rehearsal.Wait(1);
        // The real run has no cue for this button: once the question is gone, its click at (3, 3)
        // does the same.
        rehearsal.Tap("Start");
        // Accept is learned twice, before and after the tick. The first look tells the real run
        // that the dialog is open, the second that the tick has been taken.
        var (agree, greyAccept) = (Learn("Agree"), Learn("Accept"));
        rehearsal.Tap(agree.Target);
        var accept = Learn("Accept");
        rehearsal.Tap(accept.Target);
        rehearsal.WaitUntil(() => Sight.Shows("Character Dialog/Confirm"));
        var mayor = Learn("Character Dialog/Girl");

        using var display = new VirtualDisplay();
        using var game = new RealGame(display, home);
        game.Await(question);
        // The question ignores a click while it opens, and is known by the button that the pointer does not lift.
        game.Insist(
            () => game.Click(game.Shows(question) ? noCloud.Pixel : new(3, 3)),
            "the consent dialog",
            () => game.Shows(greyAccept));
        game.Insist(() => game.Click(agree.Pixel), "the tick", () => game.Shows(accept));
        game.Insist(() => game.Click(accept.Pixel), "the way in", () => !game.Shows(accept));
        // The character dialog comes up only past the consent, so seeing it shows that the player
        // got in.
        game.Await(mayor);
        display.PressClose(game.Window);

        Assert.Equal(0, game.Program.AwaitExit());
        Assert.Empty(game.Program.Printed);
        Assert.DoesNotContain("\n   at ", RealGame.LogIn(home));
        // Read after the exit, when the game has finished with the file.
        var save = RealGame.ReadSave(home)!;
        Assert.Equal((1, 1), (save[PrefKeys.AgreePrivacyPolicy], save[PrefKeys.CurrentMission]));

        Cue Learn(string target)
        {
            rehearsal.Wait(1);
            return new(target);
        }
    }

    [Fact]
    public void ASecondCopySaysSoAndTheFirstStillAnswersASignalWhileMinimised()
    {
        using var display = new VirtualDisplay();
        using var first = new RunningProgram(Game, display, home);
        // Waiting for the first window settles which copy came first; otherwise either might be
        // the one refused.
        display.Do("windowunmap", "--sync", first.AwaitWindow());

        using var second = new RunningProgram(Game, display, home);
        AssertRefuses(second, "already running");
        first.Signal(Signals.Terminate);
        Assert.Equal(0, first.AwaitExit());
    }

    [Fact]
    public void WithNoDisplayItSaysSo()
    {
        using var game = new RunningProgram(Game, display: null, home);
        AssertRefuses(game, "no display");
    }

    [Fact]
    public void ABadTableStopsTheStartAndNamesTheCell()
    {
        // A copy of the program, so that the bad table touches no other test.
        string installed = Directory.CreateDirectory(Path.Combine(home, "installed")).FullName;
        foreach (string file in Directory.GetFiles(AppContext.BaseDirectory))
            File.Copy(file, Path.Combine(installed, Path.GetFileName(file)));
        // Linked, not copied. The recursive delete of the home removes the link and leaves its
        // target alone.
        Directory.CreateSymbolicLink(Path.Combine(installed, "assets"), Path.Combine(Content.Root, "assets"));
        string texts = Directory.CreateDirectory(Path.Combine(installed, "data", "text")).FullName;
        // The real header keeps row 1 valid, so the complaint must be about row 2.
        string header = File.ReadLines(Path.Combine(Content.Data, "text", "common.csv")).First();
        File.WriteAllText(Path.Combine(texts, "common.csv"), $"{header}\nCOMMON_OK,one,cell,too,many,for,the,header\n");

        using var display = new VirtualDisplay();
        using var game = new RunningProgram(Path.Combine(installed, Path.GetFileName(Game)), display, home);
        AssertRefuses(game, "data/text/common.csv, row 2, column ");
    }

    /// <summary>
    /// A refusal is exit code 1 and exactly one printed message, which holds the reason.
    /// </summary>
    static void AssertRefuses(RunningProgram game, string reason)
    {
        Assert.Equal(1, game.AwaitExit());
        Assert.Contains(reason, Assert.Single(game.Printed));
    }
}
