namespace SixStreets.Game.UI;

public static class Features
{
    /// <summary>Whether the missions have opened a feature. A refusal may put the lock notice on screen.</summary>
    public static bool IsUnlocked(string functionName) => TutorialPlus.Existing?.CheckFunctionUnlocked(functionName) ?? true;
}
