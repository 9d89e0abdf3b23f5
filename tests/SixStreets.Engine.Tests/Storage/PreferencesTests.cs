/*
 * Compares what Preferences was given with what a later start reads back from the save: values,
 * types and deletions. A second Start within a test drops what was not committed and loads the
 * file again, and CommitCoins sets the coins and commits in one call.
 */
using System.Globalization;

namespace SixStreets.Engine.Tests.Storage;

public sealed class PreferencesTests : SaveFixture
{
    [Fact]
    public void ValuesComeBackWithTheirTypesInAnyCulture()
    {
        const string awkward = "ร้าน 村 '); DROP TABLE preferences; --\n";
        // German formatting writes 0.1 as "0,1", so numbers must be saved and read without regard
        // to the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Start();
        Preferences.SetInt("level", int.MinValue);
        Preferences.SetFloat("volume", 0.1f);
        Preferences.SetFloat("ratio", float.NaN);
        Preferences.SetString("coins", "000500000000000000000000");
        Preferences.SetString(awkward, awkward);
        Preferences.SetString("empty", "");
        Preferences.Commit();
        Start();

        Assert.Equal(int.MinValue, Preferences.GetInt("level"));
        Assert.Equal(0.1f, Preferences.GetFloat("volume"));
        Assert.Equal(float.NaN, Preferences.GetFloat("ratio"));
        Assert.Equal("000500000000000000000000", Preferences.GetString("coins"));
        Assert.Equal(awkward, Preferences.GetString(awkward));
        Assert.Equal("", Preferences.GetString("empty", "fallback"));
        // The value was stored as a string, so GetInt gives the fallback rather than convert it.
        Assert.Equal(7, Preferences.GetInt("coins", 7));
    }

    [Fact]
    public void OnlyACommitReachesTheDisk()
    {
        Start();
        Preferences.SetInt("coins", 1);
        Preferences.Flush();
        Assert.True(Preferences.FlushRequested);
        Preferences.Commit();
        Assert.False(Preferences.FlushRequested);

        Preferences.SetInt("coins", 2);
        // The flush only raises FlushRequested; with no commit after it, the 2 is lost and the
        // start finds 1.
        Preferences.Flush();
        Start();
        Assert.Equal(1, Preferences.GetInt("coins"));
    }

    [Fact]
    public void SettingTheSameValueWritesNothing()
    {
        Start();
        CommitCoins(1);
        // A commit that writes appends to this log, so an unchanged length shows that the second
        // one wrote nothing.
        long written = new FileInfo(Save + "-wal").Length;
        CommitCoins(1);
        Assert.Equal(written, new FileInfo(Save + "-wal").Length);
    }

    [Fact]
    public void DeletionsAreSaved()
    {
        Start();
        Preferences.SetInt("gems", 1);
        CommitCoins(1);
        Preferences.DeleteKey("gems");
        Preferences.Commit();
        Start();
        Assert.Equal(["coins"], Preferences.Keys);

        Preferences.DeleteAll();
        // Set after DeleteAll but within the same commit, so the deletion must take the coins and
        // leave this key.
        Preferences.SetInt("wood", 3);
        Preferences.Commit();
        Start();
        Assert.Equal(["wood"], Preferences.Keys);
    }
}
