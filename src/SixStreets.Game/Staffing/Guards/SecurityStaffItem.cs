/*
 * Offers one member for guard duty in the shown village. UpdateStaffData sets the button by where
 * the member stands guard, and OnClickApply relies on that state when it posts them or calls the
 * guard off.
 */
namespace SixStreets.Game.Staffing;

/// <summary>A row of the guard list, which posts its member in the shown village or calls the guard off.</summary>
public sealed class SecurityStaffItem : StaffRowLayout
{
    public readonly KitButton ApplyButton = Buttons.Confirm().Compact().Named("Apply");

    public SecurityStaffItem() : base("Security Staff Item")
    {
        actions.Add(ApplyButton);
        Bind(OpenDetails);
        ApplyButton.Bind(OnClickApply);
    }

    public void UpdateStaffData(int index)
    {
        Show(index);
        bool guardsHere = currentStaff.Security == StaffsController.ShownVillage;
        OnDutyLabel.Active = currentStaff.Security >= 0;
        // A member guarding here can be called off, a free one posted, and one guarding another
        // village gets a disabled button.
        ApplyButton.Interactable = guardsHere || currentStaff.Security < 0;
        (ApplyButton.Tone, ApplyButton.Label.Term) =
            guardsHere ? (Tone.Danger, "APPLY_BUTTON_TEXT_CANCEL") : (Tone.Confirm, "APPLY_BUTTON_TEXT_APPLY");
        TutorialPlus.Existing?.eggDirect1TargetButtons[2] = ApplyButton;
    }

    void OnClickApply()
    {
        // The button is disabled for guards of other villages, so a member with a post who gets
        // here holds the shown village's.
        bool applies = currentStaff.Security < 0;
        Log.Error(applies ? "Apply Security" : "Cancel Apply Security");
        if (applies)
            StaffsController.Instance.SetUpSecurity(currentStaff);
        else
            StaffsController.Instance.CancelSecurity();
    }
}
