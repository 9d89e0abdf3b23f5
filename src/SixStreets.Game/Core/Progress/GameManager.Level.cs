/*
 * Keeps the level, the village count derived from it and the progress towards the next level, and
 * saves level and progress to Preferences. ReadLevel has to run first, since it loads the values
 * and finds the bar; without a bar the figures are still kept, but none are drawn. A tap on the
 * level button starts a timed wait and a second tap cuts it short. Both paths end in UnlockLevel,
 * which raises the level, empties the progress and binds the button to the wait again.
 */
namespace SixStreets.Game.Core;

// The level, which is the number of streets unlocked, and the bar that earnings fill.
public sealed partial class GameManager
{
    const float LevelUpSeconds = 60, LevelUpTick = 0.1f;

    LevelBar? levelBar;
    Routine? levelUpWait;

    public int currentLevelCount { get; private set; } = 1;

    /// <summary>The number of villages that the level reaches.</summary>
    public int currentVillageCount { get; private set; } = 1;

    public ulong totalLevelProcess { get; private set; }

    public bool isWaitingLevelUP { get; private set; }

    /// <summary>The progress that fills a level's bar.</summary>
    public static int ExperiencePoints(int level) => level * level * 500;

    /// <summary>
    /// The level is a count, so the newest street's index is one less. VillageOf gives an index
    /// from 0, and adding 1 turns it back into a count.
    /// </summary>
    public void UpdateCurrentVillage() =>
        currentVillageCount = Math.Clamp(WorldSize.VillageOf(currentLevelCount - 1) + 1, 1, WorldSize.Villages);

    public void AddLevelProcess(ulong add)
    {
        // Adds no more than the room left below ulong.MaxValue, so a huge gain stops at the top
        // instead of wrapping round to a small number.
        totalLevelProcess += Math.Min(add, ulong.MaxValue - totalLevelProcess);
        UpdateLevelProcess();
    }

    public void UpdateLevelProcess()
    {
        Preferences.SetAmount(PrefKeys.LevelProcess, totalLevelProcess);
        if (levelBar == null)
            return;
        levelBar.levels.Text = "LEVEL_BAR_TEXT".Tr(("[value]", currentLevelCount));
        // Level 3 needs 3 * 3 * 500 = 4500, so a progress of 1125 shows as 0.25.
        levelBar.slider.Value = (float)totalLevelProcess / ExperiencePoints(currentLevelCount);
        levelBar.slider.Active = levelBar.slider.Value < 1;
        levelBar.levelUp.Active = true;
    }

    /// <summary>Raises the level by one.</summary>
    public void UnlockLevel()
    {
        if (levelBar != null)
            (levelBar.caption.Text, levelBar.waitFill.Active) = ("Upgrade", false);
        isWaitingLevelUP = false;
        Preferences.SetInt(PrefKeys.Level, ++currentLevelCount);
        UpdateCurrentVillage();
        // Zeroed before UpdateLevelProcess, which saves it and draws the bar against the raised
        // level.
        totalLevelProcess = 0;
        UpdateLevelProcess();
        UpdateForNextLevel();
        SoundController.Instance.PlayFX(Sfx.LevelUp);
        levelBar?.levelUp.Bind(StartLevelUpWait);
    }

    /// <summary>Points the next-street panel at the newest street's mission.</summary>
    public void UpdateForNextLevel()
    {
        if (Town.floorCount > Town.topLevel)
            return;
        NewNextFloorController.Instance.SetStreetMission(Town.floorCount - 1);
        NewNextFloorController.Instance.UpdateData();
    }

    void ReadLevel()
    {
        currentLevelCount = Math.Max(1, Preferences.GetInt(PrefKeys.Level, 1));
        UpdateCurrentVillage();
        totalLevelProcess = ulong.TryParse(Preferences.GetString(PrefKeys.LevelProcess), out ulong progress) ? progress : 0;
        levelBar = Stage.Scene?.GetBelow<LevelBar>(includeInactive: true);
        levelBar?.levelUp.Bind(StartLevelUpWait);
    }

    void StartLevelUpWait()
    {
        if (isWaitingLevelUP || levelBar == null)
            return;
        isWaitingLevelUP = true;
        levelUpWait?.Stop();
        levelUpWait = StartRoutine(WaitLevelUp(levelBar, LevelUpSeconds));
    }

    IEnumerable<Wait> WaitLevelUp(LevelBar bar, float inTime)
    {
        (bar.caption.Text, bar.waitFill.Active) = ("Accelerate", true);
        bar.levelUp.Bind(AccelerateLevelUp);
        // 60 seconds at 0.1 each make 600 ticks; rounding guards against a quotient just under a
        // whole number, which the cast would cut down.
        int ticks = (int)MathF.Round(inTime / LevelUpTick);
        for (int done = 0; done < ticks && isWaitingLevelUP; done++)
        {
            bar.waitFill.Fill = (float)done / ticks;
            yield return Wait.Seconds(LevelUpTick);
        }
        UnlockLevel();
    }

    void AccelerateLevelUp()
    {
        SoundController.Instance.PlayFX(Sfx.Click);
        Log.Info("WaitLevelUp AdsManager.Instance.GetReward");
        // Stopped first, so that the routine can't go on to its own UnlockLevel and raise the
        // level twice.
        levelUpWait?.Stop();
        UnlockLevel();
    }
}
