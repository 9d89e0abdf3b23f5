/*
 * Tests how records are stored as JSON in the preferences and read back, including damaged text
 * and lists under an older key. Most tests write raw text under "NewJars" or "jars" and read it
 * through the one SavedList, which checks, sets aside or migrates it.
 */
namespace SixStreets.Game.Tests.Core;

public sealed class SavedRecordTests : IDisposable
{
    /// <summary>
    /// Ids must be above 0, and rows of the old type are turned into jars by their id alone.
    /// </summary>
    readonly SavedList<Jar> jars = new SavedList<Jar>("NewJars", jar => jar.id > 0)
        .WithLegacy<RankRewardData>("jars", old => old.Select(row => new Jar { id = row.Id }));

    public void Dispose() => Statics.Reset();

    [Fact]
    public void RecordsAreStoredUnderTheirFieldNames()
    {
        new UserInfo { playerName = "小熊" }.SaveData();
        // The amount is stored as a string, and the label is written even though it has its
        // default.
        jars.Write([new Jar { id = 2, coins = 15 }]);

        Assert.Equal(
            """{"gender":0,"mainCharaId":0,"playerName":"小熊","mainCharaStaffId":0}""", Preferences.GetString("UserInfo"));
        Assert.Equal("""{"Items":[{"id":2,"label":"plain","coins":"15"}]}""", Preferences.GetString("NewJars"));
    }

    [Fact]
    public void AnEmptyListIsAnEmptyArrayAndThePrettyFormReadsBack()
    {
        Assert.Equal("""{"Items":[]}""", JsonHelper.ToJson(Array.Empty<Jar>()));
        Assert.Empty(JsonHelper.FromJson<Jar>("""{"Items":[]}"""));

        string pretty = JsonHelper.ToJson([new Jar { id = 3, coins = 9 }], prettyPrint: true);
        var jar = Assert.Single(JsonHelper.FromJson<Jar>(pretty));
        Assert.Equal((true, 3, "plain", 9), (pretty.Contains('\n'), jar.id, jar.label, jar.coins.ToInt()));
    }

    [Fact]
    public void MissingFieldsKeepTheirDefaultsAndUnknownOnesAreIgnored()
    {
        // Amounts are also read from plain numbers, and space around the JSON does no harm.
        Preferences.SetString("NewJars", """ {"Items":[{"id":1,"coins":7,"lid":true}]} """);
        var jar = Assert.Single(jars.Read()!);
        Assert.Equal(("plain", 7), (jar.label, jar.coins.ToInt()));
    }

    /// <summary>
    /// One bad record spoils the whole list, be it null, without a label, with an amount that is no
    /// number or refused by the id rule.
    /// </summary>
    [Theory]
    [InlineData("""{"Items":[{"id":1}""")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""[{"id":1}]""")]
    [InlineData("""{"Items":null}""")]
    [InlineData("""{"Items":[null]}""")]
    [InlineData("""{"Items":[{"id":1,"label":null}]}""")]
    [InlineData("""{"Items":[{"id":1,"coins":"many"}]}""")]
    [InlineData("""{"Items":[{"id":-1}]}""")]
    public void UnreadableTextIsSetAsideAndCountsAsAbsent(string text)
    {
        Preferences.SetString("NewJars", text);
        Assert.Null(jars.Read());
        Assert.False(Preferences.HasKey("NewJars"));

        // Blank text counts as absent too, but must not replace the damaged text set aside before.
        Preferences.SetString("NewJars", " ");
        Assert.Null(jars.Read());
        Assert.Equal(text, Preferences.GetString(SavedText.SideKey("NewJars")));
    }

    /// <summary>
    /// Readable old text beats the new key; empty or damaged text leaves the new list in force.
    /// </summary>
    [Theory]
    [InlineData("""{"Items":[{"Id":9}]}""", 9)]
    [InlineData("", 1)]
    [InlineData("damaged", 1)]
    public void LegacyKeyIsReadOnceAndWinsOnlyIfReadable(string legacy, int id)
    {
        jars.Write([new Jar { id = 1 }]);
        Preferences.SetString("jars", legacy);

        Assert.Equal(id, Assert.Single(jars.Read()!).id);
        Assert.False(Preferences.HasKey("jars"));
        // The old key is gone by now, so the same id shows that the migrated list was stored under
        // the new one.
        Assert.Equal(id, Assert.Single(jars.Read()!).id);
    }

    /// <summary>
    /// The field names are the keys in the JSON, so renaming one breaks the texts above.
    /// </summary>
    public sealed class Jar
    {
        public int id;
        public string label = "plain";
        public Amount coins;
    }
}
