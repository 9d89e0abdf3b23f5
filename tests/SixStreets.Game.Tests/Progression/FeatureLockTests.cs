/*
 * Puts a simulated player at a chosen mission and checks which features are open there: a menu
 * tab, the covers in the scene, the tutorial's unlock query, the gacha button and the player's own
 * staff entry. StartAt sets the scene, and a test then moves on by taps, by shortcuts, or by
 * writing the mission number and tutorial counters directly. These are shared singletons, so a
 * direct write takes effect for the code under test as well as for the assertions.
 */
namespace SixStreets.Game.Tests;

public sealed class FeatureLockTests : MissionTest
{
    static TutorialPlus Tutorial => TutorialPlus.Instance;

    [Fact]
    public void ALockedTabNamesItsMissionAndSwitchesOffAgain()
    {
        StartAt(3);
        player.TapAndSettle("Lower/Staff");
        Assert.Contains("mission 4", Sight.TextOf("Notices"));
        player.Back();
        player.Wait(0.7);

        Assert.False(((Toggle)Sight.Find("Lower/Staff")).IsOn);
        Assert.Equal((true, false), (Sight.Shows("Staff Block"), Sight.Shows("Shop Block")));
    }

    [Fact]
    public void EveryCoverIsInTheSceneAndLiftsAtItsMission()
    {
        StartAt(1);
        foreach (var (name, mission) in FeatureLocks.Covers)
        {
            var cover = PlayScene.Current.Find(name);
            // Stops one mission short first, where the cover must still be up; a name missing from
            // the scene gives null and fails the pattern with that name in the message.
            Shortcuts.OpenMainMission(mission - 1);
            Assert.True(cover is { Active: true }, name);
            Shortcuts.OpenMainMission(mission);
            Assert.False(cover.Active, name);
        }
    }

    [Fact]
    public void WhatTheGameAsksForItselfIsRefusedInSilence()
    {
        StartAt(4);
        Assert.False(Tutorial.CheckFunctionUnlocked("Air Drop Event"));
        Assert.True(Tutorial.CheckFunctionUnlocked("Building"));
        Missions.currentMission = 12;
        Tutorial.eggTutorFinished = 1;
        Assert.False(Tutorial.CheckFunctionUnlocked(FeatureLocks.EggEvent));
        Tutorial.eggTutorFinished = 2;
        Assert.True(Tutorial.CheckFunctionUnlocked(FeatureLocks.EggEvent));
        Game.cheating = true;
        Assert.True(Tutorial.CheckFunctionUnlocked("Deco"));
        // Gives a message dialog raised by one of the refusals time to appear, so the closed check
        // means something.
        player.Wait(0.5);
        Assert.True(MsgDialogController.Instance.IsClosed);
    }

    [Fact]
    public void TheGachaButtonThatAStartHidComesBackAtTheNextMission()
    {
        StartAt(5);
        ClaimMainMission();
        Assert.False(Sight.Shows($"{RewardDialog}/Pass Banner"));
        var bar = UpperMenuController.Instance.Layout.rightBar;
        Assert.False(bar.gacha.Active);
        // The button is still off behind the reward dialog, so its return has to follow this tap.
        player.Tap($"{RewardDialog}/OK");

        Assert.Equal((true, true, false), (bar.gacha.Active, bar.puzzle.Active, bar.store.Active));
    }

    [Fact]
    public void AStartAtTheStaffMissionHiresThePlayer()
    {
        StartAt(3);
        // Written before the restart so that startup finds mission 4 with the gacha counter at 1;
        // afterwards the counter reads 2 while the stored preference reads 1.
        Missions.currentMission = 4;
        Tutorial.gachaTutorFinished = 1;
        player.Restart(() => new UserInfo { playerName = "Ada", mainCharaId = 1, mainCharaStaffId = Staff.PlayerId }.SaveData());

        Assert.True(StaffsController.Instance.GetStaffById(Staff.PlayerId)
            is { areHired: true, CurrentLevel: 1, DisplayName: "Ada" });
        Assert.Equal((2, 1), (Tutorial.gachaTutorFinished, Preferences.GetInt(PrefKeys.Tutorial.Gacha)));
    }
}
