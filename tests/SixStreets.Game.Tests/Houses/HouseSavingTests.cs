/*
 * Tests what survives when the game is closed, killed or restarted. Most put a text in the
 * preferences, or play a little, then restart the player and compare the loaded records, floor
 * scores and stored texts with what was expected. The restart callback writes its preferences as
 * part of the restart, so that the next load reads them. Several tests step or wait after a
 * restart before they look, because some results are not there until the game has run on.
 */
namespace SixStreets.Game.Tests;

public sealed class HouseSavingTests
{
    static HouseController Town => HouseController.Instance;

    /// <summary>
    /// Builds one saved house. In the position, x is the street and y the slot; fields that are
    /// left out, such as the staff, show how a load fills gaps.
    /// </summary>
    static string HouseJson(long uid, int street, int slot, int level = 3, int state = 0) =>
        $$"""{"CurrentLevel":{{level}},"Position":{"x":{{street}},"y":{{slot}}},"uid":{{uid}},"attackState":{{state}}}""";

    /// <summary>
    /// The extra entry 999 has no list of houses, so each load of this text must also get past such
    /// an entry.
    /// </summary>
    static string Saved(int typeId, params string[] houses) =>
        $$"""{"Items":[{"buildingID":{{typeId}},"unlocked":true,"datas":[{{string.Join(',', houses)}}]},{"buildingID":999}]}""";

    [Fact]
    public void ACountdownRunsOnWhileTheGameIsClosed()
    {
        using var player = Player.Start(StartState.AtMission(5));
        Town.buidings[3].Unlocked = true;
        Shortcuts.PickHouse(2);
        player.Tap("P 0 0");
        // Taken while the second house is still a site, so the score to come must be this plus
        // that house's own.
        int score = Town.firstFloor!.floorInfo.score;

        player.Away(TimeSpan.FromMinutes(2));
        player.Wait(0.5);

        Assert.Equal([2, 1], Town.AllRecords.Select(house => house.CurrentLevel));
        Assert.Equal(score + Town.buidings[1].score, Town.firstFloor!.floorInfo.score);
        Assert.True(Town.buidings[3].Unlocked);
        Assert.Equal((1, 1), (Town.buidings[1].buildingCount, Town.buidings[1].highestLevel));

        // A second restart finds the house already finished, and its score must not be added
        // again.
        player.Restart();
        player.Wait(0.5);
        Assert.Equal(score + Town.buidings[1].score, Town.firstFloor!.floorInfo.score);
    }

    [Fact]
    public void AKillAfterAnUpgradeKeepsTheLevelIfItKeepsThePayment()
    {
        using var player = Player.Start(StartState.AtMission(5));
        Town.houses[0].Upgrade();
        // Forces the payment into the store just before the kill; the new level must have gone
        // with it, or the player would have paid for nothing.
        Preferences.Flush();
        player.Step();

        player.Kill();
        player.Launch();

        Assert.Equal(3, Town.AllRecords.Single().CurrentLevel);
    }

    [Fact]
    public void OldSavesAreMigratedByPosition()
    {
        using var player = Player.Start(StartState.Town);
        player.Restart(() =>
        {
            // The old entries carry no type id, so the place in the list decides: the second entry
            // becomes type 2. The first has no houses at all, and the saved count of 2 is kept
            // although only one house is listed.
            Preferences.SetString("buildingDatas", $$"""
                {"Items":[{"Name":"old","Unlocked":true},
                {"Unlocked":true,"buildingCount":2,"buidingDatas":[{{HouseJson(7, 0, 2)}}]}]}
                """);
            Preferences.SetString("floorInfoDatas", """{"Items":[{"level":9,"score":40,"scoreLim":5,"unlocked":true}]}""");
            // A floor count beyond the limit is cut, here from 50 to 36.
            Preferences.SetInt(PrefKeys.FloorCount, 50);
        });
        Assert.Equal(36, Preferences.GetInt(PrefKeys.FloorCount));
        Assert.False(Preferences.HasKey("buildingDatas") || Preferences.HasKey("floorInfoDatas"));

        // The first restart migrates and the second reads the new format, so the checks below
        // cover both directions.
        player.Restart();
        player.Step(2);

        var house = Town.SlotAt(new(0, 2))!.House!;
        Assert.Equal((7, 2, 3, 2), (house.uid, house.buiding.id, house.CurrentLevel(), house.buiding.buildingCount));
        Assert.Equal(2, GameManager.Instance.totalStars);
        string stored = Preferences.GetString(PrefKeys.Houses, "");
        // Compares raw text because the names and the order of the stored fields are part of the
        // format.
        Assert.Contains("""{"CurrentLevel":3,"Position":{"x":0,"y":2},"uid":7,"staffId":0,""", stored);
    }

    [Theory]
    [InlineData("{\"Items\":[{")]
    [InlineData("""{"Items":[{"buildingID":1,"datas":[null]}]}""")]
    [InlineData("""{"Items":[{"buildingID":1,"datas":[{"Position":{"x":0,"y":3}}]}]}""")]
    public void AnUnreadableSaveIsSetAside(string text)
    {
        // The three texts fail in different ways: JSON that breaks off, a null in place of a
        // house, and a house at slot 3 without level or uid. In each case loading must still
        // complete, with no houses, and keep the text under the side key.
        using var player = Player.Start(StartState.Town);

        player.Restart(() => Preferences.SetString(PrefKeys.Houses, text));

        Assert.True(Town.buildingsInited);
        Assert.Empty(Town.AllRecords);
        Assert.Equal(text, Preferences.GetString(SavedText.SideKey(PrefKeys.Houses), ""));
    }

    [Fact]
    public void NothingIsSavedBeforeTheHousesHaveBeenRead()
    {
        using var player = Player.Start(StartState.AtMission(5));
        Town.SaveData();
        string houses = Preferences.GetString(PrefKeys.Houses, "");

        // This controller has never loaded anything, so saving its empty state would wipe the
        // stored houses.
        new HouseController().SaveData();

        Assert.Equal(houses, Preferences.GetString(PrefKeys.Houses, ""));
    }

    [Fact]
    public void HousesSavedOnOneSlotSpreadOverTheFreeOnes()
    {
        using var player = Player.Start(StartState.Town);
        string crowded = Saved(1, [.. Enumerable.Range(1, 4).Select(uid => HouseJson(uid, 0, 1))]);

        player.Restart(() => Preferences.SetString(PrefKeys.Houses, crowded));
        player.Step(2);

        // The first house keeps slot 1, the next two move to the free slots 0 and 2, and the
        // fourth finds none left and keeps its saved position. Each slot's house must have its
        // position updated to match.
        Assert.Equal([1, 0, 2, 1], Town.AllRecords.Select(house => house.Position.Slot));
        Assert.All(Town.Slots, slot => Assert.Equal(slot.Position, slot.House!.data.Position));
    }

    [Fact]
    public void AnAttackDoesNotOutliveARestart()
    {
        using var player = Player.Start(StartState.Town);

        player.Restart(() => Preferences.SetString(PrefKeys.Houses, Saved(1, HouseJson(1, 0, 0, state: 6))));
        player.Wait(0.5);

        // The saved state is dropped on loading, so the house earns again; income would otherwise
        // stay at zero, as this is the only house.
        Assert.Equal(AttackState.NONE, Town.houses[0].attackState);
        Assert.True(Town.villageDataList[0].Income.coinAddPerSec > 0);
    }

    /// <remarks>The house's monster counts against the saved ones before the cap; then the count is what is out.</remarks>
    [Theory]
    [InlineData(15, 12)]
    [InlineData(13, 1)]
    public void AFlaggedHouseUnderAttackGetsItsMonsterBackAndTheSavedCountIsCapped(int saved, int kept)
    {
        using var player = Player.Start(StartState.Town);

        player.Restart(() =>
        {
            // Cuts the closing brace off the finished object to append two more fields, then
            // closes it again.
            string attacked = HouseJson(1, 0, 0, state: (int)AttackState.ATTACK).TrimEnd('}')
                + ",\"isWhiteFlag\":true,\"haveMonster\":true}";
            Preferences.SetString(PrefKeys.Houses, Saved(1, attacked));
            Preferences.SetInt(MonsterController.MonsterCountKey, saved);
        });
        player.Step(2);

        Assert.Equal(AttackState.ATTACK, Town.houses[0].attackState);
        Assert.Single(Town.firstFloor!.Layout.AllBelow<RunEnemy>());
        Assert.Equal(kept, Preferences.GetInt(MonsterController.MonsterCountKey));
    }
}
