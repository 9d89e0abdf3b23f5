namespace SixStreets.Playtest.Bot;

public static class BotVerb
{
    /// <summary>Plays from a new game, prints the pacing, and fails if the game gets stuck or a target is missed.</summary>
    public static int Run(Options options)
    {
        using var player = new Player(options.Number("seed", 1));
        var diary = new Diary(player.WallClock, options.Text("trace") is { } detail ? new Trace(Console.Out, detail) : null);
        int lastMission = options.Number("until-mission", int.MaxValue);
        var report = new PacingReport(diary);
        try
        {
            Failure.Photograph(() => new Campaign(player, diary).Play(
                until: () => MissionController.Instance.currentMission >= lastMission || Goals.GameIsFinished));
        }
        finally
        {
            report.Print(Console.Out);
        }
        return report.Targets().All(target => target.IsMet) ? 0 : 1;
    }
}
