/*
 * Checks how a late game starts on a damaged save: which values it goes on with, the condition it
 * reports, the notice it shows and the files it leaves behind. The usual path is to quit, note
 * what will be compared, spoil the save, launch, and restart once more to see that the trouble is
 * told only once. With a backup the whole save goes back to the last good start; without one, the
 * game keeps what it can still read. Spoil writes through Preferences and leaves a sound file with
 * one bad record, while Change alters the database directly.
 */
using static SixStreets.Game.Tests.Safety.DamagedSaves;
using static SixStreets.SaveOnDisk;

namespace SixStreets.Game.Tests.Safety;

/// <summary>A late save whose file is sound but one of whose records the game cannot read, as a player meets it.</summary>
public sealed class DamagedStartTests
{
    static HouseController Town => HouseController.Instance;

    /// <summary>
    /// One case is JSON cut off in the middle, the other a balance that is no longer a number.
    /// </summary>
    [Theory]
    [InlineData(PrefKeys.Houses, """{"Items":[{"buildingID":1,""")]
    [InlineData(PrefKeys.Coins, "12abc")]
    public void TheGameGoesBackToTheLastGoodStartKeepsTheBackupAndSaysSo(string key, string damaged)
    {
        using var player = Player.Start(StartState.Late);
        // A second start makes sure that there is a backup of a good start to go back to.
        player.Restart();
        long[] houses = [.. Town.AllRecords.Select(house => house.uid).Order()];
        player.Quit();
        // Read before the damage, to show later that the restoring start left the backup's record
        // as it was.
        string? kept = ValueIn(player.DataPath(Backup), key);
        Spoil(player, key, damaged);

        player.Launch();
        player.Wait(2);

        Assert.Equal(houses, Town.AllRecords.Select(house => house.uid).Order());
        Assert.Equal(SaveCondition.Restored, Preferences.Condition);
        // Not an exact match, because the town may have earned coins since the launch.
        Assert.True(Amount.Parse(Preferences.GetString(PrefKeys.Coins)) >= Amount.Parse(ValueIn(player.DataPath(Backup), PrefKeys.Coins)!));
        Assert.Equal("SAVE_RESTORED".Tr(), ShownNotice());
        Assert.Equal(kept, ValueIn(player.DataPath(Backup), key));
        // Set aside as the town found it: nothing that the town wrote in its place reached the disk first.
        Assert.Equal(damaged, ValueIn(player.DataPath("save.damaged-1.db"), key));

        player.Restart();
        player.Wait(2);
        Assert.Equal(SaveCondition.Sound, Preferences.Condition);
        Assert.Equal(houses, Town.AllRecords.Select(house => house.uid).Order());
        Assert.Null(ShownNotice());
    }

    [Fact]
    public void WithNoBackupTheGameGoesOnWithoutTheRecordKeepsItAsideAndSaysWhatWasLost()
    {
        const string damaged = """{"Items":[{"buildingID":1,""";
        using var player = Player.Start(StartState.Late);
        player.Quit();
        // The quit comes first, so that the closing game cannot write over the deletion or the
        // damage.
        File.Delete(player.DataPath(Backup));
        Spoil(player, PrefKeys.Houses, damaged);

        player.Launch();
        player.Wait(2);

        Assert.Empty(Town.AllRecords);
        // The unreadable text is kept under a side key, so whatever the town writes under the old
        // key does not destroy it.
        Assert.Equal(damaged, Preferences.GetString(SavedText.SideKey(PrefKeys.Houses)));
        Assert.Equal("SAVE_PART_LOST".Tr(("[value]", "BUILDING_PANEL_TITLE".Tr())), ShownNotice());
        // A start that lost a record must not make a backup, or the loss would count as a good
        // start.
        Assert.False(File.Exists(player.DataPath(Backup)));

        // Back to the title and into the town again in the same run: nothing more is told, and still nothing backed up.
        MsgDialogController.Instance.CloseDialog();
        player.Wait(1);
        ScenceController.Instance.StartGame();
        Shortcuts.ReachTitle(player);
        Shortcuts.EnterTown(player);
        player.Wait(2);
        Assert.Null(ShownNotice());
        Assert.False(File.Exists(player.DataPath(Backup)));

        // The next start reads all that is left, and keeps that as the backup.
        player.Restart();
        player.Wait(2);
        Assert.Null(ShownNotice());
        Assert.Equal(damaged, ValueIn(player.DataPath(Backup), SavedText.SideKey(PrefKeys.Houses)));
    }

    [Fact]
    public void AnOlderSaveThatWroteANumberItsOwnWayStaysSoundFromStartToStart()
    {
        using var player = Player.Start(StartState.Late);
        player.Quit();
        // A level of 12, for example, is rewritten as '012': the same number in other text, which
        // the start has to accept once the digest is dropped.
        int level = int.Parse(ValueIn(player.DataPath("save.db"), PrefKeys.Level)!);
        // As a version from before the digest might have left it.
        Change(player.DataPath("save.db"), $"DROP TABLE digest; UPDATE preferences SET value = '0{level}' WHERE key = '{PrefKeys.Level}'");

        // The second start reads what the first one left, which must be sound as well.
        for (int start = 0; start < 2; start++)
        {
            player.Launch();
            player.Wait(2);
            Assert.Equal((SaveCondition.Sound, level), (Preferences.Condition, Preferences.GetInt(PrefKeys.Level)));
            Assert.Null(ShownNotice());
            player.Quit();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithNoBackupADamagedSaveGoesOnWithAllThatCanBeReadAndSaysWhatWasLostOnce(bool partsUnreadable)
    {
        using var player = Player.Start(StartState.Late);
        player.Restart();
        player.Wait(1);
        long[] houses = [.. Town.AllRecords.Select(house => house.uid).Order()];
        player.Quit();
        // The true balance, needed below as an upper limit to tell the planted coins from the old
        // ones.
        string coins = ValueIn(player.DataPath("save.db"), PrefKeys.Coins)!;
        File.Delete(player.DataPath(Backup));
        // Values that still read, changed behind the game's back; and, in one case, a row and a record that cannot be read.
        Change(player.DataPath("save.db"), $"UPDATE preferences SET value = '123456' WHERE key = '{PrefKeys.Coins}'");
        // The level becomes a word and the houses' JSON is cut to 30 characters, so neither can be
        // read; the notice then names the buildings and, for the level, the other part.
        if (partsUnreadable)
        {
            Change(player.DataPath("save.db"), $"""
                UPDATE preferences SET value = 'high' WHERE key = '{PrefKeys.Level}';
                UPDATE preferences SET value = substr(value, 1, 30) WHERE key = '{PrefKeys.Houses}'
                """);
        }
        // Taken before the launch, since the running game writes to save.db; the copy set aside
        // must match it byte for byte.
        byte[] damaged = File.ReadAllBytes(player.DataPath("save.db"));

        player.Launch();
        player.Wait(2);

        Assert.Equal(SaveCondition.Salvaged, Preferences.Condition);
        Assert.Equal(partsUnreadable ? [] : houses, Town.AllRecords.Select(house => house.uid).Order());
        // The game must hold the planted 123456 plus a little income; reaching the old balance
        // would mean that the changed value had not been used.
        Assert.True(Amount.Parse(Preferences.GetString(PrefKeys.Coins)) is var now && now >= Amount.Parse("123456") && now < Amount.Parse(coins));
        Assert.Equal(
            partsUnreadable
                ? "SAVE_SALVAGED_WITHOUT".Tr(("[value]", $"{"BUILDING_PANEL_TITLE".Tr()}, {"SAVE_PART_OTHER".Tr()}"))
                : "SAVE_SALVAGED".Tr(),
            ShownNotice());
        Assert.Equal(damaged, File.ReadAllBytes(player.DataPath("save.damaged-1.db")));
        MsgDialogController.Instance.CloseDialog();
        player.Wait(2);
        Assert.Null(ShownNotice());

        // What the game went on with is a save like any other.
        player.Restart();
        player.Wait(2);
        Assert.Equal(SaveCondition.Sound, Preferences.Condition);
        Assert.Null(ShownNotice());
        Assert.Equal(partsUnreadable ? [] : houses, Town.AllRecords.Select(house => house.uid).Order());
        Assert.True(File.Exists(player.DataPath(Backup)));
    }

    [Theory]
    [InlineData(SaveCondition.Salvaged)]
    [InlineData(SaveCondition.Lost)]
    public void WhatADamagedSaveWithNoBackupLostIsToldAfterAQuitAtTheTitle(SaveCondition condition)
    {
        using var player = Player.Start(StartState.Late);
        player.Quit();
        File.Delete(player.DataPath(Backup));
        // Lost turns every row into an int with the value 'none', so no value can be read;
        // Salvaged spoils the level alone.
        Change(player.DataPath("save.db"), condition == SaveCondition.Lost
            ? "UPDATE preferences SET type = 'int', value = 'none'"
            : $"UPDATE preferences SET value = 'high' WHERE key = '{PrefKeys.Level}'");

        // Holds the launch at the title, so that the game can be quit before the notice is shown.
        player.SeesTitle = true;
        player.Launch();
        // What a salvage lost is told in the town; a loss is told as soon as there is a message box, so quit before that.
        if (condition == SaveCondition.Salvaged)
            player.WaitUntil(() => TitleController.Existing is { animFinished: true });
        Assert.Null(ShownNotice());
        player.Quit();
        player.SeesTitle = false;
        player.Launch();
        player.Wait(2);
        // The condition outlives the quit, as the player has not been told yet. The level is 1
        // because its stored value was unreadable in both cases.
        Assert.Equal((condition, 1), (Preferences.Condition, GameManager.Instance.currentLevelCount));
        Assert.Equal(
            condition == SaveCondition.Lost ? "SAVE_LOST".Tr() : "SAVE_SALVAGED_WITHOUT".Tr(("[value]", "SAVE_PART_OTHER".Tr())),
            ShownNotice());

        // Shown once, it is told.
        player.Restart();
        player.Wait(2);
        Assert.Equal(SaveCondition.Sound, Preferences.Condition);
        Assert.Null(ShownNotice());
    }

    [Theory]
    [InlineData("on the disk")]
    [InlineData("only after the start")]
    public void ARecordReadWhenItsScreenOpensNeverTakesBackTheSessionAtAChangeOfLanguage(string damagedWhere)
    {
        // Well-formed JSON with an impossible count, which the game must treat as damaged.
        const string damaged = """{"invitedFriendsAmount":-1}""";
        using var player = Player.Start(StartState.Late);
        player.Restart();
        player.Quit();
        if (damagedWhere == "on the disk")
            Spoil(player, PrefKeys.Invitations, damaged);

        player.Launch();
        player.Wait(2);
        if (damagedWhere == "on the disk")
        {
            // The start reads it with the others, and goes back to the last good start, of which it was never part.
            Assert.Equal("SAVE_RESTORED".Tr(), ShownNotice());
            Assert.Equal(damaged, ValueIn(player.DataPath("save.damaged-1.db"), PrefKeys.Invitations));
            MsgDialogController.Instance.CloseDialog();
        }
        else
        {
            // Planted after the start, which therefore did not see it; the invite screen has to
            // cope with it instead.
            Preferences.SetString(PrefKeys.Invitations, damaged);
        }
        // Gems gained in this session mark it: if the change of language went back to the backup,
        // they would be gone.
        GameManager.Instance.AddGems(7);
        var session = GameManager.Instance.totalGems;

        player.TapEach("Setting Button", "Setting/Invite");
        player.Wait(1);
        Assert.Equal(0, InviteFriendDialogController.Instance.shareDataInviteAmount);
        player.Back();
        player.TapEach("Setting/Japanese", "Notices/OK");
        player.WaitUntil(() => Stage.Scene is TitleScene);
        Shortcuts.ReachTitle(player);
        Shortcuts.EnterTown(player);
        player.Wait(2);
        Assert.Equal(session, GameManager.Instance.totalGems);
        Assert.Null(ShownNotice());

        player.Restart();
        player.Wait(2);
        Assert.Equal((session, SaveCondition.Sound), (GameManager.Instance.totalGems, Preferences.Condition));
        Assert.Null(ShownNotice());
        // A backup holding the damaged text under its own key would bring the damage back at a
        // later restore.
        Assert.NotEqual(damaged, ValueIn(player.DataPath(Backup), PrefKeys.Invitations));
    }
}
