/*
 * Tests how a game moves between devices through an account, and what stays untouched when the
 * server refuses, fails or says nothing. The tests play through the player of the base class and
 * compare Village, Saved() or the stored lists before and after a restore. The local server keeps
 * its accounts in a database under Services.WorldFolder, which some tests read or alter directly.
 * Where the reply itself matters, a ScriptedWeb takes over Services.Web and records the requests.
 * ConnectAndUpload needs a player in the town and leaves the settings open behind it.
 */
using SixStreets.Server;

namespace SixStreets.Game.Tests.Online;

public sealed class TransferTests : OnlineTest
{
    /// <summary>
    /// Two entries joined by a comma but without brackets, so that they can be spliced into an
    /// Items list whose remaining part is what the test is about.
    /// </summary>
    const string Sound = """
        {"key":"TutorCloudRecord","jsonValue":"{\"Items\":[{}]}"},{"key":"Resource","jsonValue":"{\"Items\":[{}]}"}
        """;

    [Fact]
    public void AGameMovesToAnotherDeviceAndTheFirstLetsItsAccountGo()
    {
        List<string> log = [];
        // The listener is kept in a variable because the same delegate is needed to take it off
        // Log.Written again.
        Action<LogLine> listen = line => log.Add(line.Message);
        Log.Written += listen;
        PlayFirstDevice();
        player.TapEach("Setting Button", "Setting/Account", "Connect", "Login Panel/Cancel");
        Read("FB_LOGIN_CANCEL");
        Assert.False(Preferences.HasKey(PrefKeys.UserId));
        player.TapEach("Connect", "Login Panel/Robin");
        player.WaitUntil(() => Sight.Shows("Account Page/Upload"));
        player.Tap("Setting/Close");
        player.Hold("P 0 1/GFX");
        player.TapEach("House Info Dialog/Upgrade Button", "House Info Dialog/Close");
        Assert.Equal(3, HouseController.Instance.AllRecords.Single().CurrentLevel);
        (TutorialPlus.Instance.eggTutorFinished, TutorialPlus.Instance.randomEventTutorFinished) = (2, 1);
        // Both are noted before the upload: the village to recognise the game on the other device,
        // the token to search the log and the files for it at the end.
        string village = Village, token = FBLoginInfo.Stored.access_token;
        player.TapEach("Setting Button", "Setting/Account", "Upload");
        Read("DATA_SAVED_SUCESSFULLY");
        Assert.True(RunTimeOnlineSaver.CheckIfRegistered());

        GoToTitle("second");
        // Kept to show that the restored game does not bring the first device's identity with it.
        string device = Services.Device!.DeviceId;
        // The policy is agreed to before the restore, and the consent dialog must come up after it
        // all the same.
        Preferences.SetInt(PrefKeys.AgreePrivacyPolicy, 1);
        player.TapEach("Restore Account", "Connect", "Login Panel/Robin", "Account Panel/Restore");
        Read("ALL_DATA_RESTORED");
        Assert.True(Sight.Shows("Consent Dialog") && RunTimeOnlineSaver.CheckIfRegistered());
        // The first device had set these flags to 2 and 1. The egg's value arrives, while the
        // random event's reads 0 here.
        Assert.Equal((2, 0), (Preferences.GetInt(PrefKeys.Tutorial.Egg), Preferences.GetInt(PrefKeys.Tutorial.RandomEvent)));
        Shortcuts.ConsentAndArrive(player);
        Assert.Equal(village, Village);
        GoToTitle("second");
        Shortcuts.EnterTown(player);
        Assert.Equal(device, Services.Device.DeviceId);

        // The second device has taken the account over, so the first start here only tells of it
        // and drops both user ids, without loading the town. The next start enters with the
        // village still in place.
        GoToTitle("device");
        player.Tap("Start");
        Read("DATA_INHERITED");
        Assert.False(Sight.Shows("Loading") || Preferences.HasKey(PrefKeys.UserId) || Preferences.HasKey(PrefKeys.LegalUserId));
        Shortcuts.EnterTown(player);
        Assert.Equal(village, Village);

        string home = Path.GetDirectoryName(Services.Device.Root)!;
        player.Quit();
        Log.Written -= listen;
        Assert.DoesNotContain(log, line => line.Contains(token) || line.Contains("jsonValue"));
        // The search begins one level above the device's root, so it also covers whatever lies
        // beside that root.
        Assert.All(Directory.GetFiles(home, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain(token, File.ReadAllText(file)));
    }

    [Fact]
    public void EveryListOfALateGameArrivesAsItLeft()
    {
        player.SeesTitle = false;
        StartState.Late.Reach(player);
        string token = new LocalLoginService(Services.WorldFolder).IssueToken("ann");
        // The login is stored directly with a token issued for "ann", which spares the test the
        // login panel. The second device stores the same token further down and so reaches the
        // same account.
        new FBLoginInfo { user_id = "ann", access_token = token }.Store();
        SettingController.Instance.InheritSave();
        string[] before = Travelling();
        string buffs = StreetBuffs();
        player.Step(2);

        player.SeesTitle = true;
        GoToTitle("second");
        new FBLoginInfo { user_id = "ann", access_token = token }.Store();
        player.TapEach("Restore Account", "Account Panel/Restore");
        Read("ALL_DATA_RESTORED");
        // Compared while still at the title, before the town has started and could write lists of
        // its own.
        Assert.Equal(before, Travelling());
        Shortcuts.ConsentAndArrive(player);
        Assert.Equal((108, buffs), (HouseController.Instance.AllRecords.Count(), StreetBuffs()));

        // These do not travel, and must be worked out again from the staff.
        static string StreetBuffs() => JsonHelper.ToJson(SkillEffectController.Instance.floorBuff);

        // The lists are compared as stored text, and the default "absent" keeps a missing key
        // apart from an empty list.
        static string[] Travelling() => [.. PrefKeys.BundleLists.Select(key => Preferences.GetString(key, "absent"))];
    }

    [Theory]
    [InlineData("every record sound")]
    [InlineData("one record damaged")]
    [InlineData("one record damaged, and a kill before the town")]
    public void ARestoredGameIsTheNextBackupAndGoesOnWithoutARecordThatItCannotRead(string bundle)
    {
        PlayFirstDevice();
        ConnectAndUpload();
        string village = Village;
        // Only the text inside the decorations entry is cut short, while the list of entries
        // around it stays valid JSON. The restore therefore accepts the bundle, and the damage
        // shows only when the town reads that one record.
        if (bundle != "every record sound")
        {
            var server = new Database(Services.WorldFolder);
            var entries = JsonHelper.FromJson<SaveFileController.JsonData>(server.Text("SELECT bundle FROM accounts")!);
            entries.Single(entry => entry.key == PrefKeys.Decorations).jsonValue = DamagedList;
            server.Run("UPDATE accounts SET bundle = $1", JsonHelper.ToJson(entries));
        }
        // The second device has a game of its own, and a backup of it.
        GoToTitle("second");
        // The first entry gives this device a game, and the second, after the relaunch, starts
        // from the game at mission 3. The restore then has an older game and its backup to
        // replace.
        Shortcuts.EnterTown(player);
        Shortcuts.SkipToMission(player, 3);
        GoToTitle("second");
        Shortcuts.EnterTown(player);
        GoToTitle("second");

        player.TapEach("Restore Account", "Connect", "Login Panel/Robin", "Account Panel/Restore");
        Read("ALL_DATA_RESTORED");
        // The kill comes after the restore was reported but before the town was entered, so the
        // game that arrives can only come from what was already written to disk.
        if (bundle.EndsWith("kill before the town"))
        {
            player.Kill();
            player.Launch();
            Shortcuts.ReachTitle(player);
            player.Tap("Start");
        }
        Shortcuts.ConsentAndArrive(player);
        SeeBroughtIn(village, decorationsDamaged: bundle != "every record sound");
    }

    [Theory]
    [InlineData("closed port")]
    [InlineData("silent")]
    [InlineData("lost token")]
    public void WhenTheServerCannotBeAskedABoundGameStartsAndARestoreChangesNothing(string trouble)
    {
        PlayFirstDevice();
        ConnectAndUpload();
        string village = Village;
        // The trouble is set up before GoToTitle, so that the next launch already runs into it: an
        // address where nothing listens, a server that never answers, or a device whose protected
        // folder is gone.
        if (trouble == "closed port")
            player.Settings = new() { ServerAddress = "http://127.0.0.1:1/" };
        else if (trouble == "silent")
            player.Switchboard[Service.Server] = ServiceOutcome.StaySilent;
        else
            Directory.Delete(Services.Device!.PathOf("protected"), recursive: true);
        GoToTitle("device");

        if (trouble != "lost token")
        {
            string[] before = Saved();
            player.TapEach("Restore Account", "Account Panel/Restore");
            // A silent server is noticed only by the time-out, so the wait must be a little longer
            // than NetController.TimeOut.
            Read("NETWORK_ERROR", within: NetController.TimeOut + 1);
            Assert.Equal(before, Saved());
            player.Tap("Account Panel/Close");
        }

        player.Tap("Start");
        Read("NETWORK_ERROR", within: NetController.TimeOut + 1);
        Shortcuts.ConsentAndArrive(player);
        // A failed check must not cost the player the account: the village is intact and the
        // device still counts as registered.
        Assert.Equal((village, true), (Village, RunTimeOnlineSaver.CheckIfRegistered()));
    }

    [Fact]
    public void AStartCheckThatTimesOutInTheTownIsToldAndStartsNothingMore()
    {
        PlayFirstDevice();
        ConnectAndUpload();
        player.Tap("Setting/Close");
        // The server falls silent before the value is sent. The five seconds that follow put that
        // request ahead of the start check, so the two time-outs arrive one after the other and
        // can be told apart.
        player.Switchboard[Service.Server] = ServiceOutcome.StaySilent;
        RunTimeOnlineSaver.Instance.SaveFindVillageToServer("");
        player.Wait(5);
        // As after a change of language.
        ScenceController.Instance.StartGame();
        Shortcuts.ReachTitle(player);
        player.Tap("Start");
        Assert.True(FetchingMessageDialog.Instance.Layout.Active);

        // The value sent from the town times out first, and its notice takes the waiting overlay away with it, so that the
        // player can tap start again while the first check is still under way.
        Read("NETWORK_ERROR", within: NetController.TimeOut);
        Assert.IsType<TitleScene>(Stage.Scene);
        // From here the server answers again, so the second tap on start gets through while the
        // first check is still waiting in silence.
        player.Switchboard[Service.Server] = ServiceOutcome.Succeed;
        Shortcuts.EnterTown(player);

        // This is the first check running out, now in the town. It may show its notice, but the
        // scene must stay PlayScene and no loading may begin.
        Read("NETWORK_ERROR", within: NetController.TimeOut);
        Assert.IsType<PlayScene>(Stage.Scene);
        Assert.Null(LoadingController.Existing);
    }

    [Fact]
    public void AReplyThatIsNoWholeBundleChangesNothing()
    {
        // The replies come closer to a whole bundle step by step: no JSON, no entries, no
        // PlayerData, a PlayerData without items, and last a complete list whose UserInfo is
        // broken. The last one shows that nothing may be written before every entry has been
        // checked.
        string[] replies =
        [
            "", "<html>Sign in to the Wi-Fi</html>", """{"Items":[]}""", $$"""{"Items":[{{Sound}}]}""",
            $$"""{"Items":[{{Sound}},{"key":"PlayerData","jsonValue":"{\"Items\":[]}"}]}""",
            $$"""{"Items":[{{Sound}},{"key":"PlayerData","jsonValue":"{\"Items\":[{}]}"},{"key":"UserInfo","jsonValue":"{"}]}""",
        ];
        // The user id is put in at launch, so the account panel offers the restore without a
        // login.
        player.Launch(() => Preferences.SetString(PrefKeys.UserId, "someone"));
        Shortcuts.ReachTitle(player);
        // A folder under the name of the log file makes it impossible to write a file there, so a
        // failure to log must not disturb the refusal either.
        Directory.CreateDirectory(Services.Device!.PathOf("ErrorLog_LOAD.txt"));
        player.Tap("Restore Account");
        string[] before = Saved();
        foreach (string reply in replies)
        {
            // The constructor puts the new object into Services.Web, so nothing needs to hold on
            // to it here.
            _ = new ScriptedWeb(reply);
            player.Tap("Account Panel/Restore");
            Read("ACCOUNT_DATA_CORRUPTED");
            Assert.Equal(before, Saved());
            // The flag must be true again after each refusal, and not only after a restore that
            // worked.
            Assert.True(SaveFileController.Instance.saveFileControllerInited);
        }
    }

    [Fact]
    public void ARefusalWithoutAReasonTellsNothingAndDisconnects()
    {
        player.Settings = new() { ServerAddress = "https://example.test/" };
        player.Launch(() => Preferences.SetString(PrefKeys.UserId, "someone"));
        Shortcuts.ReachTitle(player);
        var web = new ScriptedWeb("FATAL_ERROR");
        player.TapEach("Restore Account", "Account Panel/Restore");
        player.Wait(1);

        // The configured address ends in a slash and the path begins with one, and the request
        // carries both.
        Assert.Equal("https://example.test//load_user_data/load_user_data_1.0.0.php", web.Requests.Single().Address);
        Assert.True(MsgDialogController.Instance.IsClosed && Sight.Shows("Account Panel/Connect"));
        Assert.False(Preferences.HasKey(PrefKeys.UserId) || FetchingMessageDialog.Instance.Layout.Active);
    }

    [Fact]
    public void AnAccountWithoutAnUploadIsToldOfAndDisconnected()
    {
        GoToTitle("second");
        player.TapEach("Restore Account", "Connect", "Login Panel/Wren", "Account Panel/Restore");
        Read("ACCOUNT_NOT_REGISTERED");
        Assert.True(Sight.Shows("Account Panel/Connect"));
    }

    [Fact]
    public void TheBundleListsItsEntriesInOrderAndOnlyTheExactWordCountsAsSaved()
    {
        PlayFirstDevice();
        // The running town has 36 floors, so SaveAll must write its own count over the 99 put into
        // the preferences.
        Preferences.SetInt(PrefKeys.FloorCount, 99);
        SaveFileController.Instance.SaveAll();
        Assert.Equal(36, Preferences.GetInt(PrefKeys.FloorCount));

        // The line break at the end makes the reply differ from the exact word, so no message
        // appears and no LegalUserId is stored.
        var web = new ScriptedWeb("DATA_SAVED_SUCESSFULLY\n");
        SettingController.Instance.InheritSave();
        player.Wait(1);
        var entries = JsonHelper.FromJson<SaveFileController.JsonData>(web.Requests.Single().Body!);
        string[] keys = [.. entries.Select(entry => entry.key)];
        // UserInfo is taken out before comparing, so the check holds whether or not it is among
        // the entries.
        Assert.Equal(["user_id", "device_id", "TutorCloudRecord", "Resource", "PlayerData"], keys.Except(["UserInfo"]).Take(5));
        // Intersect keeps the order of BundleLists, so this fixes both which lists follow
        // PlayerData and their sequence, with FindVillageInfo closing the bundle.
        Assert.Equal([.. PrefKeys.BundleLists.Intersect(keys), "FindVillageInfo"], keys[(keys.IndexOf("PlayerData") + 1)..]);
        Assert.Equal("/save_user_data/save_user_data_1.0.0.php", web.Requests[0].Address);
        Assert.True(MsgDialogController.Instance.IsClosed);
        Assert.False(Preferences.HasKey(PrefKeys.LegalUserId) || FetchingMessageDialog.Instance.Layout.Active);

        web.Reply = "FATAL_ERROR: closed for the holidays";
        SettingController.Instance.InheritSave();
        Read(web.Reply);
        // The file holds the body of the second request and nothing of the first, whose reply was
        // no FATAL_ERROR.
        Assert.Equal(web.Requests[1].Body + "\n", File.ReadAllText(Services.Device!.PathOf("ErrorLog_SAVE.txt")));
    }

    [Fact]
    public void SingleValuesAreSentOnlyOnceThePlayerIsRegistered()
    {
        PlayFirstDevice();
        var server = new Database(Services.WorldFolder);
        // Staff was hired while playing the first device, yet nothing may reach the server before
        // the account is registered.
        Assert.Null(server.Text("SELECT value FROM single_values"));

        ConnectAndUpload();
        StaffsController.Instance.Hire(13, showDialog: false, isGacha: false);
        RunTimeOnlineSaver.Instance.SaveFindVillageToServer("");
        player.Step(2);
        // Hiring alone sends the staff list, as no upload is asked for after it.
        Assert.Equal(Preferences.GetString(PrefKeys.Staff), server.Text("SELECT value FROM single_values WHERE key = 'Staff'"));
        Assert.Equal("NO_RECORD", server.Text("SELECT value FROM single_values WHERE key = 'FindVillage'"));
    }

    [Fact]
    public void TheLocalImportSkipsMissingFilesAndEmptiesTheSaveWithoutAPlayedGame()
    {
        // There are no files to import yet, and the gems alone do not count as a played game, so
        // LoadAll leaves no preference behind.
        player.Launch(() => Preferences.SetString(PrefKeys.Gems, "5"));
        SaveFileController.Instance.LoadAll();
        Assert.Empty(Preferences.Keys);

        File.WriteAllText(Services.Device!.PathOf("UserData/TutorCloudRecord.json"), """{"initTutorFinished":1}""");
        File.WriteAllText(Services.Device.PathOf("UserData/staffDatas.json"), "roster");
        SaveFileController.Instance.LoadAll();
        // The tutorial record makes this a played game, so the import is kept. Its own keys end in
        // "Finished" and are filtered out, and the staff file appears under its name although
        // "roster" is no JSON.
        Assert.Equal(["staffDatas"], Preferences.Keys.Where(key => !key.EndsWith("Finished")));
    }

    void ConnectAndUpload()
    {
        player.TapEach("Setting Button", "Setting/Account", "Connect", "Login Panel/Robin", "Upload");
        Read("DATA_SAVED_SUCESSFULLY");
    }
}
