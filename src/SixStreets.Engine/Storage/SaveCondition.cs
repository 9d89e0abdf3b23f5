namespace SixStreets.Engine.Storage;

public enum SaveCondition
{
    /// <summary>Read as it was left, or a new game.</summary>
    Sound,

    /// <summary>The save was damaged; the game stands where it did at the last good start.</summary>
    Restored,

    /// <summary>The save was damaged and there was no good backup; the game goes on with what could be read of it.</summary>
    Salvaged,

    /// <summary>The save was damaged, there was no good backup and nothing of it could be read; the game starts anew.</summary>
    Lost,

    /// <summary>The system would not let the save be read. It is left alone, so every commit of this run is refused.</summary>
    Unreadable,

    /// <summary>
    /// The game could not read every record, and the disk would not let the backup take the save's place. Both are left for
    /// the next start to go back, so every commit of this run is refused.
    /// </summary>
    NotRestored,
}

public static class SaveConditions
{
    /// <summary>
    /// Whether the save holds word of this until the player has been told, so that a quit before the notice shows it at the
    /// next start. The others are of this run alone: a save left alone holds nothing new, and the next start finds it again.
    /// </summary>
    public static bool WaitsUntilTold(this SaveCondition condition) =>
        condition is SaveCondition.Restored or SaveCondition.Salvaged or SaveCondition.Lost;

    /// <summary>Whether this run leaves the save as it found it, and refuses every commit.</summary>
    public static bool LeavesTheSaveAlone(this SaveCondition condition) =>
        condition is SaveCondition.Unreadable or SaveCondition.NotRestored;
}
