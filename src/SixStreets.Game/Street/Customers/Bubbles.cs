namespace SixStreets.Game.Street;

/// <summary>Which bubble a customer brings, and what it is worth.</summary>
public static class Bubbles
{
    /// <summary>Cumulative chances in percent; what is left above the last is an ad. No whole roll falls to gold.</summary>
    static readonly (float UpTo, Bubble Bubble)[] bubbleMaterialRate =
    [
        (40, Bubble.Coins), (60, Bubble.Wood), (70, Bubble.Stone), (73, Bubble.Iron), (73.5f, Bubble.Gold),
        (93.5f, Bubble.LearningPoints),
    ];

    extension(Bubble bubble)
    {
        public bool IsAd => bubble is Bubble.IncomeAd or Bubble.StaffAd;

        /// <summary>What it pays; none for an angry customer or an ad.</summary>
        public ResourceCode Resource => bubble switch
        {
            Bubble.SpecialCoins => ResourceCode.Coins,
            <= Bubble.LearningPoints => (ResourceCode)bubble,
            _ => ResourceCode.None,
        };

        /// <summary>The reward before rank, boosters and luck; 0 where these play no part.</summary>
        public int BaseValue => bubble switch
        {
            Bubble.Coins or Bubble.SpecialCoins => 1500,
            Bubble.Wood => 55,
            Bubble.Stone => 25,
            Bubble.Iron => 10,
            Bubble.Gold => 1,
            Bubble.LearningPoints => 75,
            _ => 0,
        };
    }

    /// <summary>The opening missions bring only coins, and then wood as well.</summary>
    public static Bubble Roll(Random random, int mission, bool unlocked) => (unlocked, mission) switch
    {
        (false, _) or (_, 3 or 4) => Bubble.Coins,
        (_, 5 or 6) => random.Range(1, 3) == 1 ? Bubble.Coins : Bubble.Wood,
        _ => OfRoll(random.Range(1, 101)) ?? (random.Range(0, 2) == 1 ? Bubble.StaffAd : Bubble.IncomeAd),
    };

    /// <param name="roll">From 1 to 100.</param>
    /// <returns>Null for one of the two ads.</returns>
    public static Bubble? OfRoll(int roll) =>
        bubbleMaterialRate.Where(slot => slot.UpTo >= roll).Select(slot => (Bubble?)slot.Bubble).FirstOrDefault();
}
