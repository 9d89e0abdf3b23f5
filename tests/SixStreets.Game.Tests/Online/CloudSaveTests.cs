/*
 * Plays a game on one simulated device and checks what the cloud then offers, loads, keeps or
 * loses on another. Tests usually start with `PlayFirstDevice`, note the village, move with
 * `GoToTitle`, and compare the village after entering the town. Failures come from the
 * switchboard, from damaged records, or from a disk that refuses a step. The helpers at the end go
 * around the game and read or write the cloud's records directly, calling `FinishPending` where
 * they need an answer before returning.
 */
using System.Text;
using static SixStreets.Game.Tests.Safety.DamagedSaves;
using static SixStreets.RefusingDisk;
using static SixStreets.SaveOnDisk;

namespace SixStreets.Game.Tests.Online;

public sealed class CloudSaveTests : OnlineTest
{
    static ISavedGames Cloud => Services.GameServices.SavedGames;

    /// <summary>
    /// Follows a load from the summary to the town, then restarts to check that the choice is not
    /// put to the player again.
    /// </summary>
    [Fact]
    public void AFreshDeviceIsShownTheSummaryAndLoadsTheWholeGame()
    {
        PlayFirstDevice(cloud: true);
        player.Hold("P 0 1/GFX");
        player.Tap("House Info Dialog/Upgrade Button");
        string village = Village;
        // Taken while the first device's game is still running, because the statics read here
        // belong to whichever game is loaded.
        string[] summary =
        [
            StoredTime.ToDate(Clock.Now), $"{Game.totalStars}", $"{StaffsController.Instance.GetOwnStaffNum()}",
            $"{Game.totalGems}",
        ];

        GoToTitle("second", cloud: true);
        string[] lines = ["Date", "Rank", "Staff", "Lollipops"];
        Assert.Equal(summary, lines.Select(line => Sight.TextOf($"Load Game Dialog/{line}")));

        // Quitting at the summary decides nothing.
        GoToTitle("second");
        player.Tap("Load Game");
        // Short enough to catch the load under way: the pattern accepts a count from 1 upwards out
        // of 21, but not 0.
        player.Wait(0.3);
        Assert.Matches(@"^Cloud Loading [1-9]\d?/21$", Sight.TextOf("Cloud Msg Text"));
        Shortcuts.EnterTown(player);
        Assert.Equal(village, Village);
        Assert.True(Game.totalCoins > 4_000_000);

        player.Restart();
        player.WaitUntil(() => TitleController.Existing is { startOk: true });
        Assert.Empty(OpenDialogs.TopFirst);
    }

    [Fact]
    public void BoosterLevelsReachTheCloudAndComeBack()
    {
        PlayFirstDevice(cloud: true);
        Shortcuts.LearnBoosters(3);
        // The levels are saved on the device first and then sent, and the wait gives the upload
        // time before the device changes.
        BoosterController.Instance.SaveData();
        BoosterController.Instance.CloudSave();
        player.Wait(1);

        GoToTitle("second", cloud: true);
        player.Tap("Load Game");
        Shortcuts.EnterTown(player);
        var boosters = BoosterController.Instance;
        Assert.Equal((3, 3), (boosters.boosterList[0].Level, boosters.passiveBoosterList[0].Level));
    }

    [Fact]
    public void ANewGameAtTheSummaryStartsFromNothingAndClearsTheCloud()
    {
        PlayFirstDevice(cloud: true);
        GoToTitle("second", cloud: true);
        player.Tap("New Game");
        player.Wait(1);
        // Checked before the town is entered, so the cloud is emptied by the choice itself and not
        // by a later upload of the new game.
        Assert.All(SaveRecords.All, name => Assert.Equal("", Fetch(name)));

        Shortcuts.EnterTown(player);
        Assert.Equal((10_000, 0, 1), (Game.totalCoins, Game.totalGems, MissionController.Instance.currentMission));
        Assert.Empty(HouseController.Instance.AllRecords);
    }

    /// <summary>
    /// Breaks the cloud at different moments, plays on regardless, and then checks that the first
    /// device's game can still be loaded whole.
    /// </summary>
    [Theory]
    [InlineData("summary fails")]
    [InlineData("load fails")]
    [InlineData("load hangs")]
    [InlineData("damaged record")]
    public void ACloudThatCannotBeReadIsLeftAloneAndOfferedAgain(string trouble)
    {
        PlayFirstDevice(cloud: true);
        string village = Village;
        player.Quit();
        // Only a failing summary needs the fault before the title. The other cases must reach the
        // summary first, and are broken between it and the tap.
        player.Switchboard[Service.Cloud] = trouble == "summary fails" ? ServiceOutcome.Fail : ServiceOutcome.Succeed;
        GoToTitle("second", cloud: true);
        string tutorials = Fetch(TutorCloudRecord.Name);
        // Cutting the record to its first 20 characters leaves the cloud answering, but with text
        // that cannot be parsed.
        if (trouble == "damaged record")
            Put(TutorCloudRecord.Name, tutorials[..20]);
        else
            player.Switchboard[Service.Cloud] = trouble == "load hangs" ? ServiceOutcome.StaySilent : ServiceOutcome.Fail;
        if (trouble != "summary fails")
            player.Tap("Load Game");
        // A silent cloud is given up only after the timeout, so the message may take that long and
        // a second more.
        Read("NETWORK_ERROR", within: NetController.TimeOut + 1);
        Assert.Empty(Saved());

        player.Switchboard[Service.Cloud] = ServiceOutcome.Succeed;
        if (trouble == "damaged record")
            Put(TutorCloudRecord.Name, tutorials);
        // Two visits to the town and a pause give the second device every chance to upload its own
        // new game. If it did, the later load would bring back the wrong village.
        Shortcuts.EnterTown(player);
        ScenceController.Instance.StartGame();
        Shortcuts.ReachTitle(player);
        Shortcuts.EnterTown(player);
        player.Pause(TimeSpan.FromSeconds(1));

        GoToTitle("second");
        player.Tap("Load Game");
        Shortcuts.EnterTown(player);
        Assert.Equal(village, Village);
    }

    /// <summary>
    /// In each case the second device has been used, or cut off, before it finally takes the offer.
    /// The first device's progress must still be there to load.
    /// </summary>
    [Theory]
    [InlineData("sign-in fails")]
    [InlineData("sign-in fails after a load cut short")]
    [InlineData("declined at first")]
    [InlineData("damaged summary")]
    public void ANewDeviceNeverOverwritesAGameThatItWasNotOffered(string mishap)
    {
        PlayFirstDevice(cloud: true);
        var houses = HouseController.Instance.AllRecords.Count();
        // These two cases first reach the summary and are killed there. The load cut short then
        // also goes through the failed sign-in below, as its name starts with `sign-in`.
        if (mishap is "sign-in fails after a load cut short" or "damaged summary")
        {
            GoToTitle("second", cloud: true);
            if (mishap == "damaged summary")
                Put(Resource.Name, "{");
            else
                player.Tap("Load Game");
            player.Kill();
        }
        if (mishap.StartsWith("sign-in"))
        {
            PlayWithoutSignIn("second");
        }
        else if (mishap == "declined at first")
        {
            GoToTitle("second");
            Shortcuts.EnterTown(player);
        }

        GoToTitle("second", cloud: true);
        player.Tap("Load Game");
        Shortcuts.EnterTown(player);
        // Mission 9 is the first device's. A game played without sign-in stands at mission 3, so
        // the two cannot be confused.
        Assert.Equal((9, houses), (MissionController.Instance.currentMission, HouseController.Instance.AllRecords.Count()));
    }

    /// <summary>
    /// The game kept here belongs to the second device and has no invitations. A third device must
    /// therefore find none, which shows that the old cloud game was replaced and not merged.
    /// </summary>
    [Fact]
    public void AGamePlayedOutOfTheCloudsReachCanBeKeptAndThenReplacesAllOfTheOld()
    {
        PlayFirstDevice(cloud: true);
        new InviteInfo { invitedFriendsAmount = 7 }.SaveData();
        PlayWithoutSignIn("second");
        string village = Village;

        GoToTitle("second", cloud: true);
        // The same button carries another label when the device has a game of its own: tapping it
        // keeps that game instead of starting from nothing.
        Assert.Equal("LOAD_GAME_KEEP".Tr(), Sight.TextOf("New Game"));
        player.Tap("New Game");
        Shortcuts.EnterTown(player);
        Assert.Equal(village, Village);

        GoToTitle("third", cloud: true);
        player.Tap("Load Game");
        Shortcuts.EnterTown(player);
        Assert.Equal((village, false), (Village, Preferences.HasKey(PrefKeys.Invitations)));
    }

    [Theory]
    [InlineData("every record sound")]
    [InlineData("one record damaged")]
    public void ALoadedGameIsTheNextBackupAndGoesOnWithoutARecordThatItCannotRead(string cloud)
    {
        PlayFirstDevice(cloud: true);
        string village = Village;
        // The second device has a game of its own, played out of the cloud's reach, and a backup of it.
        player.Switchboard[Service.CloudSignIn] = ServiceOutcome.Fail;
        // Two visits are needed: the first makes progress and saves it, and the second starts from
        // that save, which turns it into the backup.
        for (int visit = 0; visit < 2; visit++)
        {
            GoToTitle("second", cloud: true);
            Read("NETWORK_ERROR");
            Shortcuts.EnterTown(player);
            if (visit == 0)
                Shortcuts.SkipToMission(player, 3);
        }
        player.Switchboard[Service.CloudSignIn] = ServiceOutcome.Succeed;
        GoToTitle("second", cloud: true);
        // Done while the summary is waiting, so the offer is made from sound records and the
        // damage is met only during the load.
        if (cloud == "one record damaged")
            Put(PrefKeys.Decorations, DamagedList);

        player.Tap("Load Game");
        Shortcuts.EnterTown(player);
        SeeBroughtIn(village, decorationsDamaged: cloud == "one record damaged");
    }

    [Fact]
    public void ATownThatGivesWayToTheBackupUploadsNothing()
    {
        PlayFirstDevice(cloud: true);
        // Starting again from the saved game leaves a backup, without which the town would have
        // nothing to give way to.
        GoToTitle("device");
        Shortcuts.EnterTown(player);
        player.Quit();
        // The list is cut off in the middle of its first house, so it cannot be parsed.
        Spoil(player, PrefKeys.Houses, """{"Items":[{"buildingID":1,""");
        GoToTitle("device");
        // Only an upload of the whole game sends the invitations.
        var invitations = Stored(PrefKeys.Invitations);

        Shortcuts.EnterTown(player);
        Assert.Equal("SAVE_RESTORED".Tr(), ShownNotice());
        Assert.Equal(invitations, Stored(PrefKeys.Invitations));
    }

    /// <summary>
    /// The town cannot read its decorations, and the disk refuses one step of the backup taking the save's place. Nothing of
    /// the damaged town may reach the disk or the cloud, and the next start with room goes back.
    /// </summary>
    [Theory]
    [InlineData("the draft's open")]
    [InlineData("the draft's write")]
    [InlineData("the ready rename")]
    [InlineData("the save's set-aside")]
    [InlineData("the final rename")]
    public void AFallBackThatTheDiskRefusesSavesAndUploadsNothingAndTheNextStartGoesBack(string refused)
    {
        // Builds three copies of one healthy game: the save, its backup and the cloud's. Only the
        // save is then damaged, so the other two show what must survive.
        PlayFirstDevice(cloud: true);
        Shortcuts.StoreDecorations(13, 13);
        player.Quit();
        // A start that reads every record keeps the game as the backup.
        player.Launch();
        Shortcuts.ReachTitle(player);
        Shortcuts.EnterTown(player);
        string village = Village, decorations = Preferences.GetString(PrefKeys.Decorations);
        // A pause finishes the uploads, which a quit leaves running.
        player.Pause(TimeSpan.FromSeconds(1));
        player.Quit();
        Spoil(player, PrefKeys.Decorations, DamagedList);
        // Half of this length is the room left on the full disk below, so the draft runs out of
        // space partway through its write.
        long backup = new FileInfo(player.DataPath(Backup)).Length;
        string[]? cloud = null;

        // A whole sitting from launch to quit, kept as a function because each kind of refusal
        // must be in force around all of it.
        void Play()
        {
            player.Launch();
            Shortcuts.ReachTitle(player);
            // Taken at the title, before the town meets the damage. The comparison after the next
            // start then shows up any upload made in between.
            cloud = CloudCopy();
            Assert.Contains(decorations, Fetch(PrefKeys.Decorations));
            Shortcuts.EnterTown(player);
            Assert.Equal("SAVE_NOT_RESTORED".Tr(("[value]", "DECO_PANEL_TITLE".Tr())), ShownNotice());
            MsgDialogController.Instance.CloseDialog();
            // A change that a save or an upload would carry along, if either were still running.
            Game.AddGems(7);
            // Past a checkpoint, which the disk refuses without a word more.
            player.Wait(31);
            Assert.Null(ShownNotice());
            player.Pause(TimeSpan.FromSeconds(1));
            player.Quit();
        }
        // A folder bearing the file's name stops the game from creating or renaming a file there.
        // Only the two cases that use a folder need this path.
        string taken = player.DataPath(refused == "the draft's open" ? "save.db.draft" : "save.db.new");
        switch (refused)
        {
            case "the draft's write":
                WithFolderOnAFullDisk(player.DataPath(""), backup / 2, Play);
                break;
            case "the draft's open" or "the ready rename":
                Directory.CreateDirectory(taken);
                Play();
                // Makes room again for the next start. The call removes only an empty folder, so
                // it also fails if anything was put inside.
                Directory.Delete(taken);
                break;
            default:
                // The steps run in order: write the draft, rename it to ready, set the save aside,
                // rename the ready file into place. Refusing after `ready` hits the third step,
                // and refusing after `set aside save.db` hits the last.
                using (RefuseAfter(refused == "the save's set-aside" ? "ready" : "set aside save.db"))
                    Play();
                break;
        }
        // The damaged save is as it was, in its place or, once the backup waits ready to take that, set aside.
        bool ready = File.Exists(player.DataPath("save.db.new"));
        string damaged = player.DataPath(File.Exists(player.DataPath("save.db")) ? "save.db" : "save.damaged-1.db");
        Assert.Equal(DamagedList, ValueIn(damaged, PrefKeys.Decorations));

        player.Launch();
        player.WaitUntil(() => TitleController.Existing is { animFinished: true });
        // The ready file goes in as the game opens the save; else the town finds the damage again, and goes back.
        if (ready)
            Read("SAVE_RESTORED");
        Shortcuts.ReachTitle(player);
        // Compared before entering the town, since a game that has recovered may upload again.
        Assert.Equal(cloud, CloudCopy());
        Shortcuts.EnterTown(player);
        player.Wait(2);
        if (!ready)
            Assert.Equal("SAVE_RESTORED".Tr(), ShownNotice());
        Assert.Equal((village, decorations), (Village, Preferences.GetString(PrefKeys.Decorations)));
    }

    /// <summary>
    /// The save is rejected, the backup cannot replace it, and the game goes on from the cloud
    /// without saving. Once the way is free, the next start must go back to the backup and not to
    /// the cloud's game.
    /// </summary>
    [Fact]
    public void ACloudLoadThatCannotBeSavedLeavesTheLastGoodStartToGoBackTo()
    {
        PlayFirstDevice(cloud: true);
        GoToTitle("device");
        Shortcuts.EnterTown(player);
        string village = Village;
        player.Quit();
        // Changed behind the game's back, with the way blocked for the backup to take its place: nothing will be saved.
        Change(player.DataPath("save.db"), $"UPDATE preferences SET value = '123' WHERE key = '{PrefKeys.Coins}'");
        // A folder in the place of the ready file blocks the rename that the backup has to go
        // through.
        Directory.CreateDirectory(player.DataPath("save.db.new"));

        player.Launch();
        player.WaitUntil(() => TitleController.Existing is { animFinished: true });
        Read("SAVE_UNREADABLE");
        Shortcuts.ReachTitle(player, cloud: true);
        player.Tap("Load Game");
        Shortcuts.EnterTown(player);
        // The game loaded is the player's own, and what they do with it reaches the cloud, though not the disk.
        Game.AddGems(7);
        player.Pause(TimeSpan.FromSeconds(1));
        // Shows that the added gems reached the cloud although the disk took nothing.
        Assert.Equal($"{Game.totalGems}", SaveRecords.Parse<Resource>(Fetch(Resource.Name))!.totalGems);
        player.Quit();

        // The backup was kept for the game that stayed on the disk, and takes the hand-changed save's place.
        Directory.Delete(player.DataPath("save.db.new"));
        player.Launch();
        player.WaitUntil(() => TitleController.Existing is { animFinished: true });
        Read("SAVE_RESTORED");
        Shortcuts.ReachTitle(player);
        Shortcuts.EnterTown(player);
        Assert.Equal(village, Village);
    }

    /// <summary>
    /// The choice to load must outlive the kill: on the next visit the test taps no button, yet the
    /// town is the first device's.
    /// </summary>
    [Fact]
    public void ALoadCutShortIsDoneAgainWithoutAsking()
    {
        PlayFirstDevice(cloud: true);
        string village = Village;
        GoToTitle("second", cloud: true);
        player.Tap("Load Game");
        player.Kill();

        GoToTitle("second");
        Shortcuts.EnterTown(player);
        Assert.Equal(village, Village);
    }

    /// <summary>
    /// The same device comes back after a kill and enters the town without choosing. It must
    /// already count as the owner of the cloud's game.
    /// </summary>
    [Fact]
    public void AGameKilledInItsFirstSittingIsNotOfferedTheChoice()
    {
        PlayFirstDevice(cloud: true);
        Game.SaveAllData();
        player.Wait(0.2);
        string village = Village;
        player.Kill();

        GoToTitle("device");
        Shortcuts.EnterTown(player);
        Assert.Equal(village, Village);
    }

    [Fact]
    public void PausingFinishesTheUploadsAndAnEndedExpeditionIsUploadedToo()
    {
        PlayFirstDevice(cloud: true);
        // Plants an expedition in the cloud that the device no longer has, so the upload has
        // something to overwrite.
        Put(PrefKeys.Expedition, """{"stale":1}""");
        Preferences.DeleteKey(PrefKeys.Expedition);
        Game.AddGobalBuff(GobalBuffModel.Instance.buffsExisting[1]);

        // The kill follows at once, so whatever is still pending when the pause returns would be
        // lost.
        Stage.Pause();
        player.Kill();
        GoToTitle("second", cloud: true);
        // A record missing on the device is uploaded as this marker, which replaces the stale
        // text.
        Assert.Equal("NO_RECORD", Fetch(PrefKeys.Expedition));
        Assert.Equal(2, JsonHelper.FromJson<GobalBuff>(Fetch("GobalBuffListCloudRecord")).Single().id);
        Assert.DoesNotContain("longPress", Fetch(TutorCloudRecord.Name));
        Assert.True(Sight.Shows("Load Game Dialog"));
    }

    /// <summary>
    /// One minute is added to the minutes part of the stored time, without its hours: 59 gives 60,
    /// while 60 is one hour and 0 minutes and gives 1, and 61 gives 2.
    /// </summary>
    [Theory]
    [InlineData(59, 60)]
    [InlineData(60, 1)]
    [InlineData(61, 2)]
    public void AnUploadCountsOnFromTheMinutesOfThePlayedTime(int minutesBefore, int minutesAfter)
    {
        PlayFirstDevice(cloud: true);
        Cloud.Commit(new SavedGame(PrefKeys.Houses, TimeSpan.FromMinutes(minutesBefore)), Encoding.UTF8.GetBytes("old"));
        // The old record has to be in place before the save, which reads its played time.
        Cloud.FinishPending();

        GooglePlayController.Instance.SaveData(PrefKeys.Houses);
        Cloud.FinishPending();
        var stored = Stored(PrefKeys.Houses);
        Assert.Equal(TimeSpan.FromMinutes(minutesAfter), stored.PlayedTime);
        Assert.StartsWith("Saved at: ", stored.Description);
        Assert.Equal(Preferences.GetString(PrefKeys.Houses), Fetch(PrefKeys.Houses));
    }

    [Theory]
    [InlineData(ServiceOutcome.Fail)]
    [InlineData(ServiceOutcome.StaySilent)]
    public void ASignInThatFailsStillReadiesTheTitle(ServiceOutcome outcome)
    {
        player.Switchboard[Service.CloudSignIn] = outcome;
        GoToTitle("device", cloud: true);
        // A silent sign-in ends only by the timeout, so the title may take that long to become
        // ready.
        player.WaitUntil(() => TitleController.Instance.startOk, NetController.TimeOut);
        Assert.False(Sight.Shows("Busy") || Preferences.HasKey(PrefKeys.CloudBinding));
    }

    [Fact]
    public void AnotherAccountHasACloudOfItsOwn()
    {
        PlayFirstDevice(cloud: true);
        // The name contains path characters on purpose: it must not lead to the first account's
        // records. The title being ready without a choice shows that no game was found.
        player.Settings = new() { CloudAccount = "../player" };
        GoToTitle("second", cloud: true);
        Assert.True(TitleController.Instance.startOk);
    }

    /// <summary>
    /// The first login finds an empty store and uploads. The second finds data and only reports it,
    /// leaving the preferences untouched until a change from outside is synchronized.
    /// </summary>
    [Fact]
    public void TheKeyValueCloudUploadsToAnEmptyStoreAndFollowsOutsideChanges()
    {
        PlayFirstDevice();
        Game.SaveAllData();
        Preferences.SetInt(PrefKeys.Tutorial.LongPress, 1);
        Preferences.SetInt(PrefKeys.Tutorial.RandomEvent, 1);
        string houses = Preferences.GetString(PrefKeys.Houses), outcome = "";
        Stage.Lasting.Add(new ICloudKeyValueController());
        ICloudKeyValueController.Instance.StartLogin(() => outcome += "uploaded", () => outcome += "found");

        player.SwitchDevice("second");
        Stage.Lasting.Add(new ICloudKeyValueController());
        ICloudKeyValueController.Instance.StartLogin(() => outcome += "uploaded", () => outcome += "found");
        Assert.Equal(("uploadedfound", false), (outcome, Preferences.HasKey(PrefKeys.Houses)));

        // A second store object plays the other device. Its change reaches the preferences only
        // after `Synchronize` and a step, and the houses arrive with it.
        new LocalKeyValueStore().Set(PrefKeys.Invitations, "from elsewhere");
        Services.KeyValueStore.Synchronize();
        player.Step();
        Assert.Equal(houses, Preferences.GetString(PrefKeys.Houses));
        Assert.Equal("from elsewhere", Preferences.GetString(PrefKeys.Invitations));
        // One tutorial flag travels with the cloud and the other stays on its device, although
        // both were set to 1.
        Assert.Equal(1, Preferences.GetInt(PrefKeys.Tutorial.LongPress));
        Assert.Equal(0, Preferences.GetInt(PrefKeys.Tutorial.RandomEvent));

        // Empties the store and this device's preferences alike.
        ICloudKeyValueController.Instance.ClearAll();
        Assert.False(ICloudKeyValueController.Instance.DetectResource());
        Assert.Empty(Preferences.Keys);
    }

    /// <summary>
    /// Leaves the device with a game of its own at mission 3 that never reached the cloud. Sign-in
    /// works again afterwards, so the next visit can meet the cloud.
    /// </summary>
    void PlayWithoutSignIn(string device)
    {
        player.Switchboard[Service.CloudSignIn] = ServiceOutcome.Fail;
        GoToTitle(device, cloud: true);
        Read("NETWORK_ERROR");
        Shortcuts.EnterTown(player);
        Shortcuts.SkipToMission(player, 3);
        player.Switchboard[Service.CloudSignIn] = ServiceOutcome.Succeed;
    }

    /// <summary>Every record that the cloud holds, with when it was saved.</summary>
    static string[] CloudCopy() => [.. SaveRecords.All.Select(name => $"{name}: {Described(name)} {Fetch(name)}")];

    /// <summary>
    /// Gives null if the cloud has no such record. The answer comes through a callback, so the
    /// pending work must finish before the local is returned.
    /// </summary>
    static string? Described(string name)
    {
        string? description = null;
        Cloud.Open(name, game => description = game?.Description);
        Cloud.FinishPending();
        return description;
    }

    /// <summary>
    /// A null answer is decoded as no bytes, so a record that is missing and one that is empty look
    /// the same to the caller.
    /// </summary>
    static string Fetch(string name)
    {
        string text = "";
        Cloud.Read(new SavedGame(name), bytes => text = Encoding.UTF8.GetString(bytes ?? []));
        Cloud.FinishPending();
        return text;
    }

    /// <summary>The record as the cloud keeps it, with the time played and a description of when it was saved.</summary>
    static SavedGame Stored(string name)
    {
        SavedGame? stored = null;
        Cloud.Open(name, game => stored = game);
        Cloud.FinishPending();
        // The record must exist: the null is only silenced here and would surface in the caller.
        return stored!;
    }

    /// <summary>
    /// Does not wait for the commit. A caller that needs it done goes on to `FinishPending`,
    /// directly or through `Fetch`.
    /// </summary>
    static void Put(string name, string text) => Cloud.Commit(new SavedGame(name), Encoding.UTF8.GetBytes(text));
}
