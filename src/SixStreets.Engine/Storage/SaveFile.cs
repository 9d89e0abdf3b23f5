using Microsoft.Data.Sqlite;

namespace SixStreets.Engine.Storage;

public enum SaveCondition
{
    /// <summary>Read as it was left, or a new game.</summary>
    Sound,

    /// <summary>The save was damaged; the game stands where it did at the last good start.</summary>
    Restored,

    /// <summary>The save was damaged and there was no good backup; the game goes on with what could be read of it.</summary>
    Salvaged,

    /// <summary>The save was damaged, there was no good backup and nothing of it could be read; the game starts anew.</summary>
    Lost,

    /// <summary>The system would not let the save be read. It is left alone, so every commit of this run is refused.</summary>
    Unreadable,
}

/// <summary>The save on disk and its backup. A damaged file is set aside under a name of its own and never written to.</summary>
public sealed class SaveFile : IDisposable
{
    readonly string path, backup;
    SaveDatabase? database;

    // The save as it was read, until the game says whether it could read every record in it.
    Dictionary<string, object>? opened;

    // The player put another game in place of the save: nothing may go back to the backup of the one replaced.
    bool replaced;

    SaveFile(string path) => (this.path, backup) = (path, Path.ChangeExtension(path, ".backup.db"));

    public SaveCondition Condition { get; private set; }

    /// <summary>Of a salvaged save, the keys of the rows that could not be read, until the game has judged its start.</summary>
    public IReadOnlyList<string>? SalvagedWithout { get; private set; }

    /// <summary>Whether <see cref="FallBack"/> would go back: the save was read and there is a sound backup to replace it.</summary>
    public bool HasSoundBackup => !replaced && Condition == SaveCondition.Sound && SaveDatabase.Read(backup) != null;

    public static SaveFile Open(string path, out Dictionary<string, object> values)
    {
        var file = new SaveFile(path);
        try
        {
            values = file.Load();
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Error($"The save cannot be read: {error.Message}");
            file.Condition = SaveCondition.Unreadable;
            values = [];
        }
        return file;
    }

    /// <summary>Writes these keys in one transaction, deleting those that have no value. False if the disk refuses.</summary>
    public bool TryWrite(IEnumerable<string> keys, Dictionary<string, object> values)
    {
        if (Condition == SaveCondition.Unreadable)
            return false;
        try
        {
            database ??= SaveDatabase.OpenForWriting(path);
            database.Write(keys, values);
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Warning($"The game was not saved: {error.Message}");
            // A connection made while the file was read-only stays so; the next try gets a new one.
            Dispose();
            return false;
        }
    }

    /// <summary>The game could read every record: the save as it was opened becomes the backup.</summary>
    public void KeepAsBackup()
    {
        if (opened != null)
            MakeBackup(opened);
        (opened, SalvagedWithout) = (null, null);
    }

    /// <summary>The game could not read every record, and goes on with what it could: no backup is made of this start.</summary>
    public void ForgoBackup() => (opened, SalvagedWithout) = (null, null);

    /// <summary>
    /// The game could not read every record: the save is set aside and the backup takes its place. Null, with nothing changed,
    /// when there is no sound backup or the game has gone back once already.
    /// </summary>
    public Dictionary<string, object>? FallBack()
    {
        opened = null;
        if (replaced || Condition != SaveCondition.Sound || SaveDatabase.Read(backup) is not { } restored)
            return null;
        Dispose();
        try
        {
            PutInPlace(restored);
            Condition = SaveCondition.Restored;
            return restored;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Warning($"The backup could not take the save's place: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// The player has put another game in place of the save. These values are what the next start checks, and the backup, of
    /// the game replaced, goes, so that no later start can bring that back.
    /// </summary>
    public void Replace(Dictionary<string, object> values)
    {
        // What was lost of the save replaced is nothing to tell of now. A game that starts anew keeps no backup, as at a first
        // start: an empty one would be worse than none if its first session were damaged.
        (opened, replaced, SalvagedWithout) = (values.Count > 0 ? new(values) : null, true, null);
        try
        {
            File.Delete(backup);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Warning($"The backup of the game replaced was not deleted: {error.Message}");
        }
    }

    public void Dispose()
    {
        database?.Dispose();
        database = null;
    }

    Dictionary<string, object> Load()
    {
        if (!File.Exists(path) && !File.Exists(backup))
            return [];

        var contents = SaveDatabase.Salvage(path);
        if (contents is { Whole: true })
        {
            opened = new(contents.Values);
            return contents.Values;
        }

        // A first start that was killed before it had anything to save leaves a file with no table in it.
        if (!File.Exists(backup) && SaveDatabase.IsBlank(path))
            return [];

        if (SaveDatabase.Read(backup) is { } restored)
        {
            PutInPlace(restored);
            Condition = SaveCondition.Restored;
            return restored;
        }

        if (File.Exists(backup))
            SetAside(backup);
        if (contents == null)
        {
            SetAside(path);
            Condition = SaveCondition.Lost;
            return [];
        }

        // With nothing to go back to, what could be read becomes the save, and is judged at this start like any other.
        PutInPlace(contents.Values);
        (Condition, SalvagedWithout) = (SaveCondition.Salvaged, contents.Unreadable);
        opened = new(contents.Values);
        return contents.Values;
    }

    /// <summary>
    /// Sets the save aside for a new one holding these values, which is written first: a disk that refuses it leaves the save
    /// where it was.
    /// </summary>
    void PutInPlace(Dictionary<string, object> values)
    {
        string draft = path + ".new";
        File.Delete(draft);
        try
        {
            SaveDatabase.Create(draft, values);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            File.Delete(draft);
            throw;
        }
        SetAside(path);
        File.Move(draft, path);
    }

    void MakeBackup(Dictionary<string, object> values)
    {
        try
        {
            string draft = backup + ".new";
            File.Delete(draft);
            SaveDatabase.Create(draft, values);
            File.Move(draft, backup, overwrite: true);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Warning($"The save was not backed up: {error.Message}");
        }
    }

    /// <summary>Takes the write-ahead log along: left behind, it would be replayed into the file that comes next.</summary>
    static void SetAside(string file)
    {
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(file, $".damaged-{number}.db"))
            .First(name => !File.Exists(name) && !File.Exists(name + "-wal"));
        foreach (string suffix in (string[])["", "-wal"])
        {
            if (File.Exists(file + suffix))
                File.Move(file + suffix, aside + suffix);
        }
        File.Delete(file + "-shm");
        Log.Error($"{Path.GetFileName(file)} is damaged or missing; what there was of it is now {Path.GetFileName(aside)}");
    }

    static bool IsDiskError(Exception error) => error is SqliteException || DataFolder.IsDiskError(error);
}
