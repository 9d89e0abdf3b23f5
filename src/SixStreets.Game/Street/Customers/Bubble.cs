namespace SixStreets.Game.Street;

/// <summary>What a customer carries overhead. The first seven share their numbers with the resources that they pay.</summary>
public enum Bubble
{
    None = 0,
    Coins = 1,
    Lollipop = 2,
    Wood = 3,
    Stone = 4,
    Iron = 5,
    Gold = 6,
    LearningPoints = 7,

    /// <summary>Sent away by a house that stopped serving.</summary>
    Angry = 9,

    /// <summary>A special customer's heap of coins.</summary>
    SpecialCoins = 10,
    IncomeAd = 11,
    StaffAd = 12,
}
