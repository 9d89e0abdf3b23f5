using Microsoft.Data.Sqlite;

namespace SixStreets.Engine.Storage;

/// <summary>
/// The save on disk and its backup. A damaged file is set aside under a name of its own and never written to. A file that
/// takes the save's place is written in full beside it first, so that a kill at any step leaves the old save or the new one.
/// </summary>
public sealed partial class SaveFile : IDisposable
{
    // The save's bookkeeping, by name.
    const string UntoldNote = "untold", GameNote = "game";

    // The ready file is one that is whole and waits to take the save's place; the draft is one being written to become it.
    readonly string path, backup, draft, ready;
    SaveDatabase? database;

    // The save as it was read, until the game says whether it could read every record in it.
    Dictionary<string, object>? opened;

    // What this start did to the file.
    SaveCondition found;

    // What the player has yet to be told of an earlier start, which waits in the save until they have been; and what that
    // was, which this run goes on reporting.
    (SaveCondition Condition, string[] Without)? untold;
    SaveCondition carried;

    // Which game the save holds: a backup stands in only for the game it was made of. Null for a game never brought in.
    string? game;

    // Bookkeeping that the next commit writes together with the game's own changes.
    readonly Dictionary<string, string?> unwritten = [];

    // The player brought in another game in this run: nothing goes back from it before the next start.
    bool broughtIn;

    SaveFile(string path) =>
        (this.path, backup, draft, ready) = (path, Path.ChangeExtension(path, ".backup.db"), path + ".draft", path + ".new");

    /// <summary>What this start found, or else what the player has yet to be told of an earlier one.</summary>
    public SaveCondition Condition => found != SaveCondition.Sound ? found : carried;

    /// <summary>Of a salvaged save, the keys of the rows that could not be read, until the game has judged its start.</summary>
    public IReadOnlyList<string>? SalvagedWithout { get; private set; }

    /// <summary>Whether bookkeeping waits for a commit, though no value changed.</summary>
    public bool HasUnwritten => unwritten.Count > 0;

    /// <summary>Whether the player brought in another game in this run.</summary>
    public bool BroughtIn => broughtIn;

    /// <summary>Whether <see cref="FallBack"/> would go back: the save was read and there is a sound backup of its game.</summary>
    public bool HasSoundBackup => SoundBackup() != null;

    // The game that the next commit leaves in the save.
    string? Game => unwritten.TryGetValue(GameNote, out string? coming) ? coming : game;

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
            file.found = SaveCondition.Unreadable;
            values = [];
        }
        return file;
    }

    /// <summary>Writes these keys in one transaction, deleting those that have no value. False if the disk refuses.</summary>
    public bool TryWrite(IEnumerable<string> keys, Dictionary<string, object> values)
    {
        if (found.LeavesTheSaveAlone())
            return false;
        try
        {
            database ??= SaveDatabase.OpenForWriting(path);
            database.Write(keys, values, unwritten);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Warning($"The game was not saved: {error.Message}");
            // A connection made while the file was read-only stays so; the next try gets a new one.
            Dispose();
            return false;
        }
        bool marked = unwritten.Remove(GameNote, out string? coming);
        unwritten.Clear();
        // The game brought in is on the disk now, and the backup of the one it replaced can no longer stand in for it.
        if (marked)
        {
            game = coming;
            Delete(backup, "The backup of the game replaced");
        }
        return true;
    }

    /// <summary>The game could read every record: the save as it was opened becomes the backup.</summary>
    public void KeepAsBackup()
    {
        // A game brought in that is not yet on the disk leaves the backup to the game that still is.
        if (opened != null && !unwritten.ContainsKey(GameNote))
            MakeBackup(opened);
        (opened, SalvagedWithout) = (null, null);
    }

    /// <summary>The game could not read every record, and goes on with what it could: no backup is made of this start.</summary>
    public void ForgoBackup() => (opened, SalvagedWithout) = (null, null);

    /// <summary>The player has been told what became of the save: the notice that waited in it goes at the next commit.</summary>
    public void Told()
    {
        if (untold != null)
            unwritten[UntoldNote] = null;
        untold = null;
    }

    /// <summary>
    /// The game could not read every record: the save is set aside and the backup takes its place. Null, with nothing changed,
    /// when there is no sound backup or the game has gone back once already. Null too when the disk refuses: then the save and
    /// the backup stay as they were, or the backup waits ready, and every commit of this run is refused, so that what the game
    /// read of the damaged save never replaces them and the next start goes back.
    /// </summary>
    public Dictionary<string, object>? FallBack()
    {
        opened = null;
        if (SoundBackup() is not { } restored)
            return null;
        Dispose();
        try
        {
            PutInPlace(restored.Values, Notes(game, (SaveCondition.Restored, [])));
            // The new file holds all there is to tell.
            (found, untold) = (SaveCondition.Restored, (SaveCondition.Restored, []));
            unwritten.Clear();
            return restored.Values;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Warning($"The backup could not take the save's place, and nothing is saved until a start can: {error.Message}");
            found = SaveCondition.NotRestored;
            return null;
        }
    }

    /// <summary>
    /// The player has brought in another game in place of the save's. These values are what the next start checks, and the
    /// next commit marks the save as holding a game of its own, so that no backup of the one replaced stands in for it, even
    /// after a kill. Until that commit the backup stays, and stands in for the game still on the disk.
    /// </summary>
    public void BringIn(Dictionary<string, object> values)
    {
        // What was lost of the game replaced is nothing to tell of now. A game that starts anew keeps no backup, as at a first
        // start: an empty one would be worse than none if its first session were damaged.
        (opened, SalvagedWithout) = (values.Count > 0 ? new(values) : null, null);
        Told();
        broughtIn = true;
        unwritten[GameNote] = Guid.NewGuid().ToString("N");
    }

    public void Dispose()
    {
        database?.Dispose();
        database = null;
    }

    Dictionary<string, object> Load()
    {
        FinishPuttingInPlace();
        if (!File.Exists(path) && !File.Exists(backup))
            return [];

        var contents = SaveDatabase.Salvage(path);
        if (contents is { Whole: true })
            return Adopt(contents.Values, contents.State);

        // A first start that was killed before it had anything to save leaves a file with no table in it.
        if (!File.Exists(backup) && SaveDatabase.IsBlank(path))
            return [];

        // Whatever else SQLite finds wrong with the file, its rows are what was last committed: they go on, in a sound file.
        if (contents is { Intact: true })
        {
            PutInPlace(contents.Values, contents.State);
            return Adopt(contents.Values, contents.State);
        }

        // A save damaged past telling its game may be of any.
        if (SaveDatabase.Read(backup) is { } restored && (contents == null || GameOf(contents) == GameOf(restored)))
        {
            var notes = Notes(GameOf(restored), (SaveCondition.Restored, []));
            PutInPlace(restored.Values, notes);
            Adopt(restored.Values, notes);
            (opened, found) = (null, SaveCondition.Restored);
            return restored.Values;
        }

        if (File.Exists(backup))
            SetAside(backup);
        if (contents == null)
        {
            // The new game's file says so until the player has been told.
            var lost = Notes(null, (SaveCondition.Lost, []));
            PutInPlace([], lost);
            found = SaveCondition.Lost;
            return Adopt([], lost);
        }

        // With nothing to go back to, what could be read becomes the save, and is judged at this start like any other.
        var salvaged = Notes(GameOf(contents), (SaveCondition.Salvaged, [.. contents.Unreadable]));
        PutInPlace(contents.Values, salvaged);
        found = SaveCondition.Salvaged;
        return Adopt(contents.Values, salvaged);
    }

    /// <summary>Takes what the save holds as the game's, and what it has yet to tell.</summary>
    Dictionary<string, object> Adopt(Dictionary<string, object> values, IReadOnlyDictionary<string, string?> notes)
    {
        game = notes.GetValueOrDefault(GameNote);
        untold = ReadUntold(notes.GetValueOrDefault(UntoldNote));
        carried = untold?.Condition ?? SaveCondition.Sound;
        SalvagedWithout = untold is (SaveCondition.Salvaged, var without) ? without : null;
        // A game that starts anew keeps no backup, as at a first start.
        opened = values.Count > 0 ? new(values) : null;
        return values;
    }

    static Dictionary<string, string?> Notes(string? game, (SaveCondition Condition, string[] Without) untold) => new()
    {
        [GameNote] = game,
        [UntoldNote] = string.Join('\n', [untold.Condition.ToString(), .. untold.Without]),
    };

    static (SaveCondition, string[])? ReadUntold(string? note) =>
        note?.Split('\n') is [var name, .. var without]
        && Enum.TryParse(name, out SaveCondition condition) && condition.WaitsUntilTold()
            ? (condition, without)
            : null;

    static string? GameOf(SaveDatabase.Contents contents) => contents.State.GetValueOrDefault(GameNote);

    /// <summary>The backup that this run may go back to: one of this game, read whole, while the save is as it was read.</summary>
    SaveDatabase.Contents? SoundBackup() =>
        !broughtIn && found == SaveCondition.Sound && SaveDatabase.Read(backup) is { } kept && GameOf(kept) == Game ? kept : null;

    static bool IsDiskError(Exception error) => error is SqliteException || DataFolder.IsDiskError(error);
}
