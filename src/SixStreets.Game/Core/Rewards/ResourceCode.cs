namespace SixStreets.Game.Core;

/// <summary>What a price or a reward is made of. The numbers stand in tables, saves and mail.</summary>
public enum ResourceCode
{
    None = 0,
    Coins = 1,

    /// <summary>The premium currency; keys and wallet operations call it gems.</summary>
    Lollipops = 2,
    Wood = 3,
    Stone = 4,
    Iron = 5,
    Gold = 6,
    LearningPoints = 7,
    DecoCoins = 8,

    /// <summary>Only a reward: its amount is a staff id.</summary>
    Staff = 9,

    /// <summary>Only a reward: its amount is a decoration's id.</summary>
    Decoration = 10,

    /// <summary>Only a reward: its amount is a number of days.</summary>
    PassDays = 11,

    /// <summary>Only a reward: its amount is a global buff's id.</summary>
    Buff = 12,
}
