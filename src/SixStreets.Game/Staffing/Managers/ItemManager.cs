/*
 * Fills one manager's card from the roster in ManagersController, and takes coins for hiring and
 * training. UpdateData writes the texts, then UpgradeCheck picks the button's text and action from
 * the game's level count, the manager's level and the coins at hand. Hire and Train pay first,
 * change the record, and return through UpdateData to show the result. The card holds only an
 * index, so the roster must have that place before the card is filled.
 */
namespace SixStreets.Game.Staffing;

/// <summary>One manager's card, on which the manager is hired and trained.</summary>
public sealed class ItemManager : ManagerCardLayout
{
    int index;
    Routine? x10Wait;

    static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Looked up at each read because ReadData puts new objects into the list, and a kept reference
    /// would go on showing the replaced one.
    /// </summary>
    Manager Shown => ManagersController.Instance.managers[index];

    /// <param name="index">−1 keeps the card's own.</param>
    public void UpdateData(int index)
    {
        this.index = index == -1 ? this.index : index;
        // Bonus is a fraction and Show takes a percentage, so 0.05 goes in as 5.
        Show(Shown.JobTitle, Shown.CurrentLevel, Shown.Sprite, Shown.Bonus * 100);
        UpgradeCheck();
    }

    public void UpdateStaffData(int index)
    {
        var staff = StaffsController.Instance.GetStaffData(this.index = index);
        Show(staff.Name, staff.CurrentLevel, staff.Sprite, staff.SkillValueA);
    }

    public void UpgradeCheck()
    {
        var price = Training.PriceAt(Shown.Price, Shown.CurrentLevel);
        if (Game.currentLevelCount < Shown.RequireLevel)
        {
            // Takes the place of the level that Show wrote, so this check has to run after Show.
            Level.Term = "MANAGER_COMING";
            Offer("STAFF_REQUIRE_LEVEL".Tr(("[value]", Shown.RequireLevel)), Tone.Confirm, null);
        }
        else if (Shown.CurrentLevel == 0)
        {
            Level.Term = "MANAGER_READY";
            Offer("MANAGER_HIRE".Tr(("[value]", price.Display)), Tone.Confirm, CanPay(price) ? () => Hire(price) : null);
        }
        else if (Shown.CurrentLevel >= Manager.MaxLevel)
        {
            Offer("COMMON_MAX".Tr(), Tone.Confirm, null);
        }
        else
        {
            Offer("MANAGER_TRAINING".Tr(("[value]", price.Display)), Tone.Action, CanPay(price) ? () => Train(price) : null);
            // The &= can hide the tenfold button when ten steps cost too much, but cannot bring a
            // hidden one back.
            UpgradeX10.Active &= CanPay(price * Training.Ten);
        }
    }

    static bool CanPay(Amount price) => Game.Has(ResourceCode.Coins, price);

    void Show(string title, int level, Sprite? portrait, float percent)
    {
        (Title.Text, Level.Text, Icon.Sprite) = (title, "MANAGER_LEVEL".Tr(("[value]", level)), portrait);
        Description.Text = (index == Manager.BuilderIndex ? "MANAGER_SPEED" : "MANAGER_REVENUE")
            .Tr(("[value]", StaffLooks.Plain(MathF.Round(percent, 2))));
    }

    /// <summary>
    /// A null action disables the button, which is how UpgradeCheck bars a step that is locked,
    /// finished or too dear.
    /// </summary>
    void Offer(string text, Tone tone, Action? action)
    {
        (Upgrade.Text, Upgrade.Tone, Upgrade.Interactable) = (text, tone, action != null);
        Upgrade.Bind(action);
    }

    void Hire(Amount price)
    {
        // Coins may have been spent since the button was bound, so the payment itself decides, and
        // a refusal leaves the manager as it was.
        if (!Game.PayResource(ResourceCode.Coins, price))
            return;
        ManagersController.Instance.Hire(index);
        Achievements.Instance.UpdateAchievement(AchievesAction.HireManager, index);
        UpdateData(index);
    }

    void Train(Amount price)
    {
        UpgradeTo(1, price);
        // Ten levels cost ten times the price of the single step just asked for, not the price at
        // the level now reached. The check below counts the coins left after that step.
        var tenfold = price * Training.Ten;
        if (CanPay(tenfold))
            Training.OfferTen(UpgradeX10, tenfold, ref x10Wait, () => UpgradeTo(Training.Ten, tenfold));
    }

    void UpgradeTo(int addLevel, Amount price)
    {
        if (!Game.PayResource(ResourceCode.Coins, price))
            return;
        SoundController.Instance.PlayFX(Sfx.Upgrade);
        Shown.CurrentLevel += addLevel;
        // Binds the button anew at the new level's price; the old action would go on charging the
        // price it captured.
        UpdateData(index);
        Achievements.Instance.UpdateAchievement(AchievesAction.UpgradeManager, addLevel);
        ManagersController.Instance.SaveData();
    }
}
