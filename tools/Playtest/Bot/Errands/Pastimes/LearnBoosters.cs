/*
 * Buys booster levels in a loop: Next picks one, TryRun taps its upgrade button, and Next is asked
 * again with a fresh purse. IsWorthIt weighs a price against GainOf, except for lollipop prices,
 * which are measured against the stock.
 */
namespace SixStreets.Playtest.Bot;

/// <summary>Buys the boosters' levels that pay for themselves or cost next to nothing, and the cheapest for a mission.</summary>
public sealed class LearnBoosters(Mayor mayor) : Errand(mayor)
{
    /// <summary>As shares of the income: what a level of convenience is worth, and one of Party Time.</summary>
    const double Convenience = 0.01, PartyGain = 0.004;
    const int LollipopsKeptForEachSpent = 5, SecondsBetweenVisits = 8 * 3600;

    static IEnumerable<Booster> OnOffer => Survey.Boosters.Where(booster => !booster.IsMaxed);

    static bool IsFirstLevelFree => Survey.Boosters.First().Level == 0;

    public override bool TryRun()
    {
        // A first booster still at level 0 opens the page even when Next finds nothing to buy.
        if (!Survey.IsUnlocked("Village") || IsHoldingBack || !(IsFirstLevelFree || Next() != null))
            return false;
        Way.ToPage(MenuPage.Village, MenuTabs.Booster);
        if (Pupil.IsBeingTaught)
            return true;
        for (Node? last = null; Next() is { } booster && Diary.HasTime;)
        {
            var button = Hands.Await($"{(booster is BoosterData ? "Booster" : "Passive")} Row {booster.Id}/Upgrade");
            if (button != last)
                Hands.BringIntoView(last = button);
            Hands.Drum(button);
            Diary.Did(Deed.Purchase, $"{booster.Name.Tr()} to level {booster.Level}");
        }
        return true;
    }

    static Reward[] PriceOf(Booster booster) => [new(booster.Pricetype, booster.NextPrice)];

    /// <summary>
    /// A lollipop price of 10 needs 50 in hand, the price included. Other prices pass when their
    /// effort is at most the gain times the horizon.
    /// </summary>
    static bool IsWorthIt(Booster booster, Purse purse) => booster.Pricetype == ResourceCode.Lollipops
        ? Game.Has(ResourceCode.Lollipops, booster.NextPrice * LollipopsKeptForEachSpent)
        : purse.Effort(PriceOf(booster)) <= purse.Horizon * GainOf(booster, purse);

    /// <summary>
    /// Income multipliers of 2 now and 2.2 next give 2 * (1.1 - 1) = 0.2. The gift's Special is
    /// spread over 28800 seconds, and the 1 added to the income avoids a division by zero.
    /// </summary>
    static double GainOf(Booster booster, Purse purse) => booster switch
    {
        PassiveBoosterData { Id: PassiveBoosterData.Income } passive =>
            2 * (double)(passive.AtLevel(passive.Level + 1).Multiplier / passive.AtLevel().Multiplier - 1),
        BoosterData { Id: BoosterData.GiftTime } gift =>
            (double)gift.AtLevel(1).Special / SecondsBetweenVisits / (purse.IncomeOf(ResourceCode.Coins) + 1),
        BoosterData { Id: BoosterData.PartyTime } => PartyGain,
        _ => Convenience,
    };

    /// <summary>
    /// Takes the first worthwhile booster in the order of OnOffer, not the best one. The cheapest
    /// comes in for a mission when none is worthwhile.
    /// </summary>
    Booster? Next()
    {
        var purse = OpenPurse();
        return OnOffer.FirstOrDefault(booster => IsWorthIt(booster, purse) && purse.Allows(PriceOf(booster)))
            ?? (Goals.AskFor(MissionTrigger.BoosterUpgraded)
                ? OnOffer.Where(booster => purse.Covers(PriceOf(booster))).MinBy(booster => purse.Effort(PriceOf(booster)))
                : null);
    }
}
