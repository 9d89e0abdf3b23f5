/*
 * Shows the guard of the village on display, or an empty post, by filling the fields inherited
 * from SecurityBannerLayout in a single update.
 */
namespace SixStreets.Game.Staffing;

/// <summary>Who holds the shown village's guard post.</summary>
public sealed class SecurityBannerController : SecurityBannerLayout
{
    const string Blank = "--";

    public Staff? currentOnDutyStaff { get; private set; }

    /// <summary>
    /// Ids count from 1 and the roster's index from 0, so id 5 reads index 4. An id of 0 or less
    /// means an empty post.
    /// </summary>
    public void UpdateSecurityBanner(int staffId)
    {
        VillageName.Term = HouseController.Instance.GetCurrentVillageName();
        var guard = currentOnDutyStaff = staffId > 0 ? StaffsController.Instance.GetStaffData(staffId - 1) : null;
        if (guard == null)
            portrait.ShowNobody();
        else
            portrait.Show(guard);
        (portrait.level.Active, OnDutyLight.Active) = (false, guard != null);
        Tone = guard == null ? Tone.Plain : Tone.Header.Pale;
        OnDutyText.Text = guard == null
            ? $"<color=#D8A876>{"STAFF_POST_EMPTY".Tr()}</color>"
            : $"<color=#CDEF67>{"STAFF_ON_DUTY".Tr()}</color>";
        // With no guard each of these null-conditional reads gives null, and the dashes take its
        // place.
        StaffName.Text = guard?.DisplayName ?? Blank;
        StaffLevel.Text = guard?.CurrentLevel.ToString() ?? Blank;
        StaffAttackDamage.Text = guard?.AttackDamage.ToString() ?? Blank;
        StaffSuccessRate.Text = guard?.SuccessText ?? Blank;
    }
}
