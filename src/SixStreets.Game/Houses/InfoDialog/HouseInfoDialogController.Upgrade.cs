/*
 * Draws the house's level, look and income, and sells the next level. A tap checks the price, pays
 * it and hands over to the house, which calls back to redraw the dialog; costs and effects follow.
 * Whether a level can be bought and what it costs are worked out on each read, so they follow the
 * house's record without being stored here.
 */
namespace SixStreets.Game.Houses;

// The house's level: what it earns, what the next one costs, and buying it.
public sealed partial class HouseInfoDialogController
{
    const double NewLookSeconds = 1.5;

    Routine? newLookTimer;

    bool IsAtTopLevel => currentHouse.data.CurrentLevel >= BuidingData.MaxLevel;

    bool CanUpgrade => currentHouse.data.IsBuilt && !IsAtTopLevel;

    /// <summary>
    /// Empty for a house that is not built or is at the top level.
    /// </summary>
    List<Reward> HouseCost => CanUpgrade ? HouseController.Instance.GetHouseUpgradeNeed(currentHouse.data) : [];

    /// <summary>Shows the house as it is now. The house calls this after an upgrade.</summary>
    public void UpdateHouseButtonInfo()
    {
        int level = currentHouse.data.CurrentLevel;
        var look = currentHouse.buiding.StageAt(level);
        if (IsAtTopLevel)
            Log.Error("data.CurrentLevel > " + level);
        Layout.scene.house.Sprite = look.Sprite;
        Layout.houseIcon.Sprite = look.iconSprite;
        Layout.scene.level.Text = IsAtTopLevel ? "COMMON_MAX".Tr() : LevelCaption.Of(Math.Max(level, 0));
        Layout.upgrade.Active = CanUpgrade;
        Layout.maxLevel.Active = IsAtTopLevel;
        UpdateHouseEarningInfo();
        UpdateLevelRewardButton();
    }

    /// <summary>If the level just reached brings a new look, celebrates it and raises the street's score.</summary>
    public void BuildingRankUpEffect(House house)
    {
        var (type, level) = (house.buiding, house.data.CurrentLevel);
        // Compares the stages of the new level and the one before: if both levels share a stage,
        // there is nothing to celebrate and no score.
        if (type.StageAt(level) == type.StageAt(level - 1))
            return;
        Layout.scene.newLook.Active = true;
        house.Floor?.AddScore(type.score);
        // Restarts the countdown, so that a second new look within 1.5 seconds is not hidden by
        // the first one's timer.
        newLookTimer?.Stop();
        newLookTimer = DelayAction(NewLookSeconds, () =>
        {
            Log.Error("The house's new look has been shown");
            Layout.scene.newLook.Active = false;
        });
    }

    void UpdateHouseEarningInfo()
    {
        foreach (var view in Layout.Earnings)
        {
            if (currentHouse.houseEarnPerSec[view.Code] is { IsZero: false } rate)
                view.ShowRate(view.Code, rate);
            else
                view.Text = Nothing;
        }
    }

    void OnClickUpgrade()
    {
        if (!CanUpgrade || !Game.CanPayOrOffer(HouseCost))
            return;
        SoundController.Instance.PlayFX(Sfx.Upgrade);
        // Paid before the house upgrades, because HouseCost is priced from the current level.
        House.PayMaterialUpgradeHouse(HouseCost);
        currentHouse.OnClickUpgrade();
        CheckEnoughCoinsAndMaterials();
        Layout.LevelUpTextEffect();
    }
}
