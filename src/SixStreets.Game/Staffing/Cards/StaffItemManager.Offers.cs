namespace SixStreets.Game.Staffing;

// Ways of buying a member or ten levels at once, which no screen offers at present.
public sealed partial class StaffItemManager
{
    Routine? x10Wait;

    public Reward StaffPrice()
    {
        var staff = Roster.staffs[index];
        var price = staff.Price with { Amount = Training.PriceAt(staff.Price.Amount, staff.CurrentLevel) };
        Upgrade.coins.Code = price.Code;
        return price;
    }

    /// <summary>Offers ten levels for a few seconds, if they are within the cap and the player's means.</summary>
    public void CheckX10Upgrade(Amount price, Amount learningPoint)
    {
        if (!HasRoomForTen || !Game.Has(ResourceCode.Coins, price) || !Game.Has(ResourceCode.LearningPoints, learningPoint))
            return;
        Training.OfferTen(UpgradeX10, price, ref x10Wait, () =>
        {
            if (HasRoomForTen)
                UpgradeTo(Training.Ten, price, learningPoint);
        });
    }

    /// <summary>The event in which a member offers to be hired for less, if there is one.</summary>
    public static RandomEvent? CheckStaffDiscount(int staffId)
    {
        var events = RandomEventController.Instance;
        Log.Info($"{events.randomEventList.Count}");
        return events.OpenEvents.FirstOrDefault(offer =>
            offer.eventType == RandomEventType.Staff_Self_Recommendation && offer.data.staffId == staffId);
    }

    public void GemsBuyButton(Amount price)
    {
        if (CheckStaffDiscount(index + 1) is { } offer)
        {
            offer.OpenDialog();
            return;
        }
        if (!Game.TryPay(ResourceCode.Lollipops, price))
            return;
        Roster.Hire(index + 1, showDialog: true, isGacha: false);
        Achievements.Instance.UpdateAchievement(AchievesAction.HireStaff, index);
        UpdateStaffData(index);
        Roster.RefreshStaff();
        MissionController.Instance.Report(MissionTrigger.Recheck);
    }

    bool HasRoomForTen => Roster.staffs[index].CurrentLevel + Training.Ten <= Roster.staffMaxLv;
}
