namespace SixStreets.Game.Core;

/// <summary>The names of the parts of the town's interface that its modes show and hide.</summary>
public static class HudParts
{
    public const string Upper = "Upper";
    public const string PuzzleBearBlock = "Puzzle Bear Block";
    public const string UnlockStreetButton = "Unlock Street Button";
    public const string MoveHouseBar = "Move House Bar";
    public const string ChangeVillageBar = "Change Village Bar";
    public const string BoosterBar = "Booster Bar";
    public const string HideUIButton = "Hide UI Button";
}
