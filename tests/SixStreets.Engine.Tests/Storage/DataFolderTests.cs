/*
 * Checks that a folder has one holder at a time and keeps its device id, that the game still runs
 * in memory when no folder can be made, and that the log's size is bounded. Folder is the one that
 * SaveFixture holds.
 */
namespace SixStreets.Engine.Tests.Storage;

public sealed class DataFolderTests : SaveFixture
{
    [Fact]
    public void OneCopyHoldsTheFolderAndTheNextKeepsItsDeviceId()
    {
        Assert.Throws<DataFolderInUseException>(() => new DataFolder(Folder.Root));
        Folder.Dispose();
        using var next = new DataFolder(Folder.Root);
        Assert.Equal(Folder.DeviceId, next.DeviceId);
    }

    [Fact]
    public void AFolderThatCannotBeMadeOnlyRefusesCommits()
    {
        // The device id is a file, so no folder can be created beneath it.
        using var impossible = new DataFolder(Path.Combine(Folder.PathOf("device-id"), "under a file"));
        Log.Info("Nowhere to go");
        Preferences.Open(impossible);
        CommitCoins(1);
        Assert.Equal((true, 1), (Preferences.DiskFailing, Preferences.GetInt("coins")));
    }

    [Fact]
    public void TheLogKeepsTheLatestLinesWithinItsCap()
    {
        // Forty Thai letters take 120 bytes in UTF-8, so these lines come to over 2.4 MB, more
        // than two files of 512 KiB can hold.
        for (int i = 1; i <= 20_000; i++)
            Log.Error($"{new string('ก', 40)} {i}");
        Folder.Dispose();

        Assert.EndsWith(" 20000", File.ReadLines(Folder.PathOf("game.log")).Last());
        long[] sizes = [.. new DirectoryInfo(Folder.Root).GetFiles("game.log*").Select(file => file.Length)];
        Assert.Equal(2, sizes.Length);
        Assert.All(sizes, size => Assert.InRange(size, 1, 512 * 1024));
    }
}
