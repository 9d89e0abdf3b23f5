/*
 * Counts the day's runs against a cap that the pass raises. HasRunsLeft goes by UsedRuns, which is
 * stored, while remainChance is the copy on show, so GrantExtraRun and UseChance change both.
 * StartDay works the copy out again from the stored count.
 */
namespace SixStreets.Game.MiniGame;

// The day's runs. The day turns at three in the morning, and is looked at only when the game starts.
public sealed partial class GameController
{
    public const int RunsADay = 3;
    public const string UsedRunsKey = "usedreviveChance";
    const int EndlessRuns = 99999999, ResetHour = 3;

    public int remainChance
    {
        get;
        private set
        {
            field = Math.Max(0, value);
            Panel.remainChanceText.Text = GameManager.Instance.pomoraPass ? "∞" : $"{field}";
        }
    }

    public bool HasRunsLeft => UsedRuns < Cap;

    static int Cap => GameManager.Instance.pomoraPass ? EndlessRuns : RunsADay;

    static int UsedRuns { get => Preferences.GetInt(UsedRunsKey); set => Preferences.SetInt(UsedRunsKey, value); }

    /// <summary>
    /// 02:59 on the 5th gives three o'clock on the 5th, and 03:00 gives three o'clock on the 6th.
    /// </summary>
    public static DateTime NextReset(DateTime now) => now.Date.AddDays(now.Hour < ResetHour ? 0 : 1).AddHours(ResetHour);

    public void RefreshRemainChance() => remainChance = Cap;

    public void GrantExtraRun()
    {
        // Three used of three become two, so HasRunsLeft holds again.
        UsedRuns--;
        remainChance++;
    }

    void UseChance()
    {
        UsedRuns++;
        remainChance--;
    }

    void StartDay()
    {
        bool hasDate = Preferences.HasKey(PrefKeys.LastRefreshDate);
        bool isNewDay = hasDate && StoredTime.CompareDateEnd(Preferences.GetString(PrefKeys.LastRefreshDate), Clock.Now);
        if (isNewDay)
        {
            UsedRuns = 0;
            GameManager.Instance.ResetPuzzleDay();
        }
        if (isNewDay || !hasDate)
            Preferences.SetString(PrefKeys.LastRefreshDate, StoredTime.ToDate(NextReset(Clock.Now)));
        // More than 3 runs may have been used under the pass; uncut, the count could stay at the
        // cap even after an extra run.
        UsedRuns = Math.Min(UsedRuns, Cap);
        remainChance = Cap - UsedRuns;
    }
}
