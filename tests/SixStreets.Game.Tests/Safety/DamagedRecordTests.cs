namespace SixStreets.Game.Tests.Safety;

/// <summary>Each key of a rich late save is spoilt in turn, with no backup to go back to.</summary>
public sealed class DamagedRecordTests
{
    /// <summary>What each way of spoiling makes of a value; null where it does not apply.</summary>
    static readonly Dictionary<string, Func<object, object?>> damages = new()
    {
        ["empty"] = _ => "",
        ["cut short"] = value => value is string { Length: > 1 } text ? text[..(text.Length / 2)] : null,
        ["wrong shape"] = value => value is not string text ? null : text.Contains("Items") ? """{"Items":{"id":[1]}}""" : "[[]]",
        ["wrong type"] = value => value is string ? 7 : null,
        ["out of range"] = value => value switch { int => -7, float => float.NaN, _ => null },
        ["too large"] = value => value switch { int => int.MaxValue, float => float.MaxValue, _ => null },
    };

    /// <summary>Worked out anew at every start from the roster, and never read back.</summary>
    static readonly string[] rebuilt =
        ["floorBuffDatas", "houseSkillEffectListDatas", "streetSkillEffectListDatas", "villageSkillEffectListDatas"];

    static readonly HashSet<string> balances = [PrefKeys.LifetimeCoins, .. ResourceCodes.Balances.Select(PrefKeys.Balance)];

    static readonly string[] timeStamps = [PrefKeys.LastCommitTime, PrefKeys.LastOnlineTime, PrefKeys.LastTimeEarn];

    static readonly string[] earnings =
    [
        PrefKeys.Coins, PrefKeys.LifetimeCoins, PrefKeys.Wood, PrefKeys.Stone, PrefKeys.Iron, PrefKeys.Gold,
        PrefKeys.LearningPoints, "totalLevelProcess",
    ];

    /// <summary>What rightly follows a key that is lost: without its houses, for one, a town earns nothing.</summary>
    static readonly Dictionary<string, string[]> dependants = new()
    {
        ["newBuildingDatas"] = [.. earnings, .. rebuilt, "NewStaffsStatus"],
        ["NewStaffDatas"] = [.. earnings, .. rebuilt, "NewStaffsStatus", "NewSecurityDatas", "newBuildingDatas", "staffCount"],
        ["NewPassiveBoosterDatas"] = earnings,
        ["NewFloorInfoDatas"] = ["rank"],
        ["rank"] = ["NewRankRewardDatas"],
        ["floorCount"] = ["NewStaffsStatus"],
        ["currentMission"] = ["NewMainMissionsDatas"],
        ["OfflineTime"] = ["OfflineRewardOwed"],
        ["OfflineRewardOwed"] = ["OfflineTime"],
        ["pomoraPass"] = ["NewGobalBuffListData"],
        ["pomoraPassLastDate"] = ["NewGobalBuffListData"],
        ["WhetherFirstTime"] = ["ShopOpeneStart"],
        ["eggEventCoolDownTime"] = ["MonsterCount"],
        ["lastRefreshDate"] = ["callBearBarValue"],
        ["gachaTutorFinished"] = ["staffTutorFinished"],
        ["puzzleTutorFinished"] = ["PuzzleTurnStage", "cubeStackString", "generateListString"],
    };

    public static TheoryData<string> Damages => [.. damages.Keys];

    [Theory]
    [MemberData(nameof(Damages))]
    public void TheGameStartsKeepsTheDamagedTextAndLosesNothingElse(string damage)
    {
        using var player = Player.Start(StartState.Late);
        var save = Enrich(player);
        var noon = player.WallClock.GetUtcNow();
        var sound = StartFrom(save);
        List<string> faults = [];

        // One cell of the puzzle stands for all.
        foreach (string key in save.Keys.Where(key => !key.StartsWith("cubeStack[") || key == SavedBoard.TypeKey(0, 0)))
        {
            if (damages[damage](save[key]) is not { } spoilt)
                continue;
            try
            {
                var after = StartFrom(new(save, StringComparer.Ordinal) { [key] = spoilt });
                // A record that is read only when its screen opens still lies under its own key.
                bool kept = spoilt.Equals(after.GetValueOrDefault(SavedText.SideKey(key)) ?? after.GetValueOrDefault(key));
                if (IsRecord(key, save[key], spoilt) && !kept && !rebuilt.Contains(key))
                    faults.Add($"{key}: the damaged text was not kept");
                var lost = sound.Keys.Except([key, .. timeStamps, .. dependants.GetValueOrDefault(key, [])])
                    .Where(other => !(key == "puzzleTutorFinished" && other.StartsWith("cubeStack[")))
                    .Where(other => !sound[other].Equals(after.GetValueOrDefault(other))).ToList();
                if (lost.Count > 0)
                    faults.Add($"{key}: changed {string.Join(" ", lost)}");
            }
            catch (PlaytestException fault)
            {
                faults.Add($"{key}: {string.Join(" ", fault.Message.Split('\n').Take(4))}");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        SortedDictionary<string, object> StartFrom(SortedDictionary<string, object> values)
        {
            player.Kill();
            player.WallClock.Advance(noon - player.WallClock.GetUtcNow());
            player.Launch(() =>
            {
                File.Delete(player.DataPath("save.backup.db"));
                Saves.Plant(values);
                Rng.Source = new Random(1);
            });
            player.Wait(1.2);
            return Saves.Snapshot();
        }
    }

    /// <summary>
    /// Whether the damage can be seen, so that the text must be kept aside: JSON, the events' lines, and a balance that is no
    /// longer a number (one cut short is a smaller number, and looks sound).
    /// </summary>
    static bool IsRecord(string key, object value, object spoilt) =>
        value is string text && spoilt is string { Length: > 0 } damaged &&
        (text.StartsWith('{') || key == RandomEventController.RecordsKey
            || balances.Contains(key) && !damaged.All(char.IsAsciiDigit));

    static SortedDictionary<string, object> Enrich(Player player)
    {
        ShopController.Instance.BuyPomoraPass(30);
        GobalBuffModel.Instance.StartBuff(1);
        Shortcuts.Meet(MissionController.Instance.streetMissions[0]);
        MissionController.Instance.OnClickStreetGetAllRewardButton(MissionController.Instance.streetMissions[0]);
        GameManager.Instance.rankRewardDataList[0].rewardIsGet = true;
        foreach (var type in (RandomEventType[])[RandomEventType.Side_Mission, RandomEventType.Air_Drop, RandomEventType.Deco])
            Shortcuts.RollEvent(player, type);
        new InviteInfo { invitedFriendsAmount = 3 }.SaveData();
        player.CloseDialogs();
        player.Tap("Booster Button 1");
        var puzzler = new Puzzler(player);
        puzzler.Open();
        puzzler.PlayRun(turns: 3);
        player.Away(TimeSpan.FromHours(1));
        player.Wait(3);
        player.Restart();
        return Saves.Snapshot();
    }
}
