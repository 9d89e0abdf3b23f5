namespace SixStreets.Game.Progression;

/// <summary>Tiered counts of a few actions. They are kept and saved, and no screen shows them.</summary>
public sealed class Achievements : Singleton<Achievements>
{
    static readonly SavedList<Achieves> saved = new("achievesDatas");

    /// <summary>The open tiers. Those of one action stand together: a finished tier hands its count to the next.</summary>
    public List<Achieves> achieves { get; private set; } = [];

    // A house that was finished during an absence is counted before any first frame.
    public Achievements() => ReadData();

    /// <param name="count">Matters only for <see cref="AchievesAction.ReachLevel"/>; anything else counts one.</param>
    public void UpdateAchievement(AchievesAction action, int count = 1)
    {
        int index = achieves.FindIndex(entry => entry.Action == action && !entry.IsCompleted);
        if (index < 0)
            return;
        var tier = achieves[index];
        tier.Achieved = action == AchievesAction.ReachLevel ? count : tier.Achieved + 1;
        if (tier.Achieved >= tier.Amount)
        {
            achieves.RemoveAt(index);
            achieves.ElementAtOrDefault(index)?.Achieved = tier.Achieved;
        }
        SaveData();
    }

    public void ReadData()
    {
        achieves = saved.Read() ?? Achieves.LoadFromCsv();
        SaveData();
    }

    public void SaveData() => saved.Write(achieves);
}
