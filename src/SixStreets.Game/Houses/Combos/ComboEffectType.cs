namespace SixStreets.Game.Houses;

/// <summary>What a combo multiplies; the table holds the numbers. Only the first five change what a street earns.</summary>
public enum ComboEffectType
{
    Coins = 1,
    Wood = 2,
    Stone = 3,
    Iron = 4,
    Gold = 5,
    LearningPoints = 6,
    SuccessRate = 7,
    ServeClientSpeed = 8,
    EventNeedTime = 9,
    SurrenderRate = 10,
    Health = 11,
    RepareHouseTime = 12,
    BadClientRate = 13,
}
