/*
 * Shows a job seeker and hires them at the sale price. OpenDialog keeps the event, fills the
 * layout from the staff tables and shows it. A tap on the pay button works the price out afresh,
 * asks the wallet and only then accepts the event, while the other button dismisses the dialog.
 */
namespace SixStreets.Game.Events;

/// <summary>A rare staff member who can be hired below their price.</summary>
public sealed class SelfRecommendationEventController() : EventDialog<SelfRecommendationEventController, JobSeekerLayout>(new())
{
    /// <summary>
    /// Does nothing while the dialog is open, so the event on show is not swapped under the player.
    /// Staff ids count from 1 and GetStaffData from 0, hence the subtraction.
    /// </summary>
    public void OpenDialog(RandomEvent randomEvent, int staffId)
    {
        if (!IsClosed)
            return;
        currentRandomEvent = randomEvent;
        var staff = StaffsController.Instance.GetStaffData(staffId - 1);
        Layout.Title.Term = randomEvent.data.title;
        ShowStaff(staff);
        ShowFigures(staff);
        Layout.price.Show(staff.Price);
        // The layout's price shows the full price, and this button the one that OnClickPayButton
        // will ask for.
        ShowPrice(Layout.payButton, EventRules.OnSale(staff.Price));
        Show();
    }

    /// <summary>Accepts without asking the wallet first, and so must never be given to a button.</summary>
    public void OnClickOkButton() => currentRandomEvent?.AcceptEvent();

    protected override void OnCreated()
    {
        BindStep(Layout.noButton, Dismiss);
        BindStep(Layout.payButton, OnClickPayButton);
    }

    /// <summary>
    /// Takes the price from the event's own staff member by the same rule as the button. A price in
    /// another resource than coins or lollipops ends the tap without a hire.
    /// </summary>
    static void OnClickPayButton(RandomEvent shown)
    {
        var price = EventRules.OnSale(shown.Staff.Price);
        if (price.Code is not (ResourceCode.Coins or ResourceCode.Lollipops))
            return;
        if (Game.CanPayOrOffer(price))
            shown.AcceptEvent();
        else if (price.Code == ResourceCode.Lollipops)
            Log.Warning($"{Game.totalGems} || {price.Amount}");
    }

    /// <summary>
    /// Turns a rate per second into text per minute: 0.5 becomes 30.
    /// </summary>
    static string PerMinute(float perSecond) => "EVENT_PER_MINUTE".Tr(("[value]", StaffLooks.Short(perSecond * 60)));

    void ShowStaff(Staff staff)
    {
        Layout.stand.Show(staff.id, scale: 1.2f);
        Layout.StaffNameText.Text = staff.DisplayName;
        Layout.StaffRareImage.Sprite = staff.StarsPicture;
        Layout.StaffFiveStarEffect.Active = staff.Rare == Staff.HighestRarity;
        Layout.NewImage.Active = !staff.areHired;
        Layout.StaffLvText.Active = Layout.skill.levels.Active = staff.areHired;
        Layout.StaffLvText.Text = staff.LevelText;
        Layout.SkillNextLvText.Text = LevelCaption.Of(staff.SkillLevel + 1);
    }

    void ShowFigures(Staff staff)
    {
        Layout.MaterialValue.value.Icon.Sprite = staff.TypeIcon;
        Layout.MaterialValue.caption.Term = staff.MaterialType == StaffType.Guard ? "STAFF_DAMAGE" : "COMMON_EARNS";
        // Relies on the order of StaffType: types up to Gold show a rate per minute, later ones
        // their bonus text.
        Layout.MaterialValue.Show(staff.MaterialType <= StaffType.Gold ? PerMinute(staff.Material) : staff.BonusText);
        Layout.LearningPointValue.Show(PerMinute(staff.LearningPoint));
        Layout.SuccressRateValue.Show(staff.SuccessText);
        Log.Error("staff.SkillId = " + staff.SkillId);
        Layout.skill.Show(staff);
    }
}
