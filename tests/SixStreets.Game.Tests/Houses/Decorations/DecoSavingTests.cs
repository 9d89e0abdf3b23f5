/*
 * Checks how decorations and backgrounds are written to the preferences and read back at a
 * restart. Records in the current form, older ones and damaged ones are put in place before the
 * new run loads, and the tests look at both the resulting state and the stored text.
 */
namespace SixStreets.Game.Tests;

public sealed class DecoSavingTests : DecoTest
{
    [Fact]
    public void AGrantIsSavedInTheKnownFormAndAnUnknownIdIsIgnored()
    {
        // Ids start at 1, so 0 and 999 lie outside the table, and only the bench may reach the
        // saved text.
        foreach (int id in (int[])[0, Bench, 999])
            PackageContents.AddBuyItem(new Reward(ResourceCode.Decoration, id));

        Assert.Equal(
            """{"Items":[{"id":13,"amount":1,"useCount":0,"usingDatas":"""
            + """[{"floorId":-1,"frontOrBack":0,"Position":{"x":0,"y":0}}]}]}""",
            Preferences.GetString(PrefKeys.Decorations, ""));
    }

    [Fact]
    public void ALegacyRecordIsRecountedAndCutToTheTable()
    {
        // The stated amount of 7 is not believed: two copies are listed, one of them on a street,
        // which gives an amount of 2 and a use count of 1.
        const string Row =
            """{"amount":7,"usingDatas":[{"floorId":1,"frontOrBack":1,"Position":{"x":40,"y":9}},{"floorId":-1}]}""";
        Restart(() => Preferences.SetString("DecoInfos", $$"""{"Items":[{{string.Join(',', Enumerable.Repeat(Row, 50))}}]}"""));

        AssertStands(Tree, 1, 40, "DecoList Back");
        Assert.Equal((2, 1), (Deco(Tree).amount, Deco(Tree).useCount));
        Assert.False(Preferences.HasKey("DecoInfos"));
        // Fifty rows went in and only 48 are kept, one for each decoration in the table.
        Assert.Equal(48, JsonHelper.FromJson<MiniDecoInfo>(Preferences.GetString(PrefKeys.Decorations, "")).Length);
    }

    [Theory]
    [InlineData(PrefKeys.Decorations, "{broken")]
    [InlineData(PrefKeys.Decorations, """{"Items":[{"id":1,"usingDatas":[null]}]}""")]
    [InlineData(PrefKeys.Backgrounds, "{broken")]
    public void ADamagedRecordIsKeptAside(string key, string text)
    {
        Restart(() => Preferences.SetString(key, text));

        // The unreadable text stays under a side key, while the game starts with no trees and with
        // background 1.
        Assert.Equal(text, Preferences.GetString(SavedText.SideKey(key), ""));
        Assert.Equal((0, 1), (Deco(Tree).amount, FloorBgInfoController.Instance.GetCurrentFloorBgInfo().id));
    }

    [Fact]
    public void ASaveBeforeTheRestoreErasesNothing()
    {
        Shortcuts.StoreDecorations(Bench);
        string saved = Preferences.GetString(PrefKeys.Decorations, "");

        // This new controller has loaded nothing, so saving it must not replace the record with an
        // empty one.
        new DecoInfoController().SaveData();
        Assert.Equal(saved, Preferences.GetString(PrefKeys.Decorations, ""));
    }
}
