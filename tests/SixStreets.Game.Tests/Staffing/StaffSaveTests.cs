/*
 * Checks what a game keeps when it is killed or restarted, and how it reads records saved under
 * older preference keys. Each test changes the roster, then restarts with a callback that plants
 * or deletes preferences, and compares the restored state. Staff, stamina, guard posts, teams and
 * street buffs must come back in agreement with each other.
 */
namespace SixStreets.Game.Tests.Staffing;

public sealed class StaffSaveTests : StaffGame
{
    const int StreetCoins = 43, ThiefWatcher = 22;

    static SkillEffectController Skills => SkillEffectController.Instance;

    /// <summary>
    /// Null plants no legacy keys at all; the other cases plant empty ones, which must not
    /// overwrite the newer save.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("""{"Items":[]}""")]
    public void ProgressOutlivesAKillAndLegacyKeysWithNothingInThem(string? legacy)
    {
        Shortcuts.Employ(Bakery, ThiefWatcher, level: 7);
        Roster.SetUpSecurity(Roster.GetStaffData(15));
        IllustratedBookController.Instance.combinations[2].CollectedState = 1;
        IllustratedBookController.Instance.SaveData();
        // A kill gives no chance to save on the way out, so the progress has to be stored within
        // this short wait.
        player.Wait(0.2);
        player.Kill();
        player.Restart(() =>
        {
            string[] keys = legacy == null ? [] : ["staffDatas", "staffsStatus", "securityDatas", "combinationDatas"];
            foreach (string key in keys)
                Preferences.SetString(key, legacy!);
        });

        Assert.Equal((7, Bakery.uid), (Member(ThiefWatcher).CurrentLevel, Member(ThiefWatcher).HouseId));
        Assert.Equal((0, 16), (Member(16).Security, Roster.securityStaffs[0].id));
        Assert.InRange(Roster.staffsStatus[ThiefWatcher - 1].health, 1, float.MaxValue);
        Assert.Equal(1 - Member(ThiefWatcher).SkillValueA / 100, Skills.totalReduceBadClientRate);
        Assert.Equal(1, IllustratedBookController.Instance.combinations[2].CollectedState);
        // The planted key must be gone after loading, so it cannot be read again.
        Assert.False(Preferences.HasKey("staffDatas"));
    }

    [Fact]
    public void LegacyRecordsAreKnownByTheirPlaceAndReadOnce()
    {
        const string Guard =
            """{"id":2,"Name":"old","MaterialType":"1","areHired":true,"CurrentLevel":9,"SkillLevel":3,"Health":1}""";
        // Empty records hold the earlier places. The guard is second in the staff list, giving
        // member 2, and third in the security list, giving post index 2. Health comes from the
        // status list's 33, not from the 1 inside the staff record.
        player.Restart(() =>
        {
            Preferences.SetString("staffDatas", $$"""{"Items":[{},{{Guard}}]}""");
            Preferences.SetString("staffsStatus", """{"Items":[{"health":-1},{"health":33,"maxHealth":50}]}""");
            Preferences.SetString("securityDatas", $$"""{"Items":[{},{},{{Guard}}]}""");
            Preferences.SetString("combinationDatas", """{"Items":[{"CollectedState":0},{"Reward":"1;1","CollectedState":2}]}""");
        });
        // The second restart plants nothing, so the values below must come from what the game
        // saved itself after reading the legacy keys.
        player.Restart();

        // The members hired at the start do not outlive the legacy list: only its one member and
        // the player remain.
        var member = Assert.Single(Roster.Hired, staff => staff.id != Staff.PlayerId);
        Assert.Equal(
            (2, 9, 3, 2, 33f),
            (member.id, member.CurrentLevel, member.SkillLevel, member.Security, Roster.staffsStatus[1].health));
        Assert.Equal(2, IllustratedBookController.Instance.combinations[1].CollectedState);
    }

    [Fact]
    public void StreetBuffsFollowWhoIsOnDutyWhateverTheSaveSays()
    {
        Shortcuts.Employ(Bakery, StreetCoins);
        Roster.Hire(StreetCoins, showDialog: false, isGacha: false);
        // GetStaffData takes an index, so the id is lowered by one.
        float buff = 1 + Roster.GetStaffData(StreetCoins - 1).SkillValueA / 100;
        Assert.Equal(buff, Skills.floorBuff[0].Coins);

        // The saved lists are made to contradict the roster: the street skill is missing, a
        // village skill belongs to someone without a job, and coins are at 9. The buffs must be
        // worked out again from who is employed, for 36 streets and not the single one saved.
        player.Restart(() =>
        {
            Preferences.DeleteKey("streetSkillEffectListDatas");
            Preferences.SetString("villageSkillEffectListDatas", """{"Items":[{"staffId":74,"skillArea":3,"skillValue":50}]}""");
            Preferences.SetString("floorBuffDatas", """{"Items":[{"Coins":9}]}""");
        });
        Assert.Equal((buff, 1f, 36), (Skills.floorBuff[0].Coins, Skills.floorBuff[1].Coins, Skills.floorBuff.Count));
    }
}
