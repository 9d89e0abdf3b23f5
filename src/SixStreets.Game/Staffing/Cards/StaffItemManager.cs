/*
 * Fills a staff card for one of three uses and sells levels from it. Each public fill goes through
 * Fill, which stores the roster index and shows a scaled copy, then sets the buttons for its use.
 * Prices and limits come from the roster's own record, while the figures on the card come from the
 * copy. After a purchase the card is filled again, so that the figures and the next price match
 * the new level.
 */
namespace SixStreets.Game.Staffing;

/// <summary>
/// A staff card: in the hired list, or in the assign dialog as a candidate or as the member on duty. Each fill takes a roster
/// index, where −1 keeps the card's own.
/// </summary>
public sealed partial class StaffItemManager : StaffCardLayout
{
    /// <summary>
    /// Counted from 0. UpgradeCheck and UpgradeTo act on this member, so a fill has to come before
    /// them.
    /// </summary>
    int index;

    public int staffId => currentStaff.id;

    static StaffsController Roster => StaffsController.Instance;

    static GameManager Game => GameManager.Instance;

    public void UpdateStaffData(int index)
    {
        Fill(index);
        Bind(OpenDetails);
        SkillEffectController.Instance.RefreshEffectList(currentStaff);
        // Replaces the plain number that the fill wrote with the shortened form.
        learningPoint.Text = StaffLooks.Short(currentStaff.LearningPoint);
        (OnDutyLabel.Active, Upgrade.Active) = (currentStaff.HouseId != 0, true);
        UpgradeCheck();
    }

    public void UpdateUseStaffData(int index)
    {
        Log.Info($"UpdateUseStaffData({index})");
        // staffId is read at the tap, so it names whichever member the card shows by then.
        FillForAssignment(index, Select, () => UseStaffDialogController.Instance.OnClickSelect(staffId));
    }

    public void UpdateUsedStaffData(int index)
    {
        FillForAssignment(index, Leave, UseStaffDialogController.Instance.OnClickLeave);
        (OnDutyLabel.Active, card.Tone) = (true, Tone.Confirm.Pale);
    }

    /// <summary>Brings the upgrade button in line with the member's level and the wallet.</summary>
    public void UpgradeCheck()
    {
        // The town level is tested before the cap, so a member barred by both shows the required
        // level. Only when neither applies is a price asked for.
        var staff = Roster.staffs[index];
        if (Game.currentLevelCount < staff.RequireLevel)
            Refuse("STAFF_REQUIRE_LEVEL".Tr(("[value]", staff.RequireLevel)));
        else if (staff.CurrentLevel >= Roster.staffMaxLv)
            Refuse("COMMON_MAX".Tr());
        else
            OfferUpgrade(Roster.StaffUpgradeNeed(staff.id));
    }

    /// <summary>
    /// The index is stored before showing, so a later call with −1 redraws the same member.
    /// </summary>
    void Fill(int newIndex) => Show(index = newIndex == -1 ? index : newIndex);

    void FillForAssignment(int newIndex, KitButton button, Action action)
    {
        Fill(newIndex);
        (Springiness, StaffSkillText.Text, skillLine.Active, button.Active) = (0, currentStaff.SkillText, true, true);
        button.Bind(action);
    }

    void Refuse(string reason)
    {
        Upgrade.ShowRefusal(reason);
        // Drops the handler of an earlier fill, which would still hold that level's price.
        Upgrade.Bind(null);
    }

    void OfferUpgrade((Amount Coins, Amount Points) price)
    {
        Upgrade.ShowPrice(
            price.Coins, Game.Has(ResourceCode.Coins, price.Coins),
            price.Points, Game.Has(ResourceCode.LearningPoints, price.Points));
        // The handler keeps the price that was shown; every refill binds a new one, so price and
        // level stay in step.
        Upgrade.Bind(() => UpgradeTo(1, price.Coins, price.Points));
    }

    void UpgradeTo(int addLevel, Amount coins, Amount points)
    {
        // Both prices go into one call, and no level is given unless it succeeds.
        if (!Game.TryPay(new Reward(ResourceCode.Coins, coins), new Reward(ResourceCode.LearningPoints, points)))
            return;
        // The roster must change first: the refill takes a new scaled copy from it, and the old
        // copy still has the former level's figures.
        Roster.UpgradeStaff(index, addLevel);
        UpdateStaffData(index);
        Achievements.Instance.UpdateAchievement(AchievesAction.UpgradeManager, addLevel);
        // Houses show their member separately from this card, so they are told to refresh too.
        HouseController.Instance.houses.ForEach(house => house.RefreshCurrentStaff());
        Roster.RefreshStaffButton();
        SoundController.Instance.PlayFX(Sfx.Upgrade);
        Effects.Burst(StaffIcon, count: 8).Floating().Scaled(0.6f);
    }
}
