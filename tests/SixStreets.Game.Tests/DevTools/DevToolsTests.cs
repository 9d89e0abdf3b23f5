/*
 * Checks the developer tools: the log filter, the restoring of a save bundle, the buff button and
 * the small adder. Each test starts a town. Where a tool is a component, the test hangs it on a
 * lasting node and steps the game so that it runs before the results are read.
 */
using SixStreets.Game.DevTools;
using static SixStreets.Game.DevTools.TarvoDebug.Enum_Owner;

namespace SixStreets.Game.Tests;

public sealed class DevToolsTests
{
    [Fact]
    public void TheLogFilterWritesOnlyForOwnersThatAreShown()
    {
        using var player = Player.Start(StartState.Town);
        List<string> lines = [];
        Log.Written += Keep;
        // Nothing is shown before InitLogControl has run, and afterwards an owner that is not
        // listed, such as Plimb, stays hidden.
        TarvoDebug.LogWarning(Other, "hidden");
        TarvoDebug.InitLogControl([new("", Other, true)]);
        TarvoDebug.Log(Plimb, "hidden");
        TarvoDebug.Log(Other, new Color(2, 0.5f, -1), "shown");
        Log.Written -= Keep;
        // Colour parts are held between 0 and 1: 2 becomes ff, 0.5 becomes 80 and -1 becomes 00.
        Assert.Equal(["Other:<color=#ff8000>shown</color>"], lines);

        void Keep(LogLine line) => lines.Add(line.Message);
    }

    [Fact]
    public void TheTestRestoreKeepsOtherKeysAndStopsAtADamagedEntry()
    {
        using var player = Player.Start(StartState.Town);
        Preferences.SetString("mine", "kept");
        string file = Services.Device!.PathOf("bundle.txt");
        (string Key, string Value)[] entries =
            [("Resource", """{"Items":[{"staffCount":41}]}"""), ("first", "1"), ("PlayerData", "{"), ("second", "2")];
        File.WriteAllText(file, JsonHelper.ToJson(
            entries.Select(entry => new SaveFileController.JsonData { key = entry.Key, jsonValue = entry.Value })));

        // The second component gets a path with no file behind it and must not disturb the first.
        Stage.Lasting.Add(new Node().With(new TestJson(file)).With(new TestJson("no such file")));
        player.Step(2);
        Assert.Equal((41, "kept", "1", false), (
            Preferences.GetInt(PrefKeys.StaffCount), Preferences.GetString("mine"), Preferences.GetString("first"),
            Preferences.HasKey("second")));
    }

    [Fact]
    public void TheBuffButtonTakesOnlyPositionsOfTheCatalogueAndTheSumIsShortened()
    {
        using var player = Player.Start(StartState.Town);
        var (input, button, sum) = (new TextInput(), Buttons.Confirm(), new Label(TextStyles.Body));
        Stage.Lasting.Add(new Node().With(new TestAddBuff(input, button)));
        player.Step(2);
        // Positions count from 0, so of these only 1 is accepted, and it adds the buff with id 2.
        foreach (string typed in new[] { "x", "-1", "999", "1" })
        {
            input.Text = typed;
            button.Invoke();
        }
        Assert.Equal([2], GameManager.Instance.gobalBuffsUsing.Select(buff => buff.id));

        // The input still holds the 1 typed last, so the sum is 999 + 1.
        new TestMyCal(new TextInput { Text = "999" }, input, sum).OnClickAdd();
        Assert.Equal("1K", sum.Text);
    }
}
