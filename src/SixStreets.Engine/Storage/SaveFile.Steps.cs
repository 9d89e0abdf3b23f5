using System.Globalization;

namespace SixStreets.Engine.Storage;

// The steps that write or move a whole file. Each leaves the old file or the new one in place, so that a kill or a refusal of
// the disk after any of them costs nothing that was committed.
public sealed partial class SaveFile
{
    /// <summary>Called after each step that moves or writes a whole file, with what was done, so that tests can stop there.</summary>
    internal static Action<string>? Stepped;

    /// <summary>
    /// Puts a new file holding these values in the save's place. It is written in full as the draft and renamed to the ready
    /// file before the save is touched: a disk that refuses that leaves the save where it was. Once it is ready, it goes in
    /// at the next start if not now; so whatever the disk refuses, this run must write nothing more.
    /// </summary>
    void PutInPlace(Dictionary<string, object> values, IReadOnlyDictionary<string, string?> notes)
    {
        try
        {
            File.Delete(draft);
            SaveDatabase.Create(draft, values, notes);
            Stepped?.Invoke("written");
            File.Move(draft, ready);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Delete(draft, "The draft of a file for the save's place");
            throw;
        }
        Stepped?.Invoke("ready");
        MoveIn();
    }

    /// <summary>
    /// Finishes what a kill interrupted: the ready file goes in the save's place, a draft goes, and a log whose save is gone
    /// goes with what was set aside, where the next file of the save's name cannot take it in.
    /// </summary>
    void FinishPuttingInPlace()
    {
        // A draft is not the save: a folder that cannot be written still opens with one left there.
        if (File.Exists(draft))
            Delete(draft, "The draft of a file for the save's place");
        if (File.Exists(ready) && IsReady())
        {
            Log.Warning("The game stopped while the ready file took the save's place; it does so now");
            MoveIn();
        }
        if (!File.Exists(path) && File.Exists(path + "-wal"))
            SetAside(path);
    }

    /// <summary>
    /// Whether the file named ready may go in. This version names a file so only once it is whole, and writes nothing while
    /// one waits, so one of its own always goes in. An earlier version wrote there before the file was whole and, when the
    /// disk refused to move it in, went on with the save: such a file, which has no bookkeeping, is the save's only if the
    /// save is gone.
    /// </summary>
    bool IsReady()
    {
        if (SaveDatabase.Read(ready) is { } file && (file.Bookkept || !File.Exists(path)))
            return true;
        Delete(ready, "A file left unfinished for the save's place");
        return false;
    }

    void MoveIn()
    {
        SetAside(path);
        // A rename, which the disk does in one step.
        File.Move(ready, path, overwrite: true);
        Stepped?.Invoke("moved in");
    }

    /// <summary>Written in full beside the backup and renamed over it in one step: the old one stays until then.</summary>
    void MakeBackup(Dictionary<string, object> values)
    {
        string written = backup + ".new";
        try
        {
            File.Delete(written);
            SaveDatabase.Create(written, values, new Dictionary<string, string?> { [GameNote] = game });
            Stepped?.Invoke("backup written");
            File.Move(written, backup, overwrite: true);
            Stepped?.Invoke("backup moved in");
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Warning($"The save was not backed up: {error.Message}");
            Delete(written, "A backup written in part");
        }
    }

    /// <summary>
    /// Moves the file and its write-ahead log, which left behind would be replayed into the file that comes next, to the next
    /// number of its own: the one set aside last always has the highest.
    /// </summary>
    static void SetAside(string file)
    {
        if (!File.Exists(file) && !File.Exists(file + "-wal"))
            return;
        int last = NumbersSetAside(file).DefaultIfEmpty(0).Max();
        string Aside(int number) => Path.ChangeExtension(file, $".damaged-{number}.db");
        // A stop between the two moves leaves the log here alone: it goes with the file that was moved without it.
        bool logLeft = !File.Exists(file) && File.Exists(Aside(last)) && !File.Exists(Aside(last) + "-wal");
        string aside = Aside(logLeft ? last : last + 1);
        foreach (string suffix in (string[])["", "-wal"])
        {
            if (File.Exists(file + suffix))
            {
                File.Move(file + suffix, aside + suffix);
                Stepped?.Invoke($"set aside {Path.GetFileName(file + suffix)}");
            }
        }
        File.Delete(file + "-shm");
        Log.Error($"{Path.GetFileName(file)} is damaged or missing; what there was of it is now {Path.GetFileName(aside)}");
    }

    static IEnumerable<int> NumbersSetAside(string file)
    {
        string prefix = Path.GetFileNameWithoutExtension(file) + ".damaged-";
        foreach (string name in Directory.EnumerateFiles(Path.GetDirectoryName(file)!, prefix + "*"))
        {
            string number = Path.GetFileName(name)[prefix.Length..].Split('.')[0];
            if (int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int taken))
                yield return taken;
        }
    }

    static void Delete(string file, string what)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Warning($"{what} was not deleted: {error.Message}");
        }
    }
}
