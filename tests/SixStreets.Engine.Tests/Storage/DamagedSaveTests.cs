namespace SixStreets.Engine.Tests.Storage;

public sealed class DamagedSaveTests : SaveFixture
{
    /// <summary>Leaves 1 coin in the backup and 2 in the save.</summary>
    public DamagedSaveTests()
    {
        Start();
        CommitCoins(1);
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
        Preferences.Told();
        Preferences.Commit();
        Start();
        Assert.Equal((SaveCondition.Sound, 3), (Preferences.Condition, Preferences.GetInt("coins")));
        Assert.Equal(damaged, File.ReadAllBytes(Folder.PathOf("save.damaged-1.db")));
    }

    [Fact]
    public void WithTheBackupDamagedTooTheGameStartsAnewAndNothingIsOverwritten()
    {
        File.WriteAllText(Save, "first damage");
        Start();
        Preferences.Close();
        File.WriteAllText(Save, "second damage");
        File.WriteAllText(Backup, "third damage");

        Start();
        Assert.Equal(SaveCondition.Lost, Preferences.Condition);
        Assert.Empty(Preferences.Keys);
        CommitCoins(5);
        Start();
        Assert.Equal((SaveCondition.Sound, 5), (Preferences.Condition, Preferences.GetInt("coins")));
        Assert.Equal(
            ["first damage", "second damage", "third damage"],
            Directory.GetFiles(Folder.Root, "*.damaged-*.db").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void AMissingSaveComesBackFromTheBackup()
    {
        File.Delete(Save);
        Start();
        Assert.Equal((SaveCondition.Restored, 1), (Preferences.Condition, Preferences.GetInt("coins")));
    }
}
