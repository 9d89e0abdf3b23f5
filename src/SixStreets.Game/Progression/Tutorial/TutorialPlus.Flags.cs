/*
 * Keeps each lesson's progress as a property over one integer preference, read and written through
 * Flag and Store with no copy in memory. The gacha lesson differs: a value in unsavedGacha hides
 * the stored one for the session or until the next assignment. Setting a flag does not call
 * CloudSave, so callers do that after their changes.
 */
using Keys = SixStreets.Game.Core.PrefKeys.Tutorial;

namespace SixStreets.Game.Progression;

// How far each tutorial has come; 0 is not begun. A flag lives in the preferences, so setting it stores it.
public sealed partial class TutorialPlus
{
    int? unsavedGacha;

    public int initTutorFinished { get => Flag(Keys.Init); set => Store(Keys.Init, value); }
    public int puzzleTutorFinished { get => Flag(Keys.Puzzle); set => Store(Keys.Puzzle, value); }
    public int streetTutorFinished { get => Flag(Keys.Street); set => Store(Keys.Street, value); }
    /// <summary>
    /// Init sets this to 1 at a start where the gacha flag is still 0.
    /// </summary>
    public int staffTutorFinished { get => Flag(Keys.Staff); set => Store(Keys.Staff, value); }
    public int boosterTutorFinished { get => Flag(Keys.Booster); set => Store(Keys.Booster, value); }
    public int randomEventTutorFinished { get => Flag(Keys.RandomEvent); set => Store(Keys.RandomEvent, value); }
    public int rankTutorFinished { get => Flag(Keys.Rank); set => Store(Keys.Rank, value); }
    /// <summary>
    /// Goes past 1: CheckFunctionUnlocked keeps the egg event shut until this is at least 2.
    /// </summary>
    public int eggTutorFinished { get => Flag(Keys.Egg); set => Store(Keys.Egg, value); }
    public int decoTutorFinished { get => Flag(Keys.Deco); set => Store(Keys.Deco, value); }
    public int newVillageTutorFinished { get => Flag(Keys.NewVillage); set => Store(Keys.NewVillage, value); }
    public int longPressTutorFinished { get => Flag(Keys.LongPress); set => Store(Keys.LongPress, value); }
    public int rateAppFinished { get => Flag(Keys.RateApp); set => Store(Keys.RateApp, value); }
    public int collectionEventTutorFinished { get => Flag(Keys.CollectionEvent); set => Store(Keys.CollectionEvent, value); }
    public int houseComboTutorFinished { get => Flag(Keys.HouseCombo); set => Store(Keys.HouseCombo, value); }

    public int gachaTutorFinished
    {
        // After Init finds a stored 1 it sets 2 unsaved, so this reads 2 while the preference
        // stays 1.
        get => unsavedGacha ?? Flag(Keys.Gacha);
        set
        {
            // Without this the old unsaved value would go on hiding the one just stored.
            unsavedGacha = null;
            Store(Keys.Gacha, value);
        }
    }

    /// <summary>Changes <see cref="gachaTutorFinished"/> only until the game closes.</summary>
    public void SetGachaTutorUnsaved(int value) => unsavedGacha = value;

    public void PuzzleTutorFinish()
    {
        puzzleTutorFinished = 1;
        CloudSave();
    }

    /// <summary>
    /// Does nothing when there is no controller yet.
    /// </summary>
    public void CloudSave() => GooglePlayController.Existing?.SaveTutorData();

    static int Flag(string key) => Preferences.GetInt(key);

    static void Store(string key, int value) => Preferences.SetInt(key, value);
}
