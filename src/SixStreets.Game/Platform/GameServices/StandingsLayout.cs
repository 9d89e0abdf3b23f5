/*
 * Lists the given lines under the cloud account's name, with values already formatted by the
 * caller. The lines are read once, during construction, so an open panel does not follow later
 * scores.
 */
namespace SixStreets.Game.Platform;

/// <summary>What stands in for the platform's leaderboard and achievement screens.</summary>
public sealed class StandingsLayout : DialogFrame
{
    public StandingsLayout(string title, IEnumerable<(string Name, string Value)> lines) : base("Standings Panel", title) =>
        Body = new Column(Theme.LargeGap)
        {
            new Well { new InfoRow(Services.Settings.CloudAccount, Icons.Image("crown")) }
                .With([.. lines.Select(line => new InfoRow(line.Name, new Label(TextStyles.Heading) { Text = line.Value }))]),
            new Label(TextStyles.Note, "STANDIN_STANDINGS_NOTE"),
        };
}
