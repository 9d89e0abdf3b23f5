namespace SixStreets.Game.UI;

public static class Features
{
    /// <summary>Whether the missions have opened a feature. A refusal may put the lock notice on screen.</summary>
    // PENDING: ask the tutorial director, when there is one.
    public static bool IsUnlocked(string functionName) => true;
}
