namespace SixStreets.Game.Tests;

// A step whose tap before it opened nothing: the lesson must not point at a control that is not there, and play goes on.
public sealed class AbsentTargetTests : MissionTest
{
    /// <summary>The controls that a lesson points at on a dialog or a page that the step before it should have opened.</summary>
    static readonly Dictionary<string, Step> steps = new()
    {
        ["the house dialog's Assign"] = new(
            "Staff Tutor 1", () => Guide.staffDirect1TargetButtons[0], () => HouseDialog.Layout.staff.assign, CloseHouseDialog),
        ["the staff choice"] = new(
            "Staff Tutor 1", () => HouseDialog.Layout.staff.assign, () => Guide.staffDirect1TargetButtons[2],
            Close(() => UseStaffDialogController.Instance)),
        ["the speed-up's lollipops"] = new(
            TutorScripts.Opening, () => Guide.initDirect2TargetButtons[3], () => SelectSpeedUpDialog.Instance.Layout.lollipops,
            Close(() => SelectSpeedUpDialog.Instance)),
        ["the house dialog's Upgrade"] = new(
            TutorScripts.Opening, () => Guide.mission3Direct1TargetButtons[0], () => HouseDialog.Layout.upgrade,
            CloseHouseDialog),
        ["the house dialog's Close"] = new(
            TutorScripts.Opening, () => HouseDialog.Layout.upgrade, () => HouseDialog.Layout.CloseButton, CloseHouseDialog),
        ["the gacha's draw"] = new(
            "Staff Tutor 2", () => Guide.staffDirect2TargetButtons[0], () => Guide.staffDirect2TargetButtons[1],
            Close(() => GachaPageController.Instance)),
        ["the guards' Apply"] = new(
            TutorScripts.Monsters, () => Guide.eggDirect1TargetButtons[1], () => Guide.eggDirect1TargetButtons[2], () =>
            {
                MenuUIController.Instance.panelControllers[(int)MenuPage.Staff].OnClickTab(MenuTabs.Info);
                return true;
            }),
    };

    /// <summary>Each copy that the lesson laid over a control whose place is not on the screen.</summary>
    readonly List<string> pointedAtNothing = [];

    static TutorialPlus Guide => TutorialPlus.Instance;

    static HouseController Town => HouseController.Instance;

    static HouseInfoDialogController HouseDialog => HouseInfoDialogController.Instance;

    static Func<bool> CloseHouseDialog => Close(() => HouseDialog);

    /// <summary>The settings' cheat lifts the lock on demolition, so that the one house can go before the staff lesson.</summary>
    /// <param name="restartedSince">The house dialog has then shown no house in this run, else the one gone.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheStaffLessonInATownWithNoHouseGivesWayToFreePlay(bool restartedSince)
    {
        StartAt(3);
        DemolishTheOnlyHouse();
        if (restartedSince)
            player.Restart();
        bool choseStaffForNoHouse = false;
        Watch(() => choseStaffForNoHouse |= Town.houses.Count == 0 && !UseStaffDialogController.Instance.IsClosed);
        ClaimMainMission();
        player.Tap($"{RewardDialog}/OK");
        new Pupil(player).Follow();

        Assert.Empty(pointedAtNothing);
        Assert.False(choseStaffForNoHouse);
        Assert.True(Guide.isFreeMode && Sanity.SeesTown);
        Assert.Null(Guide.Layout.blackBoard.Copy);

        // The mission is met as in free play: by building a house, and then by its own Go.
        Shortcuts.FillWallet();
        player.TapEach("Lower/Building", "House Card 1/Buy Button", "P 0 1");
        player.WaitUntil(() => Town.houses is [{ data.IsBuilt: true }], seconds: 40);
        new Newcomer(player).Finish(4);
        Assert.Equal(5, Missions.currentMission);
    }

    /// <param name="whileShown">The control's place goes after the lesson has pointed at it, rather than before.</param>
    [Theory]
    [InlineData("the house dialog's Assign", false)]
    [InlineData("the house dialog's Assign", true)]
    // Closing, the staff choice empties its list: after an Assign that opened nothing, there is no Select to point at.
    [InlineData("the staff choice", true)]
    [InlineData("the speed-up's lollipops", false)]
    [InlineData("the speed-up's lollipops", true)]
    [InlineData("the house dialog's Upgrade", false)]
    [InlineData("the house dialog's Upgrade", true)]
    [InlineData("the house dialog's Close", false)]
    [InlineData("the house dialog's Close", true)]
    [InlineData("the gacha's draw", false)]
    [InlineData("the gacha's draw", true)]
    [InlineData("the guards' Apply", false)]
    [InlineData("the guards' Apply", true)]
    public void NoStepPointsAtAControlWhoseDialogIsNotOpen(string control, bool whileShown)
    {
        var step = steps[control];
        player = Player.Start(Lessons.AtStartOf(step.Lesson));
        Node? tapped = null;
        bool takenAway = false;
        Watch(() =>
        {
            var copy = Guide.Layout.blackBoard.Copy;
            bool due = whileShown ? copy?.Original == step.Target() : copy == null && tapped == step.Before();
            tapped = copy?.Original ?? tapped;
            takenAway |= due && !takenAway && step.TakeAway();
        });
        new Pupil(player).Follow();

        Assert.True(takenAway);
        Assert.Empty(pointedAtNothing);
        Assert.True(Guide.isFreeMode);
        Assert.Null(Guide.Layout.blackBoard.Copy);

        // The first house waits for the speed-up that the opening would have given, and an ad pays for it.
        if (Town.houses is [{ freeze: true } first])
        {
            player.TapEach($"{first.Layout.Name}/Acceleration", "Speed Up Dialog/Ad Button");
            player.WaitUntil(() => first.data.IsBuilt, seconds: 10);
        }
        new Newcomer(player).Finish(Lessons.Missions[step.Lesson]);
    }

    static Func<bool> Close(Func<IDialog> dialogNow) => () =>
    {
        var dialog = dialogNow();
        if (dialog.Frame.Alpha < 1)
            return false;
        dialog.CloseDialog();
        return true;
    };

    /// <summary>After every step, notes a copy of a control that is not on the screen, and does what the test asks.</summary>
    void Watch(Action then) => player.AfterStep = () =>
    {
        if (TutorialPlus.Existing?.Layout.blackBoard.Copy?.Original is { Parent.IsShown: false } control)
            pointedAtNothing.Add(control.Path);
        if (TutorialPlus.Existing != null)
            then();
    };

    void DemolishTheOnlyHouse()
    {
        player.TapEach("Setting Button", "Setting/Cheat");
        player.Back();
        player.Wait(1);
        player.Hold(Assert.Single(Town.houses).GFX);
        player.Wait(0.5);
        player.TapEach("House Info Dialog/Remove Button", "Question Dialog/Yes");
        player.WaitUntil(() => Town.houses.Count == 0, seconds: 20);
        player.Wait(1);
    }

    /// <param name="Before">What the lesson points at in the step before, whose tap should open the control's place.</param>
    /// <param name="TakeAway">Closes that place, as an opener that refused would have left it; false while it cannot yet.</param>
    sealed record Step(string Lesson, Func<Node?> Before, Func<Node?> Target, Func<bool> TakeAway);
}
