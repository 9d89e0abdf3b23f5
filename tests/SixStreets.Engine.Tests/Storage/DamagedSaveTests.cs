/*
 * Damages or deletes the save between starts and checks which game the next start goes on with,
 * the condition it reports and what it keeps of the old files. The constructor leaves a save and a
 * backup that differ, so the coins tell which was read, and closes Preferences, so the tests
 * change files that are not open.
 */
namespace SixStreets.Engine.Tests.Storage;

public sealed class DamagedSaveTests : SaveFixture
{
    /// <summary>Leaves 1 coin in the backup and 2 in the save.</summary>
    public DamagedSaveTests()
    {
        Start();
        CommitCoins(1);
        // This start finds the first game sound and copies it to the backup; the commit after it
        // changes the save alone.
        Start();
        CommitCoins(2);
        Preferences.Close();
    }

    [Theory]
    [InlineData("not a database")]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("scribbled on")]
    public void ADamagedSaveIsKeptAsItWasAndTheBackupTakesOver(string damage)
    {
        byte[] good = File.ReadAllBytes(Save);
        // Reversing moves the database header to the end, while the last case keeps the first 4096
        // bytes, so that the header still reads and the damage lies behind it.
        byte[] damaged = damage switch
        {
            "not a database" => [.. good.Reverse()],
            "emptied" => [],
            "cut short" => good[..(good.Length / 2)],
            _ => [.. good[..4096], .. good[4096..].Select(_ => (byte)0x55)],
        };
        File.WriteAllBytes(Save, damaged);

        Start();
        Assert.Equal((SaveCondition.Restored, 1), (Preferences.Condition, Preferences.GetInt("coins")));
        CommitCoins(3);
        // Until the player is told, every start tells it again.
        Start();
        Assert.Equal((SaveCondition.Restored, 3), (Preferences.Condition, Preferences.GetInt("coins")));
        // Only a commit reaches the disk: without the one below, the next start would report
        // Restored again.
        Preferences.Told();
        Preferences.Commit();
        Start();
        Assert.Equal((SaveCondition.Sound, 3), (Preferences.Condition, Preferences.GetInt("coins")));
        Assert.Equal(damaged, File.ReadAllBytes(Folder.PathOf("save.damaged-1.db")));
    }

    [Fact]
    public void WithTheBackupDamagedTooTheGameStartsAnewAndNothingIsOverwritten()
    {
        // The start below sets this file aside and goes on from the backup, so a damaged file is
        // already there when the next two come and must not be replaced by them.
        File.WriteAllText(Save, "first damage");
        Start();
        Preferences.Close();
        File.WriteAllText(Save, "second damage");
        File.WriteAllText(Backup, "third damage");

        Start();
        Assert.Equal(SaveCondition.Lost, Preferences.Condition);
        Assert.Empty(Preferences.Keys);
        // The new game's save says what became of the old one until the player is told, however the run ends before that.
        Start();
        Assert.Equal(SaveCondition.Lost, Preferences.Condition);
        CommitCoins(5);
        Start();
        Assert.Equal((SaveCondition.Lost, 5), (Preferences.Condition, Preferences.GetInt("coins")));
        Preferences.Told();
        Preferences.Commit();
        Start();
        Assert.Equal((SaveCondition.Sound, 5), (Preferences.Condition, Preferences.GetInt("coins")));
        Assert.Equal(
            ["first damage", "second damage", "third damage"],
            Directory.GetFiles(Folder.Root, "*.damaged-*.db").Select(File.ReadAllText).Order());
    }

    /// <summary>As an earlier version left it when it stopped between moving a damaged save aside and moving its log.</summary>
    [Fact]
    public void ALogLeftWithoutItsSaveGoesWithTheFileSetAsideAndNeverIntoTheNewGame()
    {
        Preferences.Open(Folder);
        CommitCoins(3);
        // Read before Close, because SQLite folds the log into the database and removes it when
        // the last connection closes.
        byte[] log = File.ReadAllBytes(Save + "-wal");
        File.Copy(Save, Folder.PathOf("save.damaged-1.db"));
        Preferences.Close();
        File.Delete(Save);
        File.Delete(Backup);
        File.WriteAllBytes(Save + "-wal", log);

        Start();
        // The log holds 3 coins. They must not turn up in the new game, neither now nor after its
        // own first commit and another start.
        Assert.Equal((SaveCondition.Sound, 0), (Preferences.Condition, Preferences.Keys.Count));
        Assert.Equal(log, File.ReadAllBytes(Folder.PathOf("save.damaged-1.db-wal")));
        Preferences.SetInt("level", 1);
        Preferences.Commit();
        Start();
        Assert.Equal(["level"], Preferences.Keys);
    }

    [Fact]
    public void AMissingSaveComesBackFromTheBackup()
    {
        File.Delete(Save);
        Start();
        Assert.Equal((SaveCondition.Restored, 1), (Preferences.Condition, Preferences.GetInt("coins")));
    }
}
