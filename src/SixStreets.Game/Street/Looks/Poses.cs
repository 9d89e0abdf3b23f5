namespace SixStreets.Game.Street;

/// <summary>The clips that every person has. A clip's full name starts with its look's own prefix, such as "Char0000_".</summary>
public static class Poses
{
    public const string Idle = "Idle01_Front", Wave = "WaveHand01_Front", Tired = "Tired01_Front";
    public const string WalkLeft = "Walk01_Side_L", WalkRight = "Walk01_Side_R";
    public const string RunLeft = "Run01_Side_L", RunRight = "Run01_Side_R";
    public const string IdleRight = "Idle01_Side_R", BowRight = "Bow01_Side_R";
}
