/*
 * Lays out a member row and fills it from the roster. The constructor places the shared controls
 * once; Show then fetches a scaled copy, keeps it as currentStaff and writes its figures into
 * them. Derived rows add their own buttons through card and actions, and call Show before using
 * currentStaff, which until then is a blank member.
 */
namespace SixStreets.Game.Staffing;

/// <summary>
/// What every row about a member has: portrait, name, stars and three figures, with room for a button on the right.
/// </summary>
public abstract class StaffRowLayout : Button
{
    public const float RowHeight = 240;

    public readonly StaffPortrait StaffIcon = new(176);
    public readonly Label staffName = new Label(TextStyles.Name.Left()).Named("Name");
    public readonly StarRow RareIcon = new(size: 42, showsEmpty: false, justify: Align.Start);
    public readonly StatView bonus = new("Bonus");
    public readonly StatView learningPoint = new("Learning", Icons.Of(ResourceCode.LearningPoints));
    public readonly StatView successRate = new("Success", StaffLooks.LuckIcon);
    /// <summary>
    /// Show leaves this pill alone, so each derived row has to set it for its own use.
    /// </summary>
    public readonly Pill OnDutyLabel = new Pill("STAFF_ON_DUTY", Tone.Confirm, height: 46).Named("On Duty").Hidden();

    protected readonly Card card = new(gap: Theme.Gap);
    /// <summary>
    /// Stays empty here; a derived constructor puts its buttons in.
    /// </summary>
    protected readonly Box actions = new();

    protected StaffRowLayout(string name) : base(name)
    {
        Springiness = 0.5f;
        Add(card.Stretched().With(new Row(Theme.Gap)
        {
            StaffIcon,
            new Column(Theme.SmallGap)
            {
                staffName,
                new Row(Theme.SmallGap, justify: Align.Start) { RareIcon, OnDutyLabel }.Sized(height: 46),
                new Row(4) { bonus.Growing(1.3f), learningPoint.Growing(0.8f), successRate.Growing() },
            }.Growing(),
            actions,
        }));
    }

    /// <summary>The scaled copy that is shown.</summary>
    public Staff currentStaff { get; private set; } = new();

    protected void Show(int index)
    {
        // The copy is stored as well as shown, so details, skill text and ids used later belong to
        // the member on screen. It is a snapshot: after a level is bought, Show has to run again.
        var staff = currentStaff = StaffsController.Instance.GetStaffData(index);
        StaffIcon.Show(staff);
        (staffName.Text, RareIcon.Count) = (staff.DisplayName, staff.Rare);
        (bonus.Icon.Sprite, bonus.Text) = (staff.TypeIcon, staff.BonusText);
        (learningPoint.Text, successRate.Text) = (StaffLooks.Plain(staff.LearningPoint), staff.SuccessText);
    }

    /// <summary>
    /// Reads currentStaff when called, so a handler bound once still opens the right member after a
    /// refill.
    /// </summary>
    protected void OpenDetails() => MainDialogController.Instance.OpenStaffDetailsDialog(currentStaff);
}
