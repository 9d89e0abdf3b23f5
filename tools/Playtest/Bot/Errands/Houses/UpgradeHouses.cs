/*
 * Carries out an upgrade plan made afresh from the current purse, house by house, returning to the
 * town after each. Within a house it first buys levels, then claims the rewards that they have
 * earned.
 */
namespace SixStreets.Playtest.Bot;

/// <summary>Upgrades in the house's own dialog, where a new look scores for the street, and takes its lollipops.</summary>
public sealed class UpgradeHouses(Mayor mayor, Func<Purse, UpgradePlan> makePlan) : Errand(mayor)
{
    public override bool TryRun()
    {
        if (IsHoldingBack)
            return false;
        // False sorts before true, so houses in the village on show come first, which saves
        // travelling.
        var upgrades = makePlan(OpenPurse()).Upgrades
            .OrderBy(entry => entry.House.Position.Village != Town.currentVillage)
            .ThenByDescending(entry => entry.House.Position.Street).ToList();
        // Asked again before each house, so the round stops when time runs out or an alert comes
        // up.
        foreach (var (house, level) in upgrades.TakeWhile(_ => Diary.HasTime && !Game.alertState))
        {
            Upgrade(house, level);
            Way.Home();
        }
        return upgrades.Count > 0;
    }

    void Upgrade(BuidingData house, int level)
    {
        var dialog = Way.IntoHouse(house);
        var type = Town.Catalogue.TypeOf(house);
        // The cost is looked up again before each level, so buying stops early once the next one
        // cannot be paid.
        for (int left = level - house.CurrentLevel; left > 0 && Game.Has(Town.GetHouseUpgradeNeed(house)); left--)
            DrumThroughRankUps(dialog.upgrade);
        while (new LevelReward(type).CanClaim && Diary.HasTime)
            DrumThroughRankUps(dialog.scene.levelReward.button);
        Diary.Did(Deed.Purchase, $"{type.Name.Tr()} on street {house.Position.Street + 1} to level {house.CurrentLevel}");
    }

    void DrumThroughRankUps(Node button)
    {
        // A rank-up panel left by the previous press is dismissed before the button is pressed
        // again.
        if (OpenDialogs.TopFirst.FirstOrDefault() is RankUpPanelController panel)
            Hands.Tap(panel.Layout.dismiss);
        Hands.Drum(button);
    }
}
