using System.Diagnostics;
using static SixStreets.SaveOnDisk;

namespace SixStreets.Engine.Tests.Storage;

/// <summary>
/// A file that takes the save's place, as the game falls back to its backup, restores a damaged save at the start or salvages
/// one with no backup: a kill or a refusal of the disk after any step leaves the next start the old game or the new one, whole.
/// </summary>
public sealed class PutInPlaceTests : SaveFixture
{
    public static TheoryData<string> Cases => ["fall back", "restore", "salvage"];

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

            SeeOneOf(outcomes, original);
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
            SaveFile.Stepped = _ =>
            {
                if (++steps == refusal)
                    throw new IOException("No room");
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
            // The run goes on as the game would, and must never write a save of its own changes alone.
            CommitCoins(99);
            Preferences.Close();

            SeeOneOf(outcomes, original, orAfterTheRun: 99);
            Preferences.Close();
            Restore(original);
        }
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

    [Fact]
    public void AFileLeftReadyThatTheSaveHasOutlivedIsNoneOfIts()
    {
        Start();
        CommitCoins(1);
        Start();
        CommitCoins(2);
        Preferences.Close();
        // As an earlier version left it, when the disk refused to move it in and the game went on with the save.
        File.Copy(Backup, Save + ".new");
        File.SetLastWriteTimeUtc(Save + ".new", DateTime.UtcNow.AddHours(-1));

        Start();
        Assert.Equal((SaveCondition.Sound, 2), (Preferences.Condition, Preferences.GetInt("coins")));
        Assert.False(File.Exists(Save + ".new"));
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
            default:
                File.Delete(Backup);
                Change(Save, "INSERT INTO preferences VALUES ('level', 'int', 'high')");
                CommitCoins(4);
                string salvaged = Game();
                LeaveAsAKillWould(() => { });
                return [(SaveCondition.Salvaged, salvaged)];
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

    void SeeOneOf((SaveCondition Condition, string Game)[] outcomes, Dictionary<string, byte[]> original, int? orAfterTheRun = null)
    {
        Preferences.Open(Folder);
        var found = (Preferences.Condition, Game());
        var afterTheRun = outcomes.Select(outcome => (outcome.Condition, outcome.Game.Replace("coins=2", $"coins={orAfterTheRun}")));
        Assert.Contains(found, orAfterTheRun == null ? outcomes : [.. outcomes, .. afterTheRun]);
        if (Preferences.Condition == SaveCondition.Salvaged)
            Assert.Equal(["level"], Preferences.SalvagedWithout);
        Assert.False(File.Exists(Save + ".new") || File.Exists(Save + ".draft"));

        // Whatever took the save's place, the save it replaced is kept aside, untouched.
        if (found.Condition != SaveCondition.Sound)
        {
            var aside = Directory.GetFiles(Folder.Root, "save.damaged-*").Select(File.ReadAllBytes).ToList();
            Assert.All(original.Where(file => file.Key.StartsWith(Save, StringComparison.Ordinal)),
                file => Assert.Contains(aside, bytes => bytes.SequenceEqual(file.Value)));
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
