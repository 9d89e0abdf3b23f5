namespace SixStreets.Engine.Tests.Storage;

/// <summary>A data folder of the test's own.</summary>
public abstract class SaveFixture : IDisposable
{
    protected SaveFixture() => Folder = new DataFolder(Directory.CreateTempSubdirectory("six-streets-").FullName);

    protected DataFolder Folder { get; }

    protected string Save => Folder.PathOf("save.db");

    protected string Backup => Folder.PathOf("save.backup.db");

    public void Dispose()
    {
        Statics.Reset();
        Folder.Dispose();
        Directory.Delete(Folder.Root, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the store again, as the next launch would, at which the game reads every record.</summary>
    protected void Start()
    {
        Preferences.Open(Folder);
        Preferences.KeepAsBackup();
    }

    protected static void CommitCoins(int coins)
    {
        Preferences.SetInt("coins", coins);
        Preferences.Commit();
    }
}
