/*
 * Puts one member's record into the layout and shows it. OpenDialog picks the roster's copy to
 * read, fills texts, portrait and skill from it, leaves the number tiles to ShowFigures and sets
 * up the talking figure before it calls Show. Closing hushes that figure, whose wait for a first
 * line runs on this dialog.
 */
namespace SixStreets.Game.Staffing;

/// <summary>Everything about one member. One who is not hired is shown at level 1.</summary>
public sealed class StaffDetailsDialog() : DialogController<StaffDetailsDialog, StaffDetailsLayout>(new())
{
    const float FigureScale = 0.8f;

    public void OpenDialog(Staff inStaff)
    {
        if (!IsClosed)
            return;
        var roster = StaffsController.Instance;
        // Ids start at 1 but the roster counts from 0, so id 76 is read at index 75. Only the
        // argument's id and hired flag are used.
        var staff = inStaff.areHired ? roster.GetStaffData(inStaff.id - 1) : roster.GetStaffDataWithLv(inStaff.id - 1, 1);
        (Layout.Title.Text, Layout.job.Term, Layout.RareImage.Count) = (staff.DisplayName, staff.JobTerm, staff.Rare);
        Layout.StaffDescriptionText.Text = staff.StaffDescription;
        Layout.StaffDescriptionText.Active = staff.StaffDescription != "";
        Layout.SaffIcon.Show(staff);
        ShowFigures(staff);
        Layout.skill.Show(staff);
        Layout.speaker.Show(staff.id, FigureScale, this);
        Show();
    }

    protected override void OnCreated() =>
        Layout.speaker.talkButton.Bind(() => FBTracking.Instance.Log_EVENT_STAFFINFO_TALK_CLICK());

    protected override void OnClosing() => Layout.speaker.Hush();

    void ShowFigures(Staff staff)
    {
        ShowBonus(Layout.coin, StaffType.Coins, staff.CoinsExtra);
        ShowBonus(Layout.MaterialAValue, StaffType.Wood, staff.WoodExtra);
        ShowBonus(Layout.MaterialBValue, StaffType.Stone, staff.StoneExtra);
        ShowBonus(Layout.MaterialCValue, StaffType.Iron, staff.IronExtra);
        ShowBonus(Layout.MaterialDValue, StaffType.Gold, staff.GoldExtra);
        bool isGuard = staff.MaterialType == StaffType.Guard;
        // Only a guard's tile is large here and shows the bonus text. The player's character gets
        // the plain damage, though its five bonus tiles are all large.
        Layout.attack.Show(isGuard ? staff.BonusText : StaffLooks.Plain(staff.AttackDamage), large: isGuard);
        Layout.LearningPointValue.Show(StaffLooks.Plain(staff.LearningPoint));
        Layout.SuccressRateValue.Show(staff.SuccessText);

        void ShowBonus(StatTile tile, StaffType type, float percent) =>
            tile.Show(StaffLooks.Bonus(percent), large: staff.MaterialType == type || staff.MaterialType == StaffType.Player);
    }
}
