namespace SixStreets.Game.Progression;

/// <summary>The main mission at which each of the later lessons is taught.</summary>
public static class LessonMissions
{
    public const int Combos = 6, Boosters = 8, Rank = 10, Monsters = 11, Decorations = 13;
}
