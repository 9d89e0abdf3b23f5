/*
 * Presents one member of staff with figure, stars, stats and skill after a draw or a hire.
 * OpenDialog takes a copy of the member from the roster, fills the layout from it and shows it.
 * The player then either accepts, which closes the dialog, refreshes an open gacha page and
 * completes the tutorial steps, or redraws, which undoes the draw in the roster and starts
 * another. Both ways out set isAnswered, which blocks a later redraw.
 */
namespace SixStreets.Game.Staffing;

/// <summary>Presents a member who has just been drawn or hired.</summary>
public sealed class GetNewCharacterDialogController() : DialogController<GetNewCharacterDialogController, NewStaffLayout>(new())
{
    const float FigureScale = 1.2f;

    /// <summary>The buttons stay in reach while the dialog fades, but a draw may be taken back only once.</summary>
    bool isAnswered;

    /// <summary>The scaled copy that is shown.</summary>
    public Staff currentStaff { get; private set; } = new();

    static StaffsController Roster => StaffsController.Instance;

    /// <summary>
    /// The index counts from 0, so the member with id 7 is opened with 6. A call while the dialog
    /// is still open is dropped.
    /// </summary>
    public void OpenDialog(int index, HireResult gachaIsNewChara)
    {
        if (!IsClosed)
            return;
        var staff = currentStaff = Roster.GetStaffData(index);
        isAnswered = false;
        Layout.lightEffectAnim.SetBool(NewStaffLayout.Cleared, true);
        // A known result decides between new and duplicate; with Unknown, the member's own hired
        // flag does.
        ShowBadges(isDuplicate: gachaIsNewChara == HireResult.Unknown ? staff.areHired : gachaIsNewChara == HireResult.Duplicate);
        Layout.speaker.Show(staff.id, FigureScale, this);
        Layout.fiveStarLight.Alpha = staff.Rare == Staff.HighestRarity ? 1 : 0;
        SetData(staff);
        (Layout.nameRibbon.Label.Text, Layout.nameRibbon.Tone) = (staff.DisplayName, staff.RarityTone);
        Layout.bonus.value.Icon.Sprite = staff.TypeIcon;
        Layout.bonus.caption.Term = staff.MaterialType == StaffType.Guard ? "STAFF_DAMAGE" : "STAFF_BONUS";
        Layout.bonus.Show(staff.BonusText);
        Layout.learningPoint.Show("COMMON_PER_SECOND".Tr(("[value]", StaffLooks.Short(staff.LearningPoint))));
        Layout.successRate.Show(staff.SuccessText);
        Layout.skill.Show(staff);
        // NoteLollipopDraw moves the tutorial to stage 1 on its free draw, and closing the dialog
        // moves it on to 2, so the redraw is offered just in between.
        Layout.redrawButton.Active = StaffsController.GachaTutorialStage == 1;
        Show();
    }

    public void SetData(Staff staff) => Layout.ShowStars(staff.Rare);

    public void OnClickCancel() => CloseDialog();

    /// <summary>Takes the tutorial's draw back and makes another, free as well.</summary>
    public void OnClickRedrawButton()
    {
        if (isAnswered)
            return;
        isAnswered = true;
        Hide();
        Layout.speaker.Hush();
        var drawn = Roster.staffs[currentStaff.id - 1];
        // The change goes to the roster's own entry, as currentStaff is a copy. A member at level
        // 3 drops to 2; one at level 1 had no earlier level to return to, so the hire itself is
        // undone.
        if (drawn.SkillLevel > 1)
            drawn.SkillLevel--;
        else
            drawn.areHired = false;
        // A price of 0 skips the payment. The tutorial is at stage 1 here, so the first-draw
        // discount is left untouched too.
        Roster.OnClickGachaButton(GachaType.Lollipop, 0);
    }

    protected override void OnCreated()
    {
        Layout.okButton.Bind(OnClickCancel);
        Layout.redrawButton.Bind(OnClickRedrawButton);
        Layout.speaker.talkButton.Bind(() => FBTracking.Instance.Log_EVENT_GACHAINFO_TALK_CLICK());
    }

    protected override void OnClosing()
    {
        isAnswered = true;
        if (GachaPageController.Instance.Layout.Active)
            Roster.OpenGachaPage(force: true);
        if (StaffsController.GachaTutorialStage != null)
            FinishTutorial(TutorialPlus.Instance);
        Layout.speaker.Hush();
    }

    /// <summary>
    /// Each flag moves on from exactly 1, so closing the dialog again at 2 changes nothing and
    /// sends no second event.
    /// </summary>
    static void FinishTutorial(TutorialPlus tutorial)
    {
        if (tutorial.staffTutorFinished == 1)
            tutorial.staffTutorFinished = 2;
        if (tutorial.gachaTutorFinished != 1)
            return;
        tutorial.gachaTutorFinished = 2;
        DeltaDNAWrapper.Instance?.TutorialEvent(PrefKeys.Tutorial.Gacha);
    }

    /// <summary>
    /// For a duplicate now at skill level 4 the old level reads 3. The old level is also written
    /// for a new member, but stays out of sight because it sits inside the hidden skill levels.
    /// </summary>
    void ShowBadges(bool isDuplicate)
    {
        Layout.newIcon.Active = !isDuplicate;
        Layout.skillLevelUpIcon.Active = Layout.level.Active = Layout.skill.levels.Active = isDuplicate;
        (Layout.oldSkillLevel.Text, Layout.level.Text) = (LevelCaption.Of(currentStaff.SkillLevel - 1), currentStaff.LevelText);
    }
}
