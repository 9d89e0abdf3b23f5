/*
 * Checks the shared interface parts: dialogs, buttons and tabs, without starting a game. Each test
 * puts its nodes on the static stage, sends animator triggers or pointer taps through the two
 * helpers at the end, and reads the state after some steps. Dispose resets the statics, as a
 * dialog or sound controller left behind would reach the next test.
 */
namespace SixStreets.Game.Tests.Kit;

public sealed class KitTests : IDisposable
{
    public void Dispose() => Statics.Reset();

    [Fact]
    public void ADialogOpensToOneBlocksTapsAndClosesToZero()
    {
        // Lies well below the dialog's panel and is added before the dialog, so a tap on it tests
        // the dialog's cover rather than its panel.
        var behind = Buttons.Confirm().At(0, -800);
        var dialog = new DialogFrame("Dialog") { Active = true };
        Stage.Lasting.With(behind, dialog);
        int clicks = 0;
        behind.Bind(() => clicks++);

        Trigger(dialog, OverlayFrame.Open, steps: 30);
        Tap(behind);
        Assert.Equal((1, Vector2.One, 0), (dialog.Alpha, dialog.Content.Scale, clicks));

        Trigger(dialog, OverlayFrame.Close, steps: 30);
        Tap(behind);
        Assert.Equal((0, 1), (dialog.Alpha, clicks));
    }

    [Fact]
    public void TheTutorialsCopyOfAButtonInADialogPassesNothingUntilTheDialogHasPoppedIn()
    {
        var button = Buttons.Confirm();
        var dialog = new DialogFrame("Dialog") { Active = true, Body = button };
        var copy = new Lookalike(button).At(0, -800);
        Stage.Lasting.With(dialog, copy);
        int clicks = 0, passed = 0;
        button.Bind(() => clicks++);
        copy.Clicked += () => passed++;

        // Three steps leave the dialog partly open, when neither the button nor its copy may
        // react.
        Trigger(dialog, OverlayFrame.Open, steps: 3);
        Tap(copy);
        Assert.Equal((0, 0), (clicks, passed));

        Trigger(dialog, OverlayFrame.Open, steps: 30);
        Tap(copy);
        Tap(copy);
        // Two taps on the copy count as one click and one pass, so a quick second tap cannot press
        // the button again.
        Assert.Equal((1, 1), (clicks, passed));
    }

    [Fact]
    public void ADialogHiddenWhileOpeningCountsAsClosed()
    {
        var dialog = new DialogFrame("Dialog") { Active = true };
        Stage.Lasting.Add(dialog);
        Trigger(dialog, OverlayFrame.Open, steps: 3);
        // Makes sure the dialog is caught halfway; otherwise the zero below would say nothing
        // about an interrupted opening.
        Assert.InRange(dialog.Alpha, 0.01f, 0.99f);

        dialog.Active = false;

        Assert.Equal(0, dialog.Alpha);
    }

    [Fact]
    public void ADialogThatIsTooTallStaysOnTheScreen()
    {
        var dialog = new DialogFrame("Dialog") { Active = true, Body = new Node().Sized(height: 2400) };
        Stage.Lasting.Add(dialog);

        Trigger(dialog, OverlayFrame.Open, steps: 30);

        Assert.All<Node>([dialog.Panel, dialog.Ribbon], part => Assert.True(Stage.Root.CanvasBounds.Contains(part.CanvasBounds)));
    }

    [Fact]
    public void APriceThatIsNotMetStillAnswersAndEveryTapMakesOneSound()
    {
        var sound = Stage.Lasting.Add(new SoundController());
        var button = Buttons.Price();
        Stage.Lasting.Add(button);
        button.Show(ResourceCode.Coins, 1500, enough: false);

        Tap(button);
        // Nothing is bound to the button yet, so this one sound is its own answer to the tap.
        Assert.Equal(1, sound.EffectsPlayed);

        // The handler plays its own click, and the button must then stay quiet: the count goes
        // from 1 to 2, not to 3.
        button.Bind(() => sound.PlayFX(Sfx.Click));
        Tap(button);
        Assert.Equal(2, sound.EffectsPlayed);
    }

    [Fact]
    public void TabsReportOnlyThePlayersNewChoice()
    {
        var group = new ToggleGroup();
        TabButton[] tabs = [.. "ABC".Select(name => new TabButton($"{name}", $"{name}", group).Growing())];
        Stage.Lasting.Add(new Row(8) { tabs }.Sized(900));
        List<string> changes = [];
        foreach (var tab in tabs)
            tab.Changed += on => changes.Add($"{tab.Name} {on}");

        // Neither setting B silently nor tapping it while it is already on reports a change.
        // Tapping C reports B going off first, then C coming on.
        tabs[1].SetSilently(true);
        Tap(tabs[1]);
        Tap(tabs[2]);

        Assert.Equal(["B False", "C True"], changes);
    }

    static void Trigger(OverlayFrame overlay, string trigger, int steps)
    {
        overlay.Animator.SetTrigger(trigger);
        for (int i = 0; i < steps; i++)
            Stage.Step();
    }

    /// <summary>
    /// Presses and releases within one step, then runs two steps so that the click and what it sets
    /// off are done before the caller looks.
    /// </summary>
    static void Tap(Node node)
    {
        Pointer.Move(node.CanvasBounds.Centre);
        Pointer.Down();
        Pointer.Up();
        Stage.Step();
        Stage.Step();
    }
}
