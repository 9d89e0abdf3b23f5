/*
 * Makes the disk refuse writes by a limit on file size, by a directory that sits on a needed name,
 * or by permissions, and checks that Preferences keeps its values in memory, reports the refusal
 * and leaves the files whole. The constructor ends with 2 coins in the save, 1 in the backup and
 * Preferences still open, and counts CommitRefused in refusals. Each obstacle is lifted again
 * within its test, so that a later commit or start can show what survived.
 */
using static SixStreets.RefusingDisk;
using static SixStreets.SaveOnDisk;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace SixStreets.Engine.Tests.Storage;

[SupportedOSPlatform("linux")]
public sealed class FailingDiskTests : SaveFixture
{
    const UnixFileMode Readable = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    /// <summary>
    /// On a folder these bits let files be reached by name, so the folder keeps them even when the
    /// files themselves get no permissions.
    /// </summary>
    const UnixFileMode Searchable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    int refusals;

    public FailingDiskTests()
    {
        Preferences.CommitRefused += () => refusals++;
        Start();
        CommitCoins(1);
        Start();
        CommitCoins(2);
    }

    [Fact]
    public void AFullDiskIsReportedOnceAndTheChangesWaitForRoom()
    {
        // The 200,000 characters cannot fit in 64 KiB, so both commits fail, yet the event is
        // raised once and the coins in memory go on to 4.
        WithFilesLimitedTo(64 * 1024, () =>
        {
            Preferences.SetString("houses", new string('h', 200_000));
            CommitCoins(3);
            CommitCoins(4);
        });
        Assert.Equal((1, true, 4), (refusals, Preferences.DiskFailing, Preferences.GetInt("coins")));
        using (SaveFile.Open(Save, out var onDisk))
            Assert.Equal(new() { ["coins"] = 2 }, onDisk);

        // Nothing is set again here: the changes that were refused go out with this commit.
        Preferences.Commit();
        Assert.False(Preferences.DiskFailing);
        Start();
        Assert.Equal((4, 200_000), (Preferences.GetInt("coins"), Preferences.GetString("houses").Length));
    }

    [Theory]
    [InlineData("the disk full")]
    [InlineData("the draft's name taken")]
    [InlineData("the ready file's name taken")]
    public void AFallBackThatTheDiskRefusesLeavesTheSaveAndTheBackupForTheNextStartToGoBack(string refusal)
    {
        // Committed before the next start, so that the backup holds 3 coins and is itself too
        // large to be copied under the limit, while the save goes on to 4.
        Preferences.SetString("houses", new string('h', 200_000));
        CommitCoins(3);
        Start();
        CommitCoins(4);
        Preferences.Close();
        var before = new[] { Save, Backup }.ToDictionary(path => path, File.ReadAllBytes);

        // This start could not read every record, and the disk will not let the backup take the save's place.
        Preferences.Open(Folder);
        if (refusal == "the disk full")
        {
            WithFilesLimitedTo(64 * 1024, () => Assert.False(Preferences.FallBack()));
        }
        else
        {
            // A directory of that name cannot be opened or replaced as a file, which stops the
            // fall-back either at its draft or at naming the draft ready.
            Directory.CreateDirectory(refusal == "the draft's name taken" ? Save + ".draft" : Save + ".new");
            Assert.False(Preferences.FallBack());
        }
        Assert.Equal((SaveCondition.NotRestored, true), (Preferences.Condition, Preferences.SavesNothing));
        // After the failed fall-back neither this commit nor KeepAsBackup may touch the two files,
        // which are compared byte for byte below.
        CommitCoins(5);
        Preferences.KeepAsBackup();
        Preferences.Close();
        Assert.Equal(1, refusals);
        Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
        Assert.Empty(Directory.GetFiles(Folder.Root, "*.damaged-*"));

        // Clears the directory that stood in the way; with the disk full there is none, as the
        // limit ended with its call.
        foreach (string taken in Directory.GetDirectories(Folder.Root))
            Directory.Delete(taken);
        Preferences.Open(Folder);
        Assert.True(Preferences.FallBack());
        Assert.Equal(
            (SaveCondition.Restored, 3, 200_000),
            (Preferences.Condition, Preferences.GetInt("coins"), Preferences.GetString("houses").Length));
    }

    [Theory]
    [InlineData("the disk full")]
    [InlineData("the save unreadable")]
    public void AGameBroughtInThatIsNotSavedLeavesTheLastGoodStartToGoBackTo(string why)
    {
        if (why == "the save unreadable")
        {
            // Changed behind the game's back, with the way blocked for the backup to take its place.
            Preferences.Close();
            // SQLite accepts this change and 7 is a good number, so only a check of the rows
            // against what was committed can find it.
            Change(Save, "UPDATE preferences SET value = '7' WHERE key = 'coins'");
            Directory.CreateDirectory(Save + ".new");
            Preferences.Open(Folder);
            Assert.Equal(SaveCondition.Unreadable, Preferences.Condition);
        }
        Preferences.DeleteAll();
        Preferences.SetString("houses", new string('h', 200_000));
        Preferences.SetInt("coins", 9);
        Preferences.Replaced();
        WithFilesLimitedTo(64 * 1024, Preferences.Commit);
        Assert.True(Preferences.DiskFailing);
        // The game brought in exists only in memory at this point, and must not become the backup
        // or cost the old one its place.
        Preferences.KeepAsBackup();
        Preferences.Close();

        if (why == "the save unreadable")
            Directory.Delete(Save + ".new");
        Preferences.Open(Folder);
        // With the disk full the save still reads, with its 2 coins. The altered save does not,
        // and once the way is clear the backup's 1 coin takes over.
        Assert.Equal(
            why == "the save unreadable" ? (SaveCondition.Restored, 1) : (SaveCondition.Sound, 2),
            (Preferences.Condition, Preferences.GetInt("coins")));
        Assert.Equal(why == "the disk full", Preferences.HasSoundBackup);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReadOnlyFolderStillLoadsTheLatestSave(bool afterAKill)
    {
        // The save and its log are read while Preferences is open and written back after Close,
        // which leaves the pair as a kill would. Otherwise the list is empty and the closed save
        // stays as it is.
        string[] left = afterAKill ? [Save, Save + "-wal"] : [];
        var contents = left.ToDictionary(path => path, File.ReadAllBytes);
        Preferences.Close();
        foreach (var (path, bytes) in contents)
            File.WriteAllBytes(path, bytes);

        WithFileMode(Readable, () =>
        {
            Start();
            Assert.Equal((SaveCondition.Sound, 2), (Preferences.Condition, Preferences.GetInt("coins")));
            CommitCoins(3);
        });
        Assert.Equal(1, refusals);

        Preferences.Commit();
        Start();
        Assert.Equal(3, Preferences.GetInt("coins"));
    }

    [Fact]
    public void ASaveThatCannotBeReadIsNeverWrittenOver()
    {
        Preferences.Close();
        WithFileMode(UnixFileMode.None, Start);
        Assert.Equal(SaveCondition.Unreadable, Preferences.Condition);
        // The permissions are back by now, so it is the Unreadable condition and not the disk that
        // has to refuse these 0 coins.
        CommitCoins(0);

        Start();
        Assert.Equal((1, 2), (refusals, Preferences.GetInt("coins")));
    }

    /// <summary>Root may write anywhere, so this thread uses files as "nobody" meanwhile.</summary>
    void WithFileMode(UnixFileMode mode, Action act)
    {
        const int nobody = 65534;
        // The modes are changed before the switch of user, and changed back after the return:
        // "nobody" does not own these files and could not do it.
        Change(mode, Readable | Searchable);
        // The call returns the id in force before, which the finally block needs. It applies to
        // the calling thread alone, so act has to use its files on this thread.
        int user = setfsuid(nobody);
        try
        {
            act();
        }
        finally
        {
            _ = setfsuid(user);
            Change(Readable | UnixFileMode.UserWrite, Readable | Searchable | UnixFileMode.UserWrite);
        }

        void Change(UnixFileMode files, UnixFileMode folder)
        {
            File.SetUnixFileMode(Folder.Root, folder);
            foreach (string file in Directory.GetFiles(Folder.Root))
                File.SetUnixFileMode(file, files);
        }
    }

    [DllImport("libc")] static extern int setfsuid(int user);
}
