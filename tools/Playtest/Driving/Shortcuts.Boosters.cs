/*
 * Drives boosters, a bar and a dialog through the game's live controllers without taps or waits,
 * so callers do their own waiting, as GrowLateGame does.
 */
namespace SixStreets.Playtest;

public static partial class Shortcuts
{
    /// <summary>Puts every booster at a level, or at its highest, for nothing.</summary>
    public static void LearnBoosters(int level)
    {
        var boosters = BoosterController.Instance;
        // Capped per booster: level 8 leaves one whose LevelMax is 5 at 5.
        foreach (var booster in boosters.boosterList.Concat<Booster>(boosters.passiveBoosterList))
            booster.Level = Math.Min(level, booster.LevelMax);
        TutorialPlus.Instance.boosterTutorFinished = 1;
        boosters.LearnNewBooster();
        boosters.RefreshBooster();
        HouseController.Instance.RecountAllIncome();
    }

    /// <summary>
    /// Adds the whole target, not just the part still missing.
    /// </summary>
    public static void FillBearBar() => GameManager.Instance.AddCallBearBarValue(GameManager.Instance.BearBarTarget);

    /// <summary>No tap leads to the wheel.</summary>
    public static LuckyWheelDialogController ShowLuckyWheel()
    {
        // Each call hosts a new dialog in the current scene before opening it.
        var wheel = PlayScene.Current.dialogs.Host(new LuckyWheelDialogController());
        wheel.OpenDialog();
        return wheel;
    }
}
