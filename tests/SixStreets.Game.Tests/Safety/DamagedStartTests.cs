using static SixStreets.Game.Tests.Safety.SaveOnDisk;

namespace SixStreets.Game.Tests.Safety;

/// <summary>A late save whose file is sound but one of whose records the game cannot read, as a player meets it.</summary>
public sealed class DamagedStartTests
{
    static HouseController Town => HouseController.Instance;

    [Theory]
    [InlineData(PrefKeys.Houses, """{"Items":[{"buildingID":1,""")]
    [InlineData(PrefKeys.Coins, "12abc")]
    public void TheGameGoesBackToTheLastGoodStartKeepsTheBackupAndSaysSo(string key, string damaged)
    {
        using var player = Player.Start(StartState.Late);
        player.Restart();
        long[] houses = [.. Town.AllRecords.Select(house => house.uid).Order()];
        player.Quit();
        string? kept = ValueIn(player.DataPath(Backup), key);
        Spoil(player, key, damaged);

        player.Launch();
        player.Wait(2);

        Assert.Equal(houses, Town.AllRecords.Select(house => house.uid).Order());
        Assert.Equal(SaveCondition.Restored, Preferences.Condition);
        Assert.True(Amount.Parse(Preferences.GetString(PrefKeys.Coins)) >= Amount.Parse(ValueIn(player.DataPath(Backup), PrefKeys.Coins)!));
        Assert.Equal("SAVE_RESTORED".Tr(), ShownNotice());
        Assert.Equal(kept, ValueIn(player.DataPath(Backup), key));
        Assert.Equal(damaged, ValueIn(player.DataPath("save.damaged-1.db"), SavedText.SideKey(key)));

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
        File.Delete(player.DataPath(Backup));
        Spoil(player, PrefKeys.Houses, damaged);

        player.Launch();
        player.Wait(2);

        Assert.Empty(Town.AllRecords);
        Assert.Equal(damaged, Preferences.GetString(SavedText.SideKey(PrefKeys.Houses)));
        Assert.Equal("SAVE_PART_LOST".Tr(("[value]", "BUILDING_PANEL_TITLE".Tr())), ShownNotice());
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

    [Theory]
    [InlineData("on the disk")]
    [InlineData("only after the start")]
    public void ARecordReadWhenItsScreenOpensNeverTakesBackTheSessionAtAChangeOfLanguage(string damagedWhere)
    {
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
            Assert.Equal(damaged, ValueIn(player.DataPath("save.damaged-1.db"), SavedText.SideKey(PrefKeys.Invitations)));
            MsgDialogController.Instance.CloseDialog();
        }
        else
        {
            Preferences.SetString(PrefKeys.Invitations, damaged);
        }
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
        Assert.NotEqual(damaged, ValueIn(player.DataPath(Backup), PrefKeys.Invitations));
    }
}
