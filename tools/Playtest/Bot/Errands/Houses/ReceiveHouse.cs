namespace SixStreets.Playtest.Bot;

/// <summary>A site whose time is up becomes a house only once its village is on show.</summary>
public sealed class ReceiveHouse(Mayor mayor) : Errand(mayor)
{
    public override bool TryRun()
    {
        var elsewhere = Survey.Sites.Where(site => site.Position.Village != Town.currentVillage);
        if (elsewhere.FirstOrDefault(site => Survey.TimeToFinish(site) < TimeSpan.Zero) is not { } due)
            return false;
        Way.ToVillage(due.Position.Village);
        return true;
    }
}
