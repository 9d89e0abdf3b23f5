/*
 * Plays the draw page from the player's side: the free tutorial draw, the discounted and ad draws
 * that follow, and the dialog that shows who was hired. Each draw test opens the page with a
 * chosen tutorial stage and balance, taps a button, waits for the result dialog and then compares
 * hires, prices and lollipops. The hire test calls the roster directly and reads the same dialog.
 */
namespace SixStreets.Game.Tests.Staffing;

public sealed class GachaTests() : StaffGame(mission: 5)
{
    static GachaPageLayout Page => GachaPageController.Instance.Layout;

    static GetNewCharacterDialogController Result => GetNewCharacterDialogController.Instance;

    /// <summary>
    /// Drawing a member twice raises the skill level instead of adding a member, so the sum of
    /// levels counts draws where a head count would not. The one taken off is the level of the
    /// member hired before any draw.
    /// </summary>
    static int Draws => Roster.Hired.Sum(staff => staff.SkillLevel) - 1;

    [Fact]
    public void TheFirstDrawIsFreeAndCanBeRedoneThenComesOneAtADiscount()
    {
        OpenPage(tutorialStage: 0, lollipops: 130);
        Assert.Equal(("0", false), (Page.lollipopGachaButton.Price.Text, Page.discount.Active));
        player.Tap("Lollipop Gacha");
        player.Wait(3.7);
        Assert.True(Result.IsClosed);
        AwaitResult();

        // The position is read once, so the second tap lands on the same spot even if the first
        // has already hidden the button. The pair must cause a single redraw.
        var redraw = Result.Layout.redrawButton.CanvasBounds.Centre;
        player.Tap(redraw);
        player.Tap(redraw);
        AwaitResult();
        // The redraw replaces the first hire, so one draw remains, and the balance of 130 is
        // untouched.
        Assert.Equal((1, 2, 130), (Draws, Roster.GetOwnStaffNum(), Game.totalGems.ToInt()));

        player.Tap("Get New Character/OK");
        Assert.Equal(("30", "70% OFF", true), (Page.lollipopGachaButton.Price.Text, Page.discount.Text, Page.discount.Active));
        player.Tap("Lollipop Gacha");
        AwaitResult();
        Assert.False(Result.Layout.redrawButton.Active);
        player.Tap("Get New Character/OK");
        // 130 less the discounted 30 leaves 100, and the price is now the full 100.
        Assert.Equal(("100", 100, 2), (Page.lollipopGachaButton.Price.Text, Game.totalGems.ToInt(), Draws));

        player.Tap("Gacha Page/Close");
        player.Wait(1);
        Assert.False(Page.Active);
    }

    [Fact]
    public void AnAdDrawCoolsDownForThreeHoursAcrossRestarts()
    {
        OpenPage(tutorialStage: 2, lollipops: 29);
        player.Tap("Free Gacha");
        AwaitResult();
        player.Tap("Get New Character/OK");
        Assert.False(Page.freeGachaButton.Interactable);

        // With 29 lollipops the player is one short of 30, so neither the hires nor the balance
        // may change.
        player.Tap("30 Lollipop Gacha");
        Assert.Equal((1, 29, 1), (Draws, Game.totalGems.ToInt(), Preferences.GetInt("gacha30LolipopsTimes")));

        player.Away(TimeSpan.FromMinutes(90));
        // Half of the three hours is gone, and the seconds spent since the draw bring 01:30 down
        // to 01:29.
        Assert.StartsWith("01:29", Roster.hiredTab.gachaBanner.timer.Text);
        player.Away(TimeSpan.FromMinutes(90));
        Assert.Equal((false, true), (Roster.hiredTab.gachaBanner.timer.Active, Page.freeGachaButton.Interactable));
    }

    [Fact]
    public void ASecondHireRaisesTheSkillAndAnUnknownIdIsIgnored()
    {
        var dialog = Result.Layout;
        // The roster has 76 members, so 77 matches nobody and must not disturb the dialog for
        // member 9.
        Roster.Hire(77, showDialog: true, isGacha: false);
        Roster.Hire(9, showDialog: true, isGacha: false);
        Assert.Equal((9, true), (Result.currentStaff.id, dialog.newIcon.Active));
        player.Tap("Get New Character/OK");
        player.Wait(0.3);

        Roster.Hire(9, showDialog: true, isGacha: false);
        Assert.Equal((false, "Lv 1", "Lv 2"), (dialog.newIcon.Active, dialog.oldSkillLevel.Text, dialog.skill.level.Text));
        // A repeated hire raises the skill level only; the training level stays at 1.
        Assert.Equal(1, Member(9).CurrentLevel);
    }

    void OpenPage(int tutorialStage, int lollipops)
    {
        (TutorialPlus.Instance.staffTutorFinished, TutorialPlus.Instance.gachaTutorFinished) = (1, tutorialStage);
        Shortcuts.SetBalance(ResourceCode.Lollipops, lollipops);
        Roster.OpenGachaPage();
    }

    void AwaitResult()
    {
        player.Wait(0.3);
        player.WaitUntil(() => Result.IsFullyOpen, 15);
        player.Wait(0.3);
    }
}
