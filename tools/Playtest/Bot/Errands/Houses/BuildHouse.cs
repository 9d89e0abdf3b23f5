/*
 * Walks the usable streets from the newest to the oldest and builds at most one house per run. On
 * each street with a free plot, the type that an unmet mission condition names comes first, bought
 * or unlocked through the menu. Failing that, the remaining plots go to the type whose expected
 * gain on that street is greatest. The purse has the last word on every purchase, and a street
 * where nothing can be done passes the turn to the next one down.
 */
namespace SixStreets.Playtest.Bot;

/// <summary>Fills the free plots with the type that the street's mission names, or else with what adds most.</summary>
public sealed class BuildHouse(Mayor mayor) : Errand(mayor)
{
    /// <summary>Types are compared as they will be once they have grown.</summary>
    const int GrownLevel = 50;

    /// <summary>The share of the horizon for which the bot will save up for a house.</summary>
    const double LongestSaving = 0.2;

    public override bool TryRun()
    {
        var taken = Town.AllRecords.ToLookup(house => house.Position.Street);
        for (int street = Survey.UsableStreets - 1; street >= 0; street--)
        {
            if (taken[street].Count() < WorldSize.SlotsPerStreet && TryBuildOn(street, [.. taken[street]]))
                return true;
        }
        return false;
    }

    static bool CanBeBuilt(Buiding type) => type.Unlocked || type.Condition_1 is { } condition
        && Town.GetHouseUnlockConditionAchieved(condition.missionId, condition.targetId) >= condition.targetValue;

    /// <summary>
    /// Mission target ids count from 1 and the list of types from 0, hence the subtraction. A
    /// targetId of 0 names no type and is passed over.
    /// </summary>
    static Buiding? NamedBy(int street) => Missions.streetMissions[street].Conditions
        .Where(condition => condition is { Trigger: MissionTrigger.HouseLevel, targetId: > 0, IsMet: false })
        .Select(condition => Town.buidings[condition.targetId - 1]).FirstOrDefault();

    static Buiding? BestFor(int street, List<int> neighbours, Purse purse)
    {
        var appraiser = new Appraiser(purse.Scarce);
        var types = Town.buidings.Where(type => type.IsOfferedIn(WorldSize.VillageOf(street)) && CanBeBuilt(type)).ToList();
        // The worthiest type among those within a fifth of the horizon's effort. If none is that
        // cheap, the one that takes the least effort; null only if nothing can be built here.
        return types.Where(type => purse.Effort(type.BuildPrice()) <= purse.Horizon * LongestSaving)
                .MaxBy(type => Worth([.. neighbours, type.id]))
            ?? types.MinBy(type => purse.Effort(type.BuildPrice()));

        // Scores the whole street with the candidate in it, so a combo that it completes also
        // counts for its neighbours. By the square root, two of a type are worth 1.41 times one,
        // not twice.
        double Worth(List<int> ids)
        {
            var combo = ComboData.BestBuff(BuildingComboController.Instance.Model.comboDatas, ids);

            // A second copy counts for less, which keeps the streets varied.
            return ids.CountBy(id => id).Sum(same => appraiser.Gain(same.Key - 1, 0, GrownLevel, combo) * Math.Sqrt(same.Value));
        }
    }

    bool TryBuildOn(int street, BuidingData[] houses)
    {
        var purse = OpenPurse();
        int slot = Enumerable.Range(0, WorldSize.SlotsPerStreet).Except(houses.Select(house => house.Position.Slot)).First();
        // From the stored index, which starts at 0, to the type's id, which starts at 1.
        List<int> neighbours = [.. houses.Select(house => house.buildingType + 1)];
        if (NamedBy(street) is { } named && !neighbours.Contains(named.id))
        {
            if (CanBeBuilt(named) ? TryBuild(named, new(street, slot), purse) : TryUnlock(named, street, purse))
                return true;
            // The named type could not be had yet, so it is counted as if it stood here. That
            // keeps a plot for it: with one plot free the count reaches SlotsPerStreet and nothing
            // else is built, with two free one may be filled.
            neighbours.Add(named.id);
        }
        return neighbours.Count < WorldSize.SlotsPerStreet && BestFor(street, neighbours, purse) is { } best
            && TryBuild(best, new(street, slot), purse);
    }

    bool TryBuild(Buiding type, HousePosition plot, Purse purse)
    {
        // Checked before any tap, so a refusal leaves the screen and the clock as they were.
        if (!purse.Allows(type.BuildPrice()))
            return false;
        Way.ToStreet(plot.Street);
        Way.ToPage(MenuPage.Building, MenuTabs.BuyBuilding);
        Hands.ScrollAndTap($"House Card {type.id}/Buy Button");
        Hands.Tap(Town.SlotAt(plot)!.Node);
        Diary.Did(Deed.Purchase, $"a {type.Name.Tr()} on street {plot.Street + 1}");
        return true;
    }

    /// <summary>Lollipops are for a type whose condition has held the game up for half a day.</summary>
    bool TryUnlock(Buiding type, int street, Purse purse)
    {
        if (Diary.SinceProgress < TimeSpan.FromHours(12) || !purse.Allows(new Reward(ResourceCode.Lollipops, type.LolipopUnlock)))
            return false;
        Way.ToStreet(street);
        Way.ToPage(MenuPage.Building, MenuTabs.BuyBuilding);
        Hands.ScrollAndTap($"House Card {type.id}/Unlock Button");
        Hands.Tap("Lollipops Unlock Button");
        Diary.Did(Deed.Purchase, $"the plans of the {type.Name.Tr()}");
        return true;
    }
}
