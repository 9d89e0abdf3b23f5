using System.Text.Json.Serialization;

namespace SixStreets.Game.Staffing;

/// <summary>What a skill acts on. The skill table and saves hold these names, letter for letter.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<BuffType>))]
public enum BuffType
{
    Coins,
    Materials,
    Wood,
    Stone,
    Iron,
    Gold,
    LearningPoints,
    SuccessRate,
    ServeClientSpeed,
    eventNeedTime,
    SurrenderRate,
    Health,
    RepareHouseTime,
    BadClientRate,

    /// <summary>Has no effect.</summary>
    CubeDrop,
}
