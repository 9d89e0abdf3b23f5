/*
 * Lists the members who can take a post in a house or on guard, and assigns one or relieves the
 * one on duty. OpenDialog sizes the list and shows the dialog, then CreateStaffs adds the cards
 * after a short delay. CreateStaffs also sets dialogMode, which tells the later clicks whether the
 * current house or the security panel is to be changed.
 */
namespace SixStreets.Game.Staffing;

/// <summary>Whether the job on offer is in the house that was tapped last, or the post chosen on the guard panel.</summary>
public enum AssignMode { House, Security }

/// <summary>Puts a free member to work, or takes the one on duty off.</summary>
public sealed class UseStaffDialogController() : DialogController<UseStaffDialogController, UseStaffLayout>(new())
{
    const double FillDelay = 0.2;
    const int TutorialMission = 4;

    public AssignMode dialogMode { get; private set; }

    static StaffsController Roster => StaffsController.Instance;

    static House? CurrentHouse => HouseController.Instance.currentHouse;

    public void OpenDialog(AssignMode mode, Action? actionAfterClose)
    {
        // A call while the dialog is still open is ignored, so the close action bound earlier
        // stays.
        if (!IsClosed)
            return;
        // The caller's action runs after the closing, and only by way of this button; a null
        // action leaves just the closing.
        Layout.CloseButton.Bind(CloseDialog + actionAfterClose);
        // Counts from the mode given, because dialogMode is not set until the cards are built.
        // Three free members and one on duty make room for four.
        Layout.MakeRoomFor(Candidates(mode).Count() + (OnDutyId(mode) == 0 ? 0 : 1));
        ResetScrollPosition();
        Show();
        DelayAction(FillDelay, () => CreateStaffs(mode));
    }

    public void CreateStaffs(AssignMode mode)
    {
        dialogMode = mode;
        ClearStaffs();
        Log.Info($"CreateStaffs({mode})");
        int onDuty = OnDutyId(mode);
        // Staff IDs start at 1 and 0 means nobody, while the cards take a position from 0: member
        // 5 is passed as 4.
        if (onDuty != 0)
            AddCard().UpdateUsedStaffData(onDuty - 1);
        StaffItemManager? first = null;
        foreach (var staff in Candidates(mode))
        {
            var card = AddCard();
            card.UpdateUseStaffData(staff.id - 1);
            first ??= card;
        }
        Layout.nobodyFree.Active = onDuty == 0 && first == null;
        // The tutorial's button is tied to the first free member, not to the one on duty, whose
        // card stands above.
        if (first != null && MissionController.Instance.currentMission == TutorialMission)
            TutorialPlus.Existing?.staffDirect1TargetButtons[2] = first.Select;
    }

    public void ClearStaffs()
    {
        Layout.nobodyFree.Active = false;
        Layout.cards.ReplaceChildren([]);
    }

    public void ResetScrollPosition() => Layout.list.Offset = 0;

    public void AddListener(Action call) => Layout.yesButton.Set(yes => yes.Active = true).Bind(call + CloseDialog);

    public void OnClickSelect(int staffId)
    {
        if (dialogMode == AssignMode.Security)
        {
            SecurityPanelController.Instance.SetUpSecurity(staffId);
        }
        else if (CurrentHouse is { } house)
        {
            house.SetupStaff(staffId);
            MissionController.Instance.Report(MissionTrigger.StaffAssigned, staffId, street: house.Street);
        }
        CloseDialog();
        // Reopens the house's dialog with the new member; in Security mode it does nothing.
        ReturnToHouse(staffId);
    }

    public void OnClickLeave()
    {
        OnClickCanelStaff();
        ReturnToHouse(0);
    }

    public void OnClickCanelStaff()
    {
        Log.Error($"OnClickCanelStaff()  Dialog mode = {dialogMode}");
        if (dialogMode == AssignMode.Security)
        {
            SecurityPanelController.Instance.SetUpSecurity(0);
        }
        else if (CurrentHouse is { } house)
        {
            house.ClearStaffId();
            // Writes the cleared post to disk at once.
            Preferences.Flush();
        }
        CloseDialog();
    }

    protected override void OnCreated() => Layout.gachaBanner.Bind(() =>
    {
        Roster.OpenGachaPage();
        CloseDialog();
    });

    protected override void OnDisabled() => ClearStaffs();

    static int OnDutyId(AssignMode mode) =>
        (mode == AssignMode.House ? CurrentHouse?.GetStaffId() : SecurityPanelController.Instance.currentStaff?.id) ?? 0;

    /// <summary>
    /// Free means in no house and with a negative guard post, so post 0 counts as taken. The one on
    /// duty is left out because that card is added separately.
    /// </summary>
    static IEnumerable<Staff> Candidates(AssignMode mode) =>
        Roster.Hired.Where(staff => staff is { HouseId: 0, Security: < 0 } && staff.id != OnDutyId(mode));

    StaffItemManager AddCard() => new StaffItemManager().Set(Layout.cards.Add);

    void ReturnToHouse(int staffId)
    {
        if (dialogMode == AssignMode.House && CurrentHouse is { } house)
            MainDialogController.Instance.OpenHouseInfoDialog(house, staffId);
    }
}
