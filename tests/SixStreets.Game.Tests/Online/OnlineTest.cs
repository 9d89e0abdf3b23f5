using static SixStreets.Game.Tests.Safety.DamagedSaves;
using static SixStreets.SaveOnDisk;

namespace SixStreets.Game.Tests.Online;

/// <summary>A player who goes through the title at every launch, on as many devices as a test needs.</summary>
public abstract class OnlineTest : IDisposable
{
    /// <summary>A list cut short, which the town cannot read.</summary>
    protected const string DamagedList = """{"Items":[{"id":1,""";

    protected readonly Player player = new() { SeesTitle = true };

    protected static GameManager Game => GameManager.Instance;

    /// <summary>What must come back with a save: houses, streets, staff, missions, and the balances that hold still.</summary>
    protected static string Village => string.Join(" | ",
        string.Join(' ', HouseController.Instance.AllRecords.Select(one => (one.Position, one.buildingType, one.CurrentLevel))),
        HouseController.Instance.floorCount,
        string.Join(' ', StaffsController.Instance.staffs.Where(staff => staff.areHired).Select(staff => staff.id)),
        MissionController.Instance.currentMission,
        Game.totalStars,
        Game.totalGems,
        Game.Balance(ResourceCode.Gold));

    public void Dispose()
    {
        player.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Every preference but for those that say what has been asked at the title.</summary>
    protected static string[] Saved() =>
    [
        .. Preferences.Keys.Except([PrefKeys.CloudBinding, LoadSaveController.GameStartKey]).Order()
            .Select(key => $"{key}={Preferences.GetString(key)}/{Preferences.GetInt(key)}"),
    ];

    /// <summary>Plays the first device from its first launch into mission 9.</summary>
    protected void PlayFirstDevice(bool cloud = false)
    {
        player.Launch();
        Shortcuts.ReachTitle(player, cloud);
        Shortcuts.EnterTown(player);
        Shortcuts.SkipToMission(player, 9);
        TutorialPlus.Instance.initTutorFinished = 1;
        StaffsController.Instance.Hire(12, showDialog: false, isGacha: false);
        Game.AddGems(135);
        Game.AddResource(ResourceCode.Gold, 77);
        Game.AddCoins(5_000_000);
    }

    protected void GoToTitle(string device, bool cloud = false)
    {
        player.SwitchDevice(device);
        Shortcuts.ReachTitle(player, cloud);
    }

    /// <summary>
    /// Sees the town play a game just brought in from elsewhere, without its decorations if they were damaged, and keep that
    /// game as the backup: at this start if it read every record, and otherwise at the next.
    /// </summary>
    protected void SeeBroughtIn(string village, bool decorationsDamaged)
    {
        Assert.Equal(village, Village);
        Assert.False(File.Exists(player.DataPath("save.damaged-1.db")));
        if (decorationsDamaged)
        {
            Assert.Equal("SAVE_PART_LOST".Tr(("[value]", "DECO_PANEL_TITLE".Tr())), ShownNotice());
            Assert.Equal(DamagedList, Preferences.GetString(SavedText.SideKey(PrefKeys.Decorations)));
            Assert.False(File.Exists(player.DataPath(Backup)));
            player.Restart();
            Shortcuts.ReachTitle(player);
            Shortcuts.EnterTown(player);
            Assert.Equal(village, Village);
            Assert.Equal(DamagedList, ValueIn(player.DataPath(Backup), SavedText.SideKey(PrefKeys.Decorations)));
        }
        Assert.Null(ShownNotice());
        Assert.Equal(Preferences.GetString(PrefKeys.Houses), ValueIn(player.DataPath(Backup), PrefKeys.Houses));
    }

    /// <summary>Waits for the message box to say this, and dismisses it.</summary>
    protected void Read(string term, double within = 3)
    {
        player.WaitUntil(() => MsgDialogController.Instance is { IsFullyOpen: true, IsLocked: false }, within);
        Assert.Equal(term.Tr(), Sight.TextOf("Message Dialog/Message"));
        Assert.False(FetchingMessageDialog.Instance.Layout.Active);
        player.Tap("Message Dialog/OK");
        player.Wait(0.7);
    }
}
