using System.Diagnostics;
using static SixStreets.SaveOnDisk;

namespace SixStreets.Engine.Tests.Storage;

/// <summary>
/// A file that takes the save's place, as the game falls back to its backup, restores a damaged save at the start, salvages
/// one with no backup or starts anew from one of which nothing can be read: a kill or a refusal of the disk after any step
/// leaves the next start the old game or the new one, whole, whatever the files' times say.
/// </summary>
public sealed class PutInPlaceTests : SaveFixture
{
    public static TheoryData<string> Cases => ["fall back", "restore", "salvage", "lose"];

    [Theory]
    [MemberData(nameof(Cases))]
    public void AKillAfterAnyStepLeavesTheOldGameOrTheNewOneWhole(string @case)
    {
        var outcomes = Prepare(@case);
        var original = Originals();
        Folder.Dispose();
        List<string> stepsSeen = [];
        for (int kill = 1; ; kill++)
        {
            Assert.True(kill < 20, "The case never came to an end.");
            string[] arguments = [GetType().Assembly.Location, Folder.Root, @case, $"{kill}"];
            using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            string[] said = game.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            game.WaitForExit();
            if (said is [.., "done"])
                break;
            Assert.NotEqual(0, game.ExitCode);
            stepsSeen.Add(said[^1]);

            // As a clock set back leaves them: what was left of the save looks newer than the file that waits to replace it.
            foreach (string file in Directory.GetFiles(Folder.Root, "save.db*"))
                File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddHours(file.EndsWith(".new", StringComparison.Ordinal) ? -1 : 1));
            SeeOneOf(outcomes, original, ready: stepsSeen[^1] != "written");
            Preferences.Close();
            Restore(original);
        }
        // Each step that writes or moves a whole file was a place to die.
        Assert.Superset(new HashSet<string> { "written", "ready", "set aside save.db", "moved in" }, stepsSeen.ToHashSet());
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ADiskThatRefusesAnyStepLeavesTheOldGameOrTheNewOneWholeAndTheRunWritesNothingPartial(string @case)
    {
        var outcomes = Prepare(@case);
        var original = Originals();
        for (int refusal = 1; ; refusal++)
        {
            int steps = 0;
            string refused = "";
            SaveFile.Stepped = step =>
            {
                if (++steps == refusal)
                    throw new IOException($"No room after {refused = step}");
            };
            try
            {
                Act(@case, Folder);
            }
            finally
            {
                SaveFile.Stepped = null;
            }
            if (steps < refusal)
                break;
            // The run goes on as the game would, and writes nothing: neither what it read of the damaged save nor its own
            // changes alone.
            Assert.True(Preferences.SavesNothing);
            CommitCoins(99);
            Assert.True(Preferences.DiskFailing);
            Preferences.Close();

            SeeOneOf(outcomes, original, ready: refused != "written");
            Preferences.Close();
            Restore(original);
        }
    }

    /// <summary>
    /// A start that reads every record replaces the backup: a kill or a refusal after any step leaves the old backup or the new
    /// one, whole, the save as it was, and the run saving as before.
    /// </summary>
    [Fact]
    public void ABackupCutShortByAKillOrARefusalLeavesTheOldOneOrTheNewOneWhole()
    {
        Start();
        CommitCoins(1);
        Start();
        CommitCoins(2);
        Preferences.Close();
        var original = Originals();
        Folder.Dispose();
        List<string> stepsSeen = [];
        for (int kill = 1; ; kill++)
        {
            string[] arguments = [GetType().Assembly.Location, Folder.Root, "back up", $"{kill}"];
            using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            string[] said = game.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            game.WaitForExit();
            if (said is [.., "done"])
                break;
            stepsSeen.Add(said[^1]);
            SeeTheBackupOldOrNew(original, moved: stepsSeen[^1] == "backup moved in", saved: 2);
            Restore(original);
        }
        Assert.Equal(["backup written", "backup moved in"], stepsSeen);
        Restore(original);

        for (int refusal = 1; refusal <= 2; refusal++)
        {
            int steps = 0;
            SaveFile.Stepped = _ =>
            {
                if (++steps == refusal)
                    throw new IOException("No room");
            };
            try
            {
                Act("back up", Folder);
            }
            finally
            {
                SaveFile.Stepped = null;
            }
            CommitCoins(3);
            Assert.False(Preferences.DiskFailing);
            Preferences.Close();
            Assert.False(File.Exists(Backup + ".new"));
            SeeTheBackupOldOrNew(original, moved: refusal == 2, saved: 3);
            Restore(original);
        }
    }

    void SeeTheBackupOldOrNew(Dictionary<string, byte[]> original, bool moved, int saved)
    {
        Assert.Equal($"{saved}", ValueIn(Save, "coins"));
        Assert.Equal(moved ? "2" : "1", SaveDatabase.Read(Backup) is { } kept ? $"{kept.Values["coins"]}" : "unreadable");
        if (!moved)
            Assert.Equal(original[Backup], File.ReadAllBytes(Backup));
    }

    /// <summary>SQLite finds fault with the file, but every row reads and the seal holds: the session is not taken back.</summary>
    [Fact]
    public void ASaveWhoseRowsAreAllAsCommittedGoesOnInASoundFileAndIsKeptAside()
    {
        Start();
        CommitCoins(1);
        Start();
        CommitCoins(2);
        Preferences.Close();
        AddAPageThatBelongsToNothing(Save);
        byte[] damaged = File.ReadAllBytes(Save);

        Start();
        Assert.Equal((SaveCondition.Sound, 2), (Preferences.Condition, Preferences.GetInt("coins")));
        Assert.Equal(damaged, File.ReadAllBytes(Folder.PathOf("save.damaged-1.db")));
        Preferences.Close();
        Assert.Equal("2", ValueIn(Backup, "coins"));
        Start();
        Assert.Equal((SaveCondition.Sound, 2), (Preferences.Condition, Preferences.GetInt("coins")));
        Assert.False(File.Exists(Folder.PathOf("save.damaged-2.db")));
    }

    /// <summary>
    /// A file named ready that this version did not make so: an earlier version's, which it wrote there before it was whole
    /// and left behind when the disk refused to move it in, going on with the save; or one cut short. Its time says nothing.
    /// </summary>
    [Theory]
    [InlineData("an earlier version's", "the save there", SaveCondition.Sound, 2)]
    [InlineData("an earlier version's", "the save set aside", SaveCondition.Sound, 1)]
    [InlineData("cut short", "the save there", SaveCondition.Sound, 2)]
    [InlineData("cut short", "the save set aside", SaveCondition.Restored, 1)]
    public void AFileLeftReadyByAnotherHandGoesInOnlyInPlaceOfASaveThatIsGone(
        string file, string save, SaveCondition condition, int coins)
    {
        Start();
        CommitCoins(1);
        Start();
        CommitCoins(2);
        Preferences.Close();
        File.Copy(Backup, Save + ".new");
        if (file == "cut short")
            File.WriteAllBytes(Save + ".new", File.ReadAllBytes(Save + ".new")[..4096]);
        else
            Change(Save + ".new", "DROP TABLE state");
        File.SetLastWriteTimeUtc(Save + ".new", DateTime.UtcNow.AddHours(1));
        if (save == "the save set aside")
            File.Move(Save, Folder.PathOf("save.damaged-1.db"));

        Start();
        Assert.Equal((condition, coins), (Preferences.Condition, Preferences.GetInt("coins")));
        Assert.False(File.Exists(Save + ".new"));
        // Nothing cut short took the save's place, to be set aside as damaged.
        Assert.Equal(save == "the save set aside" ? 1 : 0, Directory.GetFiles(Folder.Root, "save.damaged-*").Length);
    }

    /// <summary>The process that a kill test starts: it does what the case does, and kills itself after the chosen step.</summary>
    internal static void DieAtStep(string root, string @case, int kill)
    {
        int steps = 0;
        SaveFile.Stepped = step =>
        {
            Console.Write($"{step}\n");
            if (++steps == kill)
                Process.GetCurrentProcess().Kill();
        };
        using (var folder = new DataFolder(root))
        {
            Act(@case, folder);
            Preferences.Close();
        }
        Console.Write("done\n");
    }

    /// <summary>The start, and for a fall-back what the game does when it finds a record that it cannot read.</summary>
    static void Act(string @case, DataFolder folder)
    {
        Preferences.Open(folder);
        if (@case == "fall back")
            Preferences.FallBack();
        else if (@case == "back up")
            Preferences.KeepAsBackup();
    }

    /// <summary>
    /// Leaves the case's files, closed, and gives the games that a start may find after it: the old one and the new one.
    /// </summary>
    (SaveCondition Condition, string Game)[] Prepare(string @case)
    {
        Start();
        Preferences.SetString("town", new string('t', 20_000));
        CommitCoins(1);
        string backedUp = Game();
        Start();
        Preferences.SetString("streets", new string('s', 20_000));
        CommitCoins(2);
        string saved = Game();
        switch (@case)
        {
            case "fall back":
                Preferences.Close();
                return [(SaveCondition.Sound, saved), (SaveCondition.Restored, backedUp)];
            case "restore":
                // Killed with a log that a file put in the save's place must never take in.
                CommitCoins(3);
                LeaveAsAKillWould(() => File.WriteAllBytes(Save, [.. File.ReadAllBytes(Save).Reverse()]));
                return [(SaveCondition.Restored, backedUp)];
            case "salvage":
                File.Delete(Backup);
                Change(Save, "INSERT INTO preferences VALUES ('level', 'int', 'high')");
                CommitCoins(4);
                string salvaged = Game();
                LeaveAsAKillWould(() => { });
                return [(SaveCondition.Salvaged, salvaged)];
            default:
                File.Delete(Backup);
                CommitCoins(5);
                LeaveAsAKillWould(() => Change(Save, "UPDATE preferences SET type = 'int', value = 'none'"));
                return [(SaveCondition.Lost, "")];
        }
    }

    /// <summary>Closes the save as a kill would, with its log beside it, and does this to it meanwhile.</summary>
    void LeaveAsAKillWould(Action damage)
    {
        var contents = new[] { Save, Save + "-wal" }.ToDictionary(path => path, File.ReadAllBytes);
        Preferences.Close();
        foreach (var (path, bytes) in contents)
            File.WriteAllBytes(path, bytes);
        damage();
    }

    /// <param name="ready">Whether the new file was named ready, after which the next start puts it in, whatever is there.</param>
    void SeeOneOf((SaveCondition Condition, string Game)[] outcomes, Dictionary<string, byte[]> original, bool ready)
    {
        Preferences.Open(Folder);
        var found = (Preferences.Condition, Game());
        Assert.Contains(found, ready ? [outcomes[^1]] : outcomes);
        if (Preferences.Condition == SaveCondition.Salvaged)
            Assert.Equal(["level"], Preferences.SalvagedWithout);
        Assert.False(File.Exists(Save + ".new") || File.Exists(Save + ".draft"));
        // The backup is as it was, and a save left as it was still goes back to it.
        Assert.All(original.Where(file => file.Key == Backup), file => Assert.Equal(file.Value, File.ReadAllBytes(Backup)));
        if (found == outcomes[0] && outcomes.Length > 1)
        {
            Assert.True(Preferences.FallBack());
            Assert.Equal(outcomes[1], (Preferences.Condition, Game()));
        }

        // Whatever took the save's place, the save it replaced is kept aside, untouched, with its log beside it.
        if (found.Condition != SaveCondition.Sound)
        {
            var left = original.Where(file => file.Key.StartsWith(Save, StringComparison.Ordinal)).ToList();
            Assert.Contains(Enumerable.Range(1, 3), number => left.All(file =>
            {
                string aside = Folder.PathOf($"save.damaged-{number}.db{file.Key[Save.Length..]}");
                return File.Exists(aside) && File.ReadAllBytes(aside).SequenceEqual(file.Value);
            }));
        }
    }

    Dictionary<string, byte[]> Originals() =>
        Directory.GetFiles(Folder.Root, "save*").ToDictionary(path => path, File.ReadAllBytes);

    void Restore(Dictionary<string, byte[]> original)
    {
        foreach (string file in Directory.GetFiles(Folder.Root, "save*"))
            File.Delete(file);
        foreach (var (path, bytes) in original)
            File.WriteAllBytes(path, bytes);
    }

    static string Game() => string.Join(' ', Preferences.Keys.Order().Select(key => $"{key}={Preferences.GetString(key, $"{Preferences.GetInt(key)}")}"));

    /// <summary>Lengthens the file by a page that nothing uses, and says so in its header, which SQLite's check finds.</summary>
    static void AddAPageThatBelongsToNothing(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        int pageSize = file[16] << 8 | file[17], pages = file.Length / pageSize + 1;
        byte[] count = [(byte)(pages >> 24), (byte)(pages >> 16), (byte)(pages >> 8), (byte)pages];
        count.CopyTo(file, 28);
        File.WriteAllBytes(path, [.. file, .. new byte[pageSize]]);
    }
}
