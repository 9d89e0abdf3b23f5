/*
 * Checks which game Preferences goes on with when the save is damaged, only partly readable, or
 * replaced by another game: the save, the backup, or what can be salvaged. The constructor leaves
 * both files closed, and the tests reopen them, often after altering them by SQL or raw bytes. The
 * differing coin counts tell which file a result came from. Open loads a game and sets Condition;
 * KeepAsBackup is the separate step that lets the loaded game replace the backup, so most tests
 * leave it out to keep the older backup.
 */
using static SixStreets.SaveOnDisk;

namespace SixStreets.Engine.Tests.Storage;

/// <summary>A save that SQLite reads, but whose contents the game cannot read or that changed on the disk.</summary>
public sealed class UnreadRecordTests : SaveFixture
{
    /// <summary>Leaves 1 coin in the backup and 2 in the save.</summary>
    public UnreadRecordTests()
    {
        Start();
        CommitCoins(1);
        // This second start puts the 1 coin in the backup: it opens the save and keeps it before 2
        // is committed.
        Start();
        CommitCoins(2);
        Preferences.Close();
    }

    [Fact]
    public void OnlyAStartThatReadEveryRecordReplacesTheBackup()
    {
        // Start would also call KeepAsBackup, so Open is called by itself. Neither the commit of 3
        // nor the second Open touches the backup, and falling back therefore gives 1 rather than 2
        // or 3.
        Preferences.Open(Folder);
        CommitCoins(3);
        Preferences.Open(Folder);

        Assert.True(Preferences.FallBack());
        Assert.Equal((SaveCondition.Restored, 1), (Preferences.Condition, Preferences.GetInt("coins")));
    }

    [Fact]
    public void FallingBackSetsTheSaveAsideForgetsWhatWasNotCommittedAndGoesBackOnce()
    {
        Preferences.Open(Folder);
        // Left uncommitted on purpose: the key must be gone once the backup is loaded.
        Preferences.SetString("houses", "the town as the damaged save made it");

        Assert.True(Preferences.HasSoundBackup);
        Assert.True(Preferences.FallBack());
        Assert.Equal((SaveCondition.Restored, 1, false), (Preferences.Condition, Preferences.GetInt("coins"), Preferences.HasKey("houses")));
        Assert.False(Preferences.HasSoundBackup);
        Assert.False(Preferences.FallBack());

        // Told and the commit after it end the Restored condition, so the next Open reports Sound.
        Preferences.Told();
        CommitCoins(4);
        Preferences.Open(Folder);
        Assert.Equal((SaveCondition.Sound, 4), (Preferences.Condition, Preferences.GetInt("coins")));
        Preferences.Close();
        // The file set aside holds the 2 coins last committed to it, not the 4 that went to the
        // restored save.
        Assert.Equal(2, ValueIn(Folder.PathOf("save.damaged-1.db")));
    }

    [Fact]
    public void WithNoSoundBackupTheGameGoesOnWithTheSave()
    {
        // Plain text is no SQLite database, so this backup cannot be used. FallBack must then
        // return false and leave the loaded 2 coins as they are.
        File.WriteAllText(Backup, "damaged");
        Preferences.Open(Folder);

        Assert.False(Preferences.HasSoundBackup);
        Assert.False(Preferences.FallBack());
        Assert.Equal((SaveCondition.Sound, 2), (Preferences.Condition, Preferences.GetInt("coins")));
        CommitCoins(5);
        Preferences.Close();
        Assert.Equal(5, ValueIn(Save));
    }

    [Theory]
    [InlineData("a value changed")]
    [InlineData("a number changed")]
    [InlineData("a name changed")]
    [InlineData("a row gone")]
    [InlineData("the digest gone")]
    [InlineData("a byte cut off")]
    public void AValueThatChangedOnTheDiskIsADamagedSave(string damage)
    {
        Preferences.Open(Folder);
        Preferences.SetString("name", new string('x', 5000) + "12345");
        Preferences.Commit();
        Preferences.Close();
        if (damage == "a byte cut off")
        {
            byte[] bytes = File.ReadAllBytes(Save);
            // Damages the file itself rather than a record, which SQL could not do.
            File.WriteAllBytes(Save, bytes[..^1]);
        }
        else
        {
            // '12abc' no longer parses as a number, while '7' does. The changed name keeps its
            // 5005 characters, so its length gives nothing away. The last arm serves "the digest
            // gone", and a new case without an arm of its own would land there too.
            Change(Save, damage switch
            {
                "a value changed" => "UPDATE preferences SET value = '12abc' WHERE key = 'coins'",
                // Changes that still read as what they were, which only the digest can tell.
                "a number changed" => "UPDATE preferences SET value = '7' WHERE key = 'coins'",
                "a name changed" => "UPDATE preferences SET value = 'y' || substr(value, 2) WHERE key = 'name'",
                "a row gone" => "DELETE FROM preferences WHERE key = 'name'",
                _ => "DELETE FROM digest",
            });
        }

        Preferences.Open(Folder);
        Assert.Equal((SaveCondition.Restored, 1), (Preferences.Condition, Preferences.GetInt("coins")));
    }

    [Fact]
    public void ASaveFromBeforeTheDigestStillLoadsAndStaysSoundAfterACommit()
    {
        // An older version may have written a number otherwise than this one would.
        Change(Save, "DROP TABLE digest; UPDATE preferences SET value = '02' WHERE key = 'coins'");
        // The first round reads '02' as 2 with no digest to compare. The second reads what the
        // first round's commit wrote, which must not look damaged.
        for (int start = 0; start < 2; start++)
        {
            Preferences.Open(Folder);
            Assert.Equal((SaveCondition.Sound, 2), (Preferences.Condition, Preferences.GetInt("coins")));
            Preferences.SetString("name", $"start {start}");
            Preferences.Commit();
        }
    }

    [Fact]
    public void WithNoBackupADamagedSaveGoesOnWithWhatCanBeReadAndKeepsTheFileAside()
    {
        // With the backup in place the result would be Restored with 1 coin, and nothing would be
        // salvaged.
        File.Delete(Backup);
        Change(Save, """
            UPDATE preferences SET value = '7' WHERE key = 'coins';
            INSERT INTO preferences VALUES ('level', 'int', 'high')
            """);
        // Taken before Open, which puts a new save in place of the damaged one.
        byte[] damaged = File.ReadAllBytes(Save);

        Preferences.Open(Folder);
        // The 7 is not what was committed, but it still parses as an int and is kept. 'high' does
        // not, so "level" is dropped and named in SalvagedWithout.
        Assert.Equal((SaveCondition.Salvaged, 7), (Preferences.Condition, Preferences.GetInt("coins")));
        Assert.Equal(["level"], Preferences.SalvagedWithout);
        Assert.False(Preferences.HasKey("level"));
        Assert.Equal(damaged, File.ReadAllBytes(Folder.PathOf("save.damaged-1.db")));

        // What the game goes on with is the save now, and a start that reads it all keeps it as the backup.
        Preferences.KeepAsBackup();
        Assert.Null(Preferences.SalvagedWithout);
        Assert.Equal(7, ValueIn(Backup));
        Assert.False(Preferences.FallBack());

        // What was lost waits in the save until the player has been told, however the run ends before that.
        for (int start = 0; start < 2; start++)
        {
            Preferences.Close();
            Preferences.Open(Folder);
            Assert.Equal((SaveCondition.Salvaged, 7), (Preferences.Condition, Preferences.GetInt("coins")));
            Assert.Equal(["level"], Preferences.SalvagedWithout);
        }
        // Told must come before the commit; the next Open then finds no loss left to report.
        Preferences.Told();
        Preferences.Commit();
        Preferences.Open(Folder);
        Assert.Equal((SaveCondition.Sound, 7, null), (Preferences.Condition, Preferences.GetInt("coins"), Preferences.SalvagedWithout));
    }

    [Fact]
    public void WithNoBackupASaveOfWhichNothingCanBeReadStartsAnew()
    {
        File.Delete(Backup);
        // Gives every row a type its value cannot be parsed as, so no key survives.
        Change(Save, "UPDATE preferences SET type = 'int', value = 'none'");
        Preferences.Open(Folder);
        Assert.Equal((SaveCondition.Lost, 0), (Preferences.Condition, Preferences.Keys.Count));
        Assert.True(File.Exists(Folder.PathOf("save.damaged-1.db")));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(null)]
    public void AGameBroughtInIsWhatTheStartBacksUpAndNothingGoesBackToTheGameItReplaced(int? broughtIn)
    {
        Preferences.Open(Folder);
        Preferences.DeleteAll();
        // The null case brings in a game with no coins at all, which must leave no backup file
        // behind.
        if (broughtIn is { } coins)
            Preferences.SetInt("coins", coins);
        Preferences.Replaced();
        Preferences.Commit();

        Assert.False(Preferences.HasSoundBackup);
        Preferences.KeepAsBackup();
        // Still false after KeepAsBackup: the backup now holds the very game that is running, so
        // there is nothing older to go back to.
        Assert.False(Preferences.HasSoundBackup);
        Assert.False(Preferences.FallBack());
        Preferences.Close();
        // A game that starts anew keeps no backup at all, as at a first start, rather than an empty one.
        Assert.Equal((long?)broughtIn, File.Exists(Backup) ? ValueIn(Backup) : null);
    }

    [Fact]
    public void TheBackupOfTheGameReplacedNeverStandsInForTheGameBroughtIn()
    {
        BringInLeavingTheBackupOfTheGameReplaced();

        Preferences.Open(Folder);
        // The backup with 1 coin is readable, yet it belongs to the replaced game and so does not
        // count as sound.
        Assert.Equal((SaveCondition.Sound, 9, false), (Preferences.Condition, Preferences.GetInt("coins"), Preferences.HasSoundBackup));
        Assert.False(Preferences.FallBack());

        // A start that reads every record backs up the game brought in, which can then go back to it.
        Preferences.Open(Folder);
        Preferences.KeepAsBackup();
        Preferences.Open(Folder);
        // A backup counts only from the Open after the KeepAsBackup that wrote it, hence the third
        // Open.
        Assert.True(Preferences.HasSoundBackup);
        Assert.Equal(9, ValueIn(Backup));
    }

    [Fact]
    public void ASaveOfAGameBroughtInThatIsDamagedNeverComesBackAsTheGameItReplaced()
    {
        BringInLeavingTheBackupOfTheGameReplaced();
        Change(Save, "UPDATE preferences SET value = '7' WHERE key = 'coins'");

        Preferences.Open(Folder);
        // Restored with 1 coin would be the replaced game, so the damaged save is salvaged
        // although a readable backup lies beside it.
        Assert.Equal((SaveCondition.Salvaged, 7), (Preferences.Condition, Preferences.GetInt("coins")));
    }

    [Fact]
    public void AGameBroughtInAfterASalvageThatWasNeverToldStartsSound()
    {
        File.Delete(Backup);
        Change(Save, "INSERT INTO preferences VALUES ('level', 'int', 'high')");
        Preferences.Open(Folder);
        Assert.Equal(SaveCondition.Salvaged, Preferences.Condition);

        // Told is never called here; bringing in a game must by itself drop the list of what was
        // lost.
        BringIn(9);
        Preferences.Open(Folder);
        Assert.Equal((SaveCondition.Sound, 9, null), (Preferences.Condition, Preferences.GetInt("coins"), Preferences.SalvagedWithout));
    }

    /// <summary>Brings in a game of 9 coins, and leaves the files as a kill after its commit, before the backup went, does.</summary>
    void BringInLeavingTheBackupOfTheGameReplaced()
    {
        // Copied before the game is brought in and written back after Close, because the backup of
        // the replaced game does not outlast that step.
        byte[] replaced = File.ReadAllBytes(Backup);
        Preferences.Open(Folder);
        BringIn(9);
        Preferences.Close();
        File.WriteAllBytes(Backup, replaced);
    }

    /// <summary>
    /// Clears first so that no key of the old game remains, and calls Replaced before Commit so
    /// that both reach the save in one commit.
    /// </summary>
    static void BringIn(int coins)
    {
        Preferences.DeleteAll();
        Preferences.SetInt("coins", coins);
        Preferences.Replaced();
        Preferences.Commit();
    }

    /// <summary>
    /// Reads the file directly, so a test sees what is on disk and not what Preferences holds. The
    /// class name is needed because this method hides the imported one. A missing value makes the
    /// parse throw and fails the test.
    /// </summary>
    static long ValueIn(string path) => long.Parse(SaveOnDisk.ValueIn(path, "coins")!);
}
