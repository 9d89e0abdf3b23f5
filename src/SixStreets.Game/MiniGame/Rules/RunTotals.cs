namespace SixStreets.Game.MiniGame;

/// <summary>What the current run has achieved. The totals live in the preferences, so changing one stores it.</summary>
public sealed class RunTotals
{
    const string Score = "SavedScore", Destroy = "SavedDestroy", LoliPop = "SavedLoliPop";
    const string Nice = "SavedNice", Great = "SavedGreat", Prefect = "SavedPrefect";
    const string Blue = "SavedBlue", Pink = "SavedPink", Yellow = "SavedYellow", Green = "SavedGreen";
    const string Highest = "HighestScore";

    static readonly string[] keys = [Score, Prefect, Great, Nice, Destroy, Blue, Yellow, Green, Pink, LoliPop];

    /// <summary>By the grade of the combo.</summary>
    static readonly string[] comboKeys = [Nice, Great, Prefect];

    public int totalScore => Preferences.GetInt(Score);

    /// <summary>Rows cleared.</summary>
    public int totalDestroy => Preferences.GetInt(Destroy);

    /// <summary>Cells of lollipop blocks cleared, whether or not the day's limit let them be paid.</summary>
    public int totalLoliPop => Preferences.GetInt(LoliPop);

    public int totalNice => Preferences.GetInt(Nice);
    public int totalGreat => Preferences.GetInt(Great);
    public int totalPrefect => Preferences.GetInt(Prefect);

    // No rule adds to the colours' totals.
    public int totalBlue => Preferences.GetInt(Blue);
    public int totalPink => Preferences.GetInt(Pink);
    public int totalYellow => Preferences.GetInt(Yellow);
    public int totalGreen => Preferences.GetInt(Green);

    /// <summary>Of all the runs that have ended.</summary>
    public int HighestScore => Preferences.GetInt(Highest);

    public void CountRow(int score)
    {
        Add(Score, score);
        Add(Destroy, 1);
    }

    /// <param name="grade">0 nice, 1 great, 2 perfect.</param>
    public void CountCombo(int grade) => Add(comboKeys[grade], 1);

    public void CountLollipops(int cells) => Add(LoliPop, cells);

    public void KeepIfBest()
    {
        if (HighestScore < totalScore)
            Preferences.SetInt(Highest, totalScore);
    }

    public void Reset() => Array.ForEach(keys, key => Preferences.SetInt(key, 0));

    static void Add(string key, int amount) => Preferences.SetInt(key, Preferences.GetInt(key) + amount);
}
