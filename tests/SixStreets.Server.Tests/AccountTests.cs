/*
 * Covers the life of a saved account: the first upload registers it for a device, a download moves
 * it to the device that asked, and only the owning device may upload again. The tests speak to the
 * server through the helpers of ServerTest, whose fresh folder means that "ann" is unknown until a
 * test uploads her bundle. Where a reply alone would prove too little, they restart the server or
 * look into the database.
 */
namespace SixStreets.Server.Tests;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task ABundleComesBackWithItsRecordsWrappedAndEverythingElseUntouched()
    {
        // The houses already come wrapped in Items and must not be wrapped again; the name checks
        // that text beyond ASCII survives.
        const string user = """{"playerName":"村長"}""", houses = """{"Items":[{"uid":1}]}""";
        Assert.Equal(Saved, await Post(UploadPath, Bundle("ann", "old", ("UserInfo", user), ("newBuildingDatas", houses)), Ann));
        // Makes the server read the bundle back from its folder.
        await Restart();

        var bundle = await Download("new");
        Assert.Equal("""{"Items":[{"initTutorFinished":1}]}""", bundle["TutorCloudRecord"]);
        Assert.Equal("""{"Items":[{"totalGems":"7"}]}""", bundle["Resource"]);
        Assert.Equal("""{"Items":[{"floorCount":3}]}""", bundle["PlayerData"]);
        Assert.Equal($$"""{"Items":[{{user}}]}""", bundle["UserInfo"]);
        Assert.Equal(("ann", "NO_RECORD", houses), (bundle["user_id"], bundle["FindVillageInfo"], bundle["newBuildingDatas"]));

        // The download above made "new" the owner, so the upload has to name that device.
        await Post(UploadPath, Bundle("ann", "new", ("FindVillageInfo", """{"days":2}""")), Ann);
        Assert.Equal("""{"Items":[{"days":2}]}""", (await Download("new"))["FindVillageInfo"]);
    }

    [Fact]
    public async Task TheFirstUploadOwnsTheAccountUntilADownloadMovesIt()
    {
        Assert.Equal("OK", await Post(CheckPath, Items("ann", "old"), Ann));
        Assert.Matches("FATAL_ERROR.*NOT_REGISTERED", await Post(DownloadPath, Items("ann", "new"), Ann));

        string first = Bundle("ann", "old", ("mark", "first"));
        Assert.Equal(Saved, await Post(UploadPath, first, Ann));
        Assert.Matches("FATAL_ERROR.*ILLEGAL_DEVICE", await Post(UploadPath, Bundle("ann", "new"), Ann));
        Assert.Equal("OK", await Post(CheckPath, Items("ann", "old"), Ann));

        // Moves the account to "new"; asking again from there changes nothing.
        Assert.Equal(await Download("new"), await Download("new"));
        // A newly issued token serves as well as the first, since ownership hangs on the device
        // and not on the token.
        Assert.Equal(Saved, await Post(UploadPath, Bundle("ann", "new", ("mark", "second")), Logins.IssueToken("ann")));
        Assert.Contains(Fatal, await Post(CheckPath, Items("ann", "old"), Ann));

        // The old device's upload, replayed.
        Assert.Matches("FATAL_ERROR.*ILLEGAL_DEVICE", await Post(UploadPath, first, Ann));
        Assert.Equal("second", (await Download("new"))["mark"]);
    }

    [Fact]
    public async Task OfManyDevicesUploadingAtOnceOneBecomesTheOwner()
    {
        var replies = await Task.WhenAll(Enumerable.Range(0, 12).Select(n => Post(UploadPath, Bundle("ann", $"pc{n}"), Ann)));

        // WhenAll keeps the order of the tasks, so the index of the one success is also the number
        // in the winner's device name.
        Assert.Single(replies, Saved);
        Assert.Equal("OK", await Post(CheckPath, Items("ann", $"pc{Array.IndexOf(replies, Saved)}"), Ann));
    }

    [Fact]
    public async Task SingleValuesAreKeptApartFromTheBundle()
    {
        string gems = Items(new { key = "Gem", user_id = "ann", value = "99" });
        Assert.Contains(Fatal, await Post(SingleValuePath, gems, Ann));
        await Post(UploadPath, Bundle("ann", "old"), Ann);
        // Asked by the owner itself, so the account stays where it is.
        var before = await Download("old");

        Assert.Equal("OK", await Post(SingleValuePath, gems, Ann));
        Assert.Equal("99", new Database(Folder).Text("SELECT value FROM single_values WHERE user_id = 'ann' AND key = 'Gem'"));
        Assert.Equal(before, await Download("old"));
    }

    [Fact]
    public async Task ADamagedAccountIsReportedAndStaysWithItsDevice()
    {
        await Post(UploadPath, Bundle("ann", "old"), Ann);
        // Leaves the first 40 characters, which are no longer complete JSON.
        new Database(Folder).Run("UPDATE accounts SET bundle = substr(bundle, 1, 40)");

        Assert.Matches("FATAL_ERROR.*DATA_CORRUPTED", await Post(DownloadPath, Items("ann", "new"), Ann));
        // Succeeds only if the failed download did not move the account to "new".
        Assert.Equal(Saved, await Post(UploadPath, Bundle("ann", "old"), Ann));
    }

    [Fact]
    public async Task APlayerNamedLikeARefusalCanStillBeRestored()
    {
        await Post(UploadPath, Bundle("ann", "old", ("UserInfo", """{"playerName":"FATAL_ERROR"}""")), Ann);

        // The raw reply must not contain the word that marks a refusal, yet the parsed name must.
        // It therefore has to travel escaped inside the JSON.
        Assert.DoesNotContain(Fatal, await Post(DownloadPath, Items("ann", "new"), Ann));
        Assert.Contains(Fatal, (await Download("new"))["UserInfo"]);
    }
}
