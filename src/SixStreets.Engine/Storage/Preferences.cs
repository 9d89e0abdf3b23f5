namespace SixStreets.Engine.Storage;

/// <summary>
/// The saved game: whole numbers, floats and strings by key. Setting touches only memory, and with no save open that is all
/// there is. A key read as another type than it was set with gives the fallback.
/// </summary>
public static class Preferences
{
    static Dictionary<string, object> values = [];
    static readonly HashSet<string> changed = [];
    static SaveFile? file;

    // The game is reading every record to judge this start, and commits nothing meanwhile.
    static bool judging;

    static Preferences() => Statics.OnReset(() =>
    {
        Close();
        CommitRefused = null;
    });

    /// <summary>Raised when the disk starts refusing commits, and not again until one has gone through.</summary>
    public static event Action? CommitRefused;

    /// <summary>
    /// What <see cref="Open"/> found, or what an earlier start found that the player has yet to be told of, so that the game
    /// can tell them of a damaged save.
    /// </summary>
    public static SaveCondition Condition => file?.Condition ?? SaveCondition.Sound;

    /// <summary>
    /// Of a damaged save that the game goes on with for want of a backup, the keys of the rows that could not be read; null
    /// for any other, and once the start is judged by <see cref="KeepAsBackup"/> or <see cref="ForgoBackup"/>.
    /// </summary>
    public static IReadOnlyList<string>? SalvagedWithout => file?.SalvagedWithout;

    /// <summary>
    /// Whether this run leaves the save as it found it, for it could not be read or the backup could not take its place: every
    /// commit is refused, and nothing of the game in memory may stand in for the save anywhere else.
    /// </summary>
    public static bool SavesNothing => Condition.LeavesTheSaveAlone();

    /// <summary>Whether the player brought in another game in this run, by a restore or a cloud load.</summary>
    public static bool BroughtIn => file?.BroughtIn == true;

    /// <summary>Whether the last commit was refused. Its changes are kept for the next.</summary>
    public static bool DiskFailing { get; private set; }

    public static bool FlushRequested { get; private set; }

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static void Open(DataFolder folder)
    {
        Close();
        file = SaveFile.Open(folder.PathOf("save.db"), out values);
    }

    /// <summary>Whether <see cref="FallBack"/> would go back to an earlier start.</summary>
    public static bool HasSoundBackup => file?.HasSoundBackup == true;

    /// <summary>
    /// The game begins to read every record, to judge this start. Until it says what it found, by <see cref="KeepAsBackup"/>,
    /// <see cref="ForgoBackup"/> or <see cref="FallBack"/>, or lets the judgement go by <see cref="EndJudging"/>, nothing is
    /// committed: a record that it cannot read stays on the disk as it was, should the backup be unable to take its place.
    /// </summary>
    public static void BeginJudging() => judging = true;

    /// <summary>The judgement of this start is over, or given up: what waited for it is committed at the end of the step.</summary>
    public static void EndJudging()
    {
        if (!judging)
            return;
        judging = false;
        Flush();
    }

    /// <summary>The game has read every record of this start: the save as it was opened becomes the backup.</summary>
    public static void KeepAsBackup()
    {
        EndJudging();
        file?.KeepAsBackup();
    }

    /// <summary>The game could not read every record and has no backup to go back to: this start keeps none.</summary>
    public static void ForgoBackup()
    {
        EndJudging();
        file?.ForgoBackup();
    }

    /// <summary>
    /// The player has put another game in place of this one, by a restore or a cloud load: the next start checks the values as
    /// they stand now, and nothing goes back to the game replaced.
    /// </summary>
    public static void Replaced() => file?.BringIn(values);

    /// <summary>
    /// The player has been told what became of the save at an earlier start, which waits in the save until then, so that a
    /// quit before the notice was shown shows it again.
    /// </summary>
    public static void Told()
    {
        file?.Told();
        Flush();
    }

    /// <summary>
    /// The game could not read every record of this start. The save is set aside and every value becomes the backup's, with
    /// what was not committed forgotten; the game must read them all again. False, with nothing changed, when there is no
    /// sound backup or this run has gone back already; false too when the disk refuses, after which the run
    /// <see cref="SavesNothing"/>.
    /// </summary>
    public static bool FallBack()
    {
        EndJudging();
        if (file?.FallBack() is not { } restored)
            return false;
        values = restored;
        changed.Clear();
        FlushRequested = false;
        return true;
    }

    /// <summary>Lets go of the save and forgets every value. What was not committed is lost, as in a kill.</summary>
    public static void Close()
    {
        file?.Dispose();
        file = null;
        values = [];
        changed.Clear();
        FlushRequested = DiskFailing = judging = false;
    }

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key)
    {
        if (values.Remove(key))
            changed.Add(key);
    }

    public static void DeleteAll()
    {
        changed.UnionWith(values.Keys);
        values.Clear();
    }

    /// <summary>Asks for a commit at the end of this step, when a payment and what it bought have both been written.</summary>
    public static void Flush() => FlushRequested = true;

    /// <summary>Writes all that changed, or none of it. The stage calls this; the game calls <see cref="Flush"/>.</summary>
    public static void Commit()
    {
        FlushRequested = false;
        if (judging || changed.Count == 0 && file?.HasUnwritten != true)
            return;

        if (file == null || file.TryWrite(changed, values))
        {
            changed.Clear();
            DiskFailing = false;
        }
        else if (!DiskFailing)
        {
            DiskFailing = true;
            CommitRefused?.Invoke();
        }
    }

    static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        values[key] = value;
        changed.Add(key);
    }
}
