/*
 * Runs playtest scripts through a ScriptRunner, first one that works from end to end and then some
 * that must fail. A failure is read from the exception's message, which has to begin with the line
 * and also give the reason.
 */
namespace SixStreets.Game.Tests.Tools;

public sealed class ScriptTests
{
    [Fact]
    public void A_script_taps_goes_back_and_comes_back_after_a_kill()
    {
        var output = new StringWriter();
        using var runner = new ScriptRunner(output);
        // After the kill no game is running until "away 0s" brings it back; without that step the
        // tree would fail.
        runner.Run("""
            start mission 5
            tap Building
            expect "Buy Building"
            wait 1
            back
            expect-no "Buy Building"
            kill
            away 0s
            tree Lower
            """);
        Assert.Contains("*Building", output.ToString());
    }

    /// <summary>
    /// Lines count from 1. In the last case the open settings cover the lower bar.
    /// </summary>
    [Theory]
    [InlineData("expect-no Lower", "line 1", "No game is running")]
    [InlineData("start town\nkill\nexpect-no Lower", "line 3", "No game is running")]
    [InlineData("start town\ntap Nothing", "line 2", "it is not shown")]
    [InlineData("start town\ntap \"Setting Button\"\nwait 1\ntap Lower/Building", "line 4", "is in the way")]
    public void A_script_fails_with_its_line_and_the_reason(string script, string line, string reason)
    {
        using var runner = new ScriptRunner(TextWriter.Null);
        string message = Assert.Throws<PlaytestException>(() => runner.Run(script)).Message;
        Assert.StartsWith(line, message);
        Assert.Contains(reason, message);
    }
}
